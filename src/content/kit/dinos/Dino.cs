namespace Murrel.Content;

/// <summary>The handle on a dinosaur that <see cref="DinoKit.Create"/> made: its parts, what it looks at and what it says.</summary>
public sealed class Dino : Component
{
    internal const string SkinName = "Skin";
    internal const string MouthName = "Mouth";
    internal const string NoseName = "Nose";
    internal const string CrownName = "Crown";
    internal const string TummyName = "Tummy";
    internal const string TailTipName = "TailTip";

    private readonly SceneObject[] bones;

    internal Dino(BodyPlan plan, float height, SceneObject[] bones, SkinnedMeshRenderer skin) =>
        (Plan, Height, this.bones, Skin) = (plan, height, bones, skin);

    public BodyPlan Plan { get; }

    /// <summary>Metres to the top of the skull.</summary>
    public float Height { get; }

    /// <summary>The body's renderer, which has the blend shapes and takes the skins.</summary>
    public SkinnedMeshRenderer Skin { get; }

    /// <summary>What its eyes follow, and its head a little; without one it glances about.</summary>
    public SceneObject? LooksAt { get; set; }

    /// <summary>The source whose loudness moves its jaw.</summary>
    public AudioSource? Voice { get; set; }

    /// <summary>Between the lips.</summary>
    public SceneObject Mouth => Anchor(Bone.Head, MouthName);

    public SceneObject Nose => Anchor(Bone.Head, NoseName);

    /// <summary>The top of the skull.</summary>
    public SceneObject Crown => Anchor(Bone.Head, CrownName);

    /// <summary>The front of the belly.</summary>
    public SceneObject Tummy => Anchor(Bone.Belly, TummyName);

    public SceneObject TailTip => Anchor(Bone.Tail4, TailTipName);

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>Gives it a player that plays a clip from the start, for a dinosaur that needs no animator.</summary>
    public Dino Playing(AnimationClip clip)
    {
        Object.Add(new ClipPlayer(clip) { PlaysOnEnable = true, PosesOnlyWhileSeen = Skin });
        return this;
    }

    /// <summary>Adds the colliders "Head", "Belly", "LeftFeet" and "RightFeet", which follow the bones, on a layer.</summary>
    public Dino Touchable(int layer)
    {
        var skeleton = new DinoKit(Plan).Anatomy.Skeleton;
        var head = Plan.Head;
        Add("Head", Bone.Head, head.At(new(0, -0.05f, 0.1f)), head.Size * 1.15f);
        Add("Head", Bone.Head, head.At(head.Snout.Centre), head.Size * 0.72f);
        Add("Belly", Bone.Hips, Plan.Hips.AsVector3(), Plan.Hips.W * 1.1f);
        Add("Belly", Bone.Chest, Plan.Chest.AsVector3(), Plan.Chest.W * 1.1f);
        foreach (var (index, bone) in Skeleton.NeckBones.Index())
            Add("Belly", bone, skeleton[bone], Knots.At(Plan.Neck, index / 3f).W * 1.15f);

        foreach (var side in Side.Both)
        {
            AddFoot(side, Bone.RightFoot, Plan.Leg);
            if (Plan.Stance is Stance.FourLegs or Stance.Swimmer)
                AddFoot(side, Bone.RightHand, Plan.Arm);
        }

        return this;

        void AddFoot(Side side, Bone foot, LimbPlan limb) => Add(side.Pick("LeftFeet", "RightFeet"), side.Of(foot),
            skeleton[side.Of(foot)] + new Vector3(0, 0.02f, 0.08f), MathF.Max(limb.Paw.X, limb.Paw.Z) + 0.03f);

        void Add(string name, Bone bone, Vector3 centre, float radius)
        {
            var part = new SceneObject(name) { Layer = layer, LocalPosition = centre - skeleton[bone] };
            this[bone].AddChild(part.With(new SphereCollider { Radius = radius }));
        }
    }

    private SceneObject Anchor(Bone bone, string name) => this[bone].FindChild(name)!;
}
