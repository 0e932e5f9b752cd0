namespace VYN.World.Objects;

/// <summary>A block of settings that knows the component that holds it.</summary>
public class VYNOwnerObject : VYNInfoDataObject
{
    public bool EnableDebugLog;
    public bool EnableDebugRay;

    private SceneObject? m_Owner;
    private VYNWorldBehaviour? m_OwnerComponent;

    public VYNOwnerObject() { }

    public VYNOwnerObject(VYNWorldBehaviour? component) => Bind(component);

    public VYNOwnerObject(VYNOwnerObject? source) : base(source)
    {
        if (source is null)
            return;
        Bind(source.m_OwnerComponent);
        EnableDebugLog = source.EnableDebugLog;
    }

    /// <summary>The owning scene object; null when there is none or it has been destroyed.</summary>
    public SceneObject? Owner => m_Owner.Exists() ? m_Owner : m_Owner = OwnerComponent?.Object;

    /// <summary>The owning component; null when there is none or it has been destroyed.</summary>
    public VYNWorldBehaviour? OwnerComponent => m_OwnerComponent.Exists() ? m_OwnerComponent : null;

    public string OwnerName => OwnerComponent?.Object?.Name ?? "";
    public string OwnerTag => OwnerComponent?.Object?.Tag ?? "";
    public int OwnerInstanceID => OwnerComponent?.ObjectInstanceID ?? 0;
    public bool OwnerEnabledDebugLog => OwnerComponent is { UseDebugLogs: true };
    public bool OwnerDebugLogsSelectedOnly => OwnerComponent is { UseDebugLogsSelectedOnly: true };
    public bool OwnerEnabledDebugRay => OwnerComponent is { UseDebugRays: true };
    public bool OwnerDebugRaysSelectedOnly => OwnerComponent is { UseDebugRaysSelectedOnly: true };

    /// <summary>Binds the object to its holder. Overrides call this first, then initialise their sub-objects.</summary>
    public virtual void Init(VYNWorldBehaviour? component) => Bind(component);

    public void SetOwner(SceneObject? owner)
    {
        m_Owner = owner;
        m_OwnerComponent = owner.Exists() ? owner.Get<VYNWorldBehaviour>() : null;
    }

    // Data objects are silent whatever the switches say, so never compose a text for these hooks.
    public bool DebugLogIsEnabled => false;
    public bool DebugRayIsEnabled => false;
    public void PrintDebugLog(VYNObject? source, string text) { }
    public void PrintErrorLog(VYNObject? source, string text) { }
    public void DebugLine(Vector3 from, Vector3 to, Color color) { }
    public void DebugRay(Vector3 origin, Vector3 direction, Color color) { }

    private void Bind(VYNWorldBehaviour? component)
    {
        m_OwnerComponent = component;
        m_Owner = component?.Object;
    }
}
