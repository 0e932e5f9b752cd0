using System.Diagnostics.CodeAnalysis;

namespace Murrel.Platform;

/// <summary>The presence test: a destroyed object or component counts as absent wherever it is held.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary><see cref="Exists"/> for use with ?. and ??.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element.Exists() ? element : null;
}
