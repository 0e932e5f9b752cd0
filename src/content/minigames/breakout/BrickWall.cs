/*
 * Lays out the wall from a character map, one block for each mark that is not a space. AddTo picks
 * an egg or a brick, places it, then gives both kinds the same collider, wobble and sound and
 * links their Broke event to the show. BrickOf makes the plain bricks and the presents, whose
 * extra components BreakoutShow later looks for when a block scores.
 */
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>The wall: a rainbow heart with eggs to hatch and presents in it.</summary>
internal static class BrickWall
{
    /// <summary>
    /// The steps exceed the brick's 5.2 by 4.7, leaving gaps of 0.3 between columns and 0.5 between
    /// rows.
    /// </summary>
    private const float ColumnStep = 5.5f, RowStep = 5.2f, TopRowZ = 27.5f, WobbleSeconds = 0.16f;

    /// <summary>A brick, an egg, or the present that widens the paddle, slows the game or adds a ball.</summary>
    private static readonly string[] Plan =
    [
        " ## ## ",
        "#e###e#",
        "#w#b#s#",
        "##e#e##",
        " #s#w# ",
        "  b#b  ",
        "   w   ",
    ];

    /// <summary>
    /// One colour for each line of Plan; a further line needs a further colour, or the lookup by
    /// row fails.
    /// </summary>
    private static readonly Color[] Rows =
        [Palette.Pink, Palette.Cherry, Palette.Orange, Palette.Sun, Palette.Grass, Palette.Ocean, Palette.Grape];

    private static readonly Vector3 Size = new(5.2f, 3.2f, 4.7f);
    private static readonly Asset<AudioClip> Plink =
        Sounds.Effect(() => Sounds.Run(Instrument.Marimba, "C5+G5", 0.1f) + Foley.Knock(900) * 0.5f);
    private static readonly Prop Brick = new("Brick", m => m.Box(Vector3.Zero, Size, Color.White, 0.7f), Finish.Glossy);

    /// <summary>What marks a brick as a present: its emblem on a white lid.</summary>
    private static readonly AssetFamily<Gift, Mesh> Presents = new(gift =>
    {
        // The lid is centred on the brick's top face at 1.6, and the emblem stands 0.2 above that.
        var m = new MeshBuilder().Cylinder(Vector3.Up * Size.Y / 2, 2, 0.2f, Palette.Snow, 16);
        using (m.At(Vector3.Up * (Size.Y / 2 + 0.2f), scale: 0.85f))
            return m.Add(gift.Emblem.Mesh).Build("Present");
    });

    /// <summary>
    /// Squeezes one way, then the other, and ends at full size so that no block is left misshapen.
    /// </summary>
    private static readonly AnimationClip Wobble = new AnimationClip(Block.WobbleClip, WobbleSeconds).Scale(
        AnimationClip.Self, (0, Vector3.One), (0.05f, new Vector3(1.3f, 0.8f, 0.75f)), (0.11f, new Vector3(0.9f, 1.4f, 1.25f)),
        (WobbleSeconds, Vector3.One));

    public static IEnumerable<Asset> Assets => [Brick, Plink, .. Gift.All.Select(gift => Presents[gift]), .. Hatchling.Assets];

    public static void AddTo(Stage stage, BreakoutShow show)
    {
        foreach (var (row, line) in Plan.Index())
        {
            // Counted before the spaces are dropped, so that gaps still take up their columns.
            foreach (var (column, mark) in line.Index().Where(cell => cell.Item != ' '))
            {
                var block = stage.Add(mark == 'e' ? Hatchling.InEgg() : BrickOf(mark, Rows[row], show));
                // Centres each line on x = 0: in a line of seven, columns 0 and 6 fall at -16.5
                // and 16.5. Rows run toward the paddle, from z = 27.5 to -3.7.
                block.Position = new(ColumnStep * (column - (line.Length - 1) / 2f), Court.PlayHeight, TopRowZ - RowStep * row);
                block.With(
                    new BoxCollider { Size = Size, Material = PhysicsMaterial.Elastic },
                    new ClipPlayer(Wobble),
                    new PlaySoundOnHit_Pitch { Sound = Plink });
                block.Require<Block>().Broke += show.Shatter;
            }
        }
    }

    private static SceneObject BrickOf(char mark, Color color, BreakoutShow show)
    {
        var brick = Brick.At().With(new Block());
        // The mesh is white, so the tint alone gives the colour, and Shatter reads it back for the
        // debris.
        brick.Require<MeshRenderer>().Tint = color;
        // A mark that belongs to no gift, such as '#', gives a plain brick.
        if (Gift.All.FirstOrDefault(gift => gift.Mark == mark) is not { } inside)
            return brick;

        var lid = brick.AddChild("Lid").Add(new MeshRenderer(Presents[inside], Finish.Vinyl) { CastsShadows = false });
        // The lid has its own renderer, so it has to be hidden separately when the brick breaks.
        brick.Require<Block>().Broke += _ => lid.Enabled = false;
        return brick.With(new DropPowerUpOnHit { effect_obj = inside.Template(() => show.Celebrate(inside)) }, new ScreenShakerNotifier());
    }
}
