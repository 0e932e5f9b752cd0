namespace Murrel.Platform;

/// <summary>Steps a host's tweens in the order in which they were started, so the newest has the last word on a shared value.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public static TweenRunner Current => PerHost<TweenRunner>.Value;

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Kill(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Step()
    {
        // Tweens that callbacks start join behind this count, and take their first step in the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            Step(tweens[i]);

        tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    private static void Step(Tween tween)
    {
        if (!tween.IsAlive || !tween.Owner.Exists())
        {
            tween.Kill();
            return;
        }

        try
        {
            tween.Step();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Fault(tween.Owner, exception);
        }
    }
}
