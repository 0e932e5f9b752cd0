using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;

namespace VYN.World.Objects;

/// <summary>
/// Copies the settings that one class declares (not those it inherits): its public fields, then its public read-write properties that
/// store a value of their own, which is how sub-objects and lists come to be copied through their setters. Properties that are only a
/// view of other members are left out, as is whatever is marked <see cref="KeptOnCopyAttribute"/> or <see cref="NotCopiedAttribute"/>.
/// </summary>
public static class OwnSettings
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>False, with nothing done, for no source.</summary>
    public static bool Copy<T>([NotNullWhen(true)] T? source, T target) where T : class
    {
        if (source is null)
            return false;
        Compiled<T>.Copy(source, target);
        return true;
    }

    private static Action<T, T> Compile<T>()
    {
        var source = Expression.Parameter(typeof(T));
        var target = Expression.Parameter(typeof(T));
        var assignments = SettingsOf(typeof(T)).Select(setting =>
            Expression.Assign(Expression.MakeMemberAccess(target, setting), Expression.MakeMemberAccess(source, setting)));
        return Expression.Lambda<Action<T, T>>(Expression.Block(assignments), source, target).Compile();
    }

    private static IEnumerable<MemberInfo> SettingsOf(Type type)
    {
        foreach (var field in type.GetFields(Declared | BindingFlags.Public))
        {
            if (!field.IsInitOnly && !IsLeftOut(field))
                yield return field;
        }

        foreach (var property in type.GetProperties(Declared | BindingFlags.Public))
        {
            var store = type.GetField($"<{property.Name}>k__BackingField", Declared | BindingFlags.NonPublic);
            if (store is not null && property.SetMethod is { IsPublic: true } && !IsLeftOut(property) && !IsLeftOut(store))
                yield return property;
        }
    }

    private static bool IsLeftOut(MemberInfo member) =>
        member.IsDefined(typeof(KeptOnCopyAttribute)) || member.IsDefined(typeof(NotCopiedAttribute));

    private static class Compiled<T>
    {
        public static readonly Action<T, T> Copy = Compile<T>();
    }
}
