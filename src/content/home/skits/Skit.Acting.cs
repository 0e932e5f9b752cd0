namespace Murrel.Content.Home;

// The pet's part. Times here are from and to, as in a Move.
public abstract partial class Skit
{
    private const float StepSeconds = 0.24f;

    private readonly List<(float From, float To, Func<float, Vector3> Target)> gazes = [];

    protected Move Pet { get; set; } = null!;

    /// <summary>Plays a move of the repertoire; a looping one until the time given.</summary>
    protected void Do(float at, Move move, float? until = null) => Pet = Pet.Play(at, move, until);

    /// <summary>Snaps into a pose, holds it, and eases out again.</summary>
    protected void Strike(float from, float to, Pose pose, float snap = 0.22f) =>
        Do(from, new Move("Pose", to - from).To(snap, pose).Hold(MathF.Max(snap, to - from - 0.25f)));

    protected void Wiggle(float from, float to, float hertz, Pose pose) => Pet = Pet.Wiggle(from, to, hertz, pose);

    protected void Pulse(float from, float to, int times, Pose pose) => Pet = Pet.Pulse(from, to, times, pose);

    protected void Jump(float from, float to, float height) => Pet = Pet.Jump(from, to, height);

    protected void Face(float from, float to, float heading) => Pet = Pet.Turn(from, to, heading - Star.Heading);

    /// <summary>Turns back to the way it stands at ease.</summary>
    protected void FaceFront(float from, float to) => Face(from, to, Star.Heading);

    protected void Go(float from, float to, float x, float z, bool backward = false)
    {
        Pet = Pet.Go(from, to, Star.ToOwn(new(x, 0, z)), backward);
        Steps(from, to);
    }

    protected void Steps(float from, float to)
    {
        for (var step = from + StepSeconds / 2; step < to; step += StepSeconds)
            Hear(step, Star.Footstep, 0.6f);
    }

    /// <summary>Comes back to its place, facing front by <paramref name="to"/>.</summary>
    protected void GoHome(float from, float to)
    {
        const float TurnSeconds = 0.3f;
        Go(from, to - TurnSeconds, 0, 0);
        FaceFront(to - TurnSeconds, to);
    }

    /// <summary>Is carried off its place, feet and all, along keys in the home's metres.</summary>
    protected void Float(params ClipKey<Vector3>[] keys) => Pet = Pet.With((time, _) => new() { Shift = Star.ToOwn(Keys.At(time, keys)) });

    /// <summary>Beats its wings, audibly.</summary>
    protected void Hover(float from, float to)
    {
        Do(from, Gaits.Hover, to);
        for (var beat = from; beat < to - 0.2f; beat += Gaits.Hover.Length)
            Hear(beat, Sounds.Flap, 0.7f);
    }

    /// <summary>A point above and before the place where the pet stands at ease.</summary>
    protected Vector3 OnPet(float height, float forward) => Vector3.FromHeading(Star.Heading) * forward + Vector3.Up * height;

    /// <summary>Follows an actor with head and eyes.</summary>
    protected void Watch(float from, float to, Actor actor) => gazes.Add((from, to, actor.PositionAt));

    protected void Watch(float from, float to, Func<float, Vector3> target) => gazes.Add((from, to, target));

    // Added last, since where it has to look depends on where all the rest has carried it.
    private Move WithGaze(Move act) => gazes.Aggregate(act, (move, gaze) => move.With((time, plan) =>
    {
        const float Fade = 0.3f;
        var weight = Maths.SmoothRamp(gaze.From, gaze.From + Fade, time) * Maths.SmoothRamp(gaze.To, gaze.To - Fade, time);
        if (weight <= 0)
            return default;

        var body = act.At(time, plan);
        var toward = Rotations.Yaw(-body.Spin) * (Star.ToOwn(gaze.Target(time)) - body.Shift) - plan.Head.Centre;
        var yaw = 75 * Maths.SinDegrees(toward.Heading) * (toward.Z < 0 ? 1 : MathF.Max(0.8f, MathF.Abs(toward.Heading) / 90));
        var pitch = Math.Clamp(MathF.Atan2(toward.Y, toward.Flat.Length() + 0.3f) * Maths.RadiansToDegrees, -55, 55);
        var sideways = new Pose { Twist = 0.15f, HeadYaw = 0.45f, LookRight = 0.22f };
        var upward = new Pose { HeadPitch = -0.5f, LookUp = 0.32f };
        return (sideways * yaw + upward * pitch) * weight;
    }));
}
