using VYN.Creatures;

namespace Murrel.Game.Walk;

/// <summary>Lets a creature think and move only while some camera sees it. Waking it resets its status.</summary>
public sealed class SetDinoState : Component, IVisibilityListener
{
    public Animator? Ani { get; init; }

    public VYNCreatureControl? control { get; init; }

    public void OnBecameVisible()
    {
        // It wakes with its wounds healed, which its bar has to show.
        if (control is { Enabled: false })
            Object.GetInChildren<GetFollowBlood>()?.SetBloodProgress(1);
        Switch(true);
    }

    public void OnBecameInvisible() => Switch(false);

    private void Switch(bool on)
    {
        Ani?.Enabled = on;
        control?.Enabled = on;
    }
}
