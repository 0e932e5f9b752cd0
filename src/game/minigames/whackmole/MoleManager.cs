namespace Murrel.Game.WhackMole;

/// <summary>Sends the moles up in waves.</summary>
public sealed class MoleManager : Component
{
    private const float SecondsBetweenWaves = 1, SecondsBetweenMoles = 0.3f;

    private readonly List<MoleController> moles = [];
    private bool generate;
    private Routine? waves;

    /// <summary>The moles of a wave, by the share of the round that has passed.</summary>
    public required Curve maxMoles { get; init; }

    public void StartGenerate() => waves = StartRoutine(Generate());

    /// <summary>Ends the waves at once, even one half sent, and sends the risen moles home: none comes up once the round is over.</summary>
    public void StopGenerate()
    {
        generate = false;
        waves?.Stop();
        foreach (var mole in moles)
            mole.Down();
    }

    protected override void OnStart()
    {
        foreach (var mole in Scene.AllTagged(MoleController.Tag))
            moles.Add(mole.Require<MoleController>());
    }

    private IEnumerator<Wait> Generate()
    {
        generate = true;
        while (generate)
        {
            yield return Wait.Seconds(SecondsBetweenWaves);
            for (var left = (int)maxMoles.Evaluate(GameManager.time); left > 0; left--)
            {
                Rng.Rules.Pick(moles).Up();
                yield return Wait.Seconds(SecondsBetweenMoles);
            }
        }
    }
}
