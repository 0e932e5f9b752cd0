using System.Collections.Concurrent;
using System.Reflection;

namespace Murrel.Platform;

/// <summary>What reflection says of a component class, asked once: its recurring steps, its base classes and its message methods.</summary>
internal sealed class ComponentType : IShared
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = [];
    private static readonly string[] RecurringStepNames = ["OnPhysicsStep", "OnFrame", "OnAnimate", "OnLateFrame"];

    private readonly Dictionary<string, MessageMethod[]> methods = [];

    private ComponentType(Type type)
    {
        Lineage = [.. LineageOf(type), .. type.GetInterfaces().Where(face => face.IsAssignableTo(typeof(IIndexed)))];
        RecurringSteps = [.. Enumerable.Range(0, StepSlots.Count).Where(step => Declared(RecurringStepNames[step]).Any()).Cast<Phase>()];
    }

    /// <summary>The class and its bases, down to but without <see cref="Component"/>; then its indexed interfaces.</summary>
    public Type[] Lineage { get; }

    public Phase[] RecurringSteps { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>The method of that name that takes the argument, else the one that takes none.</summary>
    public MessageMethod? FindMethod(string name, object? argument)
    {
        if (!methods.TryGetValue(name, out var overloads))
            methods[name] = overloads = [.. Declared(name).Where(MessageMethod.Suits).Select(method => new MessageMethod(method))];

        MessageMethod? fallback = null;
        foreach (var method in overloads)
        {
            if (method.Parameter?.IsInstanceOfType(argument) ?? argument is null)
                return method;
            if (method.Parameter is null || argument is null && !method.Parameter.IsValueType)
                fallback ??= method;
        }

        return fallback;
    }

    private static IEnumerable<Type> LineageOf(Type type)
    {
        for (; type != typeof(Component); type = type.BaseType!)
            yield return type;
    }

    private IEnumerable<MethodInfo> Declared(string name) =>
        Lineage.Where(type => type.IsClass).SelectMany(type => type.GetMember(name, MemberTypes.Method, OwnMethods))
            .Cast<MethodInfo>().Where(method => method.Name == name);
}
