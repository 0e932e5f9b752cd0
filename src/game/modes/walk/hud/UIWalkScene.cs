namespace Murrel.Game.Walk;

/// <summary>The walk world's screen and its rules: the three bars, the levels, and what the buttons do.</summary>
public sealed partial class UIWalkScene : Component
{
    private const int QuestSlot = 0;
    private const float FullWater = 100, LowWater = 20, WaterPerTick = 0.005f, SecondsPerTick = 0.05f;
    private const float CollectEffectSeconds = 3, TriggerEffectSeconds = 5;

    /// <summary>The screen of the loaded walk scene; null in any other.</summary>
    public static UIWalkScene? Instance => SceneSingleton<UIWalkScene>.Known;

    /// <summary>Found by type when the scene leaves it out.</summary>
    public PlayerMoveController playerMove { get; set; } = null!;

    /// <summary>The bars, the stick and the buttons: all that shows during play.</summary>
    public SceneObject CommmonPanel { get; set; } = null!;

    public ImageWidget PlayerHealth { get; set; } = null!;

    public ImageWidget PlayerWater { get; set; } = null!;

    public ImageWidget PlayerExp { get; set; } = null!;

    public ImageWidget? FlyImage { get; set; }

    public ImageWidget HowlingImage { get; set; } = null!;

    public ImageWidget AttackImage { get; set; } = null!;

    public TextWidget CurretExp { get; set; } = null!;

    /// <summary>The stroke between the two numbers of the experience bar.</summary>
    public TextWidget ExpDivider { get; set; } = null!;

    public TextWidget MaxExp { get; set; } = null!;

    /// <summary>The level as play begins, and the damage of a hit once experience has been gained or can be no more.</summary>
    public TextWidget AttackText { get; set; } = null!;

    public TextWidget CoinText { get; set; } = null!;

    public float WaterValue { get; set; } = FullWater;

    /// <summary>The warning has been given since the water was last above the low mark.</summary>
    public bool HasShowWaterLow { get; private set; }

    public required AudioSource AudioSound { get; init; }

    public AudioClip? ButtonClick { get; init; }

    public AudioClip? DeadSound { get; init; }

    public ObjectPool? EffectPool { get; private set; }

    public required SceneObject CollectEffect { get; init; }

    public required SceneObject SpawnEffect { get; init; }

    private static bool IsAtTopLevel => PlayerPrefsKey.PlayerLevel >= PlayerPrefsKey.MaxLevel;

    /// <summary>Adds experience. One call gains one level at most, and the surplus is kept for the next.</summary>
    /// <returns>What was gained: nothing at the top level.</returns>
    public int SetExp(int exp)
    {
        if (IsAtTopLevel)
            return 0;

        var total = PlayerPrefsKey.PlayerCurrentExp + exp;
        var threshold = PlayerPrefsKey.PlayerLevelExp[PlayerPrefsKey.PlayerLevel];
        if (total >= threshold)
        {
            total -= threshold;
            LevelUp();
        }

        PlayerPrefsKey.PlayerCurrentExp = total;
        ShowExperience();
        AttackText.ShowNumber(PlayerPrefsKey.PlayerAttack());
        return exp;
    }

    /// <summary>Shows the dinosaur's health; at 0 the game is over once it has had time to fall.</summary>
    public void SetHealth(int healthValue)
    {
        PlayerHealth.FillAmount = (float)healthValue / PlayerMoveController.FullHealth;
        if (healthValue == 0)
            CallLater(GameOver, DyingSeconds);
    }

    /// <summary>One drink.</summary>
    public void SetWater()
    {
        WaterValue = MathF.Min(WaterValue + PlayerPrefsKey.AddWater, FullWater);
        if (WaterValue >= LowWater)
            HasShowWaterLow = false;
        PlayerWater.FillAmount = WaterValue / FullWater;
    }

    public void Attack() => playerMove.Attack();

    public void Howling() => playerMove.Howling();

    public void FlyLand()
    {
        ShowActionsUsable(playerMove.IsFlying);
        playerMove.FlyLand();
    }

    public void PlaySound(AudioClip? sound, bool IsOneShot)
    {
        if (sound == null)
            return;

        if (IsOneShot)
            AudioSound.PlayOneShot(sound);
        else
            AudioSound.Play(sound);
    }

    public void PlayDeadSound() => PlaySound(DeadSound, IsOneShot: true);

    public void ClickButtonSound() => PlaySound(ButtonClick, IsOneShot: true);

    public void SpawnCollectEffect(float x, float y, float z) => ShowEffect(CollectEffect, new(x, y, z), CollectEffectSeconds);

    public void SpawnTriggerEffect(float x, float y, float z) => ShowEffect(SpawnEffect, new(x, y, z), TriggerEffectSeconds);

    protected override void OnEnable() => PlayerPrefsKey.CoinChange += SetCoin;

    protected override void OnDisable() => PlayerPrefsKey.CoinChange -= SetCoin;

    protected override void OnStart()
    {
        SceneSingleton<UIWalkScene>.Known = this;
        Screen.NeverSleeps = true;
        playerMove ??= Scene.Find<PlayerMoveController>() ?? throw new InvalidOperationException("A walk scene needs a dinosaur.");
        if (playerMove.HaveFlyState)
            ShowActionsUsable(false);
        else
            FlyImage?.Object.SetActive(false);

        playerMove.Enabled = true;
        EffectPool = ObjectPool.Named(WalkNames.EffectPool);
        QuestLog.Current?.Load(QuestSlot);
        QuestLog.Current?.Completed += quest => SetExp(quest.Reward);
        InitData();
    }

    // The controls' switch outlasts the scene, and the player may leave from behind a panel.
    protected override void OnDestroy() => TouchControls.Enabled = true;

    private void InitData()
    {
        PlayerPrefsKey.IsGameOver = HasShowWaterLow = false;
        WaterValue = FullWater;
        PlayerHealth.FillAmount = PlayerWater.FillAmount = 1;
        ShowExperience();
        AttackText.ShowNumber(IsAtTopLevel ? PlayerPrefsKey.PlayerAttack() : PlayerPrefsKey.PlayerLevel + 1);
        SetCoin(PlayerPrefsKey.GetGameCoins());

        CancelCalls();
        CallRepeatedly(WaterValueDown, 0, SecondsPerTick);
        Time.Scale = 1;
        TouchControls.Enabled = true;
        CommmonPanel.SetActive(true);
        if (MobileAdsManager.Instance is { IsInterstitialReady: false } adverts)
            adverts.RequestInterstitial();
    }

    private void WaterValueDown()
    {
        WaterValue -= WaterPerTick;
        PlayerWater.FillAmount = WaterValue / FullWater;
        if (WaterValue <= 0)
        {
            CancelCalls();
            GameOver();
        }
        else if (WaterValue <= LowWater && !HasShowWaterLow && UIReward.Instance is { } popups)
        {
            HasShowWaterLow = true;
            popups.ShowWaterLow();
        }
    }

    private void LevelUp()
    {
        PlayerPrefsKey.PlayerLevel++;
        playerMove.CurretnHealth = PlayerMoveController.FullHealth;
        SetHealth(playerMove.CurretnHealth);
        UIReward.Instance?.ShowLevelUp();
    }

    private void ShowExperience()
    {
        ExpDivider.Enabled = !IsAtTopLevel;
        if (IsAtTopLevel)
        {
            (CurretExp.Text, MaxExp.Text, PlayerExp.FillAmount) = ("Top", "level", 1);
            return;
        }

        var (gathered, needed) = (PlayerPrefsKey.PlayerCurrentExp, PlayerPrefsKey.PlayerLevelExp[PlayerPrefsKey.PlayerLevel]);
        CurretExp.ShowNumber(gathered);
        MaxExp.ShowNumber(needed);
        PlayerExp.FillAmount = (float)gathered / needed;
    }

    private void SetCoin(int coinNumber) => CoinText.ShowNumber(coinNumber);

    private void ShowActionsUsable(bool usable) => HowlingImage.Color = AttackImage.Color = usable ? Color.White : Color.Gray;

    private void ShowEffect(SceneObject template, Vector3 place, float seconds) =>
        EffectPool?.Despawn(EffectPool.Spawn(template, place, Quaternion.Identity), seconds);
}
