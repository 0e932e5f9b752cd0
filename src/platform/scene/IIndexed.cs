namespace Murrel.Platform;

/// <summary>The base of interfaces whose components <see cref="Scene.AllOfType"/> can list, as it does those of a class.</summary>
public interface IIndexed;
