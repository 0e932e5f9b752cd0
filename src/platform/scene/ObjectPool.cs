namespace Murrel.Platform;

/// <summary>A named store of deactivated copies, handed out again before new ones are made.</summary>
public sealed class ObjectPool : Component
{
    private readonly Dictionary<SceneObject, Queue<SceneObject>> spareByTemplate = [];
    private readonly Dictionary<SceneObject, Loan> loans = [];
    private int loansMade;

    public required string PoolName { get; init; }

    public static ObjectPool? Named(string poolName)
    {
        foreach (var component in Scene.AllOfType(typeof(ObjectPool)))
        {
            if (component is ObjectPool pool && pool.PoolName == poolName)
                return pool;
        }

        return null;
    }

    /// <summary>An active copy of the template, as a child of the pool.</summary>
    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = TakeSpare(template) ?? template.Clone(position, rotation, Object);
        (copy.Position, copy.Rotation) = (position, rotation);
        loans[copy] = new(template, ++loansMade);
        copy.SetActive(true);
        return copy;
    }

    public bool IsSpawned(SceneObject copy) => loans.ContainsKey(copy);

    /// <summary>Takes a copy back; anything that is not out on loan is left alone.</summary>
    public void Despawn(SceneObject copy)
    {
        if (!loans.Remove(copy, out var loan) || !copy.Exists())
            return;

        copy.SetActive(false);
        copy.SetParent(Object);
        if (!spareByTemplate.TryGetValue(loan.Template, out var spare))
            spareByTemplate[loan.Template] = spare = [];
        spare.Enqueue(copy);
    }

    /// <summary>Takes a copy back later, unless it has come back and gone out again by then.</summary>
    public void Despawn(SceneObject copy, float delay)
    {
        if (!loans.TryGetValue(copy, out var loan))
            return;

        CallLater(DespawnIfSameLoan, delay);

        void DespawnIfSameLoan()
        {
            if (loans.GetValueOrDefault(copy) == loan)
                Despawn(copy);
        }
    }

    private SceneObject? TakeSpare(SceneObject template)
    {
        while (spareByTemplate.TryGetValue(template, out var spare) && spare.TryDequeue(out var copy))
        {
            if (copy.Exists())
                return copy;
        }

        return null;
    }

    private readonly record struct Loan(SceneObject Template, int Number);
}
