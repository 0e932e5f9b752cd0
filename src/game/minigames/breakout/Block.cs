namespace Murrel.Game.Breakout;

/// <summary>A block of the wall. Once hit it wobbles, and then vanishes or makes off toward the player.</summary>
public sealed class Block : Component, ICollisionListener, IVisibilityListener
{
    public const string WobbleClip = "Woggle";

    private const float FallSpeed = 30;

    private bool isHit;

    /// <summary>Its wobble is over.</summary>
    public event Action<Block>? Broke;

    public bool FallDown { get; init; }
    public bool BlockIsDestroyed { get; private set; }
    public Vector3 velocity { get; private set; }

    public void OnCollisionExit(Collision collision)
    {
        // Two balls can leave it in one step.
        if (isHit)
            return;
        isHit = true;
        StartRoutine(Break(collision.RelativeVelocity));
    }

    public void OnBecameInvisible() => BlockIsDestroyed = isHit;

    protected override void OnFrame()
    {
        if (velocity != Vector3.Zero && !BlockIsDestroyed)
            Object.Position += velocity * Time.Delta;
    }

    private IEnumerator<Wait> Break(Vector3 blow)
    {
        GameBreakManager.instance.CountHit(this);
        Object.Require<Collider>().Enabled = false;
        var animation = Object.Require<ClipPlayer>();
        animation.Play(WobbleClip);
        yield return Wait.Seconds(animation[WobbleClip]!.Length);
        // A blow up the field is left out: it could cancel the fall, and leave the block hanging in view and the round without an end.
        if (FallDown)
            velocity = blow with { Z = MathF.Min(blow.Z, 0) } * Rng.Rules.Range(1f, 2f) + Vector3.Back * FallSpeed;
        else
            Object.Require<Renderer>().Enabled = false;
        Broke?.Invoke(this);
    }
}
