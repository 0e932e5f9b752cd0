/*
 * Declares the reef's creatures as fixed data: each takes a shared body and changes parts of it
 * through nested "with" expressions, so whatever is not named is inherited. Static fields are set
 * in the order they are written, so the shared swimmer must stay above the creatures that read it.
 * Three of the hostile kinds borrow their fighting values from land creatures, and tuning those on
 * land changes them here too; Spikeback has values of its own. The initialisers of LandBeasts must
 * not read this class in turn, or one side would find fields not yet set.
 */
namespace Murrel.Content.Walk;

/// <summary>The reef's creatures: four hostile kinds, the weakest first, and two that graze.</summary>
public static class SeaBeasts
{
    // A swimmer without a neck, on which most of them are built.
    private static readonly BodyPlan Fish = Species.Ostravel with
    {
        Neck = [new(0, 0.68f, 0.18f, 0.36f), new(0, 0.74f, 0.36f, 0.34f)],
        Head = Species.Belvakor.Head with
        {
            Centre = new(0, 0.84f, 0.52f),
            Size = 0.43f,
            Scowl = 0.8f,
            Fangs = 0.24f,
            Teeth = 4,
            Iris = Palette.Sun,
        },
        StoopAngle = 20,
    };

    /// <summary>Small, round and nearly all mouth.</summary>
    public static readonly Beast Snapper = new(
        Fish with
        {
            Name = nameof(Snapper),
            Colours = new("Flame", 0xFF8A30, 0xFFF0C9, 0xD9402F, 0xFFD23F, Pattern.Stripes) { Blushes = false },
            Features = [new Ridge(0.05f, 0.7f, 6, 0.2f), new TailFin(0.4f)],
        },
        Height: 1.5f,
        Girth: 0.9f,
        RunSpeed: 6.8f,
        new(0.3f, Rasp: 0.6f))
    { Fights = LandBeasts.Nipper.Fights };

    /// <summary>A rover with a tall fin and a long, sharp nose.</summary>
    public static readonly Beast Sawfin = new(
        Fish with
        {
            Name = nameof(Sawfin),
            Colours = new("Steel", 0x6C7FB8, 0xF4F8FF, 0x47568F, 0x56669F, Pattern.Plain) { Blushes = false },
            Features = [new Ridge(0.38f, 0.38f, 1, 0.62f), new Prong(new(0, -0.1f, 1.2f), new(0, 0.15f, 1), 1, 0.2f), new TailFin(0.45f)],
        },
        Height: 1.9f,
        Girth: 1.2f,
        RunSpeed: 6.6f,
        new(0.55f, Rasp: 0.75f))
    { Fights = LandBeasts.Prowler.Fights };

    /// <summary>Puffed up and prickly; it whirls.</summary>
    public static readonly Beast Spikeback = new(
        Fish with
        {
            Name = nameof(Spikeback),
            Hips = new(0, 0.66f, -0.3f, 0.52f),
            Chest = new(0, 0.68f, 0, 0.5f),
            Colours = new("Urchin", 0xB05CD9, 0xFFE6FA, 0x7A35A8, 0xC6F25A, Pattern.Spots) { Blushes = false },
            Features = [new Ridge(0.2f, 0.62f, 4, 0.2f) { Splay = 50 }, new Ridge(0.05f, 0.66f, 6, 0.2f), new TailClub(0.2f)],
        },
        Height: 2.2f,
        Girth: 1.4f,
        RunSpeed: 5.2f,
        new(0.7f, Rasp: 0.5f, Breath: 0.6f))
    { Fights = new(Moves.TailWhip.Lasting(1.45f), Damage: 11, Experience: 160) };

    /// <summary>The giant of the trench, with a lure on its brow.</summary>
    public static readonly Beast Deepmaw = new(
        Fish with
        {
            Name = nameof(Deepmaw),
            Head = Fish.Head with { Size = 0.52f, Scowl = 1, Fangs = 0.34f, Iris = Palette.Mint },
            Colours = new("Abyss", 0x3B3570, 0x8C7FD0, 0x5CF2E0, 0x7DFFE8, Pattern.Cracks) { Blushes = false },
            Features =
            [
                new Prong(new(0, 1, 0.2f), new(0, 1, 0.4f), 1.1f, 0.14f)
                {
                    // The lure takes the accent of this creature's own colours, so a change to
                    // those recolours it as well. Heads lie at positive z and tails at negative z,
                    // so this curl bends it forward and slightly down, over the face.
                    Swatch = Swatch.Accent,
                    Curl = new(0, -0.2f, 0.6f),
                    Bluntness = 0.45f,
                },
                new Ridge(0.25f, 0.85f, 6, 0.24f),
                new TailFin(0.42f),
            ],
        },
        Height: 3.9f,
        Girth: 2.2f,
        RunSpeed: 6.4f,
        new(0.95f, Rasp: 0.9f))
    { Fights = LandBeasts.Cinderjaw.Fights };

    /// <summary>
    /// A tall, long-necked grazer. It starts from Ostravel and not from the neckless swimmer, so it
    /// keeps Ostravel's own stoop instead of 20. The neck climbs from 0.76 to 1.6 while its last
    /// value thins from 0.25 to 0.14, and the head sits just above at 1.76; move the neck's end and
    /// the head together, or they part. It sets no Fights, unlike the hostile kinds.
    /// </summary>
    public static readonly Beast Paddler = new(
        Species.Ostravel with
        {
            Name = nameof(Paddler),
            Neck = [new(0, 0.76f, 0.2f, 0.25f), new(0, 1.1f, 0.45f, 0.16f), new(0, 1.6f, 0.5f, 0.14f)],
            Head = Species.Morvatel.Head with { Centre = new(0, 1.76f, 0.56f), Size = 0.3f },
            Colours = new("Pearl", 0xFFB8D6, 0xFFF8F0, 0xFFFFFF, 0xFFE07A, Pattern.Spots),
            Features = [new TailFin(0.3f)],
        },
        Height: 5.5f,
        Girth: 1.6f,
        RunSpeed: 4.6f,
        new(0.8f, Rasp: 0.05f, Nasal: 0.4f));

    /// <summary>
    /// A low grazer with a broad trunk. It replaces both the neck and the head of the swimmer, so
    /// the scowl and fangs are gone and the stoop of 20 is what remains of that plan's changes. The
    /// empty feature list clears whatever the base body carries. Hips and chest, at about 0.5, are
    /// over twice the neck's 0.22.
    /// </summary>
    public static readonly Beast Shellback = new(
        Fish with
        {
            Name = nameof(Shellback),
            Hips = new(0, 0.62f, -0.32f, 0.5f),
            Chest = new(0, 0.62f, -0.05f, 0.48f),
            Neck = [new(0, 0.66f, 0.26f, 0.22f), new(0, 0.76f, 0.5f, 0.19f)],
            Tail = [new(0, 0.5f, -0.62f, 0.2f), new(0, 0.46f, -0.85f, 0.1f), new(0, 0.5f, -1, 0.05f)],
            Head = Species.Morvatel.Head with { Centre = new(0, 0.88f, 0.68f), Size = 0.33f },
            Colours = new("Olive", 0xC6E87A, 0xFFF6CC, 0x3F9E58, 0xFFD23F, Pattern.Patches),
            Features = [],
        },
        Height: 1.6f,
        Girth: 0.9f,
        RunSpeed: 5.5f,
        new(0.4f, Rasp: 0.1f));
}
