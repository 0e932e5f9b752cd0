namespace VYN.World;

/// <summary>The scene's one <typeparamref name="T"/>: kept while it lives, else taken from the engine's index, and never created.</summary>
public static class SceneSingleton<T> where T : Component
{
    public static T? Instance => Known ??= Scene.Find<T>();

    /// <summary>The instance without a look-up.</summary>
    public static T? Known { get => PerHost<Slot>.Value.Held.OrNull(); set => PerHost<Slot>.Value.Held = value; }

    private sealed class Slot
    {
        public T? Held;
    }
}
