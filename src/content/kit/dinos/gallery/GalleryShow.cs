/*
 * Keeps one move number and one skin number for the whole row, and applies them to each dinosaur
 * when a button calls Step or NextSkin. The scene fills Dinos and Title beforehand.
 */
namespace Murrel.Content;

/// <summary>Has the gallery's dinosaurs repeat the chosen move, in the chosen skin.</summary>
internal sealed class GalleryShow : Component
{
    /// <summary>
    /// False sorts before true, so Idle comes first and number 0 matches what the scene starts
    /// with.
    /// </summary>
    private static readonly Func<DinoKit, AnimationClip>[] Programme =
    [
        .. Moves.All.OrderBy(move => move != Moves.Idle).Select(move => new Func<DinoKit, AnimationClip>(kit => kit.Clip(move))),
        kit => kit.Walk(),
        kit => kit.Run(),
        kit => kit.Dash(),
    ];

    private int number;
    private int skin;

    public List<Dino> Dinos { get; } = [];

    public TextWidget? Title { get; set; }

    public void Step(int by)
    {
        // Adding the length keeps a step back from going negative: -1 from 0 lands on the last
        // entry, the dash.
        number = (number + by + Programme.Length) % Programme.Length;
        foreach (var dino in Dinos)
        {
            var clip = Programme[number](new DinoKit(dino.Plan));
            var player = dino.Object.Require<ClipPlayer>();
            // A clip is added on its first showing only, and found by name afterwards.
            if (player[clip.Name] is null)
                player.AddClip(clip);
            player[clip.Name]!.WrapMode = WrapMode.Loop;
            player.CrossFade(clip.Name, Move.JoinSeconds);
            Title?.Text = clip.Name;
        }
    }

    public void NextSkin()
    {
        skin++;
        foreach (var dino in Dinos)
        {
            var wardrobe = Skins.Wardrobe(dino.Plan);
            // Wraps by each dinosaur's own wardrobe, so their lengths may differ.
            dino.Skin.Material = new DinoKit(dino.Plan).Skin(wardrobe[skin % wardrobe.Length]);
        }
    }
}
