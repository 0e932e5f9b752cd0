namespace VYN.Creatures;

/// <summary>Shows the player's health, hurt and first slot, and has whatever the player looks at from close by show its label.</summary>
public class VYNCreaturePlayerUI : VYNWorldEntityStatusUI
{
    private const float LookReach = 3;

    /// <summary>Grows opaque as the player is hurt.</summary>
    public ImageWidget? DamageIndicator;
    public ImageWidget? InventorySlotBar;
    public bool UseDisplayEntityInfos;
    /// <summary>Seconds between two looks.</summary>
    public float DisplayUpdateInterval;

    private float m_DisplayUpdateTimer;
    private Camera? m_DisplayCamera;

    public VYNCreaturePlayer? Player => field = field.OrNull() ?? Object.Get<VYNCreaturePlayer>();

    /// <summary>Lets a frame pass, and looks along the camera when that is due.</summary>
    public void DisplayEntityInfos()
    {
        if (!UseDisplayEntityInfos || (m_DisplayUpdateTimer += Time.Delta) < DisplayUpdateInterval)
            return;
        m_DisplayUpdateTimer = 0;
        m_DisplayCamera = m_DisplayCamera.OrNull() ?? Object.GetInChildren<Camera>();
        if ((m_DisplayCamera ?? Camera.Main)?.Object is { } eyes)
            DisplayEntityInfos(eyes.Position, eyes.Forward);
    }

    public void DisplayEntityInfos(Vector3 origin, Vector3 direction)
    {
        using var hits = ScratchList<RaycastHit>.Rent();
        Physics.RaycastAll(origin, direction, hits.Items, LookReach);
        foreach (var hit in hits.Items)
            hit.Object.SendUpward(nameof(DisplayInfos), DisplayUpdateInterval);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Player is not { } player)
            return;
        if (DamageIndicator.Exists())
            DamageIndicator.Color = DamageIndicator.Color.WithAlpha(1 - player.Status.DurabilityInPercent / 100);
        if (player.Inventory.GetSlotByIndex(0) is { } slot)
            Fill(InventorySlotBar, slot.AmountInPercent);
        DisplayEntityInfos();
    }
}
