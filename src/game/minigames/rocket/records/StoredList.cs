namespace Murrel.Game.Rocket;

/// <summary>A list that is kept as a record, in a component of which the process has one.</summary>
public abstract class StoredList<TSelf, TEntry>(string key) : Component where TSelf : StoredList<TSelf, TEntry>, new()
{
    public static TSelf Instance => PerHost<Holder>.Value.instance.OrNull() ?? Scene.Add(typeof(TSelf).Name).Add<TSelf>();

    protected List<TEntry> data { get; private set; } = [];

    /// <summary>Without a record, an empty one is stored at once.</summary>
    public void Load()
    {
        var stored = GameSerializer.Instance.GetElement<List<TEntry>>(key);
        data = stored?.FindAll(entry => entry is not null) ?? [];
        if (stored is null)
            Save();
    }

    public void Save() => GameSerializer.Instance.SaveElement(data, key);

    protected override void OnCreate()
    {
        if (PerHost<Holder>.Value.instance.Exists())
        {
            Destroy();
            return;
        }

        PerHost<Holder>.Value.instance = (TSelf)this;
        Object.KeepAcrossLoads();
        Load();
    }

    private sealed class Holder
    {
        public TSelf? instance;
    }
}
