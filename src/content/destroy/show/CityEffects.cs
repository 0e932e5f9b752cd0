namespace Murrel.Content.Destroy;

/// <summary>The effects and materials that the city's rules load by path.</summary>
internal static class CityEffects
{
    private static readonly Color DustColour = Color.Hex(0xF0E2D0), SmokeColour = Color.Hex(0x77748F);
    private static readonly Material Droplet = Material.Flat(Texture.Disc);
    private static readonly Material Glowing = new() { Emission = new(0.15f, 0.15f, 0.15f), Rim = 0.5f, TakesFog = false };
    private static readonly Gradient Cooling =
        new((0, Palette.Cream), (0.15f, Palette.Sun), (0.4f, Palette.Orange), (0.6f, Palette.Coral), (0.8f, Palette.Stone));

    private static readonly Prop Brick = new("Brick", m => m.Box(default, new(1, 0.5f, 0.65f), Color.White, 0));

    public static void Offer(Stage stage)
    {
        OfferEffect("ExplosionDeluxe_Prefab", CarExplosion);
        OfferEffect("ExplosionSmall_Prefab", () => Group(Once(Flames(2.3f), count: 5)));
        OfferEffect("BuildingDestructionEmitter_Prefab", CollapseDust);
        OfferEffect("Water_Prefab", WaterJet);
        OfferEffect("VehicleSmoke_prefab", () => Group(Smoke()));
        OfferEffect("VehicleFire_prefab", () => Group(Effects.Fire(3)));
        stage.Offer("Materials/Effects/Debris_Material", () => Material.Lit(new(0.8f, 0.76f, 0.8f), gloss: 0));
        stage.Offer("Materials/Effects/AreaDamageDebug_Material", () => Material.Unlit(Color.White, blending: Blending.Additive));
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

    public static ParticleEmitter Drops(float size)
    {
        var drops = Effects.Splash(size);
        (drops.Mesh, drops.Material, drops.Stretch) = (null, Droplet, 0.03f);
        return drops;
    }

    public static ParticleEmitter Chips(float size)
    {
        var chips = Effects.Debris(size);
        (chips.Mesh, chips.Material) = (Brick.Mesh, Finish.Luminous);
        return chips;
    }

    public static ParticleEmitter Soot() => new() { Speed = 0, Lifetime = 7, Size = (5, 6), LiesFlat = true, Colors = [Palette.Ink.WithAlpha(0.5f)] };

    private static SceneObject CarExplosion()
    {
        var dust = Once(Effects.Puff(5.5f, DustColour), count: 7);
        dust.Size = (1, 1.8f);
        return Group(Once(Flames(5), count: 13), dust, Once(Effects.Sparkles(7), count: 12));
    }

    private static ParticleEmitter Flames(float size)
    {
        var flames = Effects.Fireball(size);
        (flames.ColorOverLife, flames.Material) = (Cooling, Glowing);
        flames.ReceivesShadows = false;
        return flames;
    }

    private static ParticleEmitter Smoke()
    {
        var smoke = Effects.Puff(2.6f, SmokeColour);
        (smoke.Burst, smoke.Loops, smoke.Rate, smoke.Lifetime) = (0, true, 8, (1.2f, 1.7f));
        (smoke.Shape, smoke.Drag, smoke.Speed, smoke.Gravity) = (EmitterShape.Cone(18, 0.3f), 1, (3, 4), -2.5f);
        return smoke;
    }

    /// <summary>The rules stretch it to the building's footprint.</summary>
    private static SceneObject CollapseDust()
    {
        var dust = Effects.Puff(1, DustColour);
        (dust.Burst, dust.Loops, dust.Duration, dust.Rate, dust.Lifetime) = (16, true, 60, 42, (0.8f, 1.15f));
        (dust.Shape, dust.Speed, dust.Drag, dust.Gravity, dust.Size) = (EmitterShape.Ring(0.46f, 40), (3, 6), 2, -2.5f, (2.2f, 3.8f));
        dust.Colors = [DustColour, Palette.Cream, DustColour.Darker(0.08f)];
        return Group(dust).With(new AudioSource { Clip = Sounds.Collapse, PlayOnStart = true, Volume = 0.8f });
    }

    private static SceneObject WaterJet()
    {
        var jet = Drops(1);
        (jet.Burst, jet.Loops, jet.Rate, jet.Lifetime, jet.DrawDistance) = (0, true, 70, (1.1f, 1.4f), 70);
        (jet.Shape, jet.Speed, jet.Gravity, jet.Size) = (EmitterShape.Cone(7, 0.15f), (14, 18), 24, (0.3f, 0.75f));

        var rings = Effects.Ripple(2.4f);
        (rings.Loops, rings.Duration, rings.Lifetime, rings.DrawDistance) = (true, 0.45f, 0.9f, 50);
        var spray = CitySounds.Nearby(Ambience.Spray);
        spray.PlayOnStart = true;

        var water = Group(jet, rings).With(spray);
        var puddle = new SpriteRenderer(new Sprite(Texture.Disc, 14)) { Color = Palette.Sky.WithAlpha(0.7f) };
        water.AddChild("Puddle", Vector3.Up * 0.15f).With(puddle).LocalEulerAngles = new(90, 0, 0);
        return water;
    }

    private static ParticleEmitter Once(ParticleEmitter emitter, int count)
    {
        (emitter.Burst, emitter.Duration) = (count, 0.1f);
        return emitter;
    }

    private static SceneObject Group(params ParticleEmitter[] emitters)
    {
        var group = new SceneObject("Effect");
        foreach (var emitter in emitters)
            group.AddChild(emitter.At(Vector3.Up * 0.25f));
        return group;
    }
}
