namespace Murrel.Content.Walk;

/// <summary>Hands the colour of the picture on its object on to another, for a button that the rules treat as one picture.</summary>
public sealed class TintRelay(Graphic face) : Component
{
    protected override void OnLateFrame() => face.Color = Object.Require<Graphic>().Color;
}
