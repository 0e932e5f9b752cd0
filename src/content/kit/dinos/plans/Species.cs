/*
 * Describes each pet as plain data: body knots, a head, one arm and one leg of each pair, colours
 * and features, from which a body can be modelled. A knot is a Vector4 with its position in X, Y
 * and Z and its radius in W; +z points to the snout and tails run toward -z. Small helpers build
 * the parts that repeat, such as pillar legs and crest pieces. Static initialisers run from top to
 * bottom, so the list of all species has to stay below the plans it holds, or it would be filled
 * with nulls and lookup by name would fail.
 */
namespace Murrel.Content;

/// <summary>The six pets.</summary>
public static class Species
{
    /// <summary>A big-headed two-legged hunter with very small arms.</summary>
    public static readonly BodyPlan Belvakor = new()
    {
        Name = nameof(Belvakor),
        Stance = Stance.TwoLegs,
        Hips = new(0, 0.6f, 0, 0.44f),
        Chest = new(0, 0.9f, 0.02f, 0.32f),
        Neck = [new(0, 1.04f, 0.01f, 0.27f), new(0, 1.26f, 0.02f, 0.26f)],
        Tail = [new(0, 0.53f, -0.2f, 0.3f), new(0, 0.38f, -0.58f, 0.2f), new(0, 0.38f, -0.92f, 0.12f), new(0, 0.54f, -1.2f, 0.045f)],
        Head = new(new(0, 1.51f, 0.08f), 0.49f) { Fangs = 0.15f },
        Arm = new(new(0.27f, 0.92f, 0.12f, 0.095f), new(0.42f, 0.82f, 0.22f, 0.082f), new(0.45f, 0.81f, 0.36f, 0.072f))
        {
            Paw = new(0.08f),
            ClawLength = 0.04f,
        },
        Leg = new(new(0.29f, 0.48f, -0.03f, 0.235f), new(0.33f, 0.3f, 0.05f, 0.175f), new(0.32f, 0.13f, -0.01f, 0.14f)),
        Colours = new("Meadow", 0x74CF45, 0xFFF0B8, 0x3FA648, 0xFF8A30, Pattern.Spots),
        Features = [new Ridge(0, 0.95f, 12, 0.18f)],
    };

    /// <summary>Stout and four-legged, with three horns and a frill.</summary>
    public static readonly BodyPlan Hodrimax = new()
    {
        Name = nameof(Hodrimax),
        Stance = Stance.FourLegs,
        Hips = new(0, 0.66f, -0.46f, 0.42f),
        Chest = new(0, 0.67f, 0.06f, 0.42f),
        Neck = [new(0, 0.8f, 0.2f, 0.31f), new(0, 1.02f, 0.34f, 0.28f)],
        Tail = [new(0, 0.66f, -0.68f, 0.27f), new(0, 0.56f, -1, 0.16f), new(0, 0.64f, -1.3f, 0.05f)],
        Head = new(new(0, 1.22f, 0.48f), 0.45f)
        {
            Snout = new(new(0, -0.34f, 0.86f), new(0.62f, 0.42f, 0.62f)),
            Chin = new(new(0, -0.62f, 0.66f), new(0.56f, 0.3f, 0.62f)),
            EyePlace = new(33, 13),
            MouthCorner = 0.8f,
            Grin = 0.23f,
            Teeth = 2,
            Iris = Color.Hex(0x3FA9D8),
        },
        Arm = FrontLeg(new(0.26f, 0.54f, 0.12f)),
        Leg = HindLeg(new(0.28f, 0.54f, -0.5f)),
        Colours = new("Apricot", 0xFFA23E, 0xFFF0C9, 0xE8702C, 0x35BDB4, Pattern.Stripes),
        Features =
        [
            new Frill(1.42f, 9),
            new Prong(new(0.42f, 0.86f, 0.42f), new(0.25f, 0.8f, 0.6f), 0.62f, 0.17f) { Curl = new(0, 0.25f, -0.1f) },
            new Prong(new(0, -0.04f, 1.1f), new(0, 1, 0.7f), 0.27f, 0.15f) { Curl = new(0, 0.1f, -0.2f) },
            new Ridge(0.42f, 0.92f, 6, 0.11f) { Plates = true },
        ],
        StoopAngle = 42,
        Tempo = 0.95f,
        EyesClosedShape = 8,
    };

    /// <summary>A flyer with a beak, a swept-back crest and wings for arms.</summary>
    public static readonly BodyPlan Quenlith = new()
    {
        Name = nameof(Quenlith),
        Stance = Stance.Winged,
        Hips = new(0, 0.55f, 0, 0.36f),
        Chest = new(0, 0.84f, 0.03f, 0.28f),
        Neck = [new(0, 0.98f, 0.02f, 0.2f), new(0, 1.18f, 0.03f, 0.19f)],
        Tail = [new(0, 0.48f, -0.17f, 0.19f), new(0, 0.34f, -0.48f, 0.085f), new(0, 0.4f, -0.82f, 0.045f)],
        Head = new(new(0, 1.43f, 0.06f), 0.44f)
        {
            Cheek = new(new(0.4f, -0.36f, 0.18f), new(0.6f, 0.5f, 0.6f)),
            Snout = new(new(0, -0.4f, 0.95f), new(0.47f, 0.4f, 0.95f)),
            Chin = new(new(0, -0.57f, 0.8f), new(0.34f, 0.22f, 0.85f)),
            MouthHeight = -0.53f,
            MouthCorner = 0.86f,
            Grin = 0.14f,
            Teeth = 0,
            HasBeak = true,
            EyePlace = new(31, 13),
            Iris = Color.Hex(0x35B88A),
            Lashes = true,
        },
        Arm = new(new(0.22f, 0.95f, 0, 0.085f), new(0.56f, 1, 0, 0.066f), new(0.88f, 1.14f, 0, 0.058f))
        {
            Paw = new(0.06f),
            Digits = 0,
        },
        Leg = new(new(0.2f, 0.41f, -0.01f, 0.17f), new(0.23f, 0.25f, 0.05f, 0.1f), new(0.23f, 0.1f, -0.01f, 0.08f))
        {
            Paw = new(0.135f, 0.08f, 0.18f),
            ClawLength = 0.06f,
        },
        Colours = new("Violet", 0x9C7BF2, 0xFFEFE0, 0x7757D6, 0xFFB547, Pattern.Diamonds),
        Features =
        [
            new Wings(new(1.46f, 0.94f, 0)),
            Crest(new(0, 1, 0.1f), new(0, 1, -0.2f), 0.62f, 0.26f),
            Crest(new(0, 0.9f, -0.35f), new(0, 0.8f, -0.7f), 1.05f, 0.34f),
            Crest(new(0, 0.5f, -0.8f), new(0, 0.3f, -1), 0.55f, 0.24f),
            new TailFin(0.17f),
        ],
        Tempo = 1.15f,
    };

    /// <summary>A gentle four-legged giant with a long neck and a small round head.</summary>
    public static readonly BodyPlan Morvatel = new()
    {
        Name = nameof(Morvatel),
        Stance = Stance.FourLegs,
        Hips = new(0, 0.66f, -0.46f, 0.43f),
        Chest = new(0, 0.72f, 0.02f, 0.45f),
        Neck = [new(0, 0.88f, 0.2f, 0.29f), new(0, 1.22f, 0.33f, 0.205f), new(0, 1.56f, 0.33f, 0.17f), new(0, 1.84f, 0.35f, 0.165f)],
        Tail = [new(0, 0.66f, -0.7f, 0.27f), new(0, 0.52f, -1.08f, 0.16f), new(0, 0.58f, -1.42f, 0.095f), new(0, 0.82f, -1.62f, 0.045f)],
        Head = new(new(0, 2.02f, 0.42f), 0.41f)
        {
            Snout = new(new(0, -0.33f, 0.86f), new(0.72f, 0.42f, 0.62f)),
            Chin = new(new(0, -0.62f, 0.66f), new(0.62f, 0.3f, 0.62f)),
            MouthCorner = 0.8f,
            Grin = 0.24f,
            EyeSize = new(0.34f, 0.39f),
            Teeth = 2,
            Iris = Color.Hex(0x8A5BD0),
            Lashes = true,
        },
        Arm = FrontLeg(new(0.27f, 0.56f, 0.1f)),
        Leg = HindLeg(new(0.28f, 0.54f, -0.5f)),
        Colours = new("Sky", 0x58BDF5, 0xFFF8E4, 0x3C8DE0, 0xFF9EC4, Pattern.Spots),
        Features = [new Ridge(0, 0.94f, 19, 0.1f) { Plates = true }],
        StoopAngle = 125,
        Tempo = 0.85f,
    };

    /// <summary>A small, quick runner with long legs and a tuft of feathers.</summary>
    public static readonly BodyPlan Zuvek = new()
    {
        Name = nameof(Zuvek),
        Stance = Stance.TwoLegs,
        Hips = new(0, 0.64f, -0.08f, 0.3f),
        Chest = new(0, 0.77f, 0.14f, 0.255f),
        Neck = [new(0, 0.87f, 0.2f, 0.175f), new(0, 1.01f, 0.25f, 0.145f), new(0, 1.16f, 0.25f, 0.15f)],
        Tail = [new(0, 0.64f, -0.26f, 0.22f), new(0, 0.6f, -0.6f, 0.135f), new(0, 0.64f, -0.93f, 0.08f), new(0, 0.76f, -1.2f, 0.042f)],
        Head = new(new(0, 1.36f, 0.29f), 0.385f)
        {
            Cheek = new(new(0.44f, -0.36f, 0.2f), new(0.62f, 0.48f, 0.62f)),
            Snout = new(new(0, -0.34f, 0.9f), new(0.56f, 0.37f, 0.8f)),
            Chin = new(new(0, -0.62f, 0.72f), new(0.5f, 0.27f, 0.8f)),
            MouthHeight = -0.55f,
            MouthCorner = 0.8f,
            Grin = 0.18f,
            EyePlace = new(33, 15),
            EyeSize = new(0.36f, 0.41f),
            Fangs = 0.14f,
            Iris = Color.Hex(0x58B83A),
        },
        Arm = new(new(0.2f, 0.81f, 0.22f, 0.075f), new(0.33f, 0.71f, 0.28f, 0.06f), new(0.35f, 0.71f, 0.42f, 0.055f))
        {
            Paw = new(0.066f),
            ClawLength = 0.045f,
        },
        Leg = new(new(0.22f, 0.56f, -0.1f, 0.2f), new(0.27f, 0.34f, 0.03f, 0.11f), new(0.26f, 0.11f, -0.09f, 0.075f))
        {
            Paw = new(0.14f, 0.085f, 0.22f),
            ClawLength = 0.08f,
        },
        Colours = new("Coral", 0xFF6F55, 0xFFEBC8, 0xC93C46, 0xFFD23F, Pattern.Stripes),
        Features = [new Plume(0.03f, 5, 0.34f), new Plume(1, 5, 0.3f), new Ridge(0.22f, 0.8f, 8, 0.08f)],
        StoopAngle = 55,
        Tempo = 1.3f,
    };

    /// <summary>A sea reptile with four flippers and a swan's neck.</summary>
    public static readonly BodyPlan Ostravel = new()
    {
        Name = nameof(Ostravel),
        Stance = Stance.Swimmer,
        Hips = new(0, 0.56f, -0.42f, 0.35f),
        Chest = new(0, 0.64f, 0.02f, 0.41f),
        Neck = [new(0, 0.76f, 0.2f, 0.27f), new(0, 1.02f, 0.33f, 0.2f), new(0, 1.3f, 0.33f, 0.19f)],
        Tail = [new(0, 0.54f, -0.6f, 0.26f), new(0, 0.5f, -0.95f, 0.14f), new(0, 0.62f, -1.26f, 0.06f)],
        Head = new(new(0, 1.52f, 0.4f), 0.41f)
        {
            Skull = new(1.08f, 0.96f, 1),
            Snout = new(new(0, -0.36f, 0.86f), new(0.62f, 0.36f, 0.62f)),
            Chin = new(new(0, -0.6f, 0.68f), new(0.56f, 0.29f, 0.68f)),
            MouthHeight = -0.56f,
            MouthCorner = 0.82f,
            Grin = 0.21f,
            EyePlace = new(33, 13),
            EyeSize = new(0.35f, 0.38f),
            Fangs = 0.12f,
            Teeth = 2,
            Iris = Color.Hex(0x3E7BE0),
        },
        Arm = new(new(0.3f, 0.56f, 0.12f, 0.12f), new(0.5f, 0.51f, 0.15f, 0.075f), new(0.72f, 0.45f, 0.12f, 0.04f))
        {
            Paw = new(0.34f, 0.06f, 0.18f),
        },
        Leg = new(new(0.25f, 0.45f, -0.44f, 0.11f), new(0.43f, 0.37f, -0.5f, 0.07f), new(0.6f, 0.28f, -0.58f, 0.04f))
        {
            Paw = new(0.27f, 0.055f, 0.15f),
        },
        Colours = new("Lagoon", 0x35D0BE, 0xFFF7DA, 0x1B9DB0, 0xFF7F8E, Pattern.Spots),
        Features =
        [
            new Ridge(0, 0.8f, 12, 0.13f) { Plates = true },
            .. Prong.Fan(new(0.95f, 0.15f, -0.15f), 3, 0.5f),
            new TailFin(0.3f),
        ],
        StoopAngle = 70,
        EyesClosedShape = 4,
    };

    /// <summary>In the order of the editions.</summary>
    public static IReadOnlyList<BodyPlan> All { get; } = [Belvakor, Hodrimax, Quenlith, Morvatel, Zuvek, Ostravel];

    /// <summary>
    /// Walks the list in order and compares names exactly, so case matters: "Zuvek" is found, while
    /// "zuvek", an empty string or null ends in the ArgumentException. The names come from nameof,
    /// which means that renaming a plan's field also changes the name it is found by, and any
    /// caller that holds the old text will get the exception. A new plan must be added to the list
    /// as well, since a field alone is not searched. The result is the shared plan itself, the same
    /// object on every call.
    /// </summary>
    public static BodyPlan Named(string name) =>
        All.FirstOrDefault(plan => plan.Name == name) ?? throw new ArgumentException($"There is no species called {name}.", nameof(name));

    /// <summary>
    /// One piece of Quenlith's swept-back crest, which is made of three of these in a row along the
    /// middle of the head, with x at 0. Their places step back from z 0.1 through -0.35 to -0.8
    /// while their directions tip from nearly upright to mostly backward, and the middle one is the
    /// longest at 1.05. Colour, thinness, bluntness and curl are set here so that the three look
    /// like one crest; a change to any of them alters all three. The colour is a swatch, not a
    /// fixed value, so it can follow whichever scheme is worn.
    /// </summary>
    private static Prong Crest(Vector3 place, Vector3 direction, float length, float radius) => new(place, direction, length, radius)
    {
        Swatch = Swatch.Accent,
        Thinness = 0.62f,
        Bluntness = 0.58f,
        Curl = new(0, -0.12f, -0.25f),
    };

    /// <summary>
    /// A front leg for the four-legged walkers, Hodrimax and Morvatel. The negative offset sets the
    /// middle knot 0.05 behind the shoulder, so the joint bends backward like an elbow. With a top
    /// radius of 0.175 it is slimmer than the hind leg there, but from the middle knot down the two
    /// have the same radii, paw and claws.
    /// </summary>
    private static LimbPlan FrontLeg(Vector3 shoulder) => Pillar(shoulder, 0.175f, kneeForward: -0.05f);

    /// <summary>
    /// The hind leg's middle knot lies 0.07 in front of the hip, so its knee bends the opposite way
    /// to the front leg's elbow. The top radius of 0.22 makes a heavy thigh that narrows to 0.15 at
    /// the knee. Both walkers pass a hip at z -0.5, which puts the knee at -0.43 and the ankle at
    /// -0.49.
    /// </summary>
    private static LimbPlan HindLeg(Vector3 hip) => Pillar(hip, 0.22f, kneeForward: 0.07f);

    /// <summary>
    /// Derives the lower two knots from the top one. Their heights are fixed at 0.32 and 0.12,
    /// whatever the height of the top, so legs from different tops end level; the top must lie
    /// above 0.32 or the leg would fold back on itself. X grows by 0.03 and 0.04, which spreads the
    /// leg outward only for a right-hand limb with positive X. The ankle ignores kneeForward and
    /// stays 0.01 ahead of the top, so bending the knee does not move the foot. Hodrimax's shoulder
    /// (0.26, 0.54, 0.12) gives an elbow at (0.29, 0.32, 0.07) and a wrist at (0.3, 0.12, 0.13).
    /// </summary>
    private static LimbPlan Pillar(Vector3 top, float thickness, float kneeForward) =>
        new(new(top, thickness), new(top.X + 0.03f, 0.32f, top.Z + kneeForward, 0.15f), new(top.X + 0.04f, 0.12f, top.Z + 0.01f, 0.14f))
        {
            Paw = new(0.17f, 0.11f, 0.18f),
            ClawLength = 0.04f,
        };
}
