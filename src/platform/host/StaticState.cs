using System.Reflection;

namespace Murrel.Platform;

/// <summary>
/// Gives the rules' assignable static fields and static events their first values back. It cannot see into a static collection or a
/// generic class, so state of that kind belongs in <see cref="PerHost{T}"/>.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, (FieldInfo Field, object? Value)[]> FirstValues = [];

    /// <summary>Resets every assembly that any engine has named, and takes note of those named for the first time.</summary>
    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        foreach (var (field, value) in FirstValues.Values.SelectMany(fields => fields))
            field.SetValue(null, value);
        foreach (var assembly in assemblies.Where(assembly => !FirstValues.ContainsKey(assembly)))
            FirstValues[assembly] = [.. AssignableStatics(assembly).Select(field => (field, field.GetValue(null)))];
    }

    private static IEnumerable<FieldInfo> AssignableStatics(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsInitOnly && !field.IsLiteral);
}
