namespace VYN.World.Objects;

/// <summary>A block of settings that refers to another entity.</summary>
public class VYNEntityObject : VYNInfoDataObject
{
    private SceneObject? m_EntityGameObject;
    private VYNWorldEntity? m_EntityComponent;

    public VYNEntityObject() { }

    public VYNEntityObject(VYNEntityObject? source) : base(source) { }

    /// <summary>The object referred to; null when there is none or it has been destroyed.</summary>
    public SceneObject? EntityGameObject => m_EntityGameObject = m_EntityGameObject.OrNull() ?? m_EntityComponent.OrNull()?.Object;

    public virtual VYNWorldEntity? EntityComponent =>
        m_EntityComponent.Exists() ? m_EntityComponent : m_EntityComponent = EntityGameObject?.Get<VYNWorldEntity>();

    public string Name => EntityGameObject?.Name ?? "";
    public string Tag => EntityGameObject?.Tag ?? "";
    public int ID => EntityGameObject?.Id ?? 0;
    public EntityClassType EntityType => EntityComponent?.EntityType ?? EntityClassType.Undefined;

    public virtual void Init(VYNWorldEntity? component)
    {
        m_EntityComponent = component;
        m_EntityGameObject = component?.Object;
    }

    public void SetEntityGameObject(SceneObject? entity)
    {
        m_EntityGameObject = entity;
        m_EntityComponent = entity.Exists() ? entity.Get<VYNWorldEntity>() : null;
    }

    public bool CompareGameObject(SceneObject? other) => other.Exists() && other.Id == ID;
}
