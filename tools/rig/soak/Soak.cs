namespace Murrel.Rig;

/// <summary>
/// Lets a <see cref="Monkey"/> play and watches over the game. A fault is thrown as an <see cref="InvalidOperationException"/>.
/// </summary>
public sealed class Soak
{
    /// <summary>In a shorter run, art that is made on first sight and then kept cannot be told from a leak.</summary>
    public const float SecondsToJudgeMemory = 30 * 60;

    private const float SecondsToStay = 45;
    private const float SecondsToFindAWayOut = 240;
    private const float FairShare = 0.05f;
    private const int FramesBetweenPoseChecks = 30;
    private const int FramesBetweenSamples = 10 * Time.FramesPerSecond;

    private readonly Play game;
    private readonly Monkey monkey;
    private readonly GrowthWatch memory = new("megabytes in use", harmlessRise: 2);
    private readonly GrowthWatch objects = new("scene objects", harmlessRise: 50);
    private string scene = Scene.Name;
    private int frames;
    private int sceneBegan;

    public Soak(Play game, int seed)
    {
        this.game = game;
        monkey = new Monkey(game, seed);
    }

    public SortedDictionary<string, double> SecondsInScene { get; } = new(StringComparer.Ordinal);

    public long[] MegabytesByQuarter => memory.Floors;

    private float SecondsHere => (frames - sceneBegan) * Time.FrameLength;

    // Every way leads through the home and the hub, which would otherwise take most of the time.
    private bool HasHadItsShare => SecondsInScene.GetValueOrDefault(scene) > SecondsToStay + frames * Time.FrameLength * FairShare;

    public void Run(float seconds)
    {
        MakeAllAssets();
        game.Stepped += Watch;
        while (frames < seconds * Time.FramesPerSecond)
        {
            monkey.Act(wantsToLeave: SecondsHere > SecondsToStay || HasHadItsShare);
            if (game.Engine.QuitRequested)
            {
                game.Restart();
                sceneBegan = frames;
            }
        }

        game.Stepped -= Watch;
        if (seconds >= SecondsToJudgeMemory)
            memory.Check();
        objects.Check();
    }

    public static void CheckPoses()
    {
        foreach (var thing in Scene.AllObjects())
        {
            if (!float.IsFinite(thing.LocalPosition.Length() + thing.LocalScale.Length() + thing.LocalRotation.Length()))
                throw new InvalidOperationException($"the pose of {thing.Name} (in {thing.Root.Name}) is not a number");
        }
    }

    // Made now, so that a first visit to a scene late in the run does not look like a leak.
    private static void MakeAllAssets() =>
        Parallel.ForEach([.. Engine.Current.Options.Scenes.SelectMany(definition => definition.Assets)], (Asset asset) => asset.Make());

    private void Watch()
    {
        frames++;
        if (Scene.Name != scene)
            (scene, sceneBegan) = (Scene.Name, frames);
        SecondsInScene[scene] = SecondsInScene.GetValueOrDefault(scene) + Time.FrameLength;

        if (SecondsHere > SecondsToStay + SecondsToFindAWayOut)
            throw new InvalidOperationException($"no way out of {scene} (within reach: {string.Join(", ", game.Reachable)})");

        if (frames % FramesBetweenPoseChecks == 0)
            CheckPoses();
        if (frames % FramesBetweenSamples == 0)
            Sample();
    }

    private void Sample()
    {
        lock (game.LogLines)
            game.LogLines.Clear();

        // The others go with their scene, and their number only tells which scene this is.
        objects.Add(Scene.AllObjects().Count(thing => thing.Root.SurvivesLoads));
        memory.Add(GC.GetTotalMemory(forceFullCollection: true) / Figures.BytesPerMegabyte);
    }
}
