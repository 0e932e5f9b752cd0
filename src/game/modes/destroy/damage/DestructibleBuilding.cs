/*
 * Runs a building's answer to hits as a state machine that Damage sets off and OnFrame advances. A
 * hard hit goes through HIT_SHAKE, SHAKE, ACTIVE and INACTIVE, which switches the component off
 * again; a fatal one goes through HIT_DESTROY, DESTROY and DEAD. The base class's launch plays no
 * part in this: Collapse lowers the building step by step and calls Kill() at the bottom.
 * InitializeSpecific has to come first, since shaking and sinking both measure from the position
 * and size it stores.
 */
namespace Murrel.Game.Destroy;

/// <summary>A building: it shudders when hit, and when its health runs out it sinks amid small explosions and pays.</summary>
public sealed class DestructibleBuilding : Destructible
{
    private const float SecondsBetweenShoves = 1;
    private const float HitVolume = 0.8f;
    private const float IntensityPerRange = 0.05f;
    private const float ShakeDistance = 0.3f;
    private const float SinkingSpeed = 4;
    private const float DustMargin = 3.5f;
    private const float DustLingers = 1.2f;
    private const float ExplosionMargin = 2.5f;
    private const int FramesBetweenExplosions = 5;
    private const float SoftestExplosion = 0.3f, LoudestExplosion = 0.5f;

    /// <summary>A hit whose cause has one of these in its name shakes nothing. An explosion's name is a blank.</summary>
    private static readonly string[] GentleCauses = ["Bullet", "Fifty", " "];

    private Vector3 sourcePosition;
    private SceneObject ChildTrans = null!;
    /// <summary>
    /// Serves as a countdown, not as a width: the default range of 5 gives 0.25, which at a
    /// reduction of 5 a second lasts 0.05 seconds. The tremble itself keeps to ShakeDistance.
    /// </summary>
    private float shakeIntensity;
    private float damageTime;
    private Vector3 shakeVector;
    private float height;
    private Bounds bounds;
    private SceneObject? destructionEmitter;

    /// <summary>How far a building has come from standing still to being gone.</summary>
    public enum State { INACTIVE, ACTIVE, HIT_SHAKE, SHAKE, HIT_DESTROY, DESTROY, DEAD }

    public State state { get; private set; }

    private static Vector3 AnyWayAlongTheGround => Vector3.FromHeading(Rng.Rules.Range(0f, 360f));

    public override void InitializeSpecific()
    {
        Object.Layer = DestructibleManager.buildingLayer;
        if (Object.GetInChildren<MeshRenderer>()?.Mesh is { } mesh)
        {
            ChildTrans = Object.Children[0];
            (sourcePosition, bounds, height) = (ChildTrans.Position, mesh.Bounds, mesh.Bounds.Size.Y);
        }

        Enabled = false;
    }

    public override void Damage(ProjectileData pd)
    {
        // Lands is asked first, so it notes the time even of hits on a sinking building. After a
        // hit at 10.0 seconds, a staying contact at 10.6 is dropped and one at 11.0 counts.
        if (!pd.Lands(ref damageTime, SecondsBetweenShoves) || destructibleData.destroyed)
            return;

        destructibleData.health -= pd.damage;
        Object.AnnounceHit(pd);
        // Health is tested before the cause, so even a gentle hit can bring the building down.
        if (destructibleData.health <= 0)
        {
            (state, Enabled) = (State.HIT_DESTROY, true);
        }
        else if (!IsGentle(pd.prefab))
        {
            (state, Enabled) = (State.HIT_SHAKE, true);
            AudioManager.PlayOnce(destructibleData.CollisionClip, HitVolume);
        }
    }

    public override void Kill()
    {
        state = State.DEAD;
        Object.Destroy();
        // The dust is an object of its own and outlives the building: it stops emitting now and is
        // removed after DustLingers seconds.
        destructionEmitter?.StopInChildren();
        destructionEmitter?.Destroy(DustLingers);
        MissionManager.AddCoin(destructibleData.type, destructibleData.score);
    }

    protected override void OnFrame()
    {
        // Trembling and the explosions go by frames, and would carry on behind the pause panel.
        if (Time.Delta == 0)
            return;

        switch (state)
        {
            case State.INACTIVE:
                Enabled = false;
                break;
            case State.ACTIVE:
                (shakeIntensity, ChildTrans.Position, state) = (0, sourcePosition, State.INACTIVE);
                break;
            case State.HIT_SHAKE:
                (shakeIntensity, state) = (destructibleData.shakeRange * IntensityPerRange, State.SHAKE);
                break;
            case State.SHAKE:
                Shake();
                break;
            case State.HIT_DESTROY:
                BeginCollapse();
                break;
            case State.DESTROY:
                Collapse();
                break;
        }
    }

    /// <summary>
    /// Looks for parts of names and heeds case: "FiftyRound" is gentle, and so is any name with a
    /// space in it.
    /// </summary>
    private static bool IsGentle(string cause) => Array.Exists(GentleCauses, cause.Contains);

    private void Shake()
    {
        shakeVector = AnyWayAlongTheGround * ShakeDistance;
        // Measured from the resting place and not from the current one, so the offsets of
        // successive frames do not add up.
        ChildTrans.Position = sourcePosition + shakeVector;
        shakeIntensity = MathF.Max(shakeIntensity - Time.Delta * destructibleData.shakeReduction, 0);
        if (shakeIntensity == 0)
            state = State.ACTIVE;
    }

    private void BeginCollapse()
    {
        (shakeIntensity, state) = (destructibleData.shakeRange * IntensityPerRange, State.DESTROY);
        // From here on Damage turns hits away, so the collapse cannot be started a second time.
        destructibleData.destroyed = true;
        destructionEmitter = Loader.LoadGameObject("Effects/BuildingDestructionEmitter_Prefab");
        if (destructionEmitter is { } dust)
        {
            (dust.Position, dust.Rotation) = (Object.Position, Object.Rotation);
            dust.LocalScale = new(bounds.Size.X + DustMargin, 1, bounds.Size.Z + DustMargin);
        }

        // Collapse sets the position itself, so the body must not be moved by forces meanwhile.
        Object.GetOrAdd<RigidBody>().IsKinematic = true;
        Object.AnnounceWreck();
    }

    private void Collapse()
    {
        var level = Object.Position.Y;
        // The sway narrows as the building sinks: with a height of 20, having sunk 5 gives 0.75.
        // The last step may go past the full height, hence the floor of 0.
        var shareStanding = MathF.Max(1 - (sourcePosition.Y - level) / height, 0);
        // Only the height carries over from frame to frame; X and Z start afresh from
        // sourcePosition, which keeps the sway from drifting.
        Object.Position = sourcePosition with { Y = level } + AnyWayAlongTheGround * shareStanding;
        if (Time.Frame % FramesBetweenExplosions == 0)
            ExplodeAtRim(level);

        if (level > sourcePosition.Y - height)
            Object.Position += Vector3.Down * (SinkingSpeed * Time.Delta);
        else
            Kill();
    }

    private void ExplodeAtRim(float level)
    {
        var chance = Rng.Rules;
        var half = (bounds.Size.XZ + new Vector2(ExplosionMargin)) / 2;
        var side = chance.Chance(0.5f) ? 1 : -1;
        var onRim = chance.Chance(0.5f) ? new Vector2(chance.Spread(half.X), side * half.Y) : new(side * half.X, chance.Spread(half.Y));
        // The lower limit rises as the building sinks, to keep blasts off its buried part. With a
        // sourcePosition at height 0 and a level of -5.5 this is 5, so a building 20 high explodes
        // between 5 and 19 in its own space.
        var sunk = (int)MathF.Abs(sourcePosition.Y - MathF.Abs(level));
        Loader.LoadEffect("ExplosionSmall", Object.ToWorldPoint(onRim.AtHeight(chance.Range(sunk, (int)height))), aDelete: true);
        AudioManager.PlayOnce(destructibleData.ExplosionClip, chance.Range(SoftestExplosion, LoudestExplosion));
    }
}
