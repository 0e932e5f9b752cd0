namespace Murrel.Content.Home;

/// <summary>A skit in which a sequence carries the pet along paths and calls for its clips by trigger. It sets off at a run.</summary>
public abstract class Journey(float length) : Skit(length)
{
    protected const float RunSpeed = 3.4f;

    private static readonly Move Skid = new Move("Skid", 0.35f).To(0.1f, new() { Lean = -12, Crouch = 0.3f, Smile = 1 });

    /// <summary>The last leg of the way home, which leaves the pet facing as it does at ease.</summary>
    protected Vector3[] HomeStraight =>
        [-Vector3.FromHeading(Star.Heading) * 0.9f, -Vector3.FromHeading(Star.Heading) * 0.45f, Vector3.Zero];

    protected Move Running => Gaits.Run(Star.Plan, RunSpeed);

    protected override AnimationClip BakePet() => Star.Kit.Clip(Running);

    protected AnimationClip Cue(string trigger, Move move)
    {
        Cues.Add((trigger, Star.Kit.Clip(move)));
        return Cues[^1].Clip;
    }

    protected void EndsOn(string trigger) => Cue(trigger, Skid);
}
