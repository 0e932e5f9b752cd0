namespace Murrel.Game.Breakout;

/// <summary>Gives its renderer any colour at all.</summary>
public sealed class RandomColor : Component
{
    protected override void OnStart() => Object.Require<Renderer>().Tint = new(Rng.Looks.Value(), Rng.Looks.Value(), Rng.Looks.Value());
}
