using System.Collections.Concurrent;

namespace Murrel.Content;

/// <summary>
/// Makes one kind of dinosaur at one size and level of detail, and its clips. A kit is cheap: the meshes, skins and clips behind it are
/// made once for the process. List <see cref="Assets"/> in a scene's own, to have them made behind the loading bar.
/// </summary>
/// <param name="height">Metres to the top of the skull; the plan's own when left out.</param>
public sealed class DinoKit(BodyPlan plan, DinoDetail detail = DinoDetail.CloseUp, float? height = null)
{
    private static readonly ConcurrentDictionary<BodyPlan, Asset<Anatomy>> Anatomies = [];
    private static readonly ConcurrentDictionary<(BodyPlan, DinoDetail), Asset<DinoModel>> Models = [];
    private static readonly ConcurrentDictionary<(BodyPlan, DinoDetail, ColourScheme), Asset<Material>> Materials = [];
    private static readonly ConcurrentDictionary<(BodyPlan, Move), Asset<AnimationClip>> Clips = [];
    private static readonly ConcurrentDictionary<(BodyPlan, string, float?), Move> Strides = [];

    public BodyPlan Plan => plan;

    public float Height { get; } = height ?? plan.Height;

    /// <summary>Metres for each of the plan's.</summary>
    public float Scale => Height / plan.Height;

    /// <summary>From the snout to the tip of the tail.</summary>
    public float Length => plan.Length * Scale;

    /// <summary>
    /// From this far off, the main camera sees it at <see cref="DinoDetail.Far"/>. Leave it out where rules swap the material.
    /// </summary>
    public float? FarFrom { get; init; }

    public IEnumerable<Asset> Assets => FarFrom is null ? [Skin()] : [Skin(), Far.Skin()];

    /// <summary>The speeds, in metres a second, of the walk and the run that come naturally to it.</summary>
    public float WalkSpeed => Gaits.Walk(plan).Speed * Scale;

    public float RunSpeed => Gaits.Run(plan).Speed * Scale;

    internal Anatomy Anatomy => Anatomies.GetOrAdd(plan, _ => Asset.Of(() => new Anatomy(plan)));

    internal DinoModel Model => Models.GetOrAdd((plan, detail), _ => Asset.Of(() => new DinoModel(Anatomy, detail)));

    internal DinoKit Far => new(plan, DinoDetail.Far);

    /// <summary>A material that fits this kit's mesh (and no other level of detail); the plan's own colours when left out.</summary>
    public Asset<Material> Skin(ColourScheme? scheme = null) =>
        Materials.GetOrAdd((plan, detail, scheme ?? plan.Colours), key => Asset.Of(() => Model.Paint(key.Item3)));

    /// <summary>
    /// A dinosaur standing at ease outside the scene: feet at the origin, facing +z, its object unscaled and free for an animator, a
    /// body and rules. It breathes, blinks and looks about by itself.
    /// </summary>
    public Dino Create(ColourScheme? scheme = null) => DinoAssembly.Assemble(this, scheme);

    /// <summary>Keep the move in a static field, and its clip is made only once.</summary>
    public AnimationClip Clip(Move move) => ClipAsset(move);

    /// <summary>List these in a scene's assets too, and no frame has to wait for a move's first use.</summary>
    public IEnumerable<Asset> ClipsOf(params IEnumerable<Move> moves) => moves.Select(ClipAsset);

    /// <summary>Fades a player over to a move, which it is given first if need be.</summary>
    public void Perform(ClipPlayer player, Move move)
    {
        if (player[move.Name] is null)
            player.AddClip(Clip(move));
        player.CrossFade(move.Name, Move.JoinSeconds);
    }

    /// <summary>A walk whose feet do not slide at so many metres a second; <see cref="WalkSpeed"/> when left out.</summary>
    public AnimationClip Walk(float? speed = null) => Stride(Gaits.Walk, speed);

    public AnimationClip Run(float? speed = null) => Stride(Gaits.Run, speed);

    public AnimationClip Dash(float? speed = null) => Stride(Gaits.Dash, speed);

    private Asset<AnimationClip> ClipAsset(Move move) => Clips.GetOrAdd((plan, move), _ => Asset.Of(() => ClipBaker.Bake(Anatomy, move)));

    private AnimationClip Stride(Func<BodyPlan, float?, Move> gait, float? speed) =>
        Clip(Strides.GetOrAdd((plan, gait.Method.Name, speed / Scale), key => gait(plan, key.Item3)));
}
