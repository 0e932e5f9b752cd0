/*
 * Routes an animation setting to whichever player it is meant for: the animator, the clip player,
 * or subscribers for custom settings. Play starts a setting, Update carries it on and Stop ends
 * it; the last two share Drive, and only custom settings and advanced animator settings need them.
 * Both players are looked up on the owner and cached. Trigger parameters keep their own timers, so
 * Update has to run each frame for their intervals to come out right, and Stop has to run before
 * they can start again.
 */
namespace VYN.World.Objects;

/// <summary>Plays animation settings on the animator or the clip player that it finds on its owner or below it.</summary>
public class AnimationPlayerObject : VYNOwnerObject
{
    private ClipPlayer? m_Animation;
    private Animator? m_Animator;

    public AnimationPlayerObject() { }

    public AnimationPlayerObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    /// <summary>Raised to play a custom setting.</summary>
    public event Action? OnCustomAnimation;

    /// <summary>Raised to update a custom setting, and to end it.</summary>
    public event Action? OnCustomAnimationUpdate;

    /// <summary>
    /// A cached player that no longer exists is searched for again. While none is found, each read
    /// repeats the search.
    /// </summary>
    public ClipPlayer? AnimationComponent => m_Animation = m_Animation.OrNull() ?? AnimationTools.TryGetAnimationComponent(Owner);
    public Animator? AnimatorComponent => m_Animator = m_Animator.OrNull() ?? AnimationTools.TryGetAnimatorComponent(Owner);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        if (Owner is not { } owner)
            return;
        // Searches afresh rather than through the properties, which would keep a player cached
        // from an earlier owner.
        m_Animation = AnimationTools.TryGetAnimationComponent(owner);
        m_Animator = AnimationTools.TryGetAnimatorComponent(owner);
    }

    public void Play(AnimationDataObject? data)
    {
        if (data is not { Enabled: true })
            return;
        // NONE matches no case, so such a setting plays nothing.
        switch (data.InterfaceType)
        {
            case AnimationInterfaceType.STATE_MACHINE: PlayOnAnimator(data.Animator); break;
            case AnimationInterfaceType.LEGACY: PlayState(data.Animation); break;
            case AnimationInterfaceType.CLIP: PlayClip(data.Clip); break;
            case AnimationInterfaceType.CUSTOM: OnCustomAnimation?.Invoke(); break;
        }
    }

    public void Update(AnimationDataObject? data) => Drive(data, stop: false);

    /// <summary>Ends a setting's parameters. What it faded to goes on playing until the next setting replaces it.</summary>
    public void Stop(AnimationDataObject? data) => Drive(data, stop: true);

    /// <summary>Lets a held animator run again, or starts the default clip of an idle clip player.</summary>
    public void Play()
    {
        // The animator takes precedence, as in Break, so both calls act on the same player. A clip
        // player that is already playing is left alone.
        if (AnimatorComponent is { } animator)
            animator.IsInPlayback = false;
        else if (AnimationComponent is { IsPlaying: false } player)
            player.Play();
    }

    /// <summary>Holds the animator still in its recorded-playback mode, or stops the clip player. <see cref="Play()"/> undoes it.</summary>
    public void Break()
    {
        if (AnimatorComponent is { } animator)
            animator.IsInPlayback = true;
        else
            AnimationComponent?.Stop();
    }

    /// <summary>
    /// Writes the enabled parameters to the animator. Plain values are written again on each
    /// update, while triggers are set only on the frames in which they fire.
    /// </summary>
    public virtual void UpdateAnimatorParameter(AnimatorInterface data, bool stop)
    {
        if (AnimatorComponent is not { } animator)
            return;
        foreach (var parameter in data.Parameters)
        {
            if (!parameter.Enabled)
                continue;
            if (parameter.Type == AnimatorParameterType.Trigger)
            {
                // Start acts only on the first call and is true only if the drawn interval is 0.
                // Otherwise Update counts time, beginning in that same call: with both interval
                // limits at 2, the trigger fires once about 2 seconds have added up, then every 2
                // seconds. End clears the timer and fires only if UseEnd is set.
                if (stop ? parameter.End() : parameter.Start() || parameter.Update())
                    animator.SetTrigger(parameter.HashId);
            }
            else if (parameter.UseEnd == stop)
            {
                // A value with UseEnd is written only at the stop, and one without it only while
                // the setting plays.
                Write(parameter, animator);
            }
        }
    }

    private void Write(AnimatorParameterObject parameter, Animator animator)
    {
        // Null here makes each case below fall back to the fixed value, which also covers a
        // missing owner component.
        var asked = parameter.UseDynamicValue ? OwnerComponent : null;
        switch (parameter.Type)
        {
            case AnimatorParameterType.Float:
                animator.SetFloat(parameter.HashId, asked?.GetDynamicFloatValue(parameter.FloatValueType) ?? parameter.FloatValue);
                break;
            case AnimatorParameterType.Int:
                animator.SetInt(parameter.HashId, asked?.GetDynamicIntegerValue(parameter.IntegerValueType) ?? parameter.IntegerValue);
                break;
            case AnimatorParameterType.Bool:
                animator.SetBool(parameter.HashId, asked?.GetDynamicBooleanValue(parameter.BooleanValueType) ?? parameter.BooleanValue);
                break;
        }
    }

    private void Drive(AnimationDataObject? data, bool stop)
    {
        if (data is not { Enabled: true })
            return;
        // Update and Stop both raise this event, and it carries no argument to tell them apart.
        if (data.InterfaceType == AnimationInterfaceType.CUSTOM)
            OnCustomAnimationUpdate?.Invoke();
        else if (data is { InterfaceType: AnimationInterfaceType.STATE_MACHINE, Animator.Type: AnimatorControlType.ADVANCED })
            UpdateAnimatorParameter(data.Animator, stop);
    }

    private void PlayOnAnimator(AnimatorInterface data)
    {
        if (AnimatorComponent is not { } animator)
            return;
        if (data.Type == AnimatorControlType.ADVANCED)
        {
            // Set before the parameters, since they may start a transition that moves the owner.
            animator.ApplyRootMotion = data.ApplyRootMotion;
            UpdateAnimatorParameter(data, stop: false);
        }
        else if (animator.Enabled && animator.Object.IsActive)
        {
            // A random start keeps a herd out of step.
            animator.CrossFade(data.StateName, data.TransitionDuration, offset: Rng.Rules.Value());
            // This speed belongs to the whole animator and not to one state. The advanced branch
            // does not write it, so it carries over into a later advanced setting.
            animator.Speed = data.Speed;
        }
    }

    private void PlayState(AnimationInterface data)
    {
        // A name without a state in the clip player is passed over silently, and what was playing
        // goes on.
        if (AnimationComponent is not { } player || player[data.Name] is not { } state)
            return;
        state.WrapMode = data.wrapMode;
        state.Speed = data.Speed;
        player.CrossFade(data.Name, data.TransitionDuration);
    }

    private void PlayClip(AnimationClipInterface data)
    {
        if (data.Clip is not { } clip || AnimationComponent is not { } player)
            return;
        // The clip has to be added first, because the fade refers to it only by name.
        player.AddClip(clip);
        player.CrossFade(clip.Name, data.TransitionDuration);
    }
}
