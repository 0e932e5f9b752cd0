/*
 * Surrounds the game with water, shore and bunting. AddShore hangs the water, beach and skyline on
 * a holder, which is all the picker uses. AddTo hangs them on the camera rig, so they travel with
 * it, and builds the bunting as a separate object. A Lagoon component then moves that bunting in
 * steps, which makes eight spans seem endless.
 */
namespace Murrel.Content.GameJump;

/// <summary>
/// The water, the far shore and the two lines of bunting between which the jumper must stay. It keeps up with the camera.
/// </summary>
internal sealed class Lagoon : Component
{
    public const float WaterLevel = -0.45f, BuntingX = 7.4f;

    private const float Span = 6, ShoreDistance = 44;
    private const int Spans = 8;

    private static readonly Prop Bunting = new("Bunting", StrungPennants, Finish.Matt);

    private static readonly Prop Beach = new(
        "Beach", m => m.Ball(new(0, 0, 40), new Vector3(120, 0.9f, 44), Palette.Sand, 24), Finish.Matt);

    private static readonly WaterMaterial Water = new() { Color = Color.Hex(0x22B4E6), RippleSize = 2.4f, RippleStrength = 0.35f };

    private SceneObject rig = null!;
    private SceneObject fence = null!;

    public static IEnumerable<Asset> Assets => [Bunting, Beach, .. Skyline.Assets];

    /// <summary>Adds the water and the shore to what <paramref name="holder"/> carries.</summary>
    public static void AddShore(SceneObject holder)
    {
        var water = holder.AddChild("Water", new(0, WaterLevel, 20));
        // Divides the wanted size by the mesh's own. Y is replaced by 1 because a flat mesh has no
        // height to divide by.
        water.LocalScale = new Vector3(120, 1, 100) / Primitives.Plane.Bounds.Size with { Y = 1 };
        water.Add(new MeshRenderer(Primitives.Plane, Water) { CastsShadows = false, ReceivesShadows = false });
        holder.AddChild(Beach.At(new(0, WaterLevel - 0.1f, ShoreDistance))).Require<Renderer>().CastsShadows = false;
        Skyline.AddTo(holder, new(0, WaterLevel, ShoreDistance + 2));
    }

    public static void AddTo(Stage stage, SceneObject rig)
    {
        AddShore(rig);
        var fence = stage.Add("Bunting");
        for (var span = 0; span < Spans; span++)
        {
            // Posts stand from z -4.5 to 37.5 on both sides, so the row begins a little behind the
            // fence's origin.
            foreach (var x in (float[])[-BuntingX, BuntingX])
                fence.AddChild(Bunting.At(new(x, 0, Span * span - 4.5f))).Require<Renderer>().CastsShadows = false;
        }
        stage.Add(new Lagoon { rig = rig, fence = fence });
    }

    /// <summary>
    /// Moves by whole spans, so posts and colours land where identical ones stood and the jump is
    /// not seen. With the rig at z 13, the fence stands at 12.
    /// </summary>
    protected override void OnLateFrame() => fence.Position = Vector3.Forward * Span * MathF.Floor(rig.Position.Z / Span);

    private static void StrungPennants(MeshBuilder m)
    {
        const int Pennants = 6;
        m.Rod(new(0, -0.6f, 0), new(0, 2, 0), 0.15f, Palette.Bark, 6).Ball(new(0, 2.2f, 0), 0.26f, Palette.Cherry, 8);
        // The rope ends at z 6, exactly one span on, where the next piece has its post. It sags
        // from 1.9 to 1.5 in the middle.
        m.Tube([OnRope(0), OnRope(0.5f), OnRope(1)], 0.05f, 0.05f, Palette.Cream, 4);
        for (var i = 0; i < Pennants; i++)
        {
            // Half a step is added so that the pennants sit in the middle of six equal shares,
            // clear of the posts. The half turn points the cones down.
            using (m.At(OnRope((i + 0.5f) / Pennants), new(180, 0, 0)))
                m.Cone(Vector3.Zero, 0.27f, 0.7f, Palette.Candy[(i * 3) % Palette.Candy.Count], 5);
        }

        static Vector3 OnRope(float share) => new(0, 1.9f - 0.4f * MathF.Sin(share * MathF.PI), Span * share);
    }
}
