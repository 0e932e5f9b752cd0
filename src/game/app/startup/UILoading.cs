namespace Murrel.Game;

/// <summary>Loads the walk world, or its sea variant for a sea edition, and shows how far the load has come.</summary>
public class UILoading : Component
{
    private const float NearlyDone = 0.98f;

    private static readonly string[] SeaWords = ["Ostravel", "Thalmorin"];

    private SceneLoad? _asyncOperation;

    public static bool IsSeaEdition => SeaWords.Any(word => App.ProductName.Contains(word, StringComparison.Ordinal));

    public required Slider ProgressBar { get; init; }

    public virtual IEnumerator<Wait> LoadAsynchronously()
    {
        _asyncOperation = SceneLoader.LoadInBackground(IsSeaEdition ? SceneNames.SeaWalk : SceneNames.Walk);
        while (_asyncOperation?.Progress < NearlyDone)
        {
            ProgressBar.Value = _asyncOperation.Progress;
            yield return Wait.Frame;
        }

        ProgressBar.Value = 1;
    }

    protected override void OnStart()
    {
        ProgressBar.Value = 0;
        StartRoutine(LoadAsynchronously());
    }
}
