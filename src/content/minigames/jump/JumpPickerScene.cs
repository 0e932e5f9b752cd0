/*
 * Lets the player browse the dinosaurs, buy one with gold and go on to the jump game. Build makes
 * one template per entry of Jumpers.All for the CharacterManager, and a CharacterScroller that the
 * screen's buttons drive. AddScreen hands the scroller its labels and buttons, then answers its
 * Centred and Unlocked events with the price tag, confetti and a greeting. The order of
 * Jumpers.All is shared state: a character's sequence number is used as an index into it.
 */
using Murrel.Game;
using Murrel.Game.GameJump;

namespace Murrel.Content.GameJump;

/// <summary>The jump game's picker: the six dinosaurs in a row, each on a lily pad.</summary>
public sealed class JumpPickerScene : SceneDefinition
{
    public const string SceneName = "JumpPicker";

    private static readonly Prop Pad = new("Pad", m => m
        .Cylinder(new(0, -0.4f, 0), 1.05f, 0.4f, Paint.Shaded(Palette.DeepLeaf, Palette.Grass), 20)
        .Ring(Vector3.Zero, 0.98f, 0.08f, Palette.Lime, 20));

    private static readonly Voice Voice = new(0.3f);

    public override string Name => SceneName;

    /// <summary>
    /// Needs the kits of all jumpers, as they stand here together, where the game itself loads just
    /// the chosen one.
    /// </summary>
    public override IEnumerable<Asset> Assets =>
    [
        .. Jumpers.All.SelectMany(jumper => jumper.Kit.Assets), Music.Sunny, .. Lagoon.Assets, Pad,
        Sounds.Tick, Sounds.Wrong, Sounds.Win, Voice[Cry.Hello],
    ];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        stage.AddCamera(new(0, 4, -14.5f), new(0, 1.7f, -2), 46).NarrowestAspect = Staging.TallAspect;
        stage.AddSun(shadowRange: 6);
        stage.AddLoop(Music.Sunny);
        Lagoon.AddShore(stage.Add("Lagoon"));
        stage.Add(new SoundKeeper { tick = Sounds.Tick });
        // Keep this order the same as Jumpers.All: Greet and Jumpers.Chosen both look a kit up
        // there by the character's number.
        stage.Add(new CharacterManager { characters = [.. Jumpers.All.Select(jumper => Template(jumper.Kit, jumper.Price))] });
        var picker = stage.Add(new CharacterScroller
        {
            characterSpace = 2.7f,
            moveForwardAmount = -2,
            originalRotation = new(0, 165, 0),
            rotateSpeed = 18,
            lockColor = Color.Hex(0x5560A0),
        });
        AddScreen(stage, picker);
    }

    private static SceneObject Template(DinoKit kit, int price)
    {
        // The player starts with the idle clip alone; Greet adds others when they are wanted. A
        // price of 0 marks the character as free.
        var figure = kit.Create().Object.With(
            new ClipPlayer(kit.Clip(Moves.Idle)) { PlaysOnEnable = true },
            new Character { characterName = kit.Plan.Name, price = price, isFree = price == 0 });
        // As a child of the figure, the pad goes wherever the scroller moves it.
        figure.AddChild(Pad.At());
        return figure;
    }

    private static void AddScreen(Stage stage, CharacterScroller picker)
    {
        var screen = stage.Canvas();
        screen.BackButton(() => SceneLoader.LoadInBackground(SceneNames.JumpGame)).OnBackKey();
        picker.totalGold = screen.Pill("Gold", Icon.Coin, 110).At(Anchor.UpperRight, -70, -Ui.Corner).Value;
        picker.characterName = screen.Ribbon("", Candy.Teal).At(0, 272).Value;
        screen.IconButton("Previous", Icon.Left, Candy.Blue, () => picker.Browse(-1)).WithKey(Key.Left, badge: false).At(-180, -260);
        screen.IconButton("Next", Icon.Right, Candy.Blue, () => picker.Browse(1)).WithKey(Key.Right, badge: false).At(180, -260);
        // Select, Unlock and Locked share one spot and the Enter key, so no two of them should be
        // active together.
        picker.selectButon = screen.TextButton("Select", "Play", Icon.Play, Candy.Green, picker.SelectButton, 230, 84).At(0, -260)
            .OnEnterKey();
        picker.unlockButton = screen.TextButton("Unlock", "Unlock", Icon.Gift, Candy.Pink, picker.UnlockButton, 230, 84).At(0, -260)
            .OnEnterKey();
        // Silent, because AskForGold plays a sound of its own.
        picker.lockButton = screen.TextButton("Locked", "Locked", Icon.Lock, Candy.Grey, AskForGold, 230, 84).Silent().At(0, -260)
            .OnEnterKey();
        var price = screen.Pill("Price", Icon.Coin, 100).At(0, -186);
        picker.characterPrice = price.Value;
        screen.Hint("Swipe to meet a friend!");

        var confetti = picker.Object.AddEffect(Effects.Confetti(2));
        // A locked character shows its price and does not wave.
        picker.Centred += character =>
        {
            price.Object.SetActive(!character.IsUnlocked);
            if (character.IsUnlocked)
                Greet(character, Moves.Wave);
        };
        // The price was shown when the character was centred, so it has to be hidden here once it
        // is paid.
        picker.Unlocked += character =>
        {
            price.Object.SetActive(false);
            confetti.Emit(70, character.Object.Position + Vector3.Up * 2);
            Audio.Play(Sounds.Win);
            Greet(character, Moves.Cheer);
        };
    }

    private static void AskForGold()
    {
        Audio.Play(Sounds.Wrong);
        Services.Tell("Collect more gold in the lagoon, then come here.");
    }

    private static void Greet(Character character, Move move)
    {
        var player = character.Object.Require<ClipPlayer>();
        // The clip must be added before the cross-fade, which finds it by name.
        player.AddClip(Jumpers.All[character.characterSequenceNumber].Kit.Clip(move));
        player.CrossFade(move.Name, Move.JoinSeconds);
        // Drops the return to idle still pending from an earlier greeting, which would otherwise
        // cut this one short.
        character.CancelCalls();
        // Starts one blend before the end, so that the blend back to idle finishes together with
        // the move.
        character.CallLater(() => player.CrossFade(Moves.Idle.Name, Move.JoinSeconds), move.Length - Move.JoinSeconds);
        // The voice deepens along the row, from pitch 1.2 for number 0 to 0.8 for number 5.
        Audio.Play(Voice[Cry.Hello], 0.5f, 1.2f - 0.08f * character.characterSequenceNumber);
    }
}
