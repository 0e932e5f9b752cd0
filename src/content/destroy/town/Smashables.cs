using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>Puts things into the town, each with its body, its rules and its show.</summary>
internal sealed class Smashables(SceneObject town)
{
    // The rules throw things with fixed forces, so these toy masses, in kilograms, decide how far everything flies.
    private const float PropMass = 3;
    private const float PropPartMass = 1.3f;
    private const float CarMass = 0.35f;
    private const float CarPartMass = 0.2f;
    private const float HydrantMass = 1;
    private const float DollMass = 1.1f;

    /// <summary>What a dash kicks stays in sight.</summary>
    private const float TopSpeed = 38;
    private const float WreckSeconds = 4;
    private const float ThinnestCollider = 0.3f;
    private const float RoofAllowance = 1;
    private const float SmallestShadow = 2;

    /// <summary>A tall thing that hides the dinosaur turns to glass this clear; only right before the lens does it go.</summary>
    private const float GlassOpacity = 0.14f;

    /// <summary>How far before a camera with nothing to keep in sight tall things clear from the view.</summary>
    private const float LineOfSight = 8;

    /// <summary>
    /// In metres: a loose thing taller than this can stand between the chase camera and the dinosaur. The line of sight to the
    /// dinosaur leaves the back of its body about this high, so what is lower stays under it.
    /// </summary>
    private const float TallerThanTheLine = 3.5f;

    private static readonly PhysicsMaterial Springy = new(Friction: 0.6f, Bounce: 0.45f);

    public void AddGround(Prop ground, Vector3 place) => town.AddChild(ground.At(place)).Require<MeshRenderer>().CastsShadows = false;

    public void Add(Fixture fixture, Vector3 place, float yaw)
    {
        var prop = Loose(fixture.Model.Whole, CityLayers.Props, place, yaw, PropMass);
        AddParts(prop, fixture.Model.Pieces, PropPartMass);
        prop.With(new Props { CollisionSound = fixture.Sound, IsDetachChild = true }, new PropShow { Fixture = fixture });
    }

    public void AddHydrant(Vector3 place)
    {
        var hydrant = Loose(Furniture.Hydrant, CityLayers.Props, place, 0, HydrantMass);
        hydrant.With(new FireHydrant { CollisionSound = Sounds.Clang }, new HydrantShow()).Require<Collider>().Material = Springy;
    }

    public SceneObject Add(Car car, Vector3 place, float yaw)
    {
        var vehicle = Loose(car.Model.Whole, CityLayers.Vehicles, place, yaw, CarMass);
        vehicle.Require<Collider>().Material = Springy;
        vehicle.AddChild("Spawners");
        vehicle.AddChild(car.Model.Name + "Smoke", new(0, 1.3f, car.Model.Whole.Mesh.Bounds.Max.Z - 0.9f));
        AddParts(vehicle, car.Model.Pieces.AsSpan(1), CarPartMass);
        return vehicle.With(new CarShow { Car = car, WreckSeconds = WreckSeconds }, new Vehicle
        {
            prefab = car.Model.Name,
            health = car.Health,
            lifeTime = WreckSeconds,
            fireAudio = vehicle.Add(CitySounds.Nearby(Ambience.Fire)),
            HitClip = CitySounds.Dent,
            ExplosionClip = Sounds.Explosion,
        });
    }

    public void Add(Doll doll, Vector3 place, Circuit circuit)
    {
        var person = Place("Person", CityLayers.Folk, place, 0);
        var figure = person.AddChild(Stroller.FigureName).Add(Show(doll.Calm, farFrom: 36, drawDistance: 85));
        person.With(
            new BoxCollider { Center = Vector3.Up * Doll.Height / 2, Size = new(1, Doll.Height, 1), Material = Springy },
            new RigidBody { Mass = DollMass, MaxSpeed = TopSpeed, StartsAsleep = true, Constraints = BodyConstraints.FreezeRotation },
            new Animator { Graph = Stroller.Gaits, PosesOnlyWhileSeen = figure },
            new Human(),
            new HumanAI(),
            new Stroller { Circuit = circuit, Doll = doll, Figure = figure });
    }

    public void Add(Building kind, Vector3 place, float yaw)
    {
        var building = Place(kind.Model.Mesh.Name, CityLayers.Buildings, place, yaw);
        var look = building.AddChild("Mesh").Add(SeenThrough(Show(kind.Model, farFrom: 44, float.PositiveInfinity)));
        var size = kind.Size + Vector3.Up * RoofAllowance;
        building.With(
            new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size },
            new BuildingShow { Kind = kind, Look = look },
            new DestructibleBuilding
            {
                destructibleData = new()
                {
                    health = kind.Health,
                    shakeRange = 30,
                    CollisionClip = Sounds.Crash,
                    ExplosionClip = CitySounds.Crumble,
                },
            });
    }

    public void AddLandmark(Prop model, Vector3 place)
    {
        Place(model.Mesh.Name, CityLayers.Destructibles, place, 0).With(
            SeenThrough(Show(model, farFrom: 50, float.PositiveInfinity)),
            BoxOf(model.Mesh),
            new LandmarkShow(),
            new Destructible { destructibleData = new() { health = 20 } });
    }

    private static MeshRenderer Show(Prop model, float farFrom, float drawDistance) => new(model.Mesh, model.Material)
    {
        DetailLevels = [new(farFrom, model.FarMesh)],
        DrawDistance = drawDistance,
        ShadowMesh = model.FarMesh,
    };

    /// <summary>Streets are too narrow for the camera to move in front of what stands between it and the dinosaur.</summary>
    public static T SeenThrough<T>(T look) where T : Renderer
    {
        (look.ClearsViewFor, look.LeastOpacity) = (LineOfSight, GlassOpacity);
        return look;
    }

    private static BoxCollider BoxOf(Mesh mesh) => BoxCollider.Around(mesh.Bounds with { Min = mesh.Bounds.Min with { Y = 0 } });

    /// <summary>The parts lie switched off, and so cost nothing, until the rules throw them.</summary>
    private static void AddParts(SceneObject whole, ReadOnlySpan<Breakable.Piece> pieces, float mass)
    {
        foreach (var (mesh, place) in pieces)
        {
            whole.AddChild(new SceneObject("Part") { Layer = CityLayers.Debris, LocalPosition = place, ActiveSelf = false }).With(
                new MeshRenderer(mesh) { CastsShadows = mesh.Bounds.Size.Length() > SmallestShadow },
                new BoxCollider { Size = Vector3.Max(mesh.Bounds.Size * 0.85f, new(ThinnestCollider)), Material = Springy },
                new RigidBody { Mass = mass, MaxSpeed = TopSpeed },
                new FlyingPart());
        }
    }

    private SceneObject Loose(Prop model, int layer, Vector3 place, float yaw, float mass)
    {
        // Small things are lost to sight sooner than big ones.
        var drawDistance = MathF.Min(55 + 10 * model.Mesh.Bounds.Size.Length(), 125);
        var look = Show(model, farFrom: 36, drawDistance);
        return Place(model.Mesh.Name, layer, place, yaw).With(
            model.Mesh.Bounds.Size.Y > TallerThanTheLine ? SeenThrough(look) : look,
            BoxOf(model.Mesh),
            new RigidBody { Mass = mass, MaxSpeed = TopSpeed, StartsAsleep = true, AngularDrag = 0.6f });
    }

    private SceneObject Place(string name, int layer, Vector3 place, float yaw) =>
        town.AddChild(new SceneObject(name) { Layer = layer, LocalPosition = place, LocalRotation = Rotations.Yaw(yaw) });
}
