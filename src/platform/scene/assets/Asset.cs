namespace Murrel.Platform;

/// <summary>
/// Something costly that is made once, on first use or ahead of it by a scene load, and then kept for the process. The maker may run
/// on any thread, so it touches no scene object, preference or shared random generator; nobody changes what it has made.
/// </summary>
public abstract class Asset : IShared
{
    public abstract bool IsMade { get; }

    public static Asset<T> Of<T>(Func<T> make) => new(make);

    public abstract void Make();
}

/// <inheritdoc/>
public sealed class Asset<T>(Func<T> make) : Asset
{
    private readonly Lazy<T> made = new(make);

    public T Value => made.Value;

    public override bool IsMade => made.IsValueCreated;

    public static implicit operator T(Asset<T> asset) => asset.Value;

    public override void Make() => _ = Value;
}
