using Murrel.Game.Zigzag;

namespace Murrel.Content.Zigzag;

/// <summary>
/// A roadside tree that ducks while it stands between the camera and the kart, since a later leg of the road, or a crash beyond a
/// corner, can pass right behind a tree of an earlier leg.
/// </summary>
internal sealed class ShyTree : Component
{
    /// <summary>The camera looks down at about forty degrees, so a tree of three metres hides what lies up to four metres behind it.</summary>
    private const float HidingDepth = 6, HidingWidth = 3.5f;

    private const float DuckedShare = 0.25f, SharePerSecond = 5;

    private static readonly Vector3 Sight = Rotations.Yaw(ZigzagScene.CameraYaw) * Vector3.Forward;
    private static readonly Vector3 Across = Rotations.Yaw(ZigzagScene.CameraYaw) * Vector3.Right;

    private VeskGameController? game;
    private Vector3 fullSize;
    private float share = 1;

    protected override void OnStart()
    {
        game = Scene.Find<VeskGameController>();
        fullSize = Object.LocalScale;
    }

    protected override void OnFrame()
    {
        if (game?.Vehicle is not { } kart)
            return;

        var offset = Object.Position - kart.Position;
        var nearer = -Vector3.Dot(offset, Sight);
        var hides = nearer is > 0 and < HidingDepth && MathF.Abs(Vector3.Dot(offset, Across)) < HidingWidth;
        share = Maths.MoveTowards(share, hides ? DuckedShare : 1, SharePerSecond * Time.Delta);
        Object.LocalScale = fullSize * share;
    }
}
