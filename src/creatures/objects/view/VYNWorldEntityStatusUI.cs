namespace VYN.World;

/// <summary>Shows an entity's durability in a bar, and its label for a while when asked.</summary>
public class VYNWorldEntityStatusUI : VYNWorldBehaviour
{
    /// <summary>Keeps the label from flickering between two requests.</summary>
    private const float ExtraSeconds = 0.1f;

    public ImageWidget? HealthBar;

    private VYNWorldEntity? m_Entity;
    [NotCopied] private bool m_DisplayInfo;
    [NotCopied] private float m_InfoDelayTime, m_InfoDelayTimer;

    public VYNWorldEntity? Entity => m_Entity = m_Entity.OrNull() ?? Object.Get<VYNWorldEntity>();

    public virtual EntityStatusDisplayObject StatusUI { get => field ??= new(this); set => StatusUI.Copy(value); }

    /// <summary>Shows the label for a little more than so many seconds.</summary>
    public void DisplayInfos(float delay) => (m_DisplayInfo, m_InfoDelayTimer, m_InfoDelayTime) = (true, 0, delay + ExtraSeconds);

    /// <summary>Fills a bar, and colours it from red when empty to green when full.</summary>
    protected static void Fill(ImageWidget? bar, float percent)
    {
        if (!bar.Exists())
            return;
        bar.FillAmount = percent / 100;
        bar.Color = HSBColor.Lerp(Color.Red, Color.Green, bar.FillAmount).ToColor();
    }

    protected override void OnEnable() => StatusUI.Init(this);

    protected override void OnDisable() => StatusUI.Reset();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Entity is { } entity)
            Fill(HealthBar, entity.Status.DurabilityInPercent);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (m_DisplayInfo)
            StatusUI.Display();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        m_InfoDelayTimer += Time.Delta;
        if (m_InfoDelayTimer >= m_InfoDelayTime)
            (m_DisplayInfo, m_InfoDelayTimer) = (false, 0);
    }
}
