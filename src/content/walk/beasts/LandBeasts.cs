/*
 * Holds the data from which the valley's creatures are made. Each kind takes a species' body plan,
 * replaces the parts it names and keeps the rest, so a change to a species reaches the kinds that
 * leave that part alone. An array such as Neck or Features is replaced whole, not merged. Setting
 * Fights is what makes a kind hostile: it brings the fighting brain, the attack and other cries,
 * while a kind without it grazes and flees. Height, Girth and RunSpeed also feed the collider, the
 * brain's distances and the animation, so they change more than looks.
 */
namespace Murrel.Content.Walk;

/// <summary>The valley's creatures: five hostile kinds, the weakest first, and three that graze.</summary>
public static class LandBeasts
{
    /// <summary>
    /// Static fields are set in the order of the text, so this must stay above Prowler and
    /// Clubtail, which read it. Placed below them, it would still hold its default value when they
    /// are made.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xFFB020);

    /// <summary>A small, quick biter with a tuft of feathers.</summary>
    public static readonly Beast Nipper = new(
        Species.Zuvek with
        {
            Name = nameof(Nipper),
            Head = Species.Zuvek.Head with { Scowl = 0.75f, Fangs = 0.22f, Iris = Palette.Cherry },
            Colours = new("Wasp", 0xFFD23F, 0xFFF6D8, 0x7A3FB8, 0x9A52E8, Pattern.Stripes) { Blushes = false },
            Features = [new Plume(0.03f, 3, 0.4f), new Plume(1, 3, 0.32f), new Ridge(0.25f, 0.8f, 6, 0.13f)],
        },
        Height: 2.1f,
        Girth: 0.75f,
        RunSpeed: 6.8f,
        new(0.28f, Rasp: 0.6f))
    { Fights = new(Moves.Attack.Lasting(1.1f), Damage: 4, Experience: 30) };

    /// <summary>A long-jawed rover under a red sail.</summary>
    public static readonly Beast Prowler = new(
        Species.Belvakor with
        {
            Name = nameof(Prowler),
            Chest = new(0, 0.86f, 0.14f, 0.32f),
            Neck = [new(0, 1, 0.2f, 0.24f), new(0, 1.2f, 0.3f, 0.22f)],
            Head = new(new(0, 1.38f, 0.38f), 0.4f)
            {
                Snout = new(new(0, -0.32f, 1.05f), new(0.56f, 0.38f, 0.95f)),
                Chin = new(new(0, -0.62f, 0.86f), new(0.5f, 0.28f, 0.95f)),
                Teeth = 4,
                Fangs = 0.22f,
                Scowl = 0.8f,
                Iris = Amber,
            },
            Colours = new("Dusk", 0x4C7FD9, 0xD8ECFF, 0x2C4FA3, 0xFF4F4F, Pattern.Stripes) { Blushes = false },
            Features = [new Ridge(0.3f, 0.74f, 6, 0.4f) { Plates = true }],
        },
        Height: 2.7f,
        Girth: 1,
        RunSpeed: 6.4f,
        new(0.55f, Rasp: 0.75f))
    { Fights = new(Moves.Attack.Lasting(1.15f), Damage: 6, Experience: 80) };

    /// <summary>It rams with a dome of bone.</summary>
    public static readonly Beast Thumper = new(
        Species.Belvakor with
        {
            Name = nameof(Thumper),
            Head = Species.Hodrimax.Head with { Centre = new(0, 1.48f, 0.1f), Scowl = 0.9f, Iris = Palette.Lime },
            Colours = new("Brick", 0xC4483F, 0xFFD9A8, 0x8A2A35, 0xFFE9C2, Pattern.Patches) { Blushes = false },
            Features =
            [
                new Prong(new(0, 1, 0.1f), new(0, 1, 0.15f), 0.42f, 0.8f) { Bluntness = 0.5f },
                new Prong(new(0.8f, 0.6f, -0.3f), new(1, 0.7f, -0.4f), 0.45f, 0.18f),
                new Ridge(0.35f, 0.9f, 6, 0.12f),
            ],
        },
        Height: 2.9f,
        Girth: 1.05f,
        RunSpeed: 7.2f,
        new(0.62f, Rasp: 0.5f, Nasal: 0.5f))
    { Fights = new(Moves.Headbutt.Lasting(1.3f), Damage: 9, Experience: 120) { Temper = 13 } };

    /// <summary>Low, spiked all over, and slow but for its tail.</summary>
    public static readonly Beast Clubtail = new(
        Species.Hodrimax with
        {
            Name = nameof(Clubtail),
            Neck = [new(0, 0.74f, 0.24f, 0.3f), new(0, 0.84f, 0.44f, 0.26f)],
            Tail = [new(0, 0.66f, -0.68f, 0.27f), new(0, 0.62f, -1.05f, 0.14f), new(0, 0.8f, -1.42f, 0.08f)],
            Head = Species.Hodrimax.Head with { Centre = new(0, 0.98f, 0.64f), Size = 0.36f, Scowl = 0.85f, Iris = Amber },
            Colours = new("Slate", 0x7B62B8, 0xE6DCF5, 0x523C8C, 0xFFA53D, Pattern.Diamonds) { Blushes = false },
            Features =
            [
                new Ridge(0.28f, 0.7f, 5, 0.17f) { Splay = 48, Swatch = Swatch.Horn },
                new Ridge(0.26f, 0.72f, 5, 0.16f),
                new Prong(new(0.7f, 0.6f, -0.3f), new(1, 0.5f, -0.5f), 0.6f, 0.24f),
                new TailClub(0.24f),
            ],
            StoopAngle = 30,
        },
        Height: 2.5f,
        Girth: 1.5f,
        RunSpeed: 5,
        new(0.75f, Rasp: 0.6f, Breath: 0.5f))
    { Fights = new(Moves.TailWhip.Lasting(1.45f), Damage: 14, Experience: 200) { Pause = 1.2f, Temper = 11 } };

    /// <summary>The horned giant of the ash fields.</summary>
    public static readonly Beast Cinderjaw = new(
        Species.Belvakor with
        {
            Name = nameof(Cinderjaw),
            Head = Species.Belvakor.Head with { Scowl = 1, Fangs = 0.3f, Teeth = 4, Iris = Palette.Sun },
            Colours = Skins.Lava,
            Features =
            [
                new Ridge(0.1f, 0.95f, 9, 0.26f),
                new Prong(new(0.6f, 0.8f, 0.1f), new(0.8f, 1, 0), 0.75f, 0.22f) { Curl = new(-0.3f, 0.2f, 0.2f) },
            ],
            Tempo = 0.7f,
        },
        Height: 5.2f,
        Girth: 1.7f,
        RunSpeed: 6.6f,
        new(0.95f, Rasp: 0.9f))
    { Fights = new(Moves.Attack.Lasting(1.4f), Damage: 24, Experience: 450) { Pause = 0.8f, Temper = 16 } };

    /// <summary>
    /// Without Fights it gets the peaceful brain, which flees once the player is within 5 + Girth =
    /// 7 metres. It runs at 4.2 and strolls at 4.2 * 0.3 = 1.26, well below the player's nine. Its
    /// Height raises the kit's FarFrom to 30 + 3 * 8.5 = 55.5, against 36 for a kind two metres
    /// high. The head's centre lies just beyond the last point of the neck, 2.28 against 2.15, so
    /// the two have to be moved together. The empty Features list clears any that the species has.
    /// </summary>
    public static readonly Beast Longneck = new(
        Species.Morvatel with
        {
            Name = nameof(Longneck),
            Neck = [new(0, 0.88f, 0.2f, 0.28f), new(0, 1.3f, 0.4f, 0.18f), new(0, 1.75f, 0.45f, 0.14f), new(0, 2.15f, 0.48f, 0.13f)],
            Head = Species.Morvatel.Head with { Centre = new(0, 2.28f, 0.54f), Size = 0.29f },
            Colours = new("Honey", 0xFFD9A0, 0xFFF8E6, 0xE8A04C, 0xFF9EC4, Pattern.Patches),
            Features = [],
            Tempo = 0.45f,
        },
        Height: 8.5f,
        Girth: 2,
        RunSpeed: 4.2f,
        new(0.9f, Rasp: 0.1f, Nasal: 0.4f));

    /// <summary>
    /// Joins two species, the body of Hodrimax and the head of Morvatel, so changes to either can
    /// show here. The head's Centre is set at 0.92 to meet the end of a low neck at 0.8. Its
    /// collider is taller than its looks, 2 * 1.2 + 1 = 3.4 metres instead of 2. The same Girth
    /// sets the distance at which it flees the player to 6.2, the look-ahead for obstacles to 3.2
    /// and the herd's spread to 11.4.
    /// </summary>
    public static readonly Beast Plateback = new(
        Species.Hodrimax with
        {
            Name = nameof(Plateback),
            Neck = [new(0, 0.72f, 0.24f, 0.26f), new(0, 0.8f, 0.48f, 0.2f)],
            Head = Species.Morvatel.Head with { Centre = new(0, 0.92f, 0.68f), Size = 0.32f },
            Colours = new("Mint", 0x5FD6C0, 0xF4FFE8, 0x38B0A4, 0xFF8FB8, Pattern.Spots),
            Features = [new Ridge(0.26f, 0.88f, 6, 0.27f) { Plates = true, Splay = 16 }],
            StoopAngle = 36,
            Tempo = 0.8f,
        },
        Height: 2,
        Girth: 1.2f,
        RunSpeed: 5,
        new(0.6f, Rasp: 0.1f));

    /// <summary>A timid runner with a bill and a crest to hoot through.</summary>
    public static readonly Beast Honker = new(
        Species.Zuvek with
        {
            Name = nameof(Honker),
            Head = Species.Zuvek.Head with
            {
                Snout = new(new(0, -0.4f, 0.9f), new(0.7f, 0.3f, 0.75f)),
                Fangs = 0,
                Teeth = 0,
                HasBeak = true,
                Lashes = true,
            },
            Colours = new("Rose", 0xFFA6C9, 0xFFF4F0, 0xFFFFFF, 0xFFC247, Pattern.Spots),
            Features =
            [
                new Prong(new(0, 0.9f, -0.2f), new(0, 0.7f, -1), 1.3f, 0.26f)
                {
                    // Names a role, not a colour of its own, so the shade has to be changed
                    // elsewhere. Both vectors above and Curl have 0 for x, which keeps the crest
                    // on the middle line.
                    Swatch = Swatch.Accent,
                    Bluntness = 0.45f,
                    Curl = new(0, -0.25f, 0),
                },
            ],
        },
        Height: 2,
        Girth: 0.7f,
        RunSpeed: 7.5f,
        new(0.35f, Rasp: 0.1f, Nasal: 1));
}
