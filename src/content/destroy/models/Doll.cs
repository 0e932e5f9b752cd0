using static Murrel.Content.Palette;

namespace Murrel.Content.Destroy;

/// <summary>One of the townsfolk: a peg doll facing +z, at ease or with its arms in the air.</summary>
internal sealed record Doll(Prop Calm, Prop Alarmed)
{
    public const float Height = 2.3f;

    private const float HeadHeight = 1.72f;

    public static IReadOnlyList<Doll> All { get; } =
    [
        Dressed(Cherry, 0xFFD7B5, Soil), Dressed(Ocean, 0xA8704A, Ink), Dressed(Sun, 0xF2BC8F, Cherry, hasHat: true),
        Dressed(Grape, 0xFFE0C7, Gold), Dressed(Leaf, 0x8A5A3C, Sun, hasHat: true), Dressed(Pink, 0xDDA273, Ink),
    ];

    public static IEnumerable<Asset> Assets => All.SelectMany(doll => (Asset[])[doll.Calm, doll.Alarmed]);

    private static Doll Dressed(Color coat, uint complexion, Color top, bool hasHat = false)
    {
        var skin = Color.Hex(complexion);
        return new(new("Doll", m => Model(m, alarmed: false)), new("Doll", m => Model(m, alarmed: true)));

        void Model(MeshBuilder m, bool alarmed)
        {
            m.Lathe(default, [new(0, 0.2f), new(0.48f, 0.25f), new(0.46f, 0.7f), new(0.25f, 1.35f)], coat, 9);
            m.Ball(new(0, HeadHeight, 0), 0.52f, skin, 10);
            if (hasHat)
                m.Lathe(new(0, HeadHeight + 0.22f, 0), [new(0.74f, 0), new(0.42f, 0.12f), new(0.34f, 0.42f), new(0, 0.5f)], top, 9);
            else
                m.Ball(new(0, HeadHeight + 0.14f, -0.12f), new Vector3(0.56f, 0.5f, 0.52f), top, 9);

            var hand = alarmed ? new Vector3(0.8f, 1.75f, 0.1f) : new(0.62f, 0.62f, 0.05f);
            m.Mirrored(() => m.Rod(new(0.3f, 1.1f, 0), hand, 0.14f, coat, 4));
            if (m.IsDistant)
                return;

            m.Mirrored(() => m
                .Ball(hand * 1.04f, 0.17f, skin, 5)
                .Ball(new(0.2f, 0.13f, 0.1f), new Vector3(0.19f, 0.15f, 0.28f), Ink, 5)
                .Ball(new(0.18f, HeadHeight + 0.02f, 0.46f), 0.075f, Ink, 5));
            m.Ball(new(0, HeadHeight - 0.2f, 0.44f), new Vector3(0.12f, alarmed ? 0.13f : 0.05f, 0.06f), Cherry, 5);
        }
    }
}
