/*
 * Sorts a type's fields into those that a deep copy must follow and those it must reset, and keeps
 * the result per type. DeepCopy calls ResetUncopied on a fresh shallow copy and then walks
 * Followed. Fields in neither group are left as the shallow copy has them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Murrel.Platform;

/// <summary>Which fields of a type a deep copy must follow, and which it must forget.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Known = [];

    private readonly FieldInfo[] uncopied;
    private readonly ConstructorInfo? blankMaker;

    private CopyPlan(Type type)
    {
        var fields = FieldsOf(type).ToLookup(field => field.IsDefined(typeof(NotCopiedAttribute)) || BacksEvent(field));
        uncopied = [.. fields[true]];
        Followed = [.. fields[false].Where(field => MayNeedCopying(field.FieldType))];
        if (uncopied.Any(field => !IsEngineField(field)))
            blankMaker = type.GetConstructor(OwnMembers, Type.EmptyTypes);
    }

    public FieldInfo[] Followed { get; }

    public static CopyPlan Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// Judges by declared type, so a field of type object counts, and DeepCopy decides by the value
    /// it finds. A struct of floats needs nothing, one holding a list does. Primitives must stop
    /// the recursion, since int has a field of type int.
    /// </summary>
    public static bool MayNeedCopying(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && FieldsOf(type).Any(field => MayNeedCopying(field.FieldType))
        : type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(IShared));

    public void ResetUncopied(object copy)
    {
        // Constructed anew on each call, so copies do not share what the constructor creates.
        // Without a blank, setting null leaves a value-type field at its default.
        var blank = blankMaker?.Invoke(null);
        foreach (var field in uncopied)
            field.SetValue(copy, blank is null ? null : field.GetValue(blank));
    }

    // The engine's own bookkeeping starts from defaults, so it is not worth constructing a blank for.
    private static bool IsEngineField(FieldInfo field) =>
        field.DeclaringType == typeof(SceneElement) || field.DeclaringType == typeof(SceneObject)
            || field.DeclaringType == typeof(Component);

    private static bool BacksEvent(FieldInfo field) => field.DeclaringType!.GetEvent(field.Name, OwnMembers) is not null;

    /// <summary>
    /// Reflection omits the private fields of base classes, so each level is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : [.. type.GetFields(OwnMembers), .. FieldsOf(type.BaseType)];
}
