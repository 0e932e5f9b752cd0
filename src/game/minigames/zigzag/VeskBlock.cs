/*
 * Reacts to a touch by an object with the target tag: it sends each configured message to the
 * object found by that message's tag, plays the hit animation, counts the touch and sounds. A
 * receiver, animation, effect or sound that is missing is skipped.
 */
using Murrel.Game.Zigzag.Types;

namespace Murrel.Game.Zigzag;

/// <summary>A pick-up or an obstacle: a trigger that sends messages when the vehicle touches it.</summary>
public sealed class VeskBlock : Component, ITriggerListener
{
    private const float EffectHeight = 0.5f;

    public string touchTargetTag { get; init; } = VeskPlayer.Tag;
    public TouchFunction[] touchFunctions { get; init; } = [];

    /// <summary>The touches that it has left; 0 is for ever.</summary>
    public int removeAfterTouches { get; set; }

    public AnimationClip? hitAnimation { get; init; }
    public AudioClip? soundHit { get; init; }
    public string soundSourceTag { get; init; } = VeskGameController.Tag;
    public SceneObject? deathEffect { get; init; }

    private bool isRemovable => removeAfterTouches > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != touchTargetTag)
            return;
        foreach (var function in touchFunctions)
            Scene.FindByTag(function.targetTag)?.Send(function.functionName, function.functionParameter);
        if (hitAnimation is not null && Object.Get<ClipPlayer>() is { } animation)
        {
            animation.Stop();
            animation.Play(hitAnimation.Name);
        }
        // A block that starts at 2 goes to 1, then to 0, and is destroyed at the second touch; one
        // that starts at 0 is not counted down.
        if (isRemovable && --removeAfterTouches == 0)
        {
            deathEffect?.Clone(Object.Position + Vector3.Up * EffectHeight, Quaternion.Identity);
            Object.Destroy();
        }
        // Sounds on the tagged object's source, by default the controller's, so that it does not
        // depend on the block just destroyed.
        TaggedSound.Play(soundSourceTag, soundHit);
    }
}
