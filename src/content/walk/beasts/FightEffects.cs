namespace Murrel.Content.Walk;

/// <summary>The stars, dust, numbers and jolts of a fight, shared by all the creatures of a scene.</summary>
public sealed class FightEffects : Component
{
    /// <summary>Metres by which the numbers of quick hits stand apart.</summary>
    private const float Scatter = 0.7f;

    private ParticleEmitter stars = null!;
    private ParticleEmitter dust = null!;
    private ParticleEmitter warning = null!;

    public static IEnumerable<Asset> Assets => [Sounds.Hit, Sounds.Poof];

    public required SceneObject Player { get; init; }

    public required FollowCamera Camera { get; init; }

    /// <summary>A ring that runs out from a creature as it draws back to strike.</summary>
    public void Warn(Vector3 place) => warning.Emit(1, place + Vector3.Up * 0.35f);

    public void Puff(Vector3 place)
    {
        dust.Emit(14, place);
        Audio.Play(Sounds.Poof, 0.7f);
    }

    /// <param name="fell">This was the last hit.</param>
    /// <param name="experience">What the player has won by it, if anything.</param>
    public void Hit(Vector3 place, int damage, bool fell, int experience)
    {
        stars.Emit(fell ? 16 : 7, place);
        Camera.Shake(fell ? 0.35f : 0.12f);
        Audio.Play(Sounds.Hit, pitch: Rng.Looks.Range(0.9f, 1.2f));
        var (text, color) = experience > 0 ? ($"+{experience}", Palette.Sun) : ($"{damage}", Color.White);
        Scene.Find<Popups>()?.Say(text, Popups.Over(place + Rng.Looks.InsideCircle().AtHeight(0) * Scatter), color, size: 0.85f);
    }

    protected override void OnCreate()
    {
        (stars, dust, warning) =
            (Object.AddEffect(Effects.Stars(2.4f)), Object.AddEffect(Effects.Puff(2.6f)), Object.AddEffect(Effects.Ripple(3.2f)));
        (warning.Colors, warning.Lifetime) = ([Palette.Cherry], 0.6f);
    }
}
