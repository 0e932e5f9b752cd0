namespace Murrel.Content;

/// <summary>Something that sets a kind of dinosaur apart: more clay, hard trimmings, or both.</summary>
public abstract record Feature
{
    /// <summary>Adds soft parts and painted marks, before the body is cast.</summary>
    internal virtual void Model(Anatomy anatomy)
    {
    }

    /// <summary>Sticks hard parts on the finished body.</summary>
    internal virtual void Trim(Trimmer trimmer)
    {
    }
}
