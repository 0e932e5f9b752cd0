namespace Murrel.Content.Walk;

/// <summary>The stars, dust, numbers and jolts of a fight, shared by all the creatures of a scene.</summary>
public sealed class FightEffects : Component
{
    private const int Numbers = 4;
    private const float NumberSeconds = 0.8f;

    private readonly List<TextRenderer> numbers = [];
    private ParticleEmitter stars = null!;
    private ParticleEmitter dust = null!;
    private ParticleEmitter warning = null!;
    private int nextNumber;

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

    /// <param name="experience">What the player has won, if this was the last hit.</param>
    public void Hit(Vector3 place, int damage, int? experience)
    {
        stars.Emit(experience == null ? 5 : 16, place);
        Camera.Shake(experience == null ? 0.12f : 0.35f);
        Audio.Play(Sounds.Hit, pitch: Rng.Looks.Range(0.9f, 1.2f));
        Float(experience is { } won ? $"+{won}" : $"{damage}", experience == null ? Color.White : Palette.Sun, place);
    }

    protected override void OnCreate()
    {
        (stars, dust, warning) =
            (Object.Holding(Effects.Stars(1.8f)), Object.Holding(Effects.Puff(2.6f)), Object.Holding(Effects.Ripple(3.2f)));
        (warning.Colors, warning.Lifetime) = ([Palette.Cherry], 0.6f);
        for (var number = 0; number < Numbers; number++)
            numbers.Add(Object.AddChild("Number").Add(new TextRenderer
            {
                Size = 0.8f,
                FacesCamera = true,
                OutlineColor = Candy.Night,
                OutlineWidth = 0.1f,
                Enabled = false,
            }));
    }

    private void Float(string text, Color color, Vector3 place)
    {
        var number = numbers[nextNumber++ % Numbers];
        var start = place + Vector3.Up * 0.4f + Rng.Looks.InsideCircle().AtHeight(0) * 0.7f;
        (number.Text, number.Enabled) = (text, true);
        number.Object.KillTweens();
        Tween.Value(number.Object, 0, 1, NumberSeconds, share =>
        {
            number.Object.Position = start + Vector3.Up * 1.6f * Ease.OutCubic.At(share);
            number.Tint = color.WithAlpha(Maths.SmoothRamp(1, 0.7f, share));
        }).Eased(Ease.Linear).Then(() => number.Enabled = false);
    }
}
