namespace Murrel.Game.Walk;

/// <summary>Makes the creatures' health bars, and holds them under its own widget.</summary>
public sealed class BloodProgressControl : Component
{
    public static BloodProgressControl? Instance => SceneSingleton<BloodProgressControl>.Known;

    /// <summary>The template of a bar.</summary>
    public required SceneObject BloodProgress { get; init; }

    public EnergyBarFollow GetBloodFollow(SceneObject target, Vector3 offset)
    {
        var bar = BloodProgress.Clone(Object).Require<EnergyBarFollow>();
        (bar.followObject, bar.offset) = (target, offset);
        return bar;
    }

    protected override void OnCreate() => SceneSingleton<BloodProgressControl>.Known = this;
}
