using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>One edition's home: its pet, its surroundings, its entrance and its five actions.</summary>
public abstract class PetHome
{
    private const float StepSeconds = 0.25f;

    /// <summary>Longer than a step of any shake.</summary>
    private const float HomingDelay = 0.1f;

    private readonly Place place;
    private readonly Asset<Skit>[] actions;
    private readonly Asset<Skit>[] reactions;
    private readonly Asset<Sprite>[] pictures;
    private readonly Asset<AnimatorGraph> graph;
    private readonly Asset<AudioClip> approach;

    protected PetHome(Character star, Place place, params Skit[] skits)
    {
        (Star, this.place) = (star, place);
        actions = [.. skits.Select(Rehearsal)];
        reactions = [.. TouchReaction.All().Select(Rehearsal)];
        pictures = [.. skits.Select(skit => Asset.Of(() => ToyPicture.Of(skit.Picture)))];
        graph = Asset.Of(BuildGraph);
        approach = Sounds.Soft(() => Synth.Series((int)(WayInSeconds / StepSeconds), StepSeconds, _ => new(StepSound.Samples.ToArray())));
    }

    public IEnumerable<Asset> Assets =>
        [.. Star.Kit.Assets, .. actions, .. reactions, .. place.Assets, .. pictures, .. HomeScreen.Assets, graph, approach];

    protected Character Star { get; }

    /// <summary>Where the camera stands; it looks at <see cref="Focus"/>.</summary>
    protected virtual Vector3 Eye => new(0, 1.4f, -3.9f);

    protected virtual Vector3 Focus => new(0, 1.05f, 0);

    /// <summary>The way in, which ends at the origin.</summary>
    protected abstract Vector3[] WayIn { get; }

    protected virtual float WayInSeconds => 1.7f;

    /// <summary>What is heard over and over on the way in.</summary>
    protected virtual AudioClip StepSound => Star.Footstep;

    protected virtual Move Greeting => Moves.Wave;

    /// <summary>Turns the head of a pet that stands side-on back to the camera.</summary>
    private Pose TowardPlayer => new() { HeadYaw = 0.8f * (180 - Star.Heading) };

    private float WayInSpeed => new Route(WayIn).Length / WayInSeconds;

    public void Build(Stage stage)
    {
        var home = new HomeStage(stage, Star, graph, Eye, Focus);
        place.Build(stage);
        AddEntrance(home, home.Mark(WayIn[0]), home.Path(WayIn));
        AddShared(home);
        AddActions(home);
        foreach (var (index, reaction) in reactions.Select(asset => (TouchReaction)asset.Value).Index())
            home.Controller.TouchActions[index] = Cast(home, reaction, reaction.Code);

        home.Finish();
        HomeScreen.AddTo(stage, home.Camera, home.VoiceGroup, [.. pictures.Select(picture => picture.Value)]);
    }

    protected virtual AnimationClip WalkIn(DinoKit kit, float speed) => kit.Run(speed);

    /// <summary>Adds what several of its actions use.</summary>
    protected virtual void AddShared(HomeStage home)
    {
    }

    protected virtual void AddEntrance(HomeStage home, SceneObject start, WaypointPath path)
    {
        home.Controller.TouchActions[^1] = approach;
        home.Place(new MoveItemsPrologue
        {
            CurrentAniType = PetCode.Prologue,
            IsTweenMove = true,
            StartPos = start,
            PathSet = path,
            DurationTime = WayInSeconds,
            Clips = [Star.Voice[Cry.Hello]],
            ClipTime = [WayInSeconds + 0.35f],
        });
    }

    private static AudioClip? Cast(HomeStage home, Skit skit, int code)
    {
        var studio = new Studio(home, skit, code);
        skit.Cast(studio);
        return studio.Opening;
    }

    private void AddActions(HomeStage home)
    {
        foreach (var (index, skit) in actions.Index())
            home.Controller.BigActions[index] = Cast(home, skit, index + 1);

        // After the skits' scenes, so that a shake they stop is back at rest before the camera below it is put in its place.
        for (var action = 1; action <= actions.Length; action++)
        {
            // Some scenes leave the camera astray when they are interrupted, so every action begins by fetching it home.
            home.Place(new MoveItems { CurrentAniType = action, ChildItem = home.Mark(default), MoveTime = 0 });

            // A shake cut short finishes the step it is taking, away from rest, so one still step a moment later takes it back.
            home.Place(new MoveCameraShake { CurrentAniType = action, Steps = home.ShakeSteps(0, steps: 1), DelayTime = HomingDelay });
        }
    }

    private Asset<Skit> Rehearsal(Skit skit) => Asset.Of(() => skit.Rehearse(Star));

    private AnimatorGraph BuildGraph() => new PetGraph
    {
        WalkIn = WalkIn(Star.Kit, WayInSpeed),
        Greeting = Star.Kit.Clip(Greeting),
        Idle = Star.Kit.Clip(Moves.Idle),
        Fidgets = [.. ((Move[])[Moves.LookAround, Moves.Hop, Moves.Sniff, Moves.Wave, Moves.Yawn, Moves.Proud]).Select(Star.Kit.Clip)],
        Listening = Star.Kit.Clip(Moves.Listen.Holding(TowardPlayer + new Pose { Push = 0.15f, Lean = 6 })),
        Talking = Star.Kit.Clip(Moves.Talk.Holding(TowardPlayer * 0.6f)),
        Touches = [.. reactions.Select(reaction => reaction.Value.PetClip)],
        Actions = [.. actions.Select(action => action.Value.PetClip)],
        Cues = [.. actions.SelectMany((action, index) => action.Value.Cues.Select(cue => (index + 1, cue.Trigger, cue.Clip)))],
    }.Build();
}
