/*
 * Puts an underwater effect on a camera object, feeding it the three trigger events and starting
 * it in OnStart.
 */
namespace VYN.World;

/// <summary>A camera that knows when it is under water.</summary>
public class VYNWorldCamera : VYNWorldBehaviour, ITriggerListener
{
    public UnderwaterCameraEffect Underwater { get => field ??= new(this); set => Underwater.Copy(value); }

    public virtual void OnTriggerEnter(Collider other) => Underwater.CheckColliderEnterOrStay(other);

    public virtual void OnTriggerStay(Collider other) => Underwater.CheckColliderEnterOrStay(other);

    public virtual void OnTriggerExit(Collider other) => Underwater.CheckColliderExit(other);

    /// <summary>
    /// Repeats the Init that the effect's constructor runs when Underwater is first read.
    /// </summary>
    protected override void OnStart() => Underwater.Init(this);
}
