/*
 * Works out how keen each sense is and how strongly an object reaches sight, hearing or smell.
 * Sense lowers a default by lost durability and by wear; ObjectVisibility tries the object's
 * colliders in turn, while hearing and smell add up emitters through Reaching. The tests that
 * return a bool pass their result to Noticed, which writes the position only on success. Without
 * an owner or an existing subject they find nothing.
 */
namespace VYN.Creatures.Objects;

// How keen the senses are, and what they make of an object. Each test also sets its flag and, when it succeeds, the last known position.
public partial class StatusObject
{
    public float SenseVisualInPercent =>
        Sense(Sensoria.DefaultSenseVisual, Sensoria.SenseVisualFitnessMultiplier, Sensoria.SenseVisualAgeMultiplier);

    public float SenseAuditoryInPercent =>
        Sense(Sensoria.DefaultSenseAuditory, Sensoria.SenseAuditoryFitnessMultiplier, Sensoria.SenseAuditoryAgeMultiplier);

    public float SenseOlfactoryInPercent =>
        Sense(Sensoria.DefaultSenseOlfactory, Sensoria.SenseOlfactoryFitnessMultiplier, Sensoria.SenseOlfactoryAgeMultiplier);

    public float SenseGustatoryInPercent =>
        Sense(Sensoria.DefaultSenseGustatory, Sensoria.SenseGustatoryFitnessMultiplier, Sensoria.SenseGustatoryAgeMultiplier);

    public float SenseTactileInPercent =>
        Sense(Sensoria.DefaultSenseTactile, Sensoria.SenseTouchFitnessMultiplier, Sensoria.SenseTouchAgeMultiplier);

    /// <summary>
    /// IsDestroyed is asked first because each sense would still give Full while Sensoria is
    /// disabled. Otherwise this is the mean: four senses at 100 and one at 50 give 90.
    /// </summary>
    public float SensesInPercent => IsDestroyed
        ? 0
        : FixedPercent(
            (SenseTactileInPercent + SenseGustatoryInPercent + SenseOlfactoryInPercent + SenseAuditoryInPercent + SenseVisualInPercent)
            / 5);

    /// <summary>
    /// Tests range and angle, but not what stands between. ObjectIsVisible tests range and cover,
    /// but not the angle.
    /// </summary>
    public bool ObjectInFieldOfView(SceneObject? subject, out bool flag, ref Vector3 position) =>
        flag = Noticed(Owner is { } owner && subject.Exists() && IsInView(owner, subject.Position), subject, ref position);

    public bool ObjectIsVisible(SceneObject? subject, out bool flag, ref Vector3 position) =>
        flag = Noticed(Sensoria.Enabled && ObjectVisibility(subject) > 0, subject, ref position);

    public bool ObjectIsAudible(SceneObject? subject, out bool flag, ref Vector3 position) =>
        flag = Noticed(Sensoria.Enabled && ObjectAudibility(subject) > 0, subject, ref position);

    public bool ObjectIsSmellable(SceneObject? subject, out bool flag, ref Vector3 position, OdourObject? odour) =>
        flag = Noticed(Sensoria.Enabled && ObjectSmellability(subject, odour) > 0, subject, ref position);

    /// <summary>0..100, by how near the first of the object's colliders is that nothing hides.</summary>
    public float ObjectVisibility(SceneObject? subject)
    {
        if (Owner is null || !subject.Exists())
            return 0;

        var (eyes, range) = (Sensoria.VisualSensorPosition, Sensoria.VisualRange);
        using var parts = ScratchList<Collider>.Rent();
        foreach (var part in subject.GetAllInChildren(parts.Items))
        {
            var place = part.Object.Position;
            var distance = Vector3.Distance(eyes, place);
            if (range > 0 && distance > range)
                continue;

            // Starting ahead of the eyes keeps colliders nearer than the offset from blocking the
            // line.
            var start = Maths.MoveTowards(eyes, place, MathF.Max(Sensoria.VisualSensorHorizontalOffset, 0));
            // A line that hits nothing rules the part out as well.
            if (!Physics.Linecast(start, place, out var hit) || !(hit.Object.IsWithin(subject) || hit.Object.Name == subject.Name))
                continue;
            var closeness = range > 0 ? MathTools.Closeness(distance, range) : 1;
            // The first part that passes decides, even if a later one is nearer. Closeness counts
            // squared: 0.5 with a sense of 80 gives 0.25 * 80 = 20.
            return closeness * closeness * SenseVisualInPercent;
        }

        return 0;
    }

    /// <summary>0..100, by the sounds that the object is making.</summary>
    public float ObjectAudibility(SceneObject? subject) =>
        Reaching<AudioSource>(subject, static (source, distance) =>
            source.IsPlaying ? MathTools.Closeness(distance, source.MaxDistance) * source.Volume : 0) is > 0 and var loudness
            ? Maths.Clamp01(loudness) * SenseAuditoryInPercent
            : 0;

    /// <summary>0..1, by the object's odour marks and the given odour.</summary>
    public float ObjectSmellability(SceneObject? subject, OdourObject? odour)
    {
        var strength = Reaching<VYNCreatureOdourAttribute>(subject, static (mark, distance) =>
            mark.Enabled ? MathTools.Closeness(distance, mark.OdourRange) * mark.OdourIntensity : 0);
        // Comes on top of the marks, so an object without any can still be smelled; a null odour
        // or NONE adds nothing.
        if (odour is { Type: not OdourType.NONE } && DistanceTo(subject) is { } away)
            strength += odour.GetIntensityByDistance(away);
        // A summed strength of 1.4 is held at 1, which with a sense of 50 gives 0.5.
        return strength > 0 ? Maths.Clamp01(strength) * SenseOlfactoryInPercent / Full : 0;
    }

    /// <summary>
    /// With a default of 100, durability 60, a fitness weight of 0.5 and no wear, 100 - 40 * 0.5
    /// gives 80.
    /// </summary>
    private float Sense(float usual, float fitnessWeight, float ageWeight) =>
        !Sensoria.Enabled ? Full
        : IsDestroyed ? 0
        : FixedPercent(usual - (Full - DurabilityInPercent) * fitnessWeight - Wear * ageWeight);

    private bool IsInView(SceneObject owner, Vector3 position)
    {
        // Disabled senses set no limit here, whereas the sight, hearing and smell tests then fail.
        if (Sensoria is { Enabled: false } or { FieldOfView: 0 or 180, VisualRange: 0 })
            return true;
        // The angle counts to either side, so a FieldOfView of 60 spans 120 degrees.
        return (Sensoria.VisualRange == 0 || Vector3.Distance(owner.Position, position) <= Sensoria.VisualRange)
            && MathF.Abs(PositionTools.GetSignedDirectionAngle(owner, position)) <= Sensoria.FieldOfView;
    }

    /// <summary>Adds up what the object's components of one kind give off, as it arrives over the distance.</summary>
    private float Reaching<T>(SceneObject? subject, Func<T, float, float> strengthAt) where T : Component
    {
        // There is a distance only if the subject exists, which subject! below relies on.
        if (DistanceTo(subject) is not { } distance)
            return 0;
        var sum = 0f;
        using var emitters = ScratchList<T>.Rent();
        foreach (var emitter in subject!.GetAll(emitters.Items))
            sum += strengthAt(emitter, distance);
        return sum;
    }

    private float? DistanceTo(SceneObject? subject) =>
        Owner is { } owner && subject.Exists() ? Vector3.Distance(owner.Position, subject.Position) : null;

    private static bool Noticed(bool sensed, SceneObject? subject, ref Vector3 position)
    {
        // The position stays untouched on failure, so the caller keeps the last known one.
        if (sensed)
            position = subject!.Position;
        return sensed;
    }
}
