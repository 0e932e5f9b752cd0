/*
 * Checks when sounds start, overlap, end and get cut, for the sound player, a single sound and a
 * tool. The constructor ties the player's Update to its owner's frames and logs the name of each
 * clip that starts, so most checks compare that list with what should have been heard. Starting
 * and playing are different things here: a loop is logged once, and a sound may go on after Stop.
 */
namespace Murrel.Creatures.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    private static readonly AudioClip Bark = Recording.Tone(0.5f, name: "Bark"), Purr = Recording.Tone(0.5f, name: "Purr");

    private readonly Play game = Play.Stage();
    private readonly List<string> heard = [];
    private readonly VYNWorldBehaviour owner;
    private readonly AudioPlayerObject player;

    public SoundPlayerTests()
    {
        owner = Scene.Add("Creature").Add(new VYNWorldBehaviour());
        player = new(owner);
        owner.OnUpdate += player.Update;
        Audio.Started += clip => heard.Add(clip.Name);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An impulse comes every 0.29 seconds but Bark lasts 0.5. Without Break every second impulse
    /// finds the sound still playing and is dropped, leaving 4 of 7.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 7)]
    public void AnImpulseCutsTheSoundBeforeItOnlyWithBreak(bool mayBreak, int sounds)
    {
        player.Play(new AudioObject(new AudioObject
        {
            Enabled = true,
            Clips = { Bark },
            MaxPitch = 1,
            Break = mayBreak,
            UseInterval = true,
            ImpulseIntervalMin = 0.29f,
            ImpulseIntervalMax = 0.29f,
        }));
        game.Seconds(2.1f);
        Assert.Equal(sounds, heard.Count);
    }

    [Fact]
    public void AnEndSoundIsTheOldSettingsAndIsHeardOut()
    {
        var atEnd = new AudioObject { Enabled = true, Clips = { Bark }, UseEnd = true };
        player.Play(atEnd);
        game.Seconds(1);
        Assert.Empty(heard);

        // Changing the setting is what starts the old one's end sound. Purr waits 0.8 seconds,
        // long enough for the 0.5 of Bark to finish first.
        player.Play(new AudioObject { Enabled = true, Clips = { Purr }, InitialImpulsTime = 0.8f, Loop = true });
        game.Seconds(3);
        Assert.Equal(["Bark", "Purr"], heard);

        player.Stop();
        Assert.False(player.Source!.IsPlaying);
        player.Play(atEnd);
        // Stop cuts a running loop, but here it starts the end sound, which must still be audible
        // in the recording that follows.
        player.Stop();
        Assert.True(Recording.Of(game, 0.2f).Level > 0.1f);
    }

    /// <summary>
    /// At a time scale of 0 the pitch has to stay 1: a sound with no pitch would make no progress
    /// and never finish.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 1)]
    public void PitchFollowsTheTimeScaleButAPauseDoesNotJamThePlayer(float timeScale, float pitch)
    {
        var sound = new DirectAudioPlayerObject(owner) { Enabled = true, Clips = { Bark }, MaxPitch = 1 };
        Time.Scale = timeScale;
        sound.Play();
        Assert.Equal(pitch, sound.Source!.Pitch);
        game.Until(() => !sound.Source.IsPlaying, seconds: 2);
    }

    [Fact]
    public void TheDrawAvoidsTheLastClipAndSurvivesEmptyEntries()
    {
        var sound = new AudioObject { Clips = { Bark, Purr } };
        var draws = Enumerable.Range(0, 400).Select(_ => sound.GetNextClip()).ToList();
        // A fair draw from two clips would repeat in about 200 of the 399 neighbouring pairs.
        // Repeats must be rare but possible.
        Assert.InRange(draws.Zip(draws.Skip(1)).Count(pair => pair.First == pair.Second), 1, 30);

        // Assigning the list to itself must keep both clips, which a setter that clears before it
        // copies would not do.
        sound.Clips = sound.Clips;
        Assert.Equal(2, sound.Clips.Count);
        sound.Clips = [null];
        Assert.Same(draws[^1], sound.GetNextClip());
    }

    [Fact]
    public void AToolSoundsAndShowsOnlyItsStateAndACopyOfATemplateHasItsOwnSources()
    {
        var template = new SceneObject("Drill").Add(new VYNCreatureTool());
        template.Tool.StandByBehaviour.Sound = new() { Enabled = true, Clips = { Purr }, Loop = true };
        template.Tool.OperationBehaviour.Sound = new() { Enabled = true, Clips = { Bark }, Loop = true };
        template.Tool.OperationBehaviour.Effect.Enabled = true;
        template.Tool.OperationBehaviour.Effect.ReferenceObject = new SceneObject("Sparks");
        var drill = template.Object.Clone();

        // The second ToolStandBy must not restart Purr, as the final list holds each clip once.
        // Sparks exist only while the tool operates.
        foreach (var (message, sounding) in (IEnumerable<(string, string[])>)
            [("ToolStandBy", ["Purr"]), ("ToolStandBy", ["Purr"]), ("ToolOperate", ["Bark"]), ("ToolOff", [])])
        {
            drill.Send(message);
            game.Seconds(1);
            Assert.Equal(sounding, drill.GetAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name));
            Assert.Equal(sounding is ["Bark"], Scene.FindByName("Sparks") is not null);
        }

        // An inactive tool accepts the call but starts no sound, so the log does not grow.
        drill.SetActive(false);
        drill.Require<VYNCreatureTool>().ToolStandBy();
        Assert.Equal(["Purr", "Bark"], heard);
    }
}
