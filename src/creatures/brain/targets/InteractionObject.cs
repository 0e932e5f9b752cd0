namespace VYN.Creatures.Objects;

/// <summary>A creature's interactors: the others that it takes notice of.</summary>
public class InteractionObject : VYNOwnerObject
{
    [KeptOnCopy] public bool UseAutoInteractorDetection;

    public InteractionObject() { }

    public InteractionObject(VYNWorldBehaviour? component) : base(component) { }

    public InteractionObject(InteractionObject? source) : base(source) => Copy(source);

    /// <summary>A gap in the list counts as no interactor.</summary>
    public List<InteractorObject?> Interactors { get; set => field.Refill(value, static interactor => new(interactor)); } = [];

    public void Copy(InteractionObject? source) => CopySettings(source);

    public override void Reset() => Interactors.Clear();

    public List<InteractorObject> GetValidInteractors()
    {
        var valid = new List<InteractorObject>();
        foreach (var interactor in Interactors)
        {
            if (interactor is { IsValidAndEnabled: true })
                valid.Add(interactor);
        }
        return valid;
    }

    public bool TargetsReady() => Interactors.Exists(static interactor => interactor is { IsValidAndEnabled: true });

    /// <summary>The first interactor that stands for the object by its name, its tag or its identity.</summary>
    public InteractorObject? GetInteractor(SceneObject? subject) =>
        subject.Exists() ? Interactors.Find(interactor => interactor is not null && interactor.StandsFor(subject)) : null;

    /// <summary>The object's interactor. A new one has ready-made rules, and is only kept for a creature or a player.</summary>
    public InteractorObject? AddInteractor(SceneObject? subject, StatusObject? status)
    {
        if (!subject.Exists() || status is null)
            return null;
        if (GetInteractor(subject) is { } known)
            return known;
        var interactor = new InteractorObject();
        if (interactor.AutoCreate(subject, status))
            Interactors.Add(interactor);
        return interactor;
    }

    public void FixedUpdate()
    {
        foreach (var interactor in Interactors)
        {
            if (interactor is { IsValidAndEnabled: true })
                interactor.FixedUpdates();
        }
    }

    /// <summary>Moves every interactor's position on. The brain only does that for its active target.</summary>
    public void LateUpdate(SceneObject? owner, float speed)
    {
        foreach (var interactor in Interactors)
        {
            if (interactor is { Enabled: true })
                interactor.LateUpdates(owner, speed);
        }
    }

    // A creature only knows the interactors that it was given, so these three have nothing to find.
    public bool CheckExternalTarget(SceneObject? subject) => false;

    public void Sense() { }

    public void AutoInteractorDetection() { }
}
