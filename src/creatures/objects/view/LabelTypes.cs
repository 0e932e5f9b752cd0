namespace VYN.World.Objects;

/// <summary>The weight of a label's letters.</summary>
public enum LabelFontStyle { Normal, Bold }

/// <summary>How the lines of a label line up with each other.</summary>
public enum LabelLineAlignment { Left, Centre, Right }
