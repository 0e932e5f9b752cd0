/*
 * OnStart clones the manager's templates into a row around the stored choice, so
 * CharacterManager.Instance must exist by then. OnFrame follows the pointer, refreshes the labels
 * and reacts when currentCharacter has changed, whether by swipe or by Browse. The buttons act on
 * currentCharacter. The row keeps the templates' order, so a sequence number is both an index into
 * listCharacter and the value that SelectButton stores.
 */
namespace Murrel.Game.GameJump;

/// <summary>The picker: a row of characters, of which the one in the middle can be unlocked and chosen.</summary>
public sealed partial class CharacterScroller : Component
{
    private readonly List<Character> listCharacter = [];
    /// <summary>
    /// Null until the first frame, which therefore sets the buttons and raises Centred for the
    /// opening character too.
    /// </summary>
    private Character? lastCurrentCharacter;

    /// <summary>Another character has come to the middle.</summary>
    public event Action<Character>? Centred;

    public event Action<Character>? Unlocked;

    public Color lockColor { get; init; } = Color.Black;
    public TextWidget totalGold { get; set; } = null!;
    public TextWidget characterName { get; set; } = null!;
    public TextWidget characterPrice { get; set; } = null!;
    public Button selectButon { get; set; } = null!;
    public Button unlockButton { get; set; } = null!;

    /// <summary>Stands in for the unlock button while the gold is not enough.</summary>
    public Button lockButton { get; set; } = null!;

    public Character currentCharacter { get; private set; } = null!;

    public void UnlockButton()
    {
        if (!currentCharacter.Unlock())
            return;
        // The character in the middle is still the same one, so OnFrame would not refresh the
        // buttons; its colour and they are updated here.
        Paint(currentCharacter);
        ShowButtons();
        Unlocked?.Invoke(currentCharacter);
    }

    public void SelectButton()
    {
        // Browsing leaves the stored choice alone; it is written here, before the scene changes.
        CharacterManager.CurrentCharacterIndex = currentCharacter.characterSequenceNumber;
        SceneLoader.LoadInBackground(SceneNames.JumpGame);
    }

    protected override void OnStart()
    {
        var templates = CharacterManager.Instance!.characters;
        // The stored index may lie outside the present templates: with four of them, 6 becomes 3.
        var chosen = Maths.Clamp(CharacterManager.CurrentCharacterIndex, 0, templates.Length - 1);
        foreach (var (index, template) in templates.Index())
        {
            var character = template.Clone(centerPoint, Rotations.Euler(originalRotation), Object).Require<Character>();
            character.characterSequenceNumber = index;
            listCharacter.Add(character);
            // Each clone starts at centerPoint, so this is its offset from the middle. With a
            // spacing of 3 and index 2 chosen, the first four stand at -6, -3, 0 and 3.
            MoveAndScale(character.Object, characterSpace * (index - chosen));
            Paint(character);
        }
        currentCharacter = listCharacter[chosen];
        StartRotateCurrentCharacter();
    }

    protected override void OnFrame()
    {
        FollowPointer();
        totalGold.ShowNumber(CoinKeeper.Coins);
        characterName.Text = currentCharacter.characterName;
        characterPrice.ShowNumber(currentCharacter.price);
        // Comparing with the last frame's character raises Centred once per change instead of in
        // every frame.
        if (currentCharacter == lastCurrentCharacter)
            return;
        lastCurrentCharacter = currentCharacter;
        ShowButtons();
        Centred?.Invoke(currentCharacter);
    }

    private void Paint(Character character) =>
        character.Object.Require<Renderer>().OwnMaterial.Color = character.IsUnlocked ? Color.White : lockColor;

    private void ShowButtons()
    {
        // Being unlocked comes before the price, so an owned character can be selected without
        // gold. For a locked one at 50, 50 coins show the unlock button and 49 the lock button.
        var shown = currentCharacter.IsUnlocked ? selectButon : CoinKeeper.Coins >= currentCharacter.price ? unlockButton : lockButton;
        foreach (var button in (ReadOnlySpan<Button>)[selectButon, unlockButton, lockButton])
            button.Object.SetActive(button == shown);
    }
}
