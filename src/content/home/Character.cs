namespace Murrel.Content.Home;

/// <summary>An edition's pet as it is at home.</summary>
/// <param name="Heading">The way it faces at ease: 180 is straight at the camera, and more shows its side.</param>
public sealed record Character(BodyPlan Plan, Voice Voice, float Heading)
{
    /// <summary>Darker than sand, because puffs glow.</summary>
    public static Color DustColor { get; } = Color.Hex(0xCDB68C);

    public DinoKit Kit { get; } = new(Plan);

    public Asset<AudioClip> Footstep { get; init; } = Sounds.StepSand;

    /// <summary>What its landings stir up.</summary>
    public Func<ParticleEmitter> Dust { get; init; } = () => Effects.Puff(0.8f, DustColor);

    /// <summary>A place in the home, in the pet's own axes.</summary>
    public Vector3 ToOwn(Vector3 place) => Rotations.Yaw(-Heading) * place;
}
