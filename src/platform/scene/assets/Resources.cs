namespace Murrel.Platform;

/// <summary>Templates, materials and sounds that the rules ask for by path. A scene offers them through its <see cref="Stage"/>.</summary>
public static class Resources
{
    private static Dictionary<string, Lazy<object>> Offered => PerScene<Dictionary<string, Lazy<object>>>.Value;

    /// <summary>Null when nothing of that type lies at the path.</summary>
    public static T? Load<T>(string path) where T : class => Offered.GetValueOrDefault(path)?.Value as T;

    internal static void Offer(string path, Func<object> make) => Offered[path] = new(make);
}
