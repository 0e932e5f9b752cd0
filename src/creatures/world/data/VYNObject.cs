namespace VYN.World.Objects;

/// <summary>The root of the framework's plain data objects.</summary>
public class VYNObject
{
    /// <summary>Clears the run state, as when the holder is taken from a pool again.</summary>
    public virtual void Reset() { }
}
