namespace Murrel.Game;

/// <summary>A loader that holds its scene back until a bar, which creeps after the load's progress, is full.</summary>
public abstract class BarLoader : Component
{
    private SceneLoad? _asyncOperation;
    private float _fillTarget;

    protected abstract float Fill { get; set; }

    public static float Approach(float from, float to, float amount) => Maths.MoveTowards(from, to, amount);

    protected void MoveBar(float speed) => Fill = Approach(Fill, _fillTarget, speed * Time.Delta);

    protected void AllowActivation() => _asyncOperation?.AllowActivation = true;

    /// <summary>Ends once the bar is full.</summary>
    protected IEnumerator<Wait> LoadBehindBar(string scene)
    {
        _asyncOperation = SceneLoader.LoadInBackground(scene);
        _asyncOperation?.AllowActivation = false;
        while (_asyncOperation?.Progress < SceneLoad.ReadyProgress)
        {
            _fillTarget = _asyncOperation.Progress;
            yield return Wait.Frame;
        }

        _fillTarget = 1;
        while (Fill != _fillTarget)
            yield return Wait.Frame;
    }
}
