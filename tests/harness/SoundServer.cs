using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Murrel.Harness;

/// <summary>A real sound server of the test's own, with a microphone to speak into and a speaker to listen to.</summary>
public sealed class SoundServer : IDisposable
{
    private const int SampleRate = 48_000;
    private const string MicrophoneModule = "module-remap-source";

    private static readonly string[] RawFormat = ["--raw", "--format=float32le", "--channels=1", "--latency-msec=30"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // Not a scratch folder of the harness: the path of a socket has to be short.
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sound");
    private readonly MemoryStream heard = new();
    private readonly Process server;
    private Process? listener;
    private Thread? collector;

    public SoundServer()
    {
        Variables = new() { ["PULSE_SERVER"] = $"unix:{folder.FullName}/socket", ["SDL_AUDIO_DRIVER"] = "pulseaudio" };
        server = Start(
            "pulseaudio", "-n", "--exit-idle-time=-1", "--use-pid-file=no", "--disable-shm", "--log-target=null",
            "-L", $"module-native-protocol-unix socket={folder.FullName}/socket auth-anonymous=1",
            "-L", $"module-null-sink sink_name=speaker sink_properties=device.description=Speaker rate={SampleRate} norewinds=1",
            "-L", $"module-null-sink sink_name=mouth rate={SampleRate} norewinds=1");
        WaitFor(() => Succeeds("pactl", "set-default-sink", "speaker"), "the sound server");
        PlugInMicrophone();
    }

    /// <summary>The environment in which a game uses this server.</summary>
    public Dictionary<string, string> Variables { get; }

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

    /// <summary>
    /// Begins to record the speaker into <see cref="Heard"/> anew. One recorder at a time: two would take turns in it, and its clock
    /// would run twice as fast.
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
        using var mouth = Start("pacat", ["--device=mouth", $"--rate={sound.SampleRate}", .. RawFormat]);
        await mouth.StandardInput.BaseStream.WriteAsync(MemoryMarshal.AsBytes(sound.Samples.AsSpan()).ToArray()).ConfigureAwait(false);
        mouth.StandardInput.Close();
        await mouth.WaitForExitAsync().ConfigureAwait(false);
    }

    public void PlugInMicrophone()
    {
        Tell("load-module", MicrophoneModule, "master=mouth.monitor", "source_name=microphone");
        Tell("set-default-source", "microphone");
    }

    /// <summary>Lets the microphone hear the speaker as well, as a phone's does.</summary>
    public void EchoSpeaker() =>
        Tell("load-module", "module-loopback", "source=speaker.monitor", "sink=mouth", "latency_msec=40");

    public void UnplugMicrophone() => Tell("unload-module", MicrophoneModule);

    /// <summary>Ends the server without a word, as a crash would.</summary>
    public void Kill()
    {
        server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        StopListening();
        Kill();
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
        start.Environment["PULSE_SERVER"] = Variables["PULSE_SERVER"];
        foreach (var place in (string[])["HOME", "XDG_CONFIG_HOME", "XDG_RUNTIME_DIR"])
            start.Environment[place] = folder.FullName;
        return Process.Start(start)!;
    }
}
