namespace Murrel.Content.Proving;

/// <summary>
/// One thing that the creature framework can do, set up round the origin. The proving ground and the tests build the same.
/// </summary>
/// <param name="Name">Its title.</param>
/// <param name="Caption">What there is to see.</param>
/// <param name="SetUp">Adds its actors and props to ground that is already there.</param>
public sealed record Station(string Name, string Caption, Action<Site> SetUp)
{
    /// <summary>How far from the origin things happen, which the camera makes room for.</summary>
    public float Reach { get; init; } = 20;

    /// <summary>The landscape; level at height 0 unless a station digs into it.</summary>
    public Asset<TerrainData> Land { get; init; } = Grounds.Meadow;

    /// <summary>Builds all that the station needs in order to run: its ground, a register, the sun and the set-up itself.</summary>
    public void Build(Stage stage)
    {
        Grounds.AddTo(stage, Land);
        var sun = stage.AddSun(shadowRange: 1.3f * Reach);
        sun.ShadowFocus = stage.Add("Middle");
        SetUp(new(stage, stage.Add(new VYNCreatureRegister { UsePoolManagement = true }), sun));
    }
}

/// <summary>What a station finds in place when it is set up.</summary>
public sealed record Site(Stage Stage, VYNCreatureRegister Register, Light Sun);
