/*
 * Keeps one static count of seconds, which LevelRating reads when a level is won, and raises it
 * from a routine that OnCreate starts and that runs until Stop.
 */
namespace Murrel.Game.GameDrawLine;

/// <summary>Counts the seconds spent on a level, in its object's text.</summary>
public sealed class Timer2 : Component
{
    private TextWidget? uiText;
    private Routine? counting;

    public static int timeInSeconds { get; private set; }

    public bool isRunning => counting is { IsDone: false };

    public void Start()
    {
        if (isRunning)
            return;

        timeInSeconds = 0;
        counting = StartRoutine(Count());
    }

    public void Stop() => counting?.Stop();

    protected override void OnCreate()
    {
        uiText = Object.Get<TextWidget>();
        Start();
    }

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            // Counts before it waits, so the text opens at 1, and a level won after 2.5 seconds is
            // rated as 3.
            timeInSeconds++;
            uiText?.Show($"Time : {timeInSeconds}");
            yield return Wait.Seconds(1);
        }
    }
}
