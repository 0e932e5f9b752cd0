/*
 * Turns a chain of calls, one for each quest, into entries in the quest log and the objects that
 * each quest needs. Each public step method builds its objects and ends in Add, which puts them
 * under one inactive parent, logs the quest and returns the chain for the next call. The number of
 * quests logged so far gives a step its message, so a step's objects must be built before its
 * quest is logged. Pictures grows together with the log, and the two share their indices.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>Describes a walk world's quests, step by step, and places what each needs.</summary>
public sealed class QuestChain(Stage stage, Landscape land, string name)
{
    /// <summary>
    /// Sets both the pace of the lap and the run animation, so the feet match the ground.
    /// </summary>
    private const float FlendorSpeed = 5.5f;

    private static readonly DinoKit FlendorKit =
        new(Species.Belvakor with { Name = "Flendor", Colours = Skins.Rainbow }, DinoDetail.World, 1.3f);
    private static readonly DinoKit SeaFlendorKit =
        new(Species.Ostravel with { Name = "Flendor", Colours = Skins.Rainbow }, DinoDetail.World, 1.5f);
    private static readonly Asset<Sprite> FreshPrint = Print(Candy.Yellow), TroddenPrint = Print(Color.White.WithAlpha(0.4f));

    public QuestLog Log { get; } = stage.Add(new QuestLog { ChainName = name });

    /// <summary>One for each quest.</summary>
    public List<Sprite> Pictures { get; } = [];

    /// <summary>Tells the places and things of one step from those of the others.</summary>
    private string Message => $"Step{Log.Quests.Count}";

    /// <summary>
    /// Only the kit for this world is listed, so pass the same isUnderWater here as to Catch.
    /// </summary>
    public static IEnumerable<Asset> Assets(bool isUnderWater) =>
        [.. (isUnderWater ? SeaFlendorKit : FlendorKit).Assets, FreshPrint, TroddenPrint, Sounds.Pickup, Sounds.Ding, Sounds.Sparkle];

    /// <summary>
    /// The place is a wish: FreePlace may shift the goal to free ground close by.
    /// </summary>
    public QuestChain Reach(string goal, Vector2 place, int reward)
    {
        var point = Goal("Place", land.FreePlace(place)).With(Trigger(4.5f), new TriggerPoint { EnterAudio = Sounds.Sparkle });
        point.AddChild(Beacons.Beam(Palette.Sun, radius: 3, height: 30));
        point.AddChild(Beacons.Prize(Trinkets.Star, size: 2.8f, height: 4.6f));
        return Add(new(goal, Message), Icons.Glossy(Icon.Flag), reward, [point]);
    }

    /// <summary>
    /// Needs at least two prints, because the shares are divided by prints - 1. With 7 prints they
    /// run 0, 1/6, 2/6 and so on to 1, so the first and last prints lie on the ends of the route.
    /// </summary>
    public QuestChain Follow(string goal, Vector2[] knots, int prints, int reward)
    {
        var route = new Route([.. knots.Select(knot => knot.AtHeight(0))]);
        // This query is lazy: the footprints are made while Add walks through it, before the quest
        // is logged, so Message still names this step. Each print points along the route from 0.02
        // before it to 0.02 after it, cut off at the ends.
        var marks =
            from print in Enumerable.Range(0, prints)
            let share = print / (prints - 1f)
            let onward = route.At(MathF.Min(share + 0.02f, 1)) - route.At(MathF.Max(share - 0.02f, 0))
            select Footprint(land.FreePlace(route.At(share).XZ), onward);
        return Add(new(goal, Message, prints), Icons.Glossy(Icon.Paw), reward, marks);
    }

    public QuestChain Collect(string goal, Prop thing, Sprite picture, IEnumerable<Vector2> places, int reward)
    {
        // A list, not a lazy query, because it is walked twice; a second run would make new
        // objects without triggers or beams.
        List<SceneObject> things = [.. places.Select(place => Goal(thing.Mesh.Name, land.FreePlace(place)))];
        foreach (var pickup in things)
        {
            pickup.With(Trigger(2), new DestroyWhenTrigger { CollectSound = Sounds.Pickup, Offset = Vector3.Up * 1.5f });
            pickup.AddChild(Beacons.Beam(Palette.Sun, radius: 1.1f, height: 12));
            pickup.AddChild(Beacons.Prize(thing, size: 1.7f, height: 1.5f));
        }

        return Add(new(goal, Message, things.Count), picture, reward, things);
    }

    /// <summary>The small creature runs a winding lap of a clearing.</summary>
    public QuestChain Catch(string goal, Vector2 middle, float radius, bool isUnderWater, int reward)
    {
        var kit = isUnderWater ? SeaFlendorKit : FlendorKit;
        // Points 0, 4 and 8 of the twelve are drawn 0.3 of the way to the middle, which makes the
        // lap wind: with a radius of 13 they lie 9.1 out.
        Vector3[] lap =
            [.. Landmarks.Ring(middle, radius, 12).Select((at, i) => land.Place(Maths.Lerp(at, middle, i % 4 == 0 ? 0.3f : 0)))];
        var root = new SceneObject("Flendor's lap");
        // Must start at lap[0], since LapRunner tweens only through the points after it.
        var runner = root.AddChild(Goal("Flendor", lap[0]));
        runner.With(Trigger(1.2f), new FlendorsMove { Parent = root, offset = Vector3.Up }, new LapRunner(lap, FlendorSpeed));
        // LapRunner puts the runner back on the ground in each late frame, so the swimming height
        // goes to the body beneath it.
        runner.AddChild(kit.Create().Playing(kit.Run(FlendorSpeed)).Object).LocalPosition = Vector3.Up * (isUnderWater ? 0.8f : 0);
        runner.AddChild(Beacons.Glitter(Palette.Pink).At(Vector3.Up));
        return Add(new(goal, Message), Icons.Glossy(Icon.Dash), reward, [root]);
    }

    /// <summary>The step brings its own foes, so that it can be done however many of their kind have already been beaten.</summary>
    public QuestChain Defeat(string goal, SceneObject template, Vector2[] places, int reward)
    {
        var den = new SceneObject("Den");
        den.Add(new SpawnDino { Dinos = template, RandomPoint = den.AddPoints(land, places) });
        // Counts by the first message of the template's QuestMessage instead of this step's, so
        // the template must carry one with at least one message.
        return Add(new(goal, template.Require<QuestMessage>().Messages[0], places.Length), Icons.Glossy(Icon.Claw), reward, [den]);
    }

    private QuestChain Add(Quest quest, Sprite picture, int reward, IEnumerable<SceneObject> things)
    {
        // Inactive, so the things of later steps stay out of sight until their props are switched
        // on.
        var props = stage.Add(new SceneObject(quest.Goal) { ActiveSelf = false });
        foreach (var thing in things)
            props.AddChild(thing);
        // Logged only after the loop above, because logging raises the count that Message reads.
        Log.Quests.Add(quest with { Props = props, Reward = reward });
        Pictures.Add(picture);
        return this;
    }

    private SceneObject Goal(string what, Vector3 place) =>
        new SceneObject(what) { Position = place }.With(new QuestMessage(Message), MiniMap.Marker(MiniMap.Goal));

    private SceneObject Footprint(Vector3 place, Vector3 onward)
    {
        var mark = new SceneObject("Footprint") { Position = place }.With(new QuestMessage(Message));
        // The terrain data wants shares from 0 to 1, while places are measured from the middle of
        // the land: X = 0 gives 0.5, and a quarter of Size gives 0.75.
        var slope = land.Surveyed.Value.Data.GetInterpolatedNormal(0.5f + place.X / Landscape.Size, 0.5f + place.Z / Landscape.Size);
        // Looking into the slope lays the sprite flat on it, with its top pointing along the
        // trail; the small lift keeps it clear of the ground.
        var print = mark.AddChild(new SceneObject("Print")
        {
            LocalPosition = Vector3.Up * 0.2f,
            LocalRotation = Rotations.Look(-slope, onward),
        });
        // Glitter, map marker and beam share this one object, so Par reaches them together while
        // the print stays apart. The beam is lowered by the 1 that the glitter is raised.
        var lure = mark.AddChild(Beacons.Glitter(Palette.Sun).At(Vector3.Up)).With(MiniMap.Marker(MiniMap.Goal, 14));
        lure.AddChild(Beacons.Beam(Palette.Sun, radius: 0.9f, height: 5)).LocalPosition = Vector3.Down;
        return mark.With(new TrailWhenTrigger
        {
            Par = lure,
            TrailRend = print.Add(new SpriteRenderer(FreshPrint)),
            ChangeTex = TroddenPrint,
            Col = mark.Add(new BoxCollider { IsTrigger = true, Size = new(4, 6, 4) }),
            Audio = Sounds.Ding,
        });
    }

    private static SphereCollider Trigger(float radius) => new() { IsTrigger = true, Radius = radius, Center = Vector3.Up };

    private static Asset<Sprite> Print(Color color) =>
        Asset.Of(() => new Sprite(Sketch.Sprite(100, 100, s => s.Fill(Icon.Paw, color), density: 1).Texture, 32));
}
