using Murrel.Game.Rocket;

namespace Murrel.Game.Blocks;

/// <summary>One block. It slides down row by row, and can be pressed while it is on row 0.</summary>
public sealed class BlockBehavior : Component, IPointerListener
{
    public const string BaseName = "BlockBase_00";
    public const string AudioPlayer = "AudioPlayer";

    private const float SlideShare = 0.3f;

    /// <summary>The right block of its row.</summary>
    public bool canBeBroken { get; set; }

    public int startY { get; set; }

    /// <summary>One of those that the game starts with, which answer before the clock runs.</summary>
    public bool isInitial { get; set; }

    public AudioClip? soundClip { get; init; }

    public Material? usedMaterial { get; init; }

    public Material? wrongMaterial { get; init; }

    /// <summary>The rows that it has moved: 0 or below.</summary>
    public int currentPos { get; private set; }

    public int Row => startY + currentPos;

    public void MoveDown()
    {
        if (Row == 0)
            Wear(usedMaterial);
        currentPos--;
        if (Row < -1)
            Object.Destroy();
    }

    public void OnPointerDown(RaycastHit hit)
    {
        var manager = SceneParts.Find(BlockManager.ObjectName).Require<BlockManager>();
        if (Row != 0 || manager.isGameOver || !(manager.started || isInitial))
            return;

        SceneParts.Find(AudioPlayer).Require<AudioSource>().PlayOneShot(soundClip);
        manager.Announce(this);
        if (canBeBroken)
        {
            manager.Object.SendDownward(nameof(MoveDown));
            manager.OnBlockBreak();
        }
        else
        {
            manager.OnGameOver();
            Wear(wrongMaterial);
        }
    }

    protected override void OnFrame()
    {
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, Object.LocalPosition with { Y = Row }, SlideShare);
        Object.Get<BoxCollider>()?.Enabled = Row <= 0;
    }

    private void Wear(Material? material) => Object.Part<Renderer>(BaseName).Material = material;
}
