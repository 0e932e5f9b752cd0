/*
 * Carries out the object operations that WorldManager forwards when the scene has a register, and
 * holds the options it reads. Spawn tries its own hook and then goes on to Instantiate, which has
 * another; Remove and Destroy share Discard. WorldManager has already raised the position by the
 * base offset, so Spawn must use the Instantiate of this class: the one in WorldManager would
 * raise it again.
 */
namespace VYN.World;

/// <summary>Owns the world's options, and brings objects in and out, each time through a hook that may take the job over.</summary>
public class VYNWorldRegister : VYNWorldSingleton
{
    /// <summary>
    /// Static, so the count runs on from one register to the next instead of starting again at 0.
    /// </summary>
    private static int couter;

    public SceneObject? LocalPlayer;
    /// <summary>The populations spawn by themselves.</summary>
    public bool UsePoolManagement;
    public Vector3 GridSize = Vector3.One;
    public RandomSeedType RandomSeed;
    public int CustomRandomSeed = 23;

    /// <summary>
    /// With several subscribers each one runs, and the out value of the last is what counts.
    /// </summary>
    public delegate void CreationHook(out SceneObject? created, SceneObject reference, Vector3 position, Quaternion rotation);
    public delegate void RemovalHook(SceneObject subject, out bool done);

    /// <summary>A hook that makes nothing leaves the job to the register. The other three have the last word.</summary>
    public event CreationHook? OnSpawnObject;
    public event CreationHook? OnInstantiateObject;
    public event RemovalHook? OnRemoveObject;
    public event RemovalHook? OnDestroyObject;

    public static new VYNWorldRegister? Instance => SceneSingleton<VYNWorldRegister>.Instance;

    /// <summary>
    /// The setter copies into the object already held, so a reference taken earlier still points at
    /// the options in use.
    /// </summary>
    public RegisterOptionsObject Options { get => field ??= new(); set => Options.Copy(value); }

    public virtual void OnLevelLoad(string scene) => VYNDebug.LogInfo($"LEVEL GELADEN : {++couter}");

    /// <summary>Does nothing: only creature entities are filed, by <see cref="CreatureRegister.Register"/>.</summary>
    public virtual void Register(SceneObject? subject) { }

    public virtual bool Deregister(SceneObject? subject) => true;

    public virtual SceneObject? Spawn(SceneObject? reference, Vector3 position, Quaternion rotation) =>
        reference.Exists() ? SpawnByHook(reference, position, rotation) ?? Instantiate(reference, position, rotation) : null;

    public virtual SceneObject? Instantiate(SceneObject? reference, Vector3 position, Quaternion rotation)
    {
        if (!reference.Exists())
            return null;
        if (OnInstantiateObject is null)
            return reference.Clone(position, rotation);
        OnInstantiateObject(out var created, reference, position, rotation);
        return created;
    }

    public virtual bool Remove(SceneObject? subject) => Discard(subject, OnRemoveObject);

    public virtual bool Destroy(SceneObject? subject) => Discard(subject, OnDestroyObject);

    public virtual bool AttachToTransform(SceneObject? item, SceneObject? holder) => AttachToTransform(item, holder, true);

    public virtual bool AttachToTransform(SceneObject? item, SceneObject? holder, bool useTransformPosition) =>
        Carrying.PickUp(item, holder, useTransformPosition);

    public virtual bool DetachFromTransform(SceneObject? item)
    {
        item.OrNull()?.SetParent(null);
        return Carrying.LetGo(item);
    }

    public virtual Color GetDebugDefaultColor(SceneObject? subject) => Color.Red;

    protected SceneObject? SpawnByHook(SceneObject reference, Vector3 position, Quaternion rotation)
    {
        // Needs a start value: with no subscriber the call is skipped and the out argument is not
        // set.
        SceneObject? spawned = null;
        OnSpawnObject?.Invoke(out spawned, reference, position, rotation);
        return spawned.OrNull();
    }

    protected override void OnEnable() => SceneLoader.Loaded += OnLevelLoad;

    /// <summary>
    /// Must mirror OnEnable, or a register enabled again would be subscribed twice and count each
    /// load twice.
    /// </summary>
    protected override void OnDisable() => SceneLoader.Loaded -= OnLevelLoad;

    private static bool Discard(SceneObject? subject, RemovalHook? hook)
    {
        if (!subject.Exists())
            return false;
        var done = true;
        // WorldManager.Destroy goes straight to the object and not back to the register, so this
        // cannot loop.
        if (hook is null)
            WorldManager.Destroy(subject);
        else
            hook(subject, out done);
        return done;
    }
}
