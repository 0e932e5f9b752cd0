/*
 * Holds the update steps of the rocket's state machine. CheckControl runs while the round waits
 * for its first tap and again at the start of Fly, which is the update while playing. A tap takes
 * gas, sets the engine's force and pushes the body; the rest of Fly then works on the result, in a
 * fixed order. Triggers fired here can change the state in the middle of a frame, and the
 * remaining steps of that frame still run.
 */
namespace Murrel.Game.Rocket;

// Steering, and what happens in each frame of the flight.
public sealed partial class ShipController
{
    public const float GasPerTap = 5;

    private const int RowsPerBlock = 10;
    private const int MetresPerColor = 10;
    private const float MagnetPull = 0.05f;
    private const float TiltPerSpeed = 0.15f;

    private static readonly Quaternion rightRot = Rotations.Yaw(30), leftRot = Rotations.Yaw(-30);

    /// <summary>
    /// Handed to OverlapSphere and read right after it; being a field, it spares a new list per
    /// frame.
    /// </summary>
    private readonly List<Collider> nearby = [];
    private float currentJumpforce;
    private int lastColorChange;

    /// <summary>Raised for each tap, with the direction of its push.</summary>
    public event Action<Vector3>? Pushed;

    public float jumpForce { get; init; }

    /// <summary>Added in every frame.</summary>
    public float gravityForce { get; init; }

    public float maxVelocity { get; init; }

    /// <summary>A tap pulls the rocket toward the touched point instead of pushing it away.</summary>
    public bool attractControl { get; set; }

    /// <summary>Taps are ignored.</summary>
    public bool isTiltController { get; set; }

    /// <summary>The reach of the magnet; 0 without one.</summary>
    public float attractDistance { get; private set; }

    /// <summary>The level of the engine; 0 for the plain one.</summary>
    public int thrust { get; private set; }

    private void Fly()
    {
        // A round that was left from the pause panel is still in this state, behind its result.
        if (IsSaved)
            return;

        CheckControl();
        body.AddForce(Vector3.Down * gravityForce);
        body.Velocity = body.Velocity.ClampedTo(maxVelocity);
        Climb();
        AttractPowerUps();
        // Comes before CheckWin: if the grace time ends in the frame that reaches the top, the
        // offer is made first, and Win finds no way out of that state.
        CheckTank();
        ColorTheSky();
        CheckWin();
        Tilt();
    }

    private void CheckControl()
    {
        // IsSaved is tested here too, because the waiting state calls this without passing through
        // Fly.
        if (!canPlay || isTiltController || IsSaved || Time.Scale == 0 || Widgets.IsPointerOverAny)
            return;

        // The pointer counts only without touches. With touches, there must be exactly one and it
        // must have just begun, so a second finger does nothing while the first is held.
        if (Input.Touches.IsEmpty && Input.PointerWentDown)
            OnTap(Input.PointerPosition);
        else if (Input.Touches is [{ Phase: TouchPhase.Began } touch])
            OnTap(touch.Position);
    }

    private void OnTap(Vector2 screenPoint)
    {
        if (currentGas <= 0)
            return;

        // Must come before the engine is looked up: the first tap lifts off here, which reads the
        // equipment and fills the tank. Later taps find no transition and change no state.
        stateMachine.ProcessTriggerEvent(Flight.Tap);
        var camera = Camera.Main!;
        var ray = camera.ScreenRay(screenPoint);
        var point = ray.Origin + ray.Direction * -camera.Object.Position.Z;
        if (Thruster.OfLevel(thrust) is { } engine)
        {
            // Level 1 doubles the force and turns a velocity of (10, -10) into (4, 0) before the
            // push. At level 0 the force from OnStart and the body's own drag stay.
            currentJumpforce = jumpForce * engine.Force;
            body.Drag = engine.Drag;
            body.Velocity *= engine.KeptVelocity;
        }

        var direction = (Object.Position - point).Normalized * (attractControl ? -1 : 1);
        body.AddForce(direction * currentJumpforce);
        // Some gas is enough for a tap: with 3 left it still pushes, and leaves -2.
        currentGas -= GasPerTap;
        audioSource.PlayOneShot(thrustle);
        Pushed?.Invoke(direction);
    }

    private void Climb()
    {
        currentHeight = MathF.Max(currentHeight, Object.Position.Y / UnitsPerMetre);
        var row = (int)Object.Position.Y;
        // At Y 20.6 the row is 20, and the block at 30 is asked for, again in each frame spent in
        // that row.
        if (row % RowsPerBlock == 0)
            shaft.SpawnBlock(row + RowsPerBlock);
        display.Send(nameof(GUIManager.UpdateHUD));
    }

    private void AttractPowerUps()
    {
        if (attractDistance <= 0)
            return;

        Physics.OverlapSphere(Object.Position, attractDistance, nearby);
        foreach (var collider in nearby)
        {
            // Closes a twentieth of the gap per frame: from 2 units away to 1.9.
            if (collider.Object.Tag == SceneParts.PowerUpTag)
                collider.Object.Position = Maths.Lerp(collider.Object.Position, Object.Position, MagnetPull);
        }
    }

    private void CheckTank()
    {
        if (currentGas > 0)
            return;

        // Runs down only while the tank is empty, and gas does not refill it: after 2 seconds dry,
        // a pickup leaves 3 for the next time.
        timer -= Time.Delta;
        if (timer <= 0)
            stateMachine.ProcessTriggerEvent(Flight.NoGas);
    }

    private void ColorTheSky()
    {
        var metres = (int)currentHeight;
        // The last change is remembered because the height stays within one metre for many frames:
        // 10.0 to 10.9 changes the colour once.
        if (metres % MetresPerColor != 0 || metres == lastColorChange)
            return;

        lastColorChange = metres;
        Camera.Main!.Object.Require<BackgroundColors>().NextColor();
    }

    private void CheckWin()
    {
        if (currentHeight < heightToWin)
            return;

        // Capped before the trigger, whose callback records this height: 1000.4 counts as 1000.
        currentHeight = heightToWin;
        stateMachine.ProcessTriggerEvent(Flight.Win);
    }

    private void Tilt()
    {
        // A sideways speed of 0 gives 0.5, halfway between the two turns; 2 gives 0.8, nearer to
        // leftRot.
        if (!destroyed)
            Object.FindChild(SceneParts.Graphics)?.Rotation = Rotations.Lerp(rightRot, leftRot, body.Velocity.X * TiltPerSpeed + 0.5f);
    }
}
