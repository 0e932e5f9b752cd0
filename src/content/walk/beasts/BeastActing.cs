using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>What a creature shows beyond its clips: it springs up, reels from hits, sees stars, and goes in a puff.</summary>
public sealed class BeastActing : Component
{
    private const float GrowSeconds = 0.5f, PuffsAt = 4.5f, ShrinkSeconds = 0.3f;

    private float age;
    private float lain;
    private float lastDurability;

    public required Beast Kind { get; init; }

    public required VYNCreatureControl Control { get; init; }

    public required Animator Animator { get; init; }

    public required Dino Dino { get; init; }

    public required Recoil Body { get; init; }

    public required FightEffects Effects { get; init; }

    /// <summary>Metres that it swims above the ground while it lives.</summary>
    public float Hover { get; init; }

    public void WoundUp() => Effects.Warn(Object.Position);

    public void Fell() => Effects.Puff(Object.Position);

    protected override void OnEnable() => (age, lain, lastDurability, Body.Size) = (0, 0, 0, 0);

    protected override void OnLateFrame()
    {
        var durability = Control.Status.Durability;
        if (durability < lastDurability)
            Reel(lastDurability - durability);
        lastDurability = durability;
        age += Time.Delta;
        if (Control.IsDestroyed)
            Lie();

        Body.Size = Ease.OutBack.At(age / GrowSeconds) * (1 - Ease.InBack.Between(PuffsAt, PuffsAt + ShrinkSeconds, lain));
        Body.Rest = Vector3.Up * Hover * (1 - Maths.SmoothRamp(0.2f, 0.9f, lain));
        Dino.LooksAt = Control.IsDestroyed ? null : Effects.Player;
        if (Object.Get<MapMarker>() is { } marker)
            marker.isActive = Control.Enabled && !Control.IsDestroyed;

        // Nobody should trip over the fallen, turn to strike them, or be led to them by a quest.
        Object.Require<Collider>().Enabled = !Control.IsDestroyed;
        Object.Get<QuestMessage>()?.Enabled = !Control.IsDestroyed;
    }

    private void Reel(float damage)
    {
        Body.Hit(Object.Position - Effects.Player.Position, Color.White);
        Animator.SetTrigger(BeastGraph.Flinch);
        var won = Control.IsDestroyed ? Object.Get<GiveAttack>()?.WonExp ?? 0 : 0;
        Effects.Hit(Dino.Crown.Position, (int)damage, Control.IsDestroyed, won);
        if (!Control.IsDestroyed && Rng.Looks.Chance(0.5f))
            Object.Send(nameof(PlaySoundCall.PlayDefend));
    }

    private void Lie()
    {
        if (lain < PuffsAt && lain + Time.Delta >= PuffsAt)
            Effects.Puff(Object.Position + Vector3.Up);
        lain += Time.Delta;
    }
}
