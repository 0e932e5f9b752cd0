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

    /// <summary>Whether the player has been told that the device is missing, by a warning or by a join's line, and so hears when it comes.</summary>
    private bool isToldMissing;

    /// <summary>Whether the join of another way is yet to be told: its line says which devices are there, and those have nothing to add.</summary>
    private bool isJoining;

    private int missedLooks;
    private int? knownCount;

    /// <summary>How many devices there were when the way last took up the system's defaults anew: each change earns one more try.</summary>
    private int? renewedAt;

    public bool IsPresent => isPresent;

    /// <summary>Whether the way has to take up the system's defaults anew before this device can be used.</summary>
    public bool NeedsRenewal { get; private set; }

    /// <summary>Whether the device is there and, if the game uses it now, open.</summary>
    public bool IsReady => isPresent && (link.IsOpen || !IsWanted);

    protected ISoundLink Link => link;

    /// <summary>Whether the game would have the device open now, were it there.</summary>
    protected abstract bool IsWanted { get; }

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
            AskForRenewal(count);
        isPresent = count > 0;
        knownCount = count;
    }

    public void Close() => link.Close();

    /// <summary>
    /// Goes over to the link of another way to the sound, whose devices are then looked at as if for the first time. A loss that the
    /// player has been told of is not told again as the join looks.
    /// </summary>
    public void Use(ISoundLink next)
    {
        link.Close();
        link = next;
        (renewedAt, isJoining) = (null, true);
        Forget();
    }

    /// <summary>Closes the device while its way takes up the system's devices anew, after which they are looked at afresh.</summary>
    public void Renewing()
    {
        link.Close();
        renewedAt = knownCount;
        Forget();
    }

    /// <summary>Takes the join as told: a device that its line said was not there yet says so in the log once it has come and opened.</summary>
    public void Joined() => (isToldMissing, isJoining) = (!IsReady, false);

    protected void Open(int sampleRate, int channels, int bufferBytes)
    {
        if (link.Open(sampleRate, channels, bufferBytes) is { } problem)
        {
            GiveUp($"the {Kind} cannot be opened ({problem})");

            // A way that knows of no default among the devices that it lists has to take them up anew.
            if (knownCount is > 0 and var count)
                AskForRenewal(count);
            return;
        }

        if (isToldMissing && !isJoining)
            Log.Info($"sound: the {Kind} has come");
        isToldMissing = false;
    }

    private void Forget() => (knownCount, missedLooks, hasLostDefault, NeedsRenewal) = (null, 0, false, false);

    private void AskForRenewal(int count) => NeedsRenewal |= count != renewedAt;

    private void GiveUp(string reason)
    {
        isPresent = false;
        Close();

        // A dead sound server still lists its devices, and the try at one of them is no news to the player.
        if (!isToldMissing)
            Log.Warning($"{reason}; the game goes on without it");
        isToldMissing = true;
    }
}
