using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>A rocket as it is seen: hull, equipment, flame and the pet at the controls. It leans into its pushes and stretches.</summary>
internal sealed class Ship : Component
{
    /// <summary>Its size in the shaft, well beyond what can be hit. From its origin down to its fins' tips is just as far.</summary>
    public const float FlightScale = 1.12f;

    private const float HeadRadius = 0.33f, HeadHeight = 0.38f, DeepestSeat = 1.3f;
    private const float MostLean = 32;
    private const float IdleFlame = 0.6f;

    /// <summary>What would stick out through the hull.</summary>
    private static readonly Bone[] Stowed = [Bone.Tail1, Bone.LeftThigh, Bone.RightThigh, Bone.LeftArm, Bone.RightArm];

    private SceneObject flame = null!;
    private ParticleEmitter smoke = null!;
    private float burn;
    private float lean;
    private float leanGoal;

    public static IEnumerable<Asset> Assets => [.. RocketModels.Assets, .. Onlooker.Assets];

    public Onlooker Pilot { get; private init; } = null!;

    /// <summary>A small flame burns between pushes.</summary>
    public bool IsLit { get; set; }

    /// <summary>A new one outside the scene.</summary>
    public static Ship Create(PropDetail detail)
    {
        var model = RocketModels.Hull.At(detail: detail);
        model.AddChild(RocketModels.Canopy.At(detail: detail));
        foreach (var (name, piece) in RocketModels.Equipment)
            model.AddChild(piece.At(detail: detail)).Add(new ShowFromInventory { itemName = name });

        var smoke = model.AddEffect(Effects.Puff(1.7f, Palette.Snow));
        (smoke.Object.LocalPosition, smoke.Shape) = (Vector3.Down * 1.3f, EmitterShape.Sphere(0.15f));
        (smoke.Speed, smoke.Gravity, smoke.Lifetime) = ((0.5f, 1.6f), 2, (0.5f, 0.9f));
        var flame = model.AddChild(RocketModels.Flame.At(Vector3.Down * 0.84f, scale: 0));
        flame.Require<Renderer>().CastsShadows = false;
        return model.Add(new Ship { Pilot = Seat(model), flame = flame, smoke = smoke });
    }

    public void Push(Vector3 direction)
    {
        (burn, leanGoal) = (1, -direction.X * MostLean);
        smoke.Emit(7);
    }

    /// <summary>Takes on what has been bought since it was built.</summary>
    public void Refit() => Object.GetAllInChildren<ShowFromInventory>(includeInactive: true).ForEach(piece => piece.Refresh());

    protected override void OnLateFrame()
    {
        burn = Maths.Lerp(burn, 0, Maths.Damping(4.5f, Time.Delta));
        leanGoal = Maths.Lerp(leanGoal, 0, Maths.Damping(1.8f, Time.Delta));
        lean = Maths.Lerp(lean, leanGoal, Maths.Damping(14, Time.Delta));
        var stretch = 0.14f * burn * burn;
        (Object.LocalEulerAngles, Object.LocalScale) = (new(0, 0, lean), new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2));

        var size = IsLit ? Maths.Lerp(IdleFlame, 1.5f, burn) * (1 + 0.12f * MathF.Sin(Time.Now * 47)) : 0;
        flame.LocalScale = new(MathF.Sqrt(size), size, MathF.Sqrt(size));
        foreach (var bone in Stowed)
            Pilot.Dino[bone].LocalScale = new(0.1f);
    }

    // Every species' head comes to the same place, and as large as its neck allows.
    private static Onlooker Seat(SceneObject model)
    {
        var plan = Species.Named(Edition.Current.Name);
        var scale = MathF.Min(HeadRadius / plan.Head.Size, DeepestSeat / plan.Head.Centre.Y);
        var place = new Vector3(0, HeadHeight - plan.Head.Centre.Y * scale, plan.Head.Centre.Z * scale + 0.04f);
        var pilot = Onlooker.Create(place, plan.Height * scale);
        model.AddChild(pilot.Object);
        return pilot;
    }
}
