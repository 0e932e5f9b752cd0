/*
 * Shows what happens to a building while the rules decide it. The damage callbacks start things
 * off: OnHit sets the flash and, for the player's own blows, throws bricks and shakes the camera,
 * while OnWrecked lays the rubble and sets isFalling. OnFrame fades the flash and, while the
 * building falls, calls Crumble until the state of DestructibleBuilding is DEAD and the closing
 * coins fly. Particles go through the shared Fallout.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>A building flashes and sheds bricks when hit, and leaves rubble when it falls.</summary>
internal sealed class BuildingShow : Component, IDamageListener
{
    private const float FlashSeconds = 0.22f, FlashStrength = 0.55f;
    private const float RubbleWidth = 10;
    private const int FramesBetweenBricks = 9;

    private float flash;
    private bool isFalling;

    public required Building Kind { get; init; }
    public required MeshRenderer Look { get; init; }

    public void OnHit(ProjectileData hit)
    {
        flash = 1;
        // Other hits, such as an explosion's, only flash; the headbutt and the bricks belong to
        // the dinosaur's own blow.
        if (hit.prefab != ProjectileData.Player)
            return;

        var dinosaur = Stomper.Current;
        // Measured from 3 above the dinosaur's position, so the bricks start on the wall at about
        // that height and not at its foot.
        var struck = Object.Require<Collider>().ClosestPoint(dinosaur.Object.Position + Vector3.Up * 3);
        dinosaur.Headbutt();
        Fallout.Current.Bricks(struck, 7, Kind.Wall);
        Fallout.Current.Bricks(struck with { Y = Kind.Size.Y }, 4, Kind.Trim);
        Fallout.Current.Clouds(struck with { Y = 0.5f }, count: 6);
        ChaseCamera.Current.Jolt(struck, 0.65f);
    }

    public void OnWrecked()
    {
        isFalling = true;
        var ruin = Paving.Foundation.At(Object.Position.Flat, yaw: Object.Forward.Heading);
        // The foundation counts as 10 wide, so a building of 16 by 12 scales it by 1.6 and 1.2. Y
        // stays 1 to keep tall buildings from stretching the rubble upwards.
        ruin.LocalScale = (Kind.Size / RubbleWidth) with { Y = 1 };
        ruin.AddChild(Paving.Rubble.At()).Require<MeshRenderer>().Tint = Kind.Wall;
        ruin.AddChild(Paving.Rubble.At(Vector3.Up * 0.2f, scale: 0.7f, yaw: 180)).Require<MeshRenderer>().Tint = Kind.Trim;
        // Added to the scene and not to the building, so that the ruin does not move with the
        // falling walls.
        Scene.Add(ruin);
    }

    protected override void OnFrame()
    {
        flash = Maths.MoveTowards(flash, 0, Time.Delta / FlashSeconds);
        Look.Flash = Color.White.WithAlpha(flash * FlashStrength);
        // Frames still come while time stands still, and without this test the shaking and the
        // bricks would go on through a pause.
        if (isFalling && Time.Delta > 0)
            Crumble();
    }

    private void Crumble()
    {
        var foot = Object.Position.Flat;
        ChaseCamera.Current.Jolt(foot, 0.3f);
        // Bricks in every ninth frame, about seven bursts a second at 60 frames, spare the shared
        // emitter's limit.
        if (Time.Frame % FramesBetweenBricks == 0)
        {
            var onRim = foot + Vector3.FromHeading(Rng.Looks.Spread(180)) * Kind.Size.X / 2;
            Fallout.Current.Bricks(onRim, 3, Rng.Looks.Chance(0.5f) ? Kind.Wall : Kind.Trim);
        }

        // Everything above accompanies the fall; what follows waits until the rules have declared
        // the building dead.
        if (Object.Require<DestructibleBuilding>().state != DestructibleBuilding.State.DEAD)
            return;

        Fallout.Current.Coins(foot + Vector3.Up * 2, count: 5);
        Fallout.Current.Clouds(foot, count: 14);
        Audio.Play(Sounds.Coins, 0.6f);
    }
}
