namespace Murrel.Game.Pet;

/// <summary>The stepped shake of the scripted scenes: random jerks along the diagonal, then back to rest.</summary>
public sealed class ShakeSteps
{
    private int shakeCount;

    /// <summary>What is shaken: the camera or its holder.</summary>
    public required SceneObject CameraSet { get; set; }

    public int MaxShakeCount { get; set; } = 15;

    /// <summary>The largest offset on each axis.</summary>
    public float radio { get; set; } = 0.2f;

    public float ShakeInterval { get; set; } = 0.1f;

    /// <summary>The position of rest.</summary>
    internal Vector3 mCurPos { get; set; }

    internal void Rewind() => shakeCount = MaxShakeCount;

    internal IEnumerator<Wait> Shake(float time = 0, Action? atRest = null)
    {
        if (time > 0)
            yield return Wait.Seconds(time);

        while (shakeCount > 0)
        {
            yield return Wait.Seconds(ShakeInterval);
            var isLast = --shakeCount <= 0;
            var offset = isLast ? 0 : Rng.Looks.Spread(radio);
            CameraSet.TweenPosition(mCurPos + new Vector3(offset), ShakeInterval).Then(isLast ? atRest : null);
        }
    }
}
