/*
 * Keeps a button's collider off while it grows from initialScale to finalScale. StartTransition
 * starts the growth and must come after OnStart, which clears the flag.
 */
namespace Murrel.Game.Rocket;

/// <summary>A button in the world that grows in, and can be pressed only once it has.</summary>
public sealed class ActivateButtonAfterTime : Component
{
    private float timer;
    private bool started;

    public Vector3 initialScale { get; init; }

    public Vector3 finalScale { get; init; }

    public required float timeToActivate { get; init; }

    public void StartTransition() => started = true;

    protected override void OnStart()
    {
        Object.Require<Collider>().Enabled = false;
        (timer, started) = (timeToActivate, false);
    }

    protected override void OnFrame()
    {
        if (!started)
            return;

        timer -= Time.Delta;
        // With a timeToActivate of 2, half a second gives a share of 0.25. The time must not be
        // zero.
        Object.LocalScale = Maths.Lerp(initialScale, finalScale, 1 - timer / timeToActivate);
        if (timer <= 0)
            (Object.Require<Collider>().Enabled, Enabled) = (true, false);
    }
}
