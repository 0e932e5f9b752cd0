namespace Murrel.Content.Proving;

/// <summary>A kind of animal for trying the creature framework out, and the two ways of life that the trials give it.</summary>
/// <param name="Name">Also that of its population, by which others notice it.</param>
public sealed record ProvingAnimal(string Name, BodyPlan Plan, float Height, float WalkSpeed, float RunSpeed)
{
    public const string Flee = "FLEE", Chase = "CHASE", Bite = "BITE", Watch = "WATCH";
    public const float BiteDamage = 20, BiteReach = 2.5f;

    /// <summary>It is only a mind and a collider, for measuring the rules alone.</summary>
    public bool IsUnseen { get; init; }

    public DinoKit Kit => new(Plan, DinoDetail.World, Height);

    /// <summary>One that idles, walks, runs and dies. It stands outside the scene, and still needs a home.</summary>
    public CreatureSetup Create(Vector3 position = default)
    {
        var body = IsUnseen ? new SceneObject() : Kit.Create().Playing(Kit.Clip(Moves.Idle)).Object;
        (body.Name, body.Position) = (Name, position);
        body.Add(new CapsuleCollider { Center = Vector3.Up * Height / 2, Radius = Height / 3, Height = Height });
        var animal = new CreatureSetup(body).Endures(3 * BiteDamage, liesFor: 3);
        Show(animal.Mode(Modes.Idle), kit => kit.Clip(Moves.Idle));
        Show(animal.Mode(Modes.Walk).Moves(WalkSpeed), kit => kit.Walk(WalkSpeed));
        Show(animal.Mode(Modes.Run).Moves(RunSpeed), kit => kit.Run(RunSpeed));
        Show(animal.Mode(Modes.Dead), kit => kit.Clip(Moves.Die));
        Show(animal.Mode(Watch), kit => kit.Clip(Moves.LookAround));
        return animal;
    }

    /// <summary>One that wanders round its home, and runs from a threat that comes that close.</summary>
    public CreatureSetup Grazer(Sought home, float roaming, string threat, float wary, Vector3 position = default)
    {
        var grazer = Create(position);
        Show(grazer.Mode(Flee).Flees(RunSpeed, spread: 20), kit => kit.Run(RunSpeed));
        grazer.LivesAt(home).Roams(roaming, every: 3, upTo: 8).StopsAt(1);
        grazer.Notices(threat, within: wary, Flee).KeptFor(0.5f);
        return grazer;
    }

    /// <summary>One that wanders round its home, chases the living prey that it sees, and bites it.</summary>
    public CreatureSetup Hunter(Sought home, float roaming, string prey, float sight, Vector3 position = default)
    {
        var hunter = Create(position).Sees(sight, angle: 100, eyeHeight: Height + 0.1f);
        Show(hunter.Mode(Chase).Moves(RunSpeed), kit => kit.Run(RunSpeed));
        Show(hunter.Mode(Bite).Faces(), kit => kit.Clip(Moves.Attack));
        hunter.LivesAt(home).Roams(roaming, every: 3, upTo: 8).StopsAt(1);
        hunter.Notices(prey, within: sight, Chase).BySight().AnyOfThem().When(SelectionExpressionType.TargetIsDestroyed, false)
            .Within(BiteReach, Bite).Bites(BiteDamage, after: 0.3f, every: 1);
        return hunter;
    }

    private void Show(ModeSetup mode, Func<DinoKit, AnimationClip> clip)
    {
        if (!IsUnseen)
            mode.Plays(clip(Kit));
    }
}
