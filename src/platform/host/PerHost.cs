namespace Murrel.Platform;

/// <summary>The one <typeparamref name="T"/> of the running engine: made on first use, disposed of when the engine ends.</summary>
public static class PerHost<T> where T : class, new()
{
    private static T? value;

    public static T Value => value ??= Engine.Current.HostState.Create<T>(static () => value = null);
}
