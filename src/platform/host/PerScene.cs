namespace Murrel.Platform;

/// <summary>The one <typeparamref name="T"/> of the loaded scene: made on first use, disposed of when the scene is replaced.</summary>
public static class PerScene<T> where T : class, new()
{
    private static T? value;

    public static T Value => value ??= Engine.Current.SceneState.Create<T>(static () => value = null);
}
