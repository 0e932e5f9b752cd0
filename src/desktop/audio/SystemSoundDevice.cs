namespace Murrel.Desktop;

/// <summary>The system's default speaker or microphone, which may be missing, go or come at any time.</summary>
internal abstract class SystemSoundDevice(ISoundLink link, bool records)
{
    /// <summary>One look may fall into the moment in which the system moves to another default.</summary>
    private const int LooksBeforeLost = 2;

    /// <summary>Changed only by the sound thread, as it goes over to another way to the sound.</summary>
    private volatile ISoundLink link = link;
    private volatile bool isPresent;
    private bool hasLostDefault;
    private bool hasWarned;
    private int missedLooks;
    private int? knownCount;

    public bool IsPresent => isPresent;

    protected ISoundLink Link => link;

    private string Kind => records ? "microphone" : "speaker";

    /// <summary>Takes note of devices that have come or gone. One that failed is tried again only after such a change.</summary>
    public void LookForDevices()
    {
        var (count, isStreamListed) = link.Look();
        missedLooks = !link.IsOpen || isStreamListed ? 0 : missedLooks + 1;
        if (count == knownCount && missedLooks < LooksBeforeLost)
            return;

        if (count == 0 || missedLooks >= LooksBeforeLost)
        {
            hasLostDefault |= knownCount is not null;
            GiveUp(knownCount is null ? $"no {Kind} was found" : $"the {Kind} is gone");
        }

        if (count > 0 && hasLostDefault)
            link.UseNewest();
        isPresent = count > 0;
        knownCount = count;
    }

    public void Close() => link.Close();

    /// <summary>Goes over to the link of another way to the sound, whose devices are then looked at as if for the first time.</summary>
    public void Use(ISoundLink next)
    {
        link.Close();
        link = next;
        (knownCount, missedLooks, hasLostDefault) = (null, 0, false);
    }

    protected void Open(int sampleRate, int channels, int bufferBytes)
    {
        if (link.Open(sampleRate, channels, bufferBytes) is { } problem)
            GiveUp($"the {Kind} cannot be opened ({problem})");
        else
            hasWarned = false;
    }

    private void GiveUp(string reason)
    {
        isPresent = false;
        Close();

        // A dead sound server still lists its devices, and the try at one of them is no news to the player.
        if (!hasWarned)
            Log.Warning($"{reason}; the game goes on without it");
        hasWarned = true;
    }
}
