namespace Murrel.Content.Home;

/// <summary>The places on the pet at which a prop can be held or an effect can start.</summary>
public enum Spot
{
    Mouth,
    Nose,
    Crown,
    Back,
    TailTip,
}
