namespace VYN.Creatures.Objects;

/// <summary>All that a creature does for a while: how it moves, looks and sounds, and what that does to it and to others.</summary>
public class BehaviourModeRuleObject : VYNOwnerObject
{
    public string Key = "";
    public bool FoldoutCustomLength = true, UseCustomLength = true;
    public float LengthMin, LengthMax, LengthMaximum = 20;

    /// <summary>Its place among its mode's valid rules, as of when it last became active.</summary>
    [KeptOnCopy] public int Index;

    // The parts are copied one by one in Copy, each as far as its own Copy goes.
    [KeptOnCopy] public InfluenceObject Influences = new();
    [KeptOnCopy] public AnimationDataObject Animation = new();
    [KeptOnCopy] public BodyDataObject Body = new();
    [KeptOnCopy] public MoveDataObject Move = new();
    [KeptOnCopy] public BehaviourModeRuleLinkObject Link = new();
    [KeptOnCopy] public LookDataObject Look = new();
    [KeptOnCopy] public AudioObject Audio = new();
    [KeptOnCopy] public BehaviourEventsObject Events = new();
    [KeptOnCopy] public EffectObject Effect = new();
    [KeptOnCopy] public InventoryActionObject Inventory = new();

    public BehaviourModeRuleObject() { }

    public BehaviourModeRuleObject(VYNWorldBehaviour? component) : base(component) { }

    public BehaviourModeRuleObject(BehaviourModeRuleObject? source) : base(source) => Copy(source);

    /// <summary>Seconds that it has been active.</summary>
    public float Runtime { get; private set; }

    public bool Active { get; private set; }

    public bool MoveRequired =>
        Move.Enabled && !(Move.Motion.Velocity.IsNear(Vector3.Zero) && Move.Motion.AngularVelocity.IsNear(Vector3.Zero));

    public bool UseRootMotion => Animation.UseRootMotion;

    public bool HasModeLink => Link is { Enabled: true, Type: LinkType.MODE, BehaviourModeKey.Length: > 0 };

    public void Copy(BehaviourModeRuleObject? source)
    {
        if (!CopySettings(source))
            return;
        Animation.Copy(source.Animation);
        Look.Copy(source.Look);
        Audio.Copy(source.Audio);
        Inventory.Copy(source.Inventory);
        Events.Copy(source.Events);
        Effect.Copy(source.Effect);
        Link.Copy(source.Link);
        Move.Copy(source.Move);
        Body.Copy(source.Body);
        Influences.Copy(source.Influences);
    }

    public void Start(VYNWorldBehaviour? component)
    {
        Init(component);
        SetActive(true);
    }

    public void Stop() => SetActive(false);

    public void SetActive(bool active)
    {
        if (active && !Active && Enabled)
            Begin();
        else if (!active && Active)
            End();
    }

    public void Update()
    {
        if (Active)
            Runtime += Time.Delta;
        Effect.Update();
        Events.Update();
    }

    private void Begin()
    {
        Active = true;
        Move.Altitude.Init();
        Effect.Start(OwnerComponent);
        Events.Start(OwnerComponent);
        Inventory.Start();
        Influences.Start();
    }

    private void End()
    {
        (Active, Runtime) = (false, 0);
        Effect.Stop();
        Events.Stop();
        Inventory.Stop(OwnerComponent);
        Influences.Stop(OwnerComponent);
    }
}
