namespace Murrel.Content.Home;

/// <summary>A prop's part in a skit. Give its moves in order of time; each is a start and a length in seconds.</summary>
public sealed class Actor(string name, Toy toy, Vector3 position, float size, float heading)
{
    private const float PopSeconds = 0.35f;
    private const float SettleSeconds = 0.6f;
    private const float SmallSize = 0.3f;

    private readonly Timeline place = new(position);
    private readonly Timeline turn = new(new(0, heading, 0));
    private readonly Timeline scale = new(new(size));
    private readonly Timeline grip = new(Vector3.Zero);
    private (float Start, float Seconds) entry = (0, PopSeconds);
    private (float Start, float Seconds)? exit;
    private (Spot Spot, Vector3 Offset)? hold;
    private Color tint = Color.White;

    public string Name => name;

    public Toy Toy => toy;

    /// <summary>Springs up at this time instead of at the skit's start.</summary>
    public Actor Enters(float at, float seconds = PopSeconds) => After(() => entry = (at, seconds));

    /// <summary>Shrinks away at this time instead of at the skit's end.</summary>
    public Actor Leaves(float at, float seconds = PopSeconds) => After(() => exit = (at, seconds));

    /// <summary>Is there before and after the skit too, in props that are always shown.</summary>
    public Actor Stays() => Enters(-1, 0).Leaves(float.MaxValue, 0);

    public Actor Tinted(Color color) => After(() => tint = color);

    public Actor Moves(float at, float seconds, Vector3 to, Ease ease = Ease.InOutSine) => After(() => place.To(at, seconds, to, ease));

    public Actor Turns(float at, float seconds, Vector3 euler, Ease ease = Ease.InOutSine) =>
        After(() => turn.To(at, seconds, euler, ease));

    /// <summary>Turns the short way to a heading.</summary>
    public Actor Faces(float at, float to, float seconds = 0.25f)
    {
        var from = turn.Plain(at).Y;
        return Turns(at, seconds, new(0, from + Maths.DeltaAngle(from, to), 0));
    }

    public Actor Grows(float at, float seconds, float to, Ease ease = Ease.OutBack) => After(() => scale.To(at, seconds, new(to), ease));

    /// <summary>Travels in arcs, and squashes on the last landing.</summary>
    public Actor Hops(float at, float seconds, Vector3 to, float height, int hops = 1)
    {
        place.Shape(at, seconds, (from, share) =>
        {
            var flight = share * hops % 1;
            return Maths.Lerp(from, to, share) + Vector3.Up * 4 * height * flight * (1 - flight);
        });
        return Squashes(at + seconds, 0.15f);
    }

    /// <summary>Follows a curve through the points, facing the way it goes.</summary>
    public Actor Flies(float at, float seconds, Ease ease, params Vector3[] points)
    {
        const float Glance = 0.02f;
        var route = new Route([place.Plain(at), .. points]);
        place.Shape(at, seconds, (_, share) => route.At(ease.At(share)));
        turn.Shape(at, seconds, (from, share) =>
        {
            var ahead = route.At(ease.At(share) + Glance) - route.At(ease.At(share) - Glance);
            return new(0, Maths.LerpAngle(from.Y, ahead.Heading, share * seconds / PopSeconds), 0);
        });
        return this;
    }

    /// <summary>Rocks from side to side and comes to rest.</summary>
    public Actor Wobbles(float at, float degrees, float seconds = SettleSeconds) =>
        After(() => turn.Wiggle(time => Vector3.UnitZ * degrees * Ringing(time - at, seconds)));

    /// <summary>Is flattened by a share of its height and springs back; a negative share stretches it.</summary>
    public Actor Squashes(float at, float share = 0.25f) =>
        After(() => scale.Wiggle(time => scale.Plain(time) * new Vector3(0.6f, -1, 0.6f) * share * Ringing(time - at, SettleSeconds)));

    /// <summary>Floats up and down all the time.</summary>
    public Actor Bobs(float height = 0.05f, float hertz = 0.8f) =>
        After(() => place.Wiggle(time => Vector3.Up * height * MathF.Sin(MathF.Tau * hertz * time + position.X * 5)));

    /// <summary>
    /// Is drawn to a spot on the pet, and stays there until it is <see cref="Dropped"/>. The offset is in the pet's own axes.
    /// </summary>
    public Actor Caught(float at, float seconds, Spot spot, Vector3 offset = default) => After(() =>
    {
        hold = (spot, offset);
        grip.To(at, seconds, Vector3.One, Ease.InQuad);
    });

    public Actor Dropped(float at, float seconds = 0.3f) => After(() => grip.To(at, seconds, Vector3.Zero, Ease.OutQuad));

    /// <summary>Where it is when the pet does not hold it.</summary>
    public Vector3 PositionAt(float time) => place.At(time);

    internal void AddTracks(AnimationClip clip, float curtain)
    {
        var (leaves, leaving) = exit ?? (curtain - PopSeconds, PopSeconds);
        clip.Position(name, place.At).Euler(name, turn.At).Scale(name, time => scale.At(time)
            * Ease.OutBack.Between(entry.Start, entry.Start + entry.Seconds, time)
            * (1 - Ease.InBack.Between(leaves, leaves + leaving, time)));
        if (hold is not null)
            clip.Number(name, Carried.GripChannel, time => grip.At(time).X);
    }

    internal SceneObject Create(Dino pet)
    {
        var actor = new SceneObject(name) { LocalPosition = position, LocalRotation = Rotations.Yaw(heading) };
        actor.LocalScale = new(entry.Start < 0 ? size : 0);
        actor.AddChild(toy.At(detail: size > SmallSize ? PropDetail.Close : PropDetail.Usual));
        actor.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => renderer.Tint = tint);
        return hold is var (spot, offset) ? actor.With(Carried.At(pet, spot, offset)) : actor;
    }

    private static float Ringing(float since, float seconds) =>
        since <= 0 || since >= seconds ? 0 : MathF.Sin(since * 3.5f * MathF.Tau) * MathF.Pow(1 - since / seconds, 1.5f);

    private Actor After(Action change)
    {
        change();
        return this;
    }
}
