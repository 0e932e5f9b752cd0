/*
 * Hands out one T through Instance, which reuses the stored one, else takes one from the scene,
 * else adds a new object that is kept across loads. The reference and the quitting flag live in a
 * State held per host, and once OnDestroy has set the flag, Instance returns null.
 */
namespace Murrel.Game;

/// <summary>A component of which there is one, found or made on first use, and never made again once it has been destroyed.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    /// <summary>
    /// A generic type has separate statics for each type argument, so each T has its own lock.
    /// </summary>
    private static readonly Lock _lock = new();

    public static T? Instance
    {
        get
        {
            var state = PerHost<State>.Value;
            if (state.applicationIsQuitting)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return state._instance = state._instance.OrNull() ?? FindOrMake();
        }
    }

    /// <summary>
    /// A subclass that overrides this must call the base, or a late caller could make a new
    /// instance during shutdown.
    /// </summary>
    protected override void OnDestroy() => PerHost<State>.Value.applicationIsQuitting = true;

    private static T FindOrMake()
    {
        var found = Scene.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        if (found.Count > 0)
            return found[0];

        var home = Scene.Add($"(singleton) {typeof(T).Name}");
        home.KeepAcrossLoads();
        return home.Add<T>();
    }

    private sealed class State
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
