namespace Murrel.Platform;

/// <summary>The 32 layers and their names. The first few are the engine's; the game names the others as it starts.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int Widgets = 5;

    private static string[] Names => PerHost<NameTable>.Value.Names;

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>-1 when no layer has that name.</summary>
    public static int NumberOf(string name) => name.Length == 0 ? -1 : Array.IndexOf(Names, name);

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] : "";

    private sealed class NameTable
    {
        public string[] Names { get; } =
            ["Default", "", "Ignore Raycast", "", "Water", "UI", .. Enumerable.Repeat("", Count - Widgets - 1)];
    }
}
