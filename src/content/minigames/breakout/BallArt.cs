/*
 * Builds a ball as two objects: an outer one that holds the physics, the rules and the trail, and
 * a child that is only seen. This component sits on the child and turns it to match the distance
 * travelled since the last frame, while the outer body's own rotation stays frozen.
 */
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>The look of a ball, which rolls the way it goes and leaves a trail.</summary>
internal sealed class BallArt : Component
{
    private const float Radius = 1.45f;

    private Vector3 lastPlace;

    /// <summary>Dark enough to stand out from the water.</summary>
    public static Prop Skin { get; } = new("Ball", m => m
        .Ball(Vector3.Zero, 0.5f, Palette.Cherry, 14).Ring(Vector3.Zero, 0.43f, 0.1f, Palette.Snow), Finish.Treasure);

    public static SceneObject Create(Vector3 position = default)
    {
        // Y is frozen to keep the ball in the flat plane of the bricks and paddle.
        var ball = new SceneObject("Ball") { Position = position }.With(
            new SphereCollider { Radius = Radius, Material = PhysicsMaterial.Elastic },
            new RigidBody { UseGravity = false, Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation },
            new Ball { MinimumSpeed = 24, MinimumVerticalMovement = 0.35f },
            new ParticleEmitter
            {
                Loops = true,
                RatePerMetre = 1.6f,
                Speed = 0,
                Lifetime = 0.3f,
                Size = 2.3f * Radius,
                SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
                Colors = [Palette.Snow.WithAlpha(0.6f)],
            });
        // The skin has a radius of 0.5, so a scale of 2.9 brings it to the collider's 1.45.
        ball.AddChild(Skin.At(scale: 2 * Radius)).Add<BallArt>();
        return ball;
    }

    protected override void OnStart() => lastPlace = Object.Position;

    protected override void OnLateFrame()
    {
        var moved = Object.Position - lastPlace;
        lastPlace = Object.Position;
        // Without movement the cross product is zero and gives no axis to turn about.
        if (moved != Vector3.Zero)
        {
            // Distance over radius is the angle of true rolling, and half of it is used: 1.45
            // units of travel turn the ball 28.6 degrees rather than 57.3.
            Object.RotateAround(
                lastPlace, Vector3.Cross(Vector3.Up, moved).Normalized, moved.Length() / Radius * Maths.RadiansToDegrees / 2);
        }
    }
}
