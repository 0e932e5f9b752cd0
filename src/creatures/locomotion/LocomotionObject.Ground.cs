namespace VYN.Creatures.Objects;

// How high the ground is, what covers it, and how a body stands on it.
public partial class LocomotionObject
{
    private const float CornerProbeHeight = 1;
    private const float TextureProbeHeight = 2;

    public Vector3 FrontLeftPosition { get; private set; }

    public Vector3 FrontRightPosition { get; private set; }

    public Vector3 BackLeftPosition { get; private set; }

    public Vector3 BackRightPosition { get; private set; }

    public Vector3 FrontLeftPositionGround { get; private set; }

    public Vector3 FrontRightPositionGround { get; private set; }

    public Vector3 BackLeftPositionGround { get; private set; }

    public Vector3 BackRightPositionGround { get; private set; }

    /// <summary>The ground's height under a place to go to; the place's own where there is none.</summary>
    public float GetGroundLevelByPosition(Vector3 position)
    {
        if (GroundCheck != GroundCheckType.RAYCAST)
            return KnownGroundLevel(position) ?? position.Y;

        OutOfArea = !ProbeGround(position, AutoVerticalRaycastOffset, out var hit)
            && !ProbeGround(position, AutoVerticalRaycastOffset + VerticalRaycastOffsetMaximum, out hit);
        return OutOfArea ? AfterMiss(position.Y) : hit.Point.Y;
    }

    public float GetCreatureGroundLevel() => GetCreatureGroundLevel(Walker.Position);

    /// <summary>The ground's height under the creature if it stood there, which becomes <c>GroundLevel</c>.</summary>
    public float GetCreatureGroundLevel(Vector3 position) => GroundLevel =
        GroundCheck != GroundCheckType.RAYCAST ? KnownGroundLevel(position) ?? position.Y - BaseOffset
        : ProbeGround(position, AutoVerticalRaycastOffset, out var hit) ? hit.Point.Y
        : AfterMiss(GroundLevel);

    /// <summary>The name of what covers the ground under the creature.</summary>
    public string UpdateGroundTextureName() => Owner is { } owner
        ? SystemTools.GetGroundTextureName(
            owner.Position, GroundLayerMask, ref m_SurfaceTerrain, ref m_SurfaceTerrainData, TextureProbeHeight, owner)
        : "";

    /// <summary>Tilts an upright rotation as the current body would: into its turn, toward its altitude, or with the ground.</summary>
    public Quaternion HandleGroundOrientation(Quaternion rotation)
    {
        var type = CurrentBody.Type;
        if (type == BodyOrientationType.DEFAULT)
            return rotation;
        if (type is BodyOrientationType.BIPED or BodyOrientationType.GLIDER)
            return Rotations.Euler(type == BodyOrientationType.GLIDER ? GlidePitch() : 0, rotation.EulerAngles.Y, Roll());

        if (GroundNormal() is var normal && normal != Vector3.Zero)
            rotation = Rotations.FromTo(Vector3.Up, normal) * rotation;
        return type == BodyOrientationType.CRAWLER ? rotation : Rotations.Euler(rotation.EulerAngles with { Z = Roll() });
    }

    /// <summary>The one ray by which a move finds the ground. It passes through the creature itself.</summary>
    private bool ProbeGround(Vector3 position, float height, out RaycastHit hit) =>
        PositionTools.LookDown(position, height, GroundLayerMask, out hit, Owner);

    /// <summary>The ray may have started under the ground, so the next one starts higher.</summary>
    private float AfterMiss(float fallback)
    {
        m_AutoVerticalRaycastOffset = GrownRaycastOffset(m_AutoVerticalRaycastOffset);
        return fallback;
    }

    private float? KnownGroundLevel(Vector3 position) => GroundCheck switch
    {
        GroundCheckType.SAMPLEHEIGHT => Terrain.Active?.GroundAt(position).Y,
        GroundCheckType.CUSTOM => CustomGroundLevel,
        GroundCheckType.ZERO => 0,
        _ => null,
    };

    private float Roll() => CurrentBody.UseRollAngle
        ? Lean(PositionTools.CourseDeviation(Walker, MovePosition) * CurrentBody.RollAngleMultiplier, CurrentBody.MaxRollAngle)
        : 0;

    private float GlidePitch()
    {
        if (!CurrentBody.UsePitch)
            return 0;
        var altitude = CurrentMove.Altitude;
        var wanted = altitude.DesiredAltitude + (altitude.UseTargetLevel ? CurrentTarget?.TargetMovePosition.Y ?? 0 : 0);
        return Lean((Walker.Position.Y - wanted) * CurrentBody.PitchAngleMultiplier, CurrentBody.MaxPitchAngle);
    }

    private static float Lean(float share, float mostDegrees) => Maths.Clamp(share, -1, 1) * mostDegrees;

    /// <summary>Zero where the ground's tilt cannot be told.</summary>
    private Vector3 GroundNormal()
    {
        PlaceCorners();
        var terrain = GroundCheck == GroundCheckType.RAYCAST ? null : Terrain.Active;
        if (GroundCheck != GroundCheckType.RAYCAST && terrain is null)
            return Vector3.Zero;
        if (CurrentBody.UseAdvanced)
            return NormalBetweenCorners(terrain);
        if (terrain is not null)
            return terrain.NormalAt(Walker.Position);

        // From the feet themselves, rounding would decide whether the ray starts above the ground or below it.
        var found = ProbeGround(Walker.Position, AutoVerticalRaycastOffset, out var hit);
        return found && (hit.Object.Get<Terrain>() is not null || hit.Object.Get<MeshRenderer>() is not null) ? hit.Normal : Vector3.Zero;
    }

    private void PlaceCorners()
    {
        var (width, length, _) = CurrentBody.GetSize(Walker);
        var middle = PositionTools.FixTransformPoint(Walker, new(CurrentBody.WidthOffset, 0, CurrentBody.LengthOffset));
        var (right, front) = (Walker.Right * width / 2, Walker.Forward * length / 2);
        (FrontLeftPosition, FrontRightPosition) = (middle + front - right, middle + front + right);
        (BackLeftPosition, BackRightPosition) = (middle - front - right, middle - front + right);
    }

    private Vector3 NormalBetweenCorners(Terrain? terrain)
    {
        FrontLeftPositionGround = Under(FrontLeftPosition) ?? FrontLeftPositionGround;
        FrontRightPositionGround = Under(FrontRightPosition) ?? FrontRightPositionGround;
        BackLeftPositionGround = Under(BackLeftPosition) ?? BackLeftPositionGround;
        BackRightPositionGround = Under(BackRightPosition) ?? BackRightPositionGround;
        var diagonal = FrontLeftPositionGround - BackRightPositionGround;
        return Vector3.Cross(diagonal, FrontRightPositionGround - BackLeftPositionGround).Normalized;

        Vector3? Under(Vector3 corner) =>
            terrain?.GroundAt(corner) ?? (ProbeGround(corner, CornerProbeHeight, out var hit) ? hit.Point : null);
    }
}
