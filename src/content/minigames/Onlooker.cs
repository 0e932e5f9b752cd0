namespace Murrel.Content;

/// <summary>The edition's pet, watching a mini-game and taking it to heart.</summary>
public sealed class Onlooker : Component
{
    private const float VoiceVolume = 0.55f;

    private static readonly Voice Voice = new(0.38f);

    private ClipPlayer player = null!;
    private Reaction? current;

    public static IEnumerable<Asset> Assets =>
        [.. KitOf().Assets, .. KitOf().ClipsOf([Moves.Idle, .. Reaction.All.Select(reaction => reaction.Move)]), .. CriesOf(Reaction.All)];

    public Dino Dino { get; private init; } = null!;

    /// <summary>Stands it at a place, so many metres tall. A yaw of 180 faces a camera that looks along +z.</summary>
    public static Onlooker AddTo(Stage stage, Vector3 place, float height, float yaw = 180) =>
        stage.Add(Create(place, height, yaw).Object).Require<Onlooker>();

    /// <summary>As <see cref="AddTo"/>, but outside the scene, to be made the child of something.</summary>
    public static Onlooker Create(Vector3 place, float height, float yaw = 180)
    {
        var dino = KitOf(height).Create();
        (dino.Object.Name, dino.Object.Position, dino.Object.EulerAngles) = (nameof(Onlooker), place, new(0, yaw, 0));
        dino.Voice = dino.Object.Add(new AudioSource { Volume = VoiceVolume });
        return dino.Object.Add(new Onlooker { Dino = dino, player = dino.Object.Add(new ClipPlayer()) });
    }

    public static IEnumerable<Asset> CriesOf(IEnumerable<Reaction> reactions) =>
        reactions.Select(reaction => reaction.Cry).OfType<Cry>().Select(cry => Voice[cry]);

    public void React(Reaction reaction)
    {
        if (current == reaction || current?.Strength > reaction.Strength)
            return;

        current = reaction;
        Perform(reaction.Move);
        if (reaction.Cry is { } cry)
            Dino.Voice!.Play(Voice[cry]);
    }

    protected override void OnEnable() => Perform(Moves.Idle);

    protected override void OnFrame()
    {
        if (player.IsPlaying)
            return;

        current = null;
        Perform(Moves.Idle);
    }

    private static DinoKit KitOf(float? height = null) => new(Species.Named(Edition.Current.Name), DinoDetail.Hero, height);

    private void Perform(Move move) => KitOf().Perform(player, move);
}
