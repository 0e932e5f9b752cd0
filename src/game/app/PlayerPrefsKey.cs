namespace Murrel.Game;

/// <summary>What several scenes share: the coins, the walk world's level and weather, and flags that last as long as the process.</summary>
public sealed class PlayerPrefsKey : Component
{
    private const string CoinsKey = "GameCoins";
    private const string StrengthTimeKey = "StrengthTime";
    private const int FirstCoins = 200;
    private const int MostExp = 1_000_000;
    private const int AutomaticWeatherId = 9;
    private const int SecondsPerStrengthDay = 43200;
    private const float ClosingTapSeconds = 0.5f;

    public delegate void StateChange(int number);

    /// <summary>Raised with the new total on every <see cref="AddGameCoins"/>.</summary>
    public static event StateChange? CoinChange;

    /// <summary>No <see cref="AnalyticsSet"/> has started the analytics service yet.</summary>
    public static bool IsFirstLoad { get; set; } = true;

    /// <summary>The start-up loader has shown its one interstitial.</summary>
    public static bool IsShowAdsBefore { get; set; }

    public static bool IsShowNativeMore { get; set; }

    /// <summary>The promotion window has been shown.</summary>
    public static bool IsShowNetMore { get; set; }

    public static bool IsGameOver { get; set; }

    /// <summary>The price of going on after a game over in the walk world.</summary>
    public static int RestartCoin { get; set; } = 20;

    public static int AddWater { get; set; } = 5;

    public static int MaxLevel { get; set; } = 19;

    /// <summary>The experience needed to leave each level; the last level has no entry.</summary>
    public static int[] PlayerLevelExp { get; } =
        [50, 100, 200, 400, 500, 600, 700, 800, 900, 1000, 1100, 1200, 1300, 1400, 1500, 1600, 1700, 1800, 1900];

    public static int[] PlayerLevelDamage { get; } = [10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 30];

    /// <summary>The present gap between two adverts that <see cref="CanShowAds"/> allows.</summary>
    public static int CurrentAdsNumber { get; set; } = 1;

    public static int ShowAdsNumber { get; set; } = 1;

    public static int AdShowTimes { get; set; } = 3;

    /// <summary>When the more-apps page or the promotion window last closed.</summary>
    public static float MoreCloseTime { get; set; }

    /// <summary>Setting it, to either value, records that the player has rated the game.</summary>
    public static bool HaveRate
    {
        get => Preferences.GetInt(nameof(HaveRate)) != 0;
        set => Preferences.SetInt(nameof(HaveRate), 1);
    }

    /// <summary>Always within the tables, whatever the stored file says.</summary>
    public static int PlayerLevel
    {
        get => Math.Clamp(Preferences.GetInt(nameof(PlayerLevel)), 0, MaxLevel);
        set => Preferences.SetInt(nameof(PlayerLevel), value);
    }

    public static int PlayerCurrentExp
    {
        get => Math.Clamp(Preferences.GetInt(nameof(PlayerCurrentExp)), 0, MostExp);
        set => Preferences.SetInt(nameof(PlayerCurrentExp), value);
    }

    /// <summary>Stored inverted, so that a missing key means automatic.</summary>
    public static bool IsAutoWeather
    {
        get => Preferences.GetInt(nameof(IsAutoWeather)) == 0;
        set => Preferences.SetInt(nameof(IsAutoWeather), value ? 0 : 1);
    }

    public static int WeatherID
    {
        get => Preferences.GetInt(nameof(WeatherID), AutomaticWeatherId);
        set => Preferences.SetInt(nameof(WeatherID), value);
    }

    /// <summary>Each read counts: the 1st, 3rd, 6th, 10th and so on are true.</summary>
    public static bool CanShowAds
    {
        get
        {
            if (ShowAdsNumber < CurrentAdsNumber)
            {
                ShowAdsNumber++;
                return false;
            }

            ShowAdsNumber = 1;
            CurrentAdsNumber++;
            return true;
        }
    }

    /// <summary>The pointer is over a widget of the older family.</summary>
    public static bool IsMouseOverUI => Widgets.IsPointerOver(WidgetFamily.Older);

    /// <summary>A touch lies on a widget of the standard family, or may be the one that has just closed a promotion.</summary>
    public static bool IsMouseOverWidget =>
        Time.Now - MoreCloseTime <= ClosingTapSeconds || (Input.Touches.Length > 0 && Widgets.IsPointerOver(WidgetFamily.Standard));

    public static int GetGameCoins() => Math.Max(Preferences.GetInt(CoinsKey, FirstCoins), 0);

    /// <summary>A negative amount spends. The balance stops at 0 and at the largest int.</summary>
    public static void AddGameCoins(int Coins)
    {
        Preferences.SetInt(CoinsKey, (int)Math.Clamp((long)GetGameCoins() + Coins, 0, int.MaxValue));
        CoinChange?.Invoke(GetGameCoins());
    }

    public static int PlayerAttack() => PlayerLevelDamage[PlayerLevel];

    public static int timeChangeToSecond(int day, int hour, int minute, int second) =>
        day * SecondsPerStrengthDay + hour * 3600 + minute * 60 + second;

    public static string getStrengthTime() => Preferences.GetString(StrengthTimeKey, "0");

    public static void SetStrengthTime()
    {
        var now = App.Now;
        Preferences.SetString(StrengthTimeKey, $"{now.Month}-{timeChangeToSecond(now.Day, now.Hour, now.Minute, now.Second)}");
    }
}
