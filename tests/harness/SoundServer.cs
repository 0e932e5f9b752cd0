using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Murrel.Harness;

/// <summary>A real sound server of the test's own, with a microphone to speak into and a speaker to listen to.</summary>
public sealed class SoundServer : IDisposable
{
    private const int SampleRate = 48_000;
    private const string SpeakerModule = "module-null-sink";

    private static readonly string[] RawFormat = ["--raw", "--format=float32le", "--channels=1", "--latency-msec=30"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // Not a scratch folder of the harness: the path of a socket has to be short. It is the runtime folder of the server and of
    // the game, where each finds the other as on a desktop.
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sound");
    private readonly MemoryStream heard = new();
    private readonly List<ChildProcess> servers = [];
    private readonly SoundServerKind kind;
    private readonly bool hasSpeaker, hasDevicesInPipeWire, hasSpareSpeaker;
    private readonly Mouth? mouth;
    private List<ChildProcess> serving = [];
    private Process? listener;
    private Thread? collector;

    /// <summary>
    /// Without <paramref name="hasSpeaker"/> the server starts with no speaker of the test's, and PulseAudio with no output at
    /// all: its microphone is fed by the test through a pipe, and a speaker is plugged in later, if at all. With
    /// <paramref name="hasDevicesInPipeWire"/> PipeWire itself makes the speaker and the microphone, which then outlive its
    /// PulseAudio server, as a sound card does. With <paramref name="hasSpareSpeaker"/> one more speaker is made after the
    /// default one, so that the default is neither the first nor the last made. Without <paramref name="isStarted"/> the server
    /// waits for <see cref="Start"/>.
    /// </summary>
    public SoundServer(
        bool hasSpeaker = true, SoundServerKind kind = SoundServerKind.PulseAudio, bool hasDevicesInPipeWire = false, bool isStarted = true,
        bool hasSpareSpeaker = false)
    {
        (this.kind, this.hasSpeaker, this.hasDevicesInPipeWire, this.hasSpareSpeaker) = (kind, hasSpeaker, hasDevicesInPipeWire, hasSpareSpeaker);
        Require.That(!hasDevicesInPipeWire || (hasSpeaker && IsPipeWire), "Only PipeWire makes devices, and only a speaker with a microphone.");
        var place = kind == SoundServerKind.PipeWireAlone ? "nowhere" : "pulse/native";
        Variables = new() { ["PULSE_SERVER"] = $"unix:{folder.FullName}/{place}", ["XDG_RUNTIME_DIR"] = folder.FullName };
        if (!hasSpeaker)
            mouth = new Mouth(folder.FullName + "/mouth", SampleRate);
        if (isStarted)
            Start();
    }

    /// <summary>The environment in which a game uses this server, and chooses its own way to it.</summary>
    public Dictionary<string, string> Variables { get; }

    /// <summary>Starts the server, with the speaker and microphone that it was made with.</summary>
    public void Start() => Start(pulseAudioAfter: TimeSpan.Zero);

    /// <summary>Ends the server that serves the sound as a crash would, and starts it again with its devices, as <see cref="Restart()"/>
    /// does; PipeWire's PulseAudio server starts only <paramref name="pulseAudioAfter"/> after PipeWire answers, as it may on a desktop.</summary>
    public void Restart(TimeSpan pulseAudioAfter)
    {
        Require.That(IsPipeWire, "Only PipeWire has a PulseAudio server of its own.");
        StopServing();
        Start(pulseAudioAfter);
    }

    /// <summary>
    /// Ends PipeWire and its session manager as a crash would, and starts them again, while PipeWire's PulseAudio server runs on;
    /// PipeWire's own speaker and microphone are made again <paramref name="devicesAfter"/> after PipeWire answers, as a sound
    /// card's may come only a while later.
    /// </summary>
    public void RestartPipeWireBeneathItsPulseAudio(TimeSpan devicesAfter)
    {
        Require.That(hasDevicesInPipeWire, "Only devices made in PipeWire outlive PipeWire's PulseAudio server.");
        foreach (var process in serving.Take(2))
        {
            process.Kill();
            servers.Remove(process);
            process.Dispose();
        }

        (serving[0], serving[1]) = (Serve("pipewire"), Serve("wireplumber"));
        WaitFor(() => Succeeds("pw-cli", "info", "0"), "PipeWire");
        Thread.Sleep(devicesAfter);
        WaitFor(() => Succeeds("pactl", "info"), "PipeWire's PulseAudio server, joined to PipeWire again");
        MakeDevicesInPipeWire();
    }

    private void Start(TimeSpan pulseAudioAfter)
    {
        serving = IsPipeWire ? StartPipeWire(pulseAudioAfter) : StartPulseAudio(besidePipeWire: kind != SoundServerKind.PulseAudio);
        WaitFor(() => Succeeds("pactl", "info"), "the sound server");
        if (hasDevicesInPipeWire)
        {
            MakeDevicesInPipeWire();
            return;
        }

        MakeDevices();
    }

    /// <summary>The speakers and the microphone as the server's modules, which go with the server.</summary>
    private void MakeDevices()
    {
        if (hasSpeaker)
        {
            Tell("load-module", SpeakerModule, "sink_name=mouth", $"rate={SampleRate}", "norewinds=1");
            PlugInSpeaker();
        }

        if (hasSpareSpeaker)
        {
            Tell("load-module", SpeakerModule, "sink_name=spare", "sink_properties=device.description=Spare", $"rate={SampleRate}", "norewinds=1");
            Tell("set-default-sink", "speaker");
        }

        PlugInMicrophone();
        mouth?.Open();
    }

    /// <summary>
    /// Ends the server that serves the sound as a crash would, and starts it again with its devices, as a player does who mends
    /// a fault so. A bare PipeWire beside PulseAudio plays on. Listen again afterwards.
    /// </summary>
    public void Restart()
    {
        Require.That(hasSpeaker, "A microphone fed through a pipe is not made again.");
        StopServing();
        Start();
    }

    /// <summary>Makes every process that serves the sound hang, as a server that has locked up, until <see cref="Resume"/>.</summary>
    public void Pause() => serving.ForEach(process => process.Pause());

    public void Resume() => serving.ForEach(process => process.Resume());

    /// <summary>
    /// Ends PipeWire's own PulseAudio server as a crash would, and starts it again after <paramref name="down"/>; PipeWire plays on
    /// meanwhile. Devices that the server made as its modules go with it, and are made again as they were.
    /// </summary>
    public void RestartPulseAudioOfPipeWire(TimeSpan down = default)
    {
        Require.That(IsPipeWire, "Only PipeWire has a PulseAudio server of its own.");
        var pulseAudio = serving[^1];
        pulseAudio.Kill();
        servers.Remove(pulseAudio);
        pulseAudio.Dispose();
        Thread.Sleep(down);
        serving[^1] = Serve("pipewire-pulse");
        WaitFor(() => Succeeds("pactl", "info"), "PipeWire's PulseAudio server");
        if (!hasDevicesInPipeWire)
            MakeDevices();
    }

    /// <summary>All that has come out of the speaker since the last <see cref="Listen"/>: its length is the clock to time by.</summary>
    public Recording Heard
    {
        get
        {
            lock (heard)
                return new(SamplesOf(heard), SampleRate);
        }
    }

    /// <summary>A sentence in a synthetic voice, with no silence at either end.</summary>
    public static Recording Speech(string sentence, float level = 0.5f)
    {
        const int HeaderBytes = 44;
        const int VoiceRate = 22_050;
        using var voice = Process.Start(new ProcessStartInfo("espeak-ng", ["--stdout", sentence]) { RedirectStandardOutput = true })!;
        using var wave = new MemoryStream();
        voice.StandardOutput.BaseStream.CopyTo(wave);
        var samples = MemoryMarshal.Cast<byte, short>(wave.ToArray().AsSpan(HeaderBytes)).ToArray();
        var scale = level / samples.Max(sample => Math.Abs((int)sample));
        return new Recording([.. samples.Select(sample => sample * scale)], VoiceRate).Bursts(pause: 10)[0].Sound;
    }

    private string MicrophoneModule => mouth is null ? "module-remap-source" : "module-pipe-source";

    private string MicrophoneArguments =>
        mouth is null ? "master=mouth.monitor" : $"file={mouth.Pipe} format=float32le rate={SampleRate} channels=1";

    /// <summary>
    /// Begins to record the speaker into <see cref="Heard"/> anew, also after the speaker has been plugged in anew. One recorder at a
    /// time: two would take turns in it, and its clock would run twice as fast.
    /// </summary>
    public void Listen()
    {
        StopListening();
        listener = Start("parec", ["--device=speaker.monitor", $"--rate={SampleRate}", .. RawFormat]);
        collector = new Thread(Collect) { IsBackground = true };
        collector.Start(listener.StandardOutput.BaseStream);
        WaitFor(() => Heard.Seconds > 0, "the speaker's sound");
    }

    /// <summary>Makes a sound in front of the microphone. The task ends when the sound has.</summary>
    public async Task Say(Recording sound)
    {
        if (this.mouth is not null)
        {
            await this.mouth.Say(sound).ConfigureAwait(false);
            return;
        }

        using var mouth = Start("pacat", ["--device=mouth", $"--rate={sound.SampleRate}", .. RawFormat]);
        await mouth.StandardInput.BaseStream.WriteAsync(MemoryMarshal.AsBytes(sound.Samples.AsSpan()).ToArray()).ConfigureAwait(false);
        mouth.StandardInput.Close();
        await mouth.WaitForExitAsync().ConfigureAwait(false);
    }

    /// <summary>Named as a real one is: SDL's PipeWire driver lists no device without a description.</summary>
    public void PlugInMicrophone()
    {
        Tell(
            "load-module", MicrophoneModule, MicrophoneArguments, "source_name=microphone",
            "source_properties=device.description=Microphone");
        Tell("set-default-source", "microphone");
    }

    public void PlugInSpeaker()
    {
        Tell(
            "load-module", SpeakerModule, "sink_name=speaker", "sink_properties=device.description=Speaker", $"rate={SampleRate}",
            "norewinds=1");
        Tell("set-default-sink", "speaker");
    }

    /// <summary>Takes the speaker away, as a headset that is pulled out.</summary>
    public void UnplugSpeaker()
    {
        var speaker = Listed("modules").Single(module => module[2].Contains("sink_name=speaker", StringComparison.Ordinal));
        Tell("unload-module", speaker[0]);
    }

    /// <summary>Whether anything records from the microphone, as the game does from the moment that its pet first listens.</summary>
    public bool IsRecorded
    {
        get
        {
            var microphones = Listed("sources").Where(source => source[1] == "microphone").Select(source => source[0]).ToList();
            return Listed("source-outputs").Any(recording => microphones.Contains(recording[1]));
        }
    }

    /// <summary>Lets the microphone hear the speaker as well, as a phone's does.</summary>
    public void EchoSpeaker() =>
        Tell("load-module", "module-loopback", "source=speaker.monitor", "sink=mouth", "latency_msec=40");

    public void UnplugMicrophone() => Tell("unload-module", MicrophoneModule);

    /// <summary>Ends the server that serves the sound without a word, as a crash would.</summary>
    public void Kill() => serving[0].Kill();

    public void Dispose()
    {
        StopListening();

        // The server's end of the microphone's pipe goes with it, which frees a mouth that waits to write into a full pipe.
        foreach (var started in Enumerable.Reverse(servers))
            started.Dispose();
        mouth?.Dispose();
        folder.Delete(recursive: true);
    }

    private void StopListening()
    {
        if (listener is null)
            return;
        listener.Kill();
        listener.WaitForExit();
        listener.Dispose();
        collector!.Join();
        lock (heard)
            heard.SetLength(0);
    }

    private bool IsPipeWire => kind is SoundServerKind.PipeWire or SoundServerKind.PipeWireAlone;

    /// <summary>PulseAudio, and the first time a bare PipeWire beside it if asked for, which goes on as PulseAudio comes and goes.</summary>
    private List<ChildProcess> StartPulseAudio(bool besidePipeWire)
    {
        Directory.CreateDirectory(folder.FullName + "/pulse");
        var pulseAudio = Serve(
            "pulseaudio", "-n", "--exit-idle-time=-1", "--use-pid-file=no", "--disable-shm", "--log-target=null",
            "-L", $"module-native-protocol-unix socket={folder.FullName}/pulse/native auth-anonymous=1");
        if (besidePipeWire && servers.Count == 1)
            Serve("pipewire");
        return [pulseAudio];
    }

    /// <summary>
    /// PipeWire as a desktop runs it, on a session bus that outlives it. Its PulseAudio server makes the speakers and microphones
    /// that the test asks for, unless PipeWire makes them itself.
    /// </summary>
    private List<ChildProcess> StartPipeWire(TimeSpan pulseAudioAfter)
    {
        if (servers.Count == 0)
        {
            Serve("dbus-daemon", "--session", "--nofork", $"--address={Bus}");
            WaitFor(() => File.Exists(folder.FullName + "/bus"), "the session bus");
        }

        List<ChildProcess> started = [Serve("pipewire"), Serve("wireplumber")];
        if (pulseAudioAfter > TimeSpan.Zero)
        {
            WaitFor(() => Succeeds("pw-cli", "info", "0"), "PipeWire");
            Thread.Sleep(pulseAudioAfter);
        }

        return [.. started, Serve("pipewire-pulse")];
    }

    /// <summary>The mouth, the speaker and the microphone as nodes of PipeWire's own, the mouth heard by the microphone.</summary>
    private void MakeDevicesInPipeWire()
    {
        // The speaker comes after the mouth, as with PulseAudio's modules: a game that has lost its default takes the newest.
        MakeNode("mouth", "Mouth", "Audio/Sink", "MONO");
        MakeNode("speaker", "Speaker", "Audio/Sink", "FL FR");
        MakeNode("microphone", "Microphone", "Audio/Source/Virtual", "MONO");
        WaitFor(() => Succeeds("pw-link", "mouth:monitor_MONO", "microphone:input_MONO"), "the mouth's way to the microphone");
        Tell("set-default-sink", "speaker");
        Tell("set-default-source", "microphone");
    }

    private void MakeNode(string name, string description, string kind, string channels) =>
        Require.That(
            Succeeds("pw-cli", "create-node", "adapter",
                $"{{ factory.name=support.null-audio-sink node.name={name} node.description={description} media.class={kind} " +
                $"audio.position=[{channels}] audio.rate={SampleRate} object.linger=true }}"),
            $"PipeWire made no {name}.");

    /// <summary>Ends the processes that serve the sound at once, and waits until they have.</summary>
    private void StopServing()
    {
        foreach (var process in Enumerable.Reverse(serving))
        {
            process.Kill();
            servers.Remove(process);
            process.Dispose();
        }

        serving = [];
    }

    private ChildProcess Serve(string program, params string[] arguments)
    {
        var started = new ChildProcess(program, arguments, [.. Surroundings.Select(variable => (variable.Name, (string?)variable.Value))]);
        servers.Add(started);
        return started;
    }

    private static float[] SamplesOf(MemoryStream bytes) =>
        MemoryMarshal.Cast<byte, float>(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)).ToArray();

    private static void WaitFor(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Require.That(clock.Elapsed < Patience, $"Still waiting for {what}.");
    }

    private void Collect(object? source)
    {
        var chunk = new byte[4096];
        while (((Stream)source!).Read(chunk) is > 0 and var count)
        {
            lock (heard)
                heard.Write(chunk, 0, count);
        }
    }

    /// <summary>The server's modules, sources or other things of a kind, each as its columns, of which the first is its number.</summary>
    private List<string[]> Listed(string kind)
    {
        using var list = Start("pactl", "list", "short", kind);
        return [.. list.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'))];
    }

    private void Tell(params string[] arguments) =>
        Require.That(Succeeds("pactl", arguments), $"pactl {string.Join(' ', arguments)} failed.");

    private bool Succeeds(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Surroundings)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private string Bus => $"unix:path={folder.FullName}/bus";

    /// <summary>The environment of the servers and of the tools that speak to them, all at home in the server's folder.</summary>
    private (string Name, string Value)[] Surroundings =>
    [
        ("PULSE_SERVER", $"unix:{folder.FullName}/pulse/native"), ("DBUS_SESSION_BUS_ADDRESS", Bus),
        .. ((string[])["HOME", "XDG_CONFIG_HOME", "XDG_RUNTIME_DIR"]).Select(place => (place, folder.FullName)),
    ];
}
