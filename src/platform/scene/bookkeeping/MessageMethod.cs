using System.Reflection;

namespace Murrel.Platform;

/// <summary>A method that can be called by name, with one argument or none.</summary>
internal sealed class MessageMethod(MethodInfo method)
{
    private readonly MethodInvoker invoker = MethodInvoker.Create(method);

    public Type? Parameter { get; } = method.GetParameters().FirstOrDefault()?.ParameterType;

    public static bool Suits(MethodInfo method) => !method.IsGenericMethod && method.GetParameters().Length <= 1;

    public object? Call(Component receiver, object? argument) =>
        Parameter is null ? invoker.Invoke(receiver) : invoker.Invoke(receiver, argument);
}
