namespace Murrel.Game.Walk;

/// <summary>Gives a creature its health bar, which shows while the creature is in some camera's view.</summary>
public sealed class GetFollowBlood : Component, IVisibilityListener
{
    private bool isSeen;

    /// <summary>What the bar follows.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>Pixels from there to the bar.</summary>
    public Vector3 Offset { get; init; }

    [field: NotCopied]
    public EnergyBarFollow? BloodFollow { get => field.OrNull(); private set; }

    /// <summary>Takes a share, from 0 to 1.</summary>
    public void SetBloodProgress(float Percent) => BloodFollow?.SetProgress(Percent);

    public void Dead() => BloodFollow?.Hide();

    public void OnBecameVisible()
    {
        isSeen = true;
        BloodFollow?.Show();
    }

    public void OnBecameInvisible()
    {
        isSeen = false;
        BloodFollow?.Hide();
    }

    // A creature may go back to the pool and out again within one frame, without ever leaving the cameras' view.
    protected override void OnEnable()
    {
        if (isSeen)
            BloodFollow?.Show();
    }

    protected override void OnStart()
    {
        BloodFollow = BloodProgressControl.Instance?.GetBloodFollow(Parent, Offset);
        if (!isSeen)
            BloodFollow?.Hide();
    }

    protected override void OnDestroy() => BloodFollow?.Destroy();
}
