using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace VYN.World.Utilities;

/// <summary>General helpers. This file holds those for texts and layers; hierarchies, shapes and reflection have their own.</summary>
public static partial class SystemTools
{
    public static bool IsValid([NotNullWhen(true)] string? text) => !string.IsNullOrWhiteSpace(text);

    /// <summary>How many single-character edits turn one text into the other.</summary>
    public static int LevenshteinDistance(string? from, string? to)
    {
        to ??= "";
        int[] row = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (var letter in from ?? "")
        {
            var diagonal = row[0]++;
            for (var j = 1; j < row.Length; j++)
            {
                var byReplacing = diagonal + (letter == to[j - 1] ? 0 : 1);
                var byAddingOrDropping = Math.Min(row[j], row[j - 1]) + 1;
                diagonal = row[j];
                row[j] = Math.Min(byReplacing, byAddingOrDropping);
            }
        }

        return row[^1];
    }

    /// <summary>Removes each character of the pattern or, as a regular expression, each match; only the latter trims the result.</summary>
    public static string RemoveIllegalCharacters(string text, string pattern, bool regex) =>
        regex ? Regex.Replace(text, pattern, "").Trim() : string.Concat(text.Where(letter => !pattern.Contains(letter)));

    public static string[] AddArrayValue(string[] array, string value, out int index)
    {
        index = array.Length;
        return [.. array, value];
    }

    public static Color ColorA(Color color, float alpha) => color.WithAlpha(alpha);

    public static void UpdateRandomSeed() => Rng.Rules.Reseed(App.Now.Millisecond);

    /// <summary>Never true of layer 31, whose bit is the one that unknown names stand for.</summary>
    public static bool IsInLayerMask(int layer, LayerMask mask) => (mask.Bits & (1 << layer)) > 0;

    public static bool IsInLayerMask(SceneObject subject, LayerMask mask) => IsInLayerMask(subject.Layer, mask);

    public static bool IsInLayerMask(string layerName, LayerMask mask) => IsInLayerMask(Layers.NumberOf(layerName), mask);

    /// <summary>A name that is no layer sets bit 31.</summary>
    public static LayerMask NamesToMask(params ReadOnlySpan<string> names)
    {
        var mask = LayerMask.None;
        foreach (var name in names)
            mask |= 1 << Layers.NumberOf(name);
        return mask;
    }

    /// <summary>The mask of the named layers, for which a cached one stands in; the fall-back when that gives none.</summary>
    public static LayerMask GetLayerMask(List<string>? names, LayerMask cached, LayerMask fallback = default)
    {
        if (names is null or [])
            return fallback;
        if (cached != LayerMask.None)
            return cached;
        var mask = LayerMask.None;
        foreach (var name in names)
            mask |= LayerMask.Of(Layers.NumberOf(name));
        return mask == LayerMask.None ? fallback : mask;
    }

    /// <summary>Null when there is none. It walks the whole scene.</summary>
    public static SceneObject[]? FindGameObjectsByLayer(int layer) =>
        Scene.AllObjects().FindAll(member => member.IsActive && member.Layer == layer) is { Count: > 0 } found ? [.. found] : null;
}
