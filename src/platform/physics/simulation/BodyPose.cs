namespace Murrel.Platform;

/// <summary>Where physics has a body, and where its object is shown: on the way there from where it was one step before.</summary>
internal sealed class BodyPose(RigidBody body)
{
    /// <summary>Smaller differences are the rounding of a pose that went through a parent's space.</summary>
    private const float Rounding = 1e-4f;

    private Vector3 position;
    private Vector3 earlierPosition;
    private Vector3 shownPosition;
    private Quaternion earlierRotation;
    private Quaternion shownRotation;

    public Quaternion Rotation { get; private set; }

    /// <summary>The pose is being written by physics itself.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Somebody else has written the pose since it was last shown.</summary>
    public bool IsOverwritten { get; set; }

    public Vector3 CenterOf(in MassDistribution distribution) => position + Rotation * distribution.Center;

    /// <summary>
    /// Takes only the axes that were changed. The shown pose lags by part of a step, so a rule that clamps x every frame would
    /// otherwise also hold the body back along y.
    /// </summary>
    public void TakeOutsideWrites(bool wholePose = false)
    {
        if (!IsOverwritten && !wholePose)
            return;

        var (written, turned) = (body.Object.Position, body.Object.Rotation);
        for (var axis = 0; axis < 3; axis++)
        {
            if (wholePose || MathF.Abs(written[axis] - shownPosition[axis]) > Rounding)
                position[axis] = earlierPosition[axis] = written[axis];
        }

        if (wholePose || (turned - shownRotation).Length() > Rounding / 10)
            Rotation = earlierRotation = turned;

        (shownPosition, shownRotation, IsOverwritten) = (written, turned, false);
    }

    public void Advance(Vector3 center, Quaternion rotation, in MassDistribution distribution)
    {
        (earlierPosition, earlierRotation) = (position, Rotation);
        (position, Rotation) = (center - rotation * distribution.Center, rotation);
    }

    public void Show(float progress)
    {
        TakeOutsideWrites();
        IsShowing = true;
        body.Object.Position = Maths.Lerp(earlierPosition, position, progress);
        body.Object.Rotation = Quaternion.Lerp(earlierRotation, Rotation, progress);
        IsShowing = false;
        (shownPosition, shownRotation) = (body.Object.Position, body.Object.Rotation);
    }
}
