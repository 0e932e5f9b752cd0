/*
 * Duplicates a scene object tree in two passes: CopyTree makes the new tree with the copies map at
 * hand, then FollowFields replaces what each component's fields still share with the original.
 * Copy picks the treatment by a value's run-time type and recurses through fields, items, keys and
 * delegate targets. The map lasts for one call of Of; through it, two references to one plain
 * object still meet in one copy.
 */
using System.Collections;
using System.Reflection;

namespace Murrel.Platform;

/// <summary>
/// Copies a tree of scene objects with all the plain data its components hold. References into the tree lead into the copy, in
/// delegates and their closures too; other scene elements and <see cref="IShared"/> things are shared; events start without subscribers.
/// </summary>
internal sealed class DeepCopy
{
    /// <summary>
    /// MemberwiseClone is protected, so it is bound by reflection, with the receiver as the
    /// delegate's argument. It runs no constructor.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(
            nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Of(SceneObject original)
    {
        var copier = new DeepCopy();
        var copy = original.CopyTree(null, copier.copies);
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
            copier.FollowFields(component);
        return copy;
    }

    /// <summary>
    /// Library classes are shared whole, except collections such as List, which are copied field by
    /// field. Structs are excluded because a tuple or key-value pair may hold references that need
    /// following.
    /// </summary>
    private static bool IsLibraryObject(Type type) =>
        type.Namespace is { } space && !type.IsValueType && (space.StartsWith("System", StringComparison.Ordinal) || space == "SkiaSharp")
        && !type.IsAssignableTo(typeof(ICollection));

    private object? Copy(object? value)
    {
        if (value is null or string or IShared)
            return value;
        // Must come before the switch: a scene element with a copy in the map is replaced here,
        // while any other reaches the first case and stays shared.
        if (copies.TryGetValue(value, out var known))
            return known;

        return value switch
        {
            SceneElement => value,
            Delegate callback => CopyDelegate(callback),
            Array array => CopyArray(array),
            IDictionary map => CopyMap(map),
            IEnumerable set when set.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(HashSet<>) =>
                CopySet(set),
            _ => IsLibraryObject(value.GetType()) ? value : CopyPlain(value),
        };
    }

    private object CopyPlain(object value)
    {
        // Entered in the map before its fields are followed, so that a cycle ends: if A holds B
        // and B holds A, B finds A's copy here.
        var copy = copies[value] = ShallowCopy(value);
        CopyPlan.Of(value.GetType()).ResetUncopied(copy);
        FollowFields(copy);
        return copy;
    }

    private void FollowFields(object copy)
    {
        foreach (var field in CopyPlan.Of(copy.GetType()).Followed)
        {
            // A struct comes out boxed, so its copy has to be written back to take effect.
            if (field.GetValue(copy) is { } held)
                field.SetValue(copy, Copy(held));
        }
    }

    private Delegate? CopyDelegate(Delegate callback) => Delegate.Combine(Array.ConvertAll(callback.GetInvocationList(), Retarget));

    /// <summary>
    /// Lambdas that share a closure share its copy too, through the map. A static method has no
    /// target and keeps its delegate.
    /// </summary>
    private Delegate Retarget(Delegate single)
    {
        // Lambdas that capture nothing hang on a compiler-made singleton without fields.
        var target = single.Target?.GetType().Name == "<>c" ? single.Target : Copy(single.Target);
        return target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
    }

    private Array CopyArray(Array array)
    {
        if (array.Length == 0)
            return array;

        var copy = (Array)(copies[array] = array.Clone());
        if (!CopyPlan.MayNeedCopying(array.GetType().GetElementType()!))
            return copy;

        var indices = new int[array.Rank];
        for (var item = 0; item < array.Length; item++)
        {
            // Splits the running number into one index per axis, the first varying fastest: in a 2
            // by 3 array, item 5 gives 5 / 2 = 2 rest 1, then 2 / 3 = 0 rest 2, hence [1, 2].
            for (int axis = 0, rest = item; axis < array.Rank; axis++)
                (rest, indices[axis]) = Math.DivRem(rest, array.GetLength(axis));
            copy.SetValue(Copy(array.GetValue(indices)), indices);
        }

        return copy;
    }

    // Hashed collections are filled anew, because copied keys hash differently.
    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)EmptyLike(map);
        foreach (DictionaryEntry entry in map)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        var copy = EmptyLike(set);
        var add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in set)
            add.Invoke(copy, [Copy(item)]);
        return copy;
    }

    private object EmptyLike(object collection)
    {
        // Keeps the original's comparer, so keys match by the same rule, and enters the map before
        // it is filled, so that a collection can contain itself.
        var type = collection.GetType();
        return copies[collection] = Activator.CreateInstance(type, type.GetProperty("Comparer")?.GetValue(collection))!;
    }
}
