/*
 * Copies components and looks up methods and types by reflection. Type searches and listings read
 * each assembly through TypesOf, so one that loads only in part still yields the rest. Nothing is
 * cached, so the next call sees assemblies loaded since.
 */
using System.Reflection;

namespace VYN.World.Utilities;

public static partial class SystemTools
{
    /// <summary>
    /// The first match wins, so a method overloaded for both bool and int reports Boolean.
    /// </summary>
    private static readonly (Type Parameter, BehaviourEventParameterType Kind)[] MessageParameters =
    [
        (typeof(bool), BehaviourEventParameterType.Boolean),
        (typeof(string), BehaviourEventParameterType.String),
        (typeof(float), BehaviourEventParameterType.Float),
        (typeof(int), BehaviourEventParameterType.Integer),
    ];

    /// <summary>Adds a component of the same class to the destination, with the same public fields.</summary>
    public static T CopyComponent<T>(T component, SceneObject destination) where T : Component
    {
        // The run-time class may derive from T; it needs a public parameterless constructor.
        var copy = (T)Activator.CreateInstance(component.GetType())!;
        // The copy is shallow: a list held in a field is then shared by both components.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(copy, field.GetValue(component));
        return destination.Add(copy);
    }

    /// <summary>The kind of argument that the component's public method of that name takes.</summary>
    public static BehaviourEventParameterType GetMethodParameterType(Component? component, string method)
    {
        const BindingFlags Exactly = BindingFlags.Public | BindingFlags.Instance | BindingFlags.ExactBinding;
        // Without a match, or with a null component, Find returns a default tuple, so the result
        // is the enum's zero value.
        return Array.Find(MessageParameters, entry => component?.GetType().GetMethod(method, Exactly, [entry.Parameter]) is not null).Kind;
    }

    public static Assembly[] GetAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

    /// <summary>
    /// Compares the case-sensitive name without its namespace; the first assembly to match wins.
    /// </summary>
    public static Assembly? GetAssemblyByTypeName(string name) =>
        Array.Find(GetAssemblies(), assembly => TypesOf(assembly).Any(type => type.Name == name));

    public static bool DoesTypeExist(string name) => GetAssemblyByTypeName(name) is not null;

    public static void ListAssemblies(bool types)
    {
        foreach (var assembly in GetAssemblies())
        {
            Log.Info($"Name : {assembly.FullName}");
            if (types)
                ListAssemblyTypes(assembly);
        }
    }

    public static void ListAssemblyTypes(Assembly? assembly)
    {
        foreach (var type in TypesOf(assembly))
            Log.Info($"    Type : {type.Name}");
    }

    private static IEnumerable<Type> TypesOf(Assembly? assembly)
    {
        try
        {
            return assembly?.GetTypes() ?? [];
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types holds null for each type that failed to load, and OfType drops those.
            return partly.Types.OfType<Type>();
        }
    }
}
