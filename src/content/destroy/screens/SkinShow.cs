/*
 * Follows the shop by comparing its state with what was last shown, rather than being told of
 * changes. In each late frame it gathers the skin, whether it is owned and whether it is worn; on
 * a difference React picks a move, sound and effect from the old and new state, and Refresh then
 * redraws the title, button and swatches. Apart from that, the model falls back to idling when a
 * move ends and keeps turning. Skins are numbered from 1, so the initial 0 in shown means that
 * nothing has been shown yet.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>Makes a show of the skin shop: the model turns on its stand, changes in a puff, and cheers at a purchase.</summary>
internal sealed class SkinShow : Component
{
    private const float SlowTurn = 16, QuickTurn = 70;

    /// <summary>The heading that shows the model best, from which it sets out in each new skin.</summary>
    private const float BestHeading = 125;

    private static readonly Voice Voice = new(0.55f);

    private ClipPlayer player = null!;
    private (int Skin, bool IsOwned, bool IsWorn) shown;
    private float heading = BestHeading;
    /// <summary>
    /// An extra angle on top of heading that dies away by itself; it carries the spin at a change
    /// of skin.
    /// </summary>
    private float twirl;

    public static IEnumerable<Asset> Assets => [Voice[Cry.Cheer], Voice[Cry.Roar], Sounds.Poof, Sounds.LevelUp];

    public required UISelect Shop { get; init; }
    public required Dino Model { get; init; }
    public required DinoKit Kit { get; init; }
    public required TextWidget Title { get; init; }
    public required SceneObject SelectButton { get; init; }
    public required ImageWidget SelectIcon { get; init; }

    /// <summary>The mark on each skin's swatch.</summary>
    public required ImageWidget[] Swatches { get; init; }

    protected override void OnStart()
    {
        player = Model.Object.Add(new ClipPlayer());
        // React plays through Model.Voice without a null check, so the source has to be here
        // before the first late frame.
        Model.Voice = Model.Object.Add(new AudioSource { Volume = 0.6f });
    }

    protected override void OnLateFrame()
    {
        // Read in the late frame, after the ordinary frame steps have had their chance to change
        // the shop's state.
        var skin = Shop.currentIndex;
        var now = (Skin: skin, IsOwned: !Shop.BuyState.ActiveSelf, IsWorn: skin == DinoSkins.Selected);
        if (now != shown)
        {
            // React needs the old state and Refresh the new one, so shown is replaced between the
            // two calls.
            React(now.Skin, now.IsOwned);
            shown = now;
            Refresh();
        }

        if (!player.IsPlaying)
            Perform(Moves.Idle);
        Turn();
    }

    private void React(int skin, bool isOwned)
    {
        // Must be tested first, for at the opening the skin also differs from 0 and would set off
        // the puff. When neither skin nor ownership has changed, the last branch is left: the skin
        // has been put on or taken off.
        if (shown.Skin == 0)
        {
            Perform(Moves.Wave);
        }
        else if (skin != shown.Skin)
        {
            (twirl, heading) = (Maths.Repeat(heading - BestHeading, 360) - 360, BestHeading);
            Celebrate(Moves.Hop, Sounds.Poof, Effects.Sparkles(5));
        }
        else if (isOwned != shown.IsOwned)
        {
            Celebrate(Moves.Cheer, Sounds.LevelUp, Effects.Confetti(3));
            Model.Voice!.Play(Voice[Cry.Cheer]);
        }
        else
        {
            Perform(Moves.Roar);
            CallLater(() => Model.Voice!.Play(Voice[Cry.Roar]), 0.5f);
        }
    }

    private void Celebrate(Move move, AudioClip sound, ParticleEmitter effect)
    {
        Perform(move);
        Audio.Play(sound, 0.7f);
        // The effect joins the scene and not the model, so it does not turn with it, and
        // DestroyOnParticlesDone keeps spent effects from piling up.
        Scene.Add(effect.At(Model.Tummy.Position)).Add<DestroyOnParticlesDone>().Initialize();
    }

    private void Refresh()
    {
        // The wardrobe counts from 0 and skins from 1, so skin 3 takes its name from entry 2.
        Title.Text = Skins.Wardrobe(Model.Plan)[shown.Skin - 1].Name;
        SelectButton.SetActive(shown.IsOwned);
        SelectIcon.Sprite = Icons.White(shown.IsWorn ? Icon.Tick : Icon.Hand, Candy.Teal);
        foreach (var (index, mark) in Swatches.Index())
        {
            var skin = index + 1;
            // A tick marks the worn skin and a lock those not owned; a skin that is owned but not
            // worn has no mark, whatever sprite is set below.
            mark.Enabled = skin == DinoSkins.Selected || !DinoSkins.IsOwned(skin);
            mark.Sprite = skin == DinoSkins.Selected ? Icons.White(Icon.Tick, Candy.Night) : Icons.Glossy(Icon.Lock);
            mark.Object.Parent!.TweenScale(new(skin == shown.Skin ? 1.35f : 1), 0.2f).Eased(Ease.OutBack);
        }
    }

    // Slowly while it faces the player, and briskly round the back.
    private void Turn()
    {
        // Speed depends on the distance from 180 degrees: 16 a second up to 60 away, 70 from 120
        // on, and 43 at a heading of 90.
        heading += Maths.Lerp(SlowTurn, QuickTurn, Maths.InverseLerp(60, 120, MathF.Abs(Maths.DeltaAngle(heading, 180)))) * Time.Delta;
        twirl *= 1 - Maths.Damping(8, Time.Delta);
        // After a change of skin the sum begins at the old heading, less whole turns. From 200,
        // twirl becomes -285 and heading 125, which makes -160, the same direction; as twirl
        // fades, the model spins forward to 125.
        Model.Object.Parent!.Rotation = Rotations.Yaw(heading + twirl);
    }

    private void Perform(Move move) => Kit.Perform(player, move);
}
