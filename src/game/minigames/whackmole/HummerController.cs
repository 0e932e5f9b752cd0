namespace Murrel.Game.WhackMole;

/// <summary>The hammer: it comes down on a tapped mole, and then withdraws along its own forward axis.</summary>
public sealed class HummerController : Component
{
    public const int PointsForHit = 10;

    private const float Reach = 100;
    private const float RestSeconds = 0.1f;
    private const int WithdrawalMetres = 9;

    private Routine? blow;
    private GameManager? round;

    public event Action<MoleController>? Struck;

    /// <summary>A tap along this ray has found no mole.</summary>
    public event Action<Ray>? Missed;

    /// <summary>The template of the effect of a hit.</summary>
    public required SceneObject particle { get; init; }

    public required AudioClip hitSE { get; init; }

    private AudioSource audioSet => Object.Require<AudioSource>();

    protected override void OnStart() => round = Scene.Find<GameManager>();

    protected override void OnFrame()
    {
        if (!Input.PointerWentDown || Camera.Main is not { } camera)
            return;

        var ray = camera.ScreenRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out var hit, Reach) || hit.Object.Get<MoleController>() is not { } mole || !mole.Hit())
        {
            Missed?.Invoke(ray);
            return;
        }

        blow?.Stop();
        blow = StartRoutine(Strike(mole.Object.Position, camera));
        // A blow still lands once time is up, but the result has been paid and the score stands.
        if (round is not { state: GameManager.State.GAMEOVER })
        {
            ScoreManager.score += PointsForHit;
            ScoreManager.Coins.Earn(1);
        }

        Struck?.Invoke(mole);
    }

    private IEnumerator<Wait> Strike(Vector3 place, Camera camera)
    {
        Object.Position = place.Flat;
        particle.Clone(Object.Position, Quaternion.Identity);
        camera.Object.Get<CameraController>()?.Shake();
        audioSet.PlayOneShot(hitSE);
        yield return Wait.Seconds(RestSeconds);
        for (var metre = 0; metre < WithdrawalMetres; metre++)
        {
            Object.Translate(Vector3.Forward);
            yield return Wait.Frame;
        }
    }
}
