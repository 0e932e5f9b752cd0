namespace VYN.Creatures;

/// <summary>Highlights its object when the pointer selects it, and may hold the creature and slow the game meanwhile.</summary>
public class VYNCreatureObjectSelect : VYNWorldBehaviour, IPointerListener
{
    [NotCopied] public bool IsSelected;
    public ObjectSelectType SelectType;
    public ObjectSelectVisibilityType VisibilityType = ObjectSelectVisibilityType.COLOR;
    public Color SelectionColor = Color.Red;
    public Material? SelectionMaterial;

    /// <summary>A material that lends its way of shading, while each renderer keeps its own colour and texture.</summary>
    public Material? SelectionShader;

    public SceneObject? SelectionEffect;
    public bool FreezeCreature = true;
    public float TimeScale = 1;

    /// <summary>Seconds that the pointer has to rest on the object.</summary>
    public float SelectDelay = 0.5f;

    [NotCopied] private SceneObject? m_SelectionEffect;
    [NotCopied] private (Renderer Renderer, Material? Material)[] m_RenderDatas = [];
    [NotCopied] private float m_SelectTimer;
    [NotCopied] private bool isHovered;
    private float m_DefaultTimeScale = 1;

    /// <summary>Does nothing while another object is selected.</summary>
    public void Select()
    {
        if (!SelectedObject.SelectOject.Exists())
            Become(selected: true);
    }

    /// <summary>Does nothing unless this is the selected object.</summary>
    public void Deselect()
    {
        if (SelectedObject.SelectOject == Object)
            Become(selected: false);
    }

    public void ChangeSelection(bool selected)
    {
        if (selected)
            Select();
        else
            Deselect();
    }

    public void ChangeSelectionMaterials(bool selected)
    {
        if (VisibilityType == ObjectSelectVisibilityType.NONE)
            return;
        foreach (var (renderer, material) in m_RenderDatas)
            renderer.Material = selected ? Highlighted(material ?? Material.Default) : material;
    }

    void IPointerListener.OnPointerEnter() => isHovered = true;

    void IPointerListener.OnPointerLeave()
    {
        (isHovered, m_SelectTimer) = (false, 0);
        if (SelectType == ObjectSelectType.OVER)
            Deselect();
    }

    void IPointerListener.OnPointerClick(RaycastHit hit)
    {
        if (SelectType == ObjectSelectType.CLICK)
            ChangeSelection(!IsSelected);
    }

    protected override void OnStart()
    {
        m_DefaultTimeScale = Time.Scale;
        m_RenderDatas = [.. Object.GetAllInChildren<Renderer>().Select(renderer => (renderer, renderer.Material))];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isHovered || SelectType != ObjectSelectType.OVER)
            return;
        m_SelectTimer += Time.Delta;
        if (m_SelectTimer > SelectDelay)
            Select();
    }

    // An object that is put away while selected must not keep the selection, nor the game at its own speed.
    protected override void OnDisable()
    {
        (isHovered, m_SelectTimer) = (false, 0);
        Deselect();
    }

    private void Become(bool selected)
    {
        SelectedObject.SelectOject = selected ? Object : null;
        (IsSelected, m_SelectTimer) = (selected, 0);
        ChangeSelectionMaterials(selected);
        if (FreezeCreature && Object.Get<VYNCreatureControl>() is { } control)
            Freeze(control, selected);
        if (TimeScale != m_DefaultTimeScale)
            Time.Scale = selected ? TimeScale : m_DefaultTimeScale;
        WorldManager.Destroy(m_SelectionEffect);
        m_SelectionEffect = selected ? SelectionEffect.OrNull()?.Clone(Object.Position, Object.Rotation, Object) : null;
    }

    private static void Freeze(VYNCreatureControl control, bool frozen)
    {
        // The switch comes first, because switching a creature off starts its idle animation.
        control.Enabled = !frozen;
        if (frozen)
            control.Creature.Behaviour.BehaviourAnimation.Break();
        else
            control.Creature.Behaviour.BehaviourAnimation.Play();
    }

    private Material Highlighted(Material own)
    {
        var highlight = VisibilityType switch
        {
            ObjectSelectVisibilityType.MATERIAL => (SelectionMaterial ?? own).Copy(),
            ObjectSelectVisibilityType.SHADER => (SelectionShader ?? own).Copy(),
            _ => own.Copy(),
        };
        if (VisibilityType == ObjectSelectVisibilityType.SHADER)
            (highlight.Color, highlight.Texture) = (own.Color, own.Texture);
        else if (VisibilityType == ObjectSelectVisibilityType.COLOR)
            highlight.Color = SelectionColor;
        return highlight;
    }

    /// <summary>Holds the one object that is selected.</summary>
    public static class SelectedObject
    {
        public static SceneObject? SelectOject { get; set; }
    }
}
