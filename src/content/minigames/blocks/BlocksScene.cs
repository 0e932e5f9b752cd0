using Murrel.Game.Blocks;
using Murrel.Game.Rocket;

namespace Murrel.Content.Blocks;

/// <summary>The block-tapping game: the pet hops up a river from lily pad to lily pad.</summary>
public sealed class BlocksScene : SceneDefinition
{
    public const string SceneName = "GameBlocks";

    /// <summary>The rules' rows are one unit apart; their frame is laid flat and stretched to this many metres a row.</summary>
    private const float RowLength = 2.45f;

    /// <summary>The creatures are smaller than the pads, so that the way ahead is what catches the eye.</summary>
    private const float CreatureScale = 0.8f;

    private static readonly Color[] Skies = [.. ((uint[])[0xBDE6FF, 0x8FD4FF, 0xFFD9A0, 0xFFB0C8, 0xC3B0FF]).Select(rgb => Color.Hex(rgb))];
    private static readonly Material Passed = new() { Color = new(1.35f, 1.05f, 1.3f), Emission = new(0.3f, 0.25f, 0.2f) };
    private static readonly Material Angry = new() { Color = new(1, 0.45f, 0.4f), Emission = new(0.7f, 0.3f, 0.2f), Gloss = 0.5f };
    private static readonly Asset<AudioClip> Plip = Sounds.Soft(() => Foley.Bubble(420, 0.1f));

    public override string Name => SceneName;

    public override IEnumerable<Asset> Assets =>
    [
        .. Hopper.Assets, Ambience.Water, .. GameSerializer.Assets, .. River.Assets, .. BlockDisplay.Assets, .. RiverModels.Safe,
        .. RiverModels.Unsafe, RiverModels.Raft, Plip, Sounds.Wrong,
    ];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        var camera = stage.AddCamera(new(0, 9.4f, -8.6f), new(0, 0, 3.7f), fieldOfView: 58);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Skies[0]);
        camera.NarrowestAspect = Staging.TallAspect;
        River.AddTo(stage);
        stage.AddLoop(Ambience.Water);
        stage.Add(BlockBehavior.AudioPlayer).Add(new AudioSource());
        Physics.IgnoreLayerCollision(0, 0);

        var stream = new SceneObject(BlockManager.ObjectName) { LocalEulerAngles = new(90, 0, 0), LocalScale = new(1, RowLength, 1) };
        var manager = stage.Add(stream).Add(new BlockManager
        {
            rightBlocks = [.. RiverModels.Safe.Select(look => Block(look, Plip, ring: 1, sway: 2, scale: 1.08f))],
            wrongBlocks =
                [.. RiverModels.Unsafe.Select(look => Block(look, Sounds.Wrong, ring: 0.7f, sway: 7, CreatureScale).With(new Diving()))],
            adsPrefab = new SceneObject("Advert").With(new AdvertHolder()),
            adsPrefabBanner = new SceneObject("Banner").With(new AdvertHolder { IsBanner = true }),
            colors = Skies,
        });
        var raft = stream.AddChild(Block(RiverModels.Raft, null, ring: 1.1f, sway: 0));
        (raft.LocalPosition, raft.Require<BlockBehavior>().startY) = (Vector3.Down, -1);

        BlockDisplay.AddTo(stage, manager, Hopper.AddTo(stage, manager));
    }

    // Its collider fills its whole cell, so that a hasty tap need not be exact.
    private static SceneObject Block(Prop look, AudioClip? sound, float ring, float sway, float scale = 1)
    {
        var block = new SceneObject("Block").With(
            new BoxCollider { Size = new(BlockManager.ColumnWidth, 1, 0.8f), Enabled = false },
            new BlockBehavior { soundClip = sound, usedMaterial = Passed, wrongMaterial = Angry });
        var graphics = block.AddChild("Graphics");
        (graphics.LocalEulerAngles, graphics.LocalScale) = (new(-90, 0, 0), new Vector3(1, 1, 1 / RowLength) * scale);
        graphics.AddChild(River.Ring(ring));
        graphics.AddChild(look.At().With(new Hovering { Sway = sway, Pulse = 0.02f, Hertz = 0.7f })).Name = BlockBehavior.BaseName;
        return block;
    }

    /// <summary>A creature that has been passed ducks under, so that the row to tap is always the first in sight.</summary>
    private sealed class Diving : Component
    {
        private const float Speed = 5;

        protected override void OnLateFrame()
        {
            if (Object.Require<BlockBehavior>().Row < 0)
                Object.Children[0].Position += Vector3.Down * Speed * Time.Delta;
        }
    }
}
