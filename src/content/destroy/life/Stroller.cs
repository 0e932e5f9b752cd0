/*
 * Within Roamer's range a stroller follows its circuit until the dinosaur comes close, then runs
 * straight away from it. Mood, pose and gait change together in Roam; being wrecked ends the
 * roaming for good.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>One of the townsfolk, who waddles along the pavement, runs from the dinosaur, and rather enjoys being bowled over.</summary>
internal sealed class Stroller : Roamer, IDamageListener
{
    public const string FigureName = "Figure";

    private const string Fleeing = "Fleeing";
    private const float WalkingSpeed = 2, FleeingSpeed = 5.2f;
    /// <summary>
    /// Two ranges keep it from dithering at the border: at a distance of 15 a calm stroller stays
    /// calm and a fleeing one keeps running.
    /// </summary>
    private const float AlarmRange = 12, CalmRange = 18;
    private const float TurnRate = 540;

    private bool isFleeing;

    public static AnimatorGraph Gaits { get; } = new AnimatorGraph()
        .State("Waddle", Waddle(seconds: 0.7f, hop: 0.15f, roll: 8))
        .State("Scurry", Waddle(seconds: 0.36f, hop: 0.45f, roll: 15))
        .Transition("Waddle", "Scurry", 0.1f, When.True(Fleeing))
        .Transition("Scurry", "Waddle", 0.3f, When.False(Fleeing));

    public required Doll Doll { get; init; }
    public required MeshRenderer Figure { get; init; }

    public void OnWrecked()
    {
        // Stops Roam, which would otherwise go on steering the body and could put the calm pose
        // back.
        Enabled = false;
        Wear(Doll.Alarmed);
        Fallout.Current.Stars(Object.Position + Vector3.Up * Doll.Height);
        Audio.Play(CitySounds.Whee, 0.45f, Rng.Looks.Range(0.85f, 1.3f));
        Object.Add(new Vanishing { GoneAfter = Human.RemovalDelay, Puffs = true });
    }

    protected override void Roam(Vector3 fromDinosaur)
    {
        // The comparison of distances binds first, so this holds just when the mood has to change,
        // and meshes are not swapped at every step.
        if (isFleeing != fromDinosaur.Length() < (isFleeing ? CalmRange : AlarmRange))
        {
            isFleeing = !isFleeing;
            Wear(isFleeing ? Doll.Alarmed : Doll.Calm);
            Object.Require<Animator>().SetBool(Fleeing, isFleeing);
        }

        Go(isFleeing ? fromDinosaur : Circuit.WayFrom(Object.Position, cut: 1), isFleeing ? FleeingSpeed : WalkingSpeed, TurnRate);
    }

    /// <summary>
    /// Two hops to a cycle, leaning fully to one side at each landing and upright at the top. With
    /// 0.7 s, a hop of 0.15 and a roll of 8: at 0.175 s it is 0.15 up and upright, at 0.35 s down
    /// again and leaning by -8.
    /// </summary>
    private static AnimationClip Waddle(float seconds, float hop, float roll) => new AnimationClip("Waddle", seconds, WrapMode.Loop)
        .Position(FigureName, time => Vector3.Up * hop * MathF.Abs(Maths.SinDegrees(360 * time / seconds)))
        .Euler(FigureName, time => new(0, 0, roll * Maths.CosDegrees(360 * time / seconds)));

    /// <summary>
    /// Swaps the near mesh and that of the first detail level, keeping the level's other settings,
    /// so that the pose also changes from afar.
    /// </summary>
    private void Wear(Prop pose) =>
        (Figure.Mesh, Figure.DetailLevels[0]) = (pose.Mesh, Figure.DetailLevels[0] with { Mesh = pose.FarMesh });
}
