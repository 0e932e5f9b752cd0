/*
 * Adds up frame time and, in the last 0.4 seconds before GoneAfter, takes the object out of the
 * physics, shrinks it and finally switches it off.
 */
namespace Murrel.Content.Destroy;

/// <summary>Shrinks its object away just before the rules remove it, so that nothing blinks out.</summary>
internal class Vanishing : Component
{
    private const float Seconds = 0.4f;

    private float age;

    /// <summary>Seconds from now.</summary>
    public float GoneAfter { get; init; }
    public bool Puffs { get; init; }

    protected override void OnFrame()
    {
        age += Time.Delta;
        // Stays above 1 until the shrinking starts, then falls to 0: with GoneAfter at 4.2, it
        // reaches 1 at an age of 3.8.
        var left = (GoneAfter - age) / Seconds;
        if (left >= 1)
            return;

        // LeavePhysics disables the collider, so this check keeps the dust from puffing again in
        // later frames.
        if (Object.Get<Collider>() is { Enabled: true } collider)
            LeavePhysics(collider);
        Object.LocalScale = new(1 - Ease.InBack.At(1 - left));
        if (left <= 0)
            Object.SetActive(false);
    }

    private void LeavePhysics(Collider collider)
    {
        if (Puffs)
            Fallout.Current.Dust(collider.Bounds.Center, count: 6);
        collider.Enabled = false;
        Object.Get<RigidBody>()?.Enabled = false;
    }
}
