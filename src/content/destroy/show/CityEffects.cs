/*
 * Offers the stage, under the paths that the rules load, the makers of explosions, dust, water,
 * smoke and fire, along with a few materials, and gives Fallout the emitters that it keeps. An
 * offered effect is a plain parent from Group with its emitters as children. Many recipes take a
 * general emitter from Effects and overwrite part of its settings; Once and Rising likewise change
 * the emitter they are given and hand it back. Where two steps set the same property the later one
 * wins, so their order matters.
 */
namespace Murrel.Content.Destroy;

/// <summary>The effects and materials that the city's rules load by path.</summary>
internal static class CityEffects
{
    private static readonly Color DustColour = Color.Hex(0xFAEEE0), SmokeColour = Color.Hex(0x5A5260);
    private static readonly Texture Glimmer = Texture.Generated(1, 1, _ => new(0.5f, 0.4f, 0.4f));
    private static readonly Material Droplet = Material.Flat(Texture.Disc);
    private static readonly Material Glare = Material.Flat(Texture.SoftDot, Blending.Additive);
    private static readonly Gradient Searing = new((0, Color.White), (0.4f, Palette.Sun.Lighter(0.4f)), (1, Palette.Sun));
    private static readonly Gradient Cooling =
        new((0.15f, Palette.Sun.Lighter(0.3f)), (0.55f, Palette.Gold), (0.9f, Palette.Coral));

    /// <summary>
    /// White, so that the colour given to Chips or Bricks in Fallout tints it without a cast of its
    /// own.
    /// </summary>
    private static readonly Prop Brick = new("Brick", m => m.Box(default, new(1, 0.5f, 0.65f), Color.White, 0));

    /// <summary>
    /// The names are keys and have to match the rules' paths exactly, down to the small p in two of
    /// the endings. What is offered is a function, so each call of it makes a new object with
    /// emitters of its own.
    /// </summary>
    public static void Offer(Stage stage)
    {
        OfferEffect("ExplosionDeluxe_Prefab", CarExplosion);
        OfferEffect("ExplosionSmall_Prefab", () => Group(Once(Flames(2.3f), count: 5)));
        OfferEffect("BuildingDestructionEmitter_Prefab", CollapseDust);
        OfferEffect("Water_Prefab", WaterJet);
        OfferEffect("VehicleSmoke_prefab", () => Group(Smoke()));
        OfferEffect("VehicleFire_prefab", () => Group(Rising(Effects.Fire(4.4f), lift: 22)));
        stage.Offer("Materials/Effects/Debris_Material", () => Material.Lit(new(0.8f, 0.76f, 0.8f), gloss: 0));
        stage.Offer("Materials/Effects/AreaDamageDebug_Material", () => Material.Unlit(Color.White, Glimmer, Blending.Additive));
        stage.Offer("PhysicMaterials/ObjectPhysics_Material", () => new PhysicsMaterial(Friction: 0.7f, Bounce: 0.3f));

        void OfferEffect(string name, Func<SceneObject> make) => stage.Offer("Prefabs/Effects/" + name, make);
    }

    /// <summary>Coins that leap well above the dinosaur's head.</summary>
    public static ParticleEmitter Coins() => new()
    {
        Shape = EmitterShape.Cone(22, 0.5f),
        Speed = (15, 18),
        Gravity = 26,
        Lifetime = 0.85f,
        Size = 1.7f,
        Spin = (300, 420),
        Mesh = Trinkets.Coin.FarMesh,
        Material = Finish.Treasure,
    };

    /// <summary>Shaded, since the town's bright light would flatten luminous clouds to plain white.</summary>
    public static ParticleEmitter Dust(float size)
    {
        var dust = Effects.Puff(size, DustColour);
        (dust.Material, dust.ReceivesShadows) = (Finish.Matt, false);
        return dust;
    }

    /// <summary>
    /// Clearing the mesh turns the splash into flat discs, which Stretch then draws out along their
    /// flight.
    /// </summary>
    public static ParticleEmitter Drops(float size)
    {
        var drops = Effects.Splash(size);
        (drops.Mesh, drops.Material, drops.Stretch) = (null, Droplet, 0.03f);
        return drops;
    }

    /// <summary>
    /// Serves both chips and bricks; Fallout gives the bricks a size and lifetime of their own
    /// afterwards.
    /// </summary>
    public static ParticleEmitter Chips(float size)
    {
        var chips = Effects.Debris(size);
        (chips.Mesh, chips.Material) = (Brick.Mesh, Finish.Matt);
        return chips;
    }

    /// <summary>
    /// Does not move at all: it lies flat where it is emitted and lasts 7 seconds.
    /// </summary>
    public static ParticleEmitter Soot() =>
        new() { Speed = 0, Lifetime = 7, Size = (5, 6), LiesFlat = true, Colors = [Palette.Ink.WithAlpha(0.5f)] };

    private static SceneObject CarExplosion()
    {
        // Each call makes new emitters, so the changes below touch this explosion only. Once
        // leaves shape, speed and size alone, and these are then set one by one.
        var (core, flames, smoke) = (Once(Effects.Fireball(7), count: 4), Once(Flames(7.5f), count: 10), Once(Smoke(), count: 4));
        (core.Speed, core.Lifetime, core.Size, core.ColorOverLife) = ((12, 24), (0.5f, 0.7f), (4.6f, 6), Searing);
        (core.Shape, flames.Size, flames.Shape) = (EmitterShape.Cone(18, 0.6f), (2.8f, 4.2f), EmitterShape.Cone(65, 1));
        (smoke.Rate, smoke.Speed, smoke.Size, smoke.Shape) = (0, (4, 10), (2, 3.2f), EmitterShape.Cone(25, 1));
        // The smoke has no size for the first fifth of its life, about a quarter to a third of a
        // second, so the fireball is seen first. It is largest halfway and shrinks to nothing.
        smoke.SizeOverLife = Curve.Smooth((0.2f, 0), (0.5f, 1), (1, 0));
        var shockWave = Effects.Ripple(9);
        shockWave.Colors = [Palette.Cream];
        // Smoke() streams by nature; here it gives just its burst of four, because Once stops the
        // loop and its rate was set to 0 above.
        return Group(core, flames, smoke, Once(shockWave, count: 1), Once(Flash(), count: 1), Once(Sparks(), count: 22));
    }

    /// <summary>
    /// A single particle, large and short-lived. Additive blending makes it brighten what lies
    /// behind it instead of hiding it.
    /// </summary>
    private static ParticleEmitter Flash() =>
        new() { Speed = 14, Drag = 4, Lifetime = 0.4f, Size = 13, Colors = [Palette.Orange], Material = Glare };

    private static ParticleEmitter Sparks() => new()
    {
        Shape = EmitterShape.Dome(1),
        Speed = (20, 36),
        Drag = 2.2f,
        Gravity = 14,
        Lifetime = (0.5f, 0.85f),
        Size = (0.2f, 0.36f),
        Stretch = 0.13f,
        Colors = [Palette.Cream, Palette.Sun],
        Material = Droplet,
    };

    /// <summary>
    /// Fire that runs through the Cooling colours, for the small explosion as well as the car's;
    /// the latter sets its own size and shape on top.
    /// </summary>
    private static ParticleEmitter Flames(float size)
    {
        var flames = Effects.Fireball(size);
        (flames.ColorOverLife, flames.Lifetime) = (Cooling, (0.5f, 1.05f));
        return flames;
    }

    private static ParticleEmitter Smoke()
    {
        // The burst of the puff is replaced by a steady stream: 8 a second, living 1.2 to 1.7
        // seconds, keep some 10 to 14 clouds in the air.
        var smoke = Effects.Puff(4, SmokeColour);
        (smoke.Burst, smoke.Loops, smoke.Rate, smoke.Lifetime) = (0, true, 8, (1.2f, 1.7f));
        return Rising(smoke, lift: 9);
    }

    /// <summary>Borne up rather than shot out, so that it also rises from a car that lies on its roof.</summary>
    private static ParticleEmitter Rising(ParticleEmitter emitter, float lift)
    {
        (emitter.Shape, emitter.Speed, emitter.Drag, emitter.Gravity) = (EmitterShape.Sphere(0.6f), (0.5f, 1.5f), 1.5f, -lift);
        // This is the emitter that was passed in, now altered, so pass one that nothing else uses.
        return emitter;
    }

    /// <summary>The rules stretch it to the building's footprint.</summary>
    private static SceneObject CollapseDust()
    {
        // Built at unit size because of the stretching: the ring's 0.46 lies just inside the half
        // width of 0.5, so the dust wells up along the walls. A first burst of 16 hides the start,
        // and 42 a second keep it going during the fall.
        var dust = Dust(1);
        (dust.Burst, dust.Loops, dust.Duration, dust.Rate, dust.Lifetime) = (16, true, 60, 42, (0.8f, 1.15f));
        (dust.Shape, dust.Speed, dust.Drag, dust.Gravity, dust.Size) = (EmitterShape.Ring(0.46f, 40), (4, 8), 2, -2.5f, (2.4f, 4.2f));
        dust.Colors = [DustColour, DustColour.Darker(0.05f), DustColour.Darker(0.1f)];
        return Group(dust).With(new AudioSource { Clip = Sounds.Collapse, PlayOnStart = true });
    }

    private static SceneObject WaterJet()
    {
        // At 14 to 18 upwards against a gravity of 24, drops climb about 4 to 7 and are back after
        // 1.2 to 1.5 seconds. The lifetime ends just before that, so change speed, gravity and
        // lifetime together.
        var jet = Drops(1);
        (jet.Burst, jet.Loops, jet.Rate, jet.Lifetime, jet.DrawDistance) = (0, true, 70, (1.1f, 1.4f), 70);
        (jet.Shape, jet.Speed, jet.Gravity, jet.Size) = (EmitterShape.Cone(7, 0.15f), (14, 18), 24, (0.18f, 0.42f));

        // A ring lives twice as long as the loop lasts, so one is still spreading when the next
        // loop begins.
        var rings = Effects.Ripple(2.4f);
        (rings.Loops, rings.Duration, rings.Lifetime, rings.DrawDistance) = (true, 0.45f, 0.9f, 50);
        var spray = CitySounds.Nearby(Ambience.Spray);
        spray.PlayOnStart = true;

        var water = Group(jet, rings).With(spray);
        var puddle = new SpriteRenderer(new Sprite(Texture.Disc, 14)) { Color = Palette.Sky.WithAlpha(0.7f) };
        // The quarter turn lays the disc flat, and the lift of 0.15 keeps it from coinciding with
        // the ground.
        water.AddChild("Puddle", Vector3.Up * 0.15f).With(puddle).LocalEulerAngles = new(90, 0, 0);
        return water;
    }

    /// <summary>
    /// Makes an emitter fire a single burst and stop. It does not touch Rate, so an emitter that
    /// also streams needs its rate set to 0 by the caller.
    /// </summary>
    private static ParticleEmitter Once(ParticleEmitter emitter, int count)
    {
        (emitter.Burst, emitter.Duration, emitter.Loops) = (count, 0.1f, false);
        return emitter;
    }

    /// <summary>
    /// The parent itself carries no emitter, which leaves room for a sound or further children, as
    /// in WaterJet. The emitters sit 0.25 above it, clear of the ground.
    /// </summary>
    private static SceneObject Group(params ParticleEmitter[] emitters)
    {
        var group = new SceneObject("Effect");
        foreach (var emitter in emitters)
            group.AddChild(emitter.At(Vector3.Up * 0.25f));
        return group;
    }
}
