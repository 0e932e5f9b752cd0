/*
 * Joins an impact and a motion to one body part. Both are set up on enabling and again on start,
 * and reset on disabling. Touches of either kind end in Hit, while the motion turns the part once
 * a frame.
 */
namespace VYN.Creatures;

/// <summary>A head, a tail or a gun mount: it turns toward its creature's target, and deals its impact to others that it touches.</summary>
public class VYNCreatureBodyPart : VYNCreatureEntity
{
    public override EntityClassType EntityType => EntityClassType.BodyPart;

    public BasicImpactObject Impact { get => field ??= new(); set => Impact.Copy(value); }

    /// <summary>
    /// Created on first use with this part as owner; assigning copies settings into it and keeps
    /// that binding.
    /// </summary>
    public BodyPartMotionObject Motion { get => field ??= new(this); set => Motion.Copy(value); }

    public virtual void Hit(SceneObject? target, Vector3 point)
    {
        if (IsStranger(target))
            Impact.Hit(target, point);
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        // The point passed on is the one on the other's bounds nearest this part's position, not a
        // measured contact.
        Hit(other.Object, other.ClosestPointOnBounds(Object.Position));
    }

    public override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        Hit(collision.Object, collision.Collider.ClosestPointOnBounds(Object.Position));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InitParts();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitParts();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Motion.Update();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Impact.Reset();
        Motion.Reset();
    }

    private void InitParts()
    {
        Impact.Init(this);
        // Takes the current local rotation as the rest pose from which the turn limits are
        // measured, so re-enabling a turned part moves its limits.
        Motion.Init(this);
    }
}
