/*
 * Tests pairs around the colliders in space.Moved and stamps each touching pair's contact with the
 * step number. Contacts left unstamped end if either side moved or left, yet stay listed until
 * Announce has reported them. Find therefore needs an Announce before the next Find: otherwise an
 * ended contact would end again and could take a newer contact's entry out of byKey.
 */
namespace Murrel.Platform;

/// <summary>Finds out which colliders touch, looking only around those that moved, and reports contacts in the order they began.</summary>
internal sealed class ContactTracker(ColliderSpace space, Solver solver)
{
    private readonly List<Contact> contacts = [];
    private readonly Dictionary<(int, int), Contact> byKey = [];
    private readonly Stack<Contact> spare = [];
    private readonly List<Gap> gaps = [];
    private int step;

    /// <summary>Begins, confirms and ends contacts, and hands the solid ones to the solver.</summary>
    public void Find()
    {
        step++;
        // Settles every stale collider first, so that the Synchronise inside Near adds nothing to
        // Moved while the loop walks it.
        space.Synchronise();
        foreach (var collider in space.Moved)
            LookAround(collider);

        foreach (var contact in contacts)
        {
            // A pair in which neither side moved was not tested, so a missing stamp says nothing
            // about it and the contact stays.
            if (contact.ConfirmedAt != step && (IsUnsure(contact.Probe) || IsUnsure(contact.Surface)))
                End(contact);
        }

        // The flags are cleared only now because the pair tests and IsUnsure read them.
        foreach (var collider in space.Moved)
        {
            collider.State.HasMoved = false;
            collider.State.IsSettled = collider.State.IsPlaced;
        }

        space.Moved.Clear();
    }

    public void Announce()
    {
        var kept = 0;
        // Closes the holes in place and keeps the order: with the second of three ended, the third
        // moves to index 1 and the last slot is cut off.
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            contact.Announce();
            if (contact.HasEnded)
                spare.Push(contact.Emptied());
            else
                contacts[kept++] = contact;
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    private static bool IsUnsure(Collider collider) => collider.State.HasMoved || !collider.State.IsLive;

    private static bool IsMobile(Collider collider) =>
        collider.State.HasTravelled || collider.State.Motion is not null || collider is CharacterController;

    /// <summary>On the move in this step, by physics or by its pose.</summary>
    private static bool IsStirring(Collider collider) => collider.State.Motion is { IsSimulated: true } motion
        ? motion.IsAwake
        : collider.State.HasMoved && (collider.State.IsSettled || collider is CharacterController);

    /// <summary>Of two colliders, the one that ranks higher is held against the other.</summary>
    private static (bool, bool, bool, int) ProbeRank(Collider collider) =>
        (collider is not TerrainCollider, collider.IsConvex, collider.State.IsSimulated, collider.Serial);

    private static Vector3 VelocityOf(Collider collider) =>
        collider is CharacterController walker ? walker.Velocity : collider.State.Motion?.Velocity ?? Vector3.Zero;

    private void LookAround(Collider collider)
    {
        if (!collider.State.IsLive)
            return;

        // Grown by the keep margin, since a smaller box would miss partners that have drifted
        // apart but still count as touching.
        var box = collider.State.Box.Grown(Contact.KeepMargin);
        foreach (var other in space.Near(box))
        {
            // When both have moved, the pair is tested once, from the lower serial: 3 tests 7, and
            // 7 skips 3.
            var isOthersTurn = other.State.HasMoved && other.State.Serial < collider.State.Serial;
            if (!isOthersTurn && other.State.IsLive && box.Overlaps(other.State.Box) && PhysicsSettings.Current.LetsMeet(collider, other))
                Test(collider, other);
        }
    }

    private void Test(Collider probe, Collider surface)
    {
        var isTrigger = probe.IsTrigger || surface.IsTrigger;
        var canMeet = isTrigger ? IsMobile(probe) || IsMobile(surface) : IsStirring(probe) || IsStirring(surface);
        // A known contact is tested even if neither side stirs. One whose trigger kind has changed
        // goes unstamped, so Find ends it.
        if (byKey.TryGetValue(Contact.KeyOf(probe, surface), out var contact) ? contact.IsTrigger != isTrigger : !canMeet)
            return;

        (probe, surface) = ProbeRank(probe).CompareTo(ProbeRank(surface)) > 0 ? (probe, surface) : (surface, probe);
        var pushes = !isTrigger && canMeet && (probe.State.IsSimulated || surface.State.IsSimulated);
        var keepsSkin = !isTrigger && (probe is CharacterController || surface is CharacterController);
        gaps.Clear();
        // At a gap of 0.03 a new pair has not met, but a known contact, or a solid pair with a
        // character, still counts.
        surface.CollectGaps(probe.State.Shape, contact is not null || keepsSkin ? Contact.KeepMargin : Contact.MeetMargin, pushes, gaps);
        if (gaps.Count == 0)
            return;

        contact ??= Begin(probe, surface);
        contact.ConfirmedAt = step;
        // The contact keeps the roles it began with, while the ranking can change when a collider
        // becomes simulated; the gap is then flipped to match.
        contact.Deepest = contact.Probe == probe ? Gap.Deepest(gaps) : Gap.Deepest(gaps).Flipped;
        contact.Approach = VelocityOf(contact.Probe) - VelocityOf(contact.Surface);
        if (pushes)
            Push(contact, probe, surface);
    }

    private Contact Begin(Collider probe, Collider surface)
    {
        var contact = spare.Count > 0 ? spare.Pop() : new Contact();
        contact.Begin(probe, surface);
        contacts.Add(contact);
        byKey.Add(contact.Key, contact);
        if (!contact.IsTrigger)
            WakeBoth(contact);

        return contact;
    }

    private void Push(Contact contact, Collider probe, Collider surface)
    {
        if (IsShoving(probe) || IsShoving(surface))
        {
            // The solver takes all that it does not move to stand still, so the points it remembers on a shoving collider are wrong.
            solver.Forget(contact);
            WakeBoth(contact);
        }

        solver.Separate(probe, surface, gaps);

        static bool IsShoving(Collider collider) => !collider.State.IsSimulated && IsStirring(collider);
    }

    /// <summary>
    /// Leaves the contact in the list, which Find is still walking, and keeps its colliders for the
    /// exit report.
    /// </summary>
    private void End(Contact contact)
    {
        contact.HasEnded = true;
        byKey.Remove(contact.Key);
        if (!contact.IsTrigger)
        {
            solver.Forget(contact);
            WakeBoth(contact);
        }
    }

    private static void WakeBoth(Contact contact)
    {
        contact.Probe.State.Motion?.Wake();
        contact.Surface.State.Motion?.Wake();
    }
}
