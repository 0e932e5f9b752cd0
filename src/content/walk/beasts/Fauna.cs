/*
 * Turns the lists of foes, arrivals and herds into spawners, each with its template creatures and
 * a set of points on the land. AddTo makes one set of fight effects and one template for each
 * hostile kind; the dens, the arrivals and the caller all get those same templates, while each
 * herd has its own. Template builds a creature as a root that marks its home and a moving body
 * below it, and Arm adds to hostile bodies what fights and quests need.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>Who lives where in a walk world, and the making of them.</summary>
public sealed class Fauna
{
    private const float SeenWithin = 115, HerdSpread = 9;

    // So many foes may be beaten before others come.
    private const int Slack = 2;

    private static readonly Asset<Sprite> Dot = Asset.Of(() => new Sprite(Texture.Disc, Texture.Disc.Width));

    /// <summary>Each hostile kind with its dens. Newcomers are of the fourth.</summary>
    public required (Beast Kind, Vector2[] Dens)[] Foes { get; init; }

    /// <summary>Where newcomers appear.</summary>
    public required Vector2[] Arrivals { get; init; }

    public required (Beast Kind, Vector2 Pasture, int Count)[] Herds { get; init; }

    public IEnumerable<Asset> Assets =>
    [
        .. Foes.Select(foe => foe.Kind).Concat(Herds.Select(herd => herd.Kind)).Distinct().SelectMany(kind => kind.Assets),
        .. FightEffects.Assets,
    ];

    /// <summary>Returns the template of each hostile kind.</summary>
    public Dictionary<Beast, SceneObject> AddTo(Stage stage, Landscape land, PlayerActing player)
    {
        stage.Add(new VYNCreatureRegister());
        var effects = stage.Add(new FightEffects { Player = player.Object, Camera = player.Camera });
        // ToDictionary throws on a repeated key, so a kind may appear only once in Foes and must
        // have all its dens in that entry.
        var templates = Foes.ToDictionary(foe => foe.Kind, foe => Template(foe.Kind, player, effects));
        foreach (var (kind, dens) in Foes)
        {
            var spawner = stage.Add($"{kind.Name} dens");
            spawner.Add(new SpawnDino { Dinos = templates[kind], RandomPoint = spawner.AddPoints(land, dens) });
        }

        foreach (var (kind, pasture, count) in Herds)
        {
            var herd = stage.Add($"{kind.Name} herd");
            // A broader kind is strewn wider: with a Girth of 2 the spread is 9 + 2 * 2 = 13.
            var places = herd.AddPoints(land, Landmarks.Strewn(pasture, HerdSpread + 2 * kind.Girth, count));
            herd.Add(new SpawnDino { Dinos = Template(kind, player, effects), RandomPoint = places, IsAttack = false, IsPool = false });
        }

        // With dens of 4, 3 and 1 the population is 8, so CurrentNumber starts at 9 and
        // LowerNumber is 6.
        var (arrivals, population) = (stage.Add("Arrivals"), Foes.Sum(foe => foe.Dens.Length));
        arrivals.Add(new RandomDino
        {
            CurrentNumber = population + 1,
            LowerNumber = population - Slack,
            Dinos = [.. templates.Values],
            RandomPoint = arrivals.AddPoints(land, Arrivals),
        });
        return templates;
    }

    /// <summary>The root stays where it is put, as the creature's home; the creature is its child.</summary>
    private static SceneObject Template(Beast kind, PlayerActing player, FightEffects effects)
    {
        var root = new SceneObject($"{kind.Name}'s home");
        var body = root.AddChild(new SceneObject(kind.Name) { Layer = WalkLayers.Creatures });
        var dino = kind.Kit.Create();
        // A capsule cannot be lower than twice its radius, so low, broad kinds get more height
        // than their looks: Height 2.5 and Girth 1.5 give 4, while 5.2 and 1.7 stay at 5.2. Half
        // of it as the centre puts the capsule's foot at the body's origin.
        var height = MathF.Max(kind.Height, 2 * kind.Girth + 1);
        body.AddChild(dino.Object).SetLayerOfTree(WalkLayers.Creatures);
        dino.Skin.DrawDistance = SeenWithin;
        body.Add(new CharacterController { Radius = kind.Girth, Height = height, Center = Vector3.Up * height / 2, SlopeLimit = 38 });

        // The map's camera sees this dot, which keeps a creature awake, and its wounds open, while it is behind the player.
        var blip = body.AddChild(new SceneObject("Blip") { Layer = WalkLayers.Map, LocalEulerAngles = new(90, 0, 0), LocalScale = new(5) });
        blip.Add(new SpriteRenderer(Dot) { Color = Palette.Cream });

        var animator = body.Add(new Animator { Graph = BeastGraph.Of[kind], PosesOnlyWhileSeen = dino.Skin, Enabled = false });
        var control = kind.Fights is { } fights
            ? BeastMinds.Hostile(kind, fights, body, player.Object)
            : BeastMinds.Peaceful(kind, body, player.Object, player.Howl);
        // Animator and control both start switched off, and SetDinoState is handed the two of
        // them.
        control.Enabled = false;
        body.With(new SetDinoState { Ani = animator, control = control }, new BeastActing
        {
            Kind = kind,
            Control = control,
            Animator = animator,
            Dino = dino,
            Body = dino.Object.Add(new Recoil(dino)),
            Effects = effects,
            Hover = player.Hover,
        });
        if (kind.Fights != null)
            Arm(body, kind, kind.Fights, player.Hover);
        return root;
    }

    private static void Arm(SceneObject body, Beast kind, Fighting fights, float hover)
    {
        body.Tag = WalkNames.EnemyTag;
        // With a Girth of 1, ReachOf gives 3.4 and AttackRadius is 3, so a change to that formula
        // moves the stopping distance and the blow together. The quest message is built from the
        // kind's name, as in BeatNipper, so renaming a kind changes the message too.
        body.With(
            new GiveAttack
            {
                AttackRadius = BeastMinds.ReachOf(kind) - 0.4f,
                Offset = Vector3.Up,
                AttackDamage = fights.Damage,
                GiveExp = fights.Experience,
                AfterKill = BeastMinds.Sated,
            },
            new GetFollowBlood { Parent = body.AddChild("Overhead", Vector3.Up * (kind.Height + hover + 0.5f)), Offset = Vector3.Up * 8 },
            new QuestMessage($"Beat{kind.Name}"),
            new PlaySoundCall { DeadAudio = kind.Voice[Cry.DeathSigh], DefendAudio = kind.Voice[Cry.Ouch] },
            MiniMap.Marker(MiniMap.Foe, 7 + 3.5f * kind.Girth));
    }
}
