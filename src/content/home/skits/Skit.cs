namespace Murrel.Content.Home;

/// <summary>
/// A little story: what the pet does, its props, effects and sounds, all on one clock, and the scripted scenes that set them off.
/// Places are metres in the home, where the pet stands at the origin and is seen from -z.
/// </summary>
public abstract partial class Skit(float length)
{
    /// <summary>Headings, as the picture shows them.</summary>
    protected const float Away = 0, Right = 90, Front = 180, Left = 270;

    /// <summary>The props are gone this long before the pet is free again, so that a skit can always be asked for anew.</summary>
    private const float CurtainLead = 0.2f;

    private readonly List<Actor> actors = [];
    private readonly List<EffectCue> effects = [];
    private readonly List<(float At, Sound Sound)> sounds = [];
    private AnimatorGraph propsGraph = null!;

    /// <summary>What its button shows.</summary>
    public virtual Toy Picture => Trinkets.Star;

    public AnimationClip PetClip { get; private set; } = null!;

    /// <summary>Later clips of the pet, by the triggers with which a sequence starts them.</summary>
    public List<(string Trigger, AnimationClip Clip)> Cues { get; } = [];

    public Soundtrack Soundtrack { get; private set; } = null!;

    /// <summary>When the props are put away.</summary>
    public float Curtain => length - CurtainLead;

    protected Character Star { get; private set; } = null!;

    /// <summary>Does the heavy work, on any thread.</summary>
    public Skit Rehearse(Character star)
    {
        Star = star;
        Pet = new Move(GetType().Name, length);
        Write();
        PetClip = BakePet();
        Soundtrack = new(GetType().Name, sounds);
        propsGraph = BakeProps();
        return this;
    }

    /// <summary>Puts the scripted scenes that play it into a home.</summary>
    public virtual void Cast(Studio studio) => studio.Run(new Game.Pet.MoveItems());

    /// <summary>The props, hidden, under one animator that waits for its trigger.</summary>
    internal SceneObject CreateProps(Dino pet)
    {
        var props = new SceneObject(GetType().Name) { ActiveSelf = false }.With(new Animator { Graph = propsGraph }, new EffectCues());
        actors.ForEach(actor => props.AddChild(actor.Create(pet)));
        effects.ForEach(effect => props.AddChild(effect.Create(pet)));
        return props;
    }

    /// <summary>Says what happens when.</summary>
    protected abstract void Write();

    protected virtual AnimationClip BakePet() => Star.Kit.Clip(WithGaze(Pet));

    protected Actor Add(Toy toy, Vector3 position, float size, float heading = Front)
    {
        actors.Add(new Actor($"Actor{actors.Count}", toy, position, size, heading));
        return actors[^1];
    }

    /// <summary>Musical notes that float up one after another.</summary>
    protected void Notes(float at, Vector3 from, int count, Color? color = null)
    {
        for (var note = 0; note < count; note++, at += 0.35f)
        {
            Add(Gear.Note, from, 0.3f, Away).Tinted(color ?? Palette.Candy[note]).Enters(at).Wobbles(at, 18, 1).Leaves(at + 0.75f)
                .Moves(at, 1.1f, from + new Vector3(0.15f * note, 0.7f, 0), Ease.OutSine);
        }
    }

    /// <summary>Sets off an effect, and stops it after <paramref name="seconds"/> if it is one that goes on.</summary>
    protected void Effect(float at, Func<ParticleEmitter> make, Vector3 position, float seconds = 0) =>
        effects.Add(new($"Effect{effects.Count}", at, seconds, make, position, null, default));

    /// <summary>An effect on the pet, which <paramref name="aim"/> turns, in Euler degrees, from straight up.</summary>
    protected void Effect(float at, Func<ParticleEmitter> make, Spot spot, float seconds = 0, Vector3 offset = default,
        Vector3 aim = default) =>
        effects.Add(new($"Effect{effects.Count}", at, seconds, make, offset, spot, aim));

    protected void Hear(float at, AudioClip clip, float level = 1, float speed = 1) =>
        sounds.Add((at, new Sound(clip.Samples.ToArray()).Speed(speed) * level));

    protected void Hear(float at, Sound sound, float level = 1) => Hear(at, sound.ToClip("Cue"), level);

    protected void Say(float at, Cry cry, float level = 1) => Hear(at, Star.Voice[cry], level);

    private AnimatorGraph BakeProps()
    {
        var clip = new AnimationClip("Props", length);
        foreach (var actor in actors)
        {
            actor.AddTracks(clip, Curtain);
            actor.Toy.Body.Make();
        }

        effects.ForEach(effect => effect.AddEvents(clip));
        return new AnimatorGraph()
            .State("Waiting")
            .State("Playing", clip)
            .FromAny("Playing", 0, When.Trigger(Game.Pet.StagedScene.PlayTrigger))
            .FromAny("Waiting", 0, When.Trigger(Game.Pet.MoveItems3.StopTrigger));
    }
}
