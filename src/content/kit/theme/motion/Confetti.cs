/*
 * Creates its pieces once, throws them again from the centre whenever it is enabled, and moves
 * them each frame until their time is up.
 */
namespace Murrel.Content;

/// <summary>Throws a handful of coloured paper from its widget each time that is shown, at time scale 0 too.</summary>
public sealed class Confetti : Component
{
    private const int Count = 36;
    private const float Seconds = 1.9f;
    /// <summary>
    /// Drag is a share of the speed lost per second, so falling levels off at 420 / 1.6, about 262
    /// units a second.
    /// </summary>
    private const float Gravity = 420, Drag = 1.6f;

    private static readonly Color[] Colors = [Candy.Pink, Candy.Yellow, Candy.Green, Candy.Blue, Candy.Purple, Candy.Orange];

    private readonly (ImageWidget Paper, Vector2 Velocity, Vector3 Tumble)[] pieces = new (ImageWidget, Vector2, Vector3)[Count];
    private float age;

    protected override void OnCreate()
    {
        for (var i = 0; i < Count; i++)
            pieces[i].Paper = Object.Require<RectWidget>().Plate("Paper", 15, 10, Colors[i % Colors.Length], radius: 3);
    }

    protected override void OnEnable()
    {
        age = 0;
        // By reference, because the pieces are value tuples and a copy would lose the new velocity
        // and tumble.
        foreach (ref var piece in pieces.AsSpan())
        {
            piece.Paper.AnchoredPosition = Vector2.Zero;
            piece.Velocity = Vector3.FromHeading(Rng.Looks.Spread(80)).XZ * Rng.Looks.Range(260f, 640f);
            piece.Tumble = Rng.Looks.OnSphere() * Rng.Looks.Range(300f, 800f);
        }
    }

    protected override void OnLateFrame()
    {
        // The last step has already brought the alpha to 0, so the pieces rest unseen.
        if (age >= Seconds)
            return;

        age += Time.FrameLength;
        foreach (ref var piece in pieces.AsSpan())
        {
            piece.Velocity -= (piece.Velocity * Drag + Vector2.UnitY * Gravity) * Time.FrameLength;
            piece.Paper.AnchoredPosition += piece.Velocity * Time.FrameLength;
            piece.Paper.Object.Rotate(piece.Tumble * Time.FrameLength);
            // Full until half a second remains, then falling evenly: 0.5 at an age of 1.65.
            piece.Paper.Alpha = Maths.Clamp01((Seconds - age) * 2);
        }
    }
}
