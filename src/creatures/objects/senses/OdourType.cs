namespace VYN.World.Objects;

/// <summary>The kinds of smell.</summary>
public enum OdourType { NONE, CAMPHORACEOUS, MUSKY, FLORAL, MINTY, ETHEREAL, PUNGENT, PUTRID, UNDEFINED }
