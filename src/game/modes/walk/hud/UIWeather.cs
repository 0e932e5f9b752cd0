namespace Murrel.Game.Walk;

/// <summary>The two panels that choose the weather and the time of day. The weather is remembered; the time is not.</summary>
public sealed class UIWeather : Component
{
    /// <summary>The id after the presets' own.</summary>
    public const int AutomaticId = 9;

    private const float InitDelay = 2, EarliestShare = 0.01f;
    private const string OldDevice = "OpenGL ES 2.0";

    // Morning, noon, afternoon and night, which lasts until the morning.
    private static readonly float[] DayPartStarts = [6, 11, 15, 20];

    public required Climate Climate { get; init; }

    public SceneObject Panel_Common { get; set; } = null!;

    public SceneObject? MiniMap { get; set; }

    public SceneObject Panel_Weather { get; set; } = null!;

    public SceneObject Panel_Time { get; set; } = null!;

    /// <summary>By weather id.</summary>
    public Toggle[] WeatherToggles { get; set; } = [];

    /// <summary>By part of the day.</summary>
    public Toggle[] TimeToggles { get; set; } = [];

    public required Camera MainCamare { get; init; }

    public required SceneObject Atmosphere { get; init; }

    /// <summary>The stick and the action buttons rest while a panel is open.</summary>
    public bool IsWalkScene { get; init; } = true;

    public Slider sliderTime { get; set; } = null!;

    public ImageWidget ImageBack { get; set; } = null!;

    /// <summary>The picture for each part of the day.</summary>
    public Sprite[] ImagerSet { get; set; } = [];

    public void ShowWeather()
    {
        ShowOnly(Panel_Weather);
        WeatherToggles.ElementAtOrDefault(PlayerPrefsKey.WeatherID)?.IsOn = true;
    }

    public void ShowTime()
    {
        ShowOnly(Panel_Time);
        sliderTime.Value = Climate.Hour / Climate.HoursPerDay;
    }

    public void Hide() => ShowOnly(null);

    public void SetWeatherID(int id)
    {
        (PlayerPrefsKey.WeatherID, PlayerPrefsKey.IsAutoWeather, Climate.IsAutomatic) = (id, false, false);
        Climate.ForcePreset(id);
        ChangeSeason(forcesWinter: IsWinter(id));
    }

    public void AutoWeather()
    {
        (PlayerPrefsKey.WeatherID, PlayerPrefsKey.IsAutoWeather, Climate.IsAutomatic) = (AutomaticId, true, true);
        ChangeSeason(forcesWinter: false);
    }

    public void ChangeTimeSlider()
    {
        if (sliderTime.Value < EarliestShare)
            sliderTime.Value = EarliestShare;

        var hour = sliderTime.Value * Climate.HoursPerDay;
        var part = hour < DayPartStarts[0] ? DayPartStarts.Length - 1 : DayPartStarts.Count(start => start <= hour) - 1;
        Climate.Hour = hour;
        ImageBack.Sprite = ImagerSet[part];
        TimeToggles[part].IsOn = true;
    }

    public void ChangeTimeClick(int index) => sliderTime.Value = DayPartStarts.ElementAtOrDefault(index) / Climate.HoursPerDay;

    protected override void OnStart()
    {
        var isOldDevice = Screen.DeviceVersion.Contains(OldDevice, StringComparison.Ordinal);
        MainCamare.ClearMode = isOldDevice ? ClearMode.Skybox : ClearMode.SolidColor;
        Atmosphere.SetActive(!isOldDevice);
        CallLater(DelayInit, InitDelay);
    }

    private void DelayInit()
    {
        var id = PlayerPrefsKey.WeatherID;
        Climate.IsAutomatic = PlayerPrefsKey.IsAutoWeather;
        Climate.ForcePreset(id == AutomaticId ? 0 : id);
        if (IsWinter(id) && !Climate.IsAutomatic)
            ChangeSeason(forcesWinter: true);
    }

    private static bool IsWinter(int id) => id is 7 or 8;

    private void ChangeSeason(bool forcesWinter)
    {
        Climate.ComputesSeasons = !forcesWinter;
        if (forcesWinter)
            Climate.Season = Season.Winter;
        Climate.RequestSeasonChange();
    }

    /// <summary>One of the two panels, or with none, the play screen.</summary>
    private void ShowOnly(SceneObject? panel)
    {
        Panels.OpenAmong(panel, Panel_Weather, Panel_Time);
        Panel_Common.SetActive(panel == null);
        MiniMap?.SetActive(panel == null);
        if (IsWalkScene)
            TouchControls.Enabled = panel == null;
    }
}
