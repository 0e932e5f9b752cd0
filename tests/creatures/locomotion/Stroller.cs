namespace Murrel.Creatures.Tests;

/// <summary>Legs without a brain: one planner that follows one rule to one goal.</summary>
internal sealed class Stroller : VYNCreatureEntity
{
    public MoveObject Planner => field ??= new(this);

    public TargetObject Target { get; } = new();

    public TargetObject? Home { get; set; }

    public BehaviourModeRuleObject Rule { get; set; } =
        new() { Move = { Enabled = true, Motion = { Velocity = new(0, 0, 4), AngularVelocity = new(0, 6, 0) } } };

    public SceneObject Goal => Target.TargetGameObject!;

    public Vector3 Position => Object.Position;

    public bool HasArrived => Planner.TargetMovePositionReached;

    /// <summary>It starts out facing +z, and takes whatever is on the default layer for ground.</summary>
    public static Stroller Bound(Vector3 from, Vector3 to, params ReadOnlySpan<Component> parts)
    {
        var stroller = new Stroller();
        Scene.Add(new SceneObject("Stroller") { Position = from }.With(parts).With(stroller));
        stroller.Target.SetTargetByGameObject(Scene.Add("Goal", to));
        stroller.Planner.GroundLayer.SetDefaultLayerMaskByIndex(Layers.Default);
        return stroller;
    }

    protected override void OnFrame()
    {
        Planner.Update(Target, Home, Rule);
        Target.LateUpdate(Object, Planner.MoveSpeed);
    }
}
