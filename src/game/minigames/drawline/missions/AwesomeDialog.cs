/*
 * Praises a win by an animator trigger, then lights child stars from a routine. LevelRating sets
 * starsNumber and calls Show, which only starts the animation; LightStars is a separate call that
 * does the lighting. Hide undoes the trigger and runs on each enabling too.
 */
namespace Murrel.Game.GameDrawLine;

/// <summary>The praise for a won level. Its animator brings it in, and then has it light its stars one by one.</summary>
public sealed class AwesomeDialog : Component
{
    public const string Running = "Running";

    private const float SecondsBetweenStars = 0.2f, PitchPerStar = 0.125f;

    private Animator awesomeDialogAnimator = null!;

    public enum StarsNumber { ONE, TWO, THREE }

    public StarsNumber starsNumber { get; set; }

    public AudioClip? starSoundEffect { get; init; }

    public void Show() => awesomeDialogAnimator.SetTrigger(Running);

    public void Hide()
    {
        // Ends a lighting still under way, so no further star lights or sounds once the dialog is
        // hidden.
        StopRoutines();
        awesomeDialogAnimator.SetBool(Running, false);
    }

    public void LightStars() => StartRoutine(LightOneByOne());

    protected override void OnCreate() => awesomeDialogAnimator = Object.Require<Animator>();

    protected override void OnEnable() => Hide();

    private IEnumerator<Wait> LightOneByOne()
    {
        // The enum counts from zero, hence the one added: THREE is 2 and takes three stars, played
        // at pitches 1, 1.125 and 1.25.
        foreach (var (place, star) in Object.GetAllInChildren<StarsEffect>(includeInactive: true).Take((int)starsNumber + 1).Index())
        {
            star.Object.SetActive(true);
            star.CreateStarsEffect();
            Audio.Play(starSoundEffect, pitch: 1 + place * PitchPerStar);
            yield return Wait.Seconds(SecondsBetweenStars);
        }
    }
}
