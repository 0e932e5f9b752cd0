/*
 * Moves its object along the field each frame and, when it touches the paddle before the game is
 * over, runs the subclass's OnPickup, then hides it and plays its sound.
 */
namespace Murrel.Game.Breakout;

/// <summary>Something that drifts down the field for the paddle to catch.</summary>
public class PowerUpBase : Component, ITriggerListener
{
    public float DropSpeed { get; init; } = 5;
    public AudioClip? Sound { get; init; }

    /// <summary>Told when the paddle has caught it.</summary>
    public Action? Caught { get; set; }

    public virtual void OnPickup()
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name != Paddle.Name || GameBreakManager.instance.IsOver)
            return;
        OnPickup();
        // The object stays alive, unseen and unable to be caught twice, so a routine begun in
        // OnPickup can go on.
        Object.Require<Collider>().Enabled = false;
        foreach (var renderer in Object.GetAllInChildren<Renderer>())
            renderer.Enabled = false;
        var source = Object.Require<AudioSource>();
        source.Pitch = Time.Scale;
        source.PlayOneShot(Sound);
        Caught?.Invoke();
    }

    protected override void OnFrame() => Object.Position += Vector3.Back * DropSpeed * Time.Delta;
}
