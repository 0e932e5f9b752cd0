namespace Murrel.Creatures.Tests;

/// <summary>Bodiless creatures, and the things that they turn to.</summary>
internal static class Minds
{
    public static readonly Vector3 Home = new(10, 0, 10);

    /// <summary>An empty world with a register.</summary>
    public static Play World() => Play.Stage(stage => stage.Add(new VYNCreatureRegister()));

    /// <summary>A creature at its home, with the standard modes and those named, in none of which it moves.</summary>
    public static VYNCreatureControl Creature(Action<CreatureSetup>? configure = null, string name = "Creature", params string[] modes)
    {
        var setup = new CreatureSetup(new SceneObject(name) { Position = Home }).Endures(100, liesFor: 100);
        foreach (var mode in (string[])[Modes.Idle, Modes.Walk, Modes.Run, Modes.Wounded, Modes.Dead, .. modes])
            setup.Mode(mode);
        setup.LivesAt(Scene.Add("Home", Home));
        configure?.Invoke(setup);
        Scene.Add(setup.Object);
        return setup.Control;
    }

    /// <summary>An entity so many metres east of home.</summary>
    public static VYNCreaturePlant Plant(float distance, string name = "Plant") => Place<VYNCreaturePlant>(name, East(distance));

    public static Vector3 East(float distance) => Home + Vector3.Right * distance;

    /// <summary>Makes the set add that much stress when it ends.</summary>
    public static void StressAtEnd(InfluenceObject influences, float stress) =>
        (influences.Enabled, influences.UseEnd, influences.Stress) = (true, true, stress);
}
