namespace Murrel.Platform;

/// <summary>The loaded scene's one <typeparamref name="T"/>: absent once destroyed, and forgotten with the scene.</summary>
public static class SceneSingleton<T> where T : Component
{
    /// <summary>The one that is known, else the first of the engine's index, which is known from then on.</summary>
    public static T? Instance => Known ??= Scene.Find<T>();

    /// <summary>The instance without a look-up: the component sets it as it is created.</summary>
    public static T? Known { get => PerScene<Slot>.Value.Held.OrNull(); set => PerScene<Slot>.Value.Held = value; }

    /// <summary>For code that runs only within a scene that has one.</summary>
    public static T Required => Known ?? throw new InvalidOperationException($"The scene {Scene.Name} has no {typeof(T).Name}.");

    private sealed class Slot
    {
        public T? Held;
    }
}
