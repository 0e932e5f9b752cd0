/*
 * Drives a vehicle forward on its own each frame, while its yaw and roll ease toward the heading
 * it was last given. The controller sends that heading by message: SetTurn during play only sets
 * the target, whereas SetRestartposition after a continue takes it up at once. OnFrame does the
 * turning and the driving. Die reports the crash to the tagged controller and deactivates the
 * vehicle, and Victory ends the driving for good.
 */
namespace Murrel.Game.Zigzag;

/// <summary>A vehicle, which drives on by itself and leans into its turns.</summary>
public sealed class VeskPlayer : Component
{
    public const string Tag = "Player";

    /// <summary>How far it is set back from the edge that it went over.</summary>
    public const float RestartStep = 1;

    private const float SnapDegrees = 5, RollPerDegree = 0.5f, CrashSeconds = 2;

    private float yaw;
    private float roll;

    public float speed { get; init; } = 0.1f;
    public float turnSpeed { get; init; } = 100;
    public SceneObject? deathEffect { get; init; }
    public string animationVictory { get; init; } = "PlayerVictory";
    public AudioClip[] soundTurn { get; init; } = [];
    public string soundSourceTag { get; init; } = VeskGameController.Tag;
    public float turnDirection { get; private set; }
    public bool isVictorious { get; private set; }

    public void SetTurn(float direction)
    {
        turnDirection = direction;
        TaggedSound.PlayOneOf(soundSourceTag, soundTurn);
    }

    public void SetRestartposition(float direction)
    {
        (turnDirection, yaw, roll) = (direction, direction, 0);
        Object.LocalEulerAngles = new(0, yaw, 0);
        // RewardResumeGame has just placed the vehicle one step off along this same axis, so under
        // an unturned, unscaled parent this lands it on the middle of the piece.
        Object.LocalPosition -= (direction < 45 ? Vector3.Right : Vector3.Forward) * RestartStep;
    }

    public void Die()
    {
        // The controller holds the result back for these 2 seconds.
        Scene.FindByTag(VeskGameController.Tag)?.Send(nameof(VeskGameController.GameOver), CrashSeconds);
        deathEffect?.Clone(Object.Position, Object.Rotation);
        Object.SetActive(false);
    }

    public void Victory()
    {
        isVictorious = true;
        Object.Get<ClipPlayer>()?.Play(animationVictory);
    }

    protected override void OnStart() => yaw = Object.EulerAngles.Y;

    protected override void OnFrame()
    {
        if (Time.Scale == 0 || isVictorious)
            return;
        var share = Time.Delta * turnSpeed;
        // Easing by shares alone would only creep up on the heading, so the last 5 degrees are
        // snapped. From 0 toward 90, a frame of 0.004 s has a share of 0.4 and gives a yaw of 36.
        yaw = MathF.Abs(Maths.DeltaAngle(yaw, turnDirection)) > SnapDegrees ? Maths.Lerp(yaw, turnDirection, share) : turnDirection;
        // The lean aims at half of the turn still to go, 27 degrees at a yaw of 36 on the way to
        // 90, and so levels out once the yaw arrives.
        roll = Maths.LerpAngle(roll, (turnDirection - yaw) * RollPerDegree, share);
        Object.LocalEulerAngles = new(0, yaw, roll);
        Object.Translate(Vector3.Forward * speed * Time.Delta);
    }
}
