/*
 * Dresses a stage as the glade and gives screens their mission widgets and fade. AddTo lays out
 * the table, recolours its light, and adds fireflies and the object that holds the music.
 * AsMission and AddFade are separate extension methods that work on widgets a screen has already
 * made. The sheet from AddFade is driven by BlackArea.Running, so setting that flag is what
 * darkens the screen and clearing it is what lifts the sheet again.
 */
using Murrel.Game.GameDrawLine;

namespace Murrel.Content.GameDrawLine;

/// <summary>What the draw-line game and its mission screens share: a glade at dusk, its music, the missions and the fade.</summary>
internal static class Twilight
{
    public const string MissionScreens = "DrawLineMissions";

    /// <summary>
    /// Indexed straight by AsMission, so a mission index has to lie between 0 and 3.
    /// </summary>
    private static readonly Color[] MissionColours = [Candy.Green, Candy.Blue, Candy.Orange, Candy.Pink];
    private static readonly Prop Glowcap = new("Glowcap", m => Plants.Toadstool(m, Palette.Mint), Finish.Treasure);
    private static readonly ClipChannel Opacity = ClipChannel.Of<ImageWidget>(image => image.Alpha, (image, alpha) => image.Alpha = alpha);

    private static readonly Skybox Dusk = new()
    {
        Zenith = Color.Hex(0x1A1750),
        Horizon = Color.Hex(0xC07AB8),
        Below = Color.Hex(0x4A3F86),
        SunColor = Color.Clear,
        SunSize = 1.3f,
        Night = 1,
        MoonDirection = new(-0.02f, 0.055f, 1),
    };

    private static readonly Diorama Glade = new(Dusk, Diorama.Lawn(Color.Hex(0x3C8878), Color.Hex(0x4F9E7A)))
    {
        Props =
        [
            (Landforms.Mountain, -22, 150, 0.55f), (Landforms.Mountain, 24, 140, 0.45f),
            (Plants.Pine, 7, 20, 0.7f), (Plants.Pine, 9.2f, 36, 0.8f),
            (Plants.Pine, -8, 26, 0.7f), (Plants.Pine, -7, 46, 0.7f), (Glowcap, 2.35f, 1.5f, 1.2f), (Plants.Fern, -2.6f, 2, 0.7f),
        ],
        Strewn = [(Plants.GrassTuft, 12, new(-3.5f, -1, 7, 9), 0.6f), (Plants.GrassTuft, 14, new(-0.8f, -9, 1.6f, 2.4f), 0.16f)],
    };

    public static IEnumerable<Asset> Assets => [.. Onlooker.Assets, Music.Calm, .. Glade.Assets, EggArt.Egg, EggArt.Hatchling];

    public static TableTop AddTo(Stage stage, float petX)
    {
        // Comes first because the next line recolours the sun that the table brings with it.
        var table = TableTop.AddTo(stage, Glade, Vector2.Zero, petX);
        (table.Sun.Color, table.Sun.Intensity, Atmosphere.Current.AmbientSky) = (Color.Hex(0xFFE4E8), 0.85f, Color.Hex(0x8B88C8));
        stage.Add(Effects.Motes(new(6, 1.6f, 4), 1.8f, Palette.Lime).At(TableTop.Outdoors + Vector3.Up, "Fireflies"));
        // The order of the sources matters: MusicKeeper takes the first AudioSource on the object,
        // so the looping one with the clip must stand before the one without.
        stage.Add(nameof(AudioSources)).With(
            new AudioSources(),
            new AudioSource { Clip = Music.Calm, Loop = true },
            new AudioSource(),
            new MusicKeeper { Scenes = [GameDrawLineData.SceneName, MissionScreens] });
        return table;
    }

    /// <summary>Makes a widget the object of a mission; its first image takes the colour, and its "Title" the name.</summary>
    public static Mission AsMission(this RectWidget widget, int index)
    {
        (widget.Object.Name, widget.Object.Tag) = (Mission.NameOf(index + 1), Mission.Tag);
        // The index counts from 0 but the name from 1: index 0 gives NameOf(1), puzzle 0 and the
        // green colour.
        return widget.Object.With(Puzzles.Of(index)).Add(new Mission { missionColor = MissionColours[index] });
    }

    /// <summary>A dark sheet that lifts as the scene opens, and comes down to an opacity some seconds after it is asked to.</summary>
    public static void AddFade(this RectWidget screen, float opacity, float delay = 0)
    {
        const float Seconds = 0.22f;
        // With an opacity of 0.8 and a delay of 1, "Dark" stays at 0 until second 1 and reaches
        // 0.8 at 1.22, while "Clear" runs from 0.8 to 0 in 0.22 seconds.
        var graph = new AnimatorGraph()
            .State("Clear", Fade(Seconds, (0, opacity), (Seconds, 0)))
            .State("Dark", Fade(delay + Seconds, (delay, 0), (delay + Seconds, opacity)))
            .Transition("Clear", "Dark", 0, When.True(BlackArea.Running))
            .Transition("Dark", "Clear", 0, When.False(BlackArea.Running));
        screen.Surface(nameof(BlackArea), null, Candy.Night.WithAlpha(opacity))
            .Object.With(new Animator { Graph = graph }, new BlackArea());

        // Self makes the clip write to the animator's own object, so the Animator must sit on the
        // same object as the image. HoldLast keeps the final opacity once the keys run out.
        static AnimationClip Fade(float length, params ClipKey<float>[] keys) =>
            new AnimationClip("Fade", length, WrapMode.HoldLast).Number(AnimationClip.Self, Opacity, keys);
    }
}
