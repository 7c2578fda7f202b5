using System.Reflection;

namespace Blastline.Engine.Objects;

/// <summary>
/// A component's operation as a delegate that runs it on whichever component of the type it is given
/// (a template's copy aims it at its own). Made from the method itself, so binding one is cheap and
/// generates no code at run time.
/// </summary>
internal static class OperationCalls
{
    private const BindingFlags Helpers = BindingFlags.Static | BindingFlags.NonPublic;

    /// <summary>The call of <paramref name="method"/> (taking no argument) on a component of <paramref name="type"/>.</summary>
    public static Action<Component> Without(Type type, MethodInfo method)
    {
        var helper = method.ReturnType == typeof(void)
            ? typeof(OperationCalls).GetMethod(nameof(Plain), Helpers)!.MakeGenericMethod(type)
            : typeof(OperationCalls).GetMethod(nameof(PlainReturning), Helpers)!.MakeGenericMethod(type, method.ReturnType);
        return helper.CreateDelegate<Func<MethodInfo, Action<Component>>>()(method);
    }

    /// <summary>The call of <paramref name="method"/> with <paramref name="argument"/> on a component of <paramref name="type"/>.</summary>
    public static Action<Component> With(Type type, MethodInfo method, Type argumentType, object argument)
    {
        var helper = method.ReturnType == typeof(void)
            ? typeof(OperationCalls).GetMethod(nameof(Given), Helpers)!.MakeGenericMethod(type, argumentType)
            : typeof(OperationCalls).GetMethod(nameof(GivenReturning), Helpers)!.MakeGenericMethod(type, argumentType, method.ReturnType);
        return helper.CreateDelegate<Func<MethodInfo, object, Action<Component>>>()(method, argument);
    }

    private static Action<Component> Plain<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return self => call((T)self);
    }

    private static Action<Component> PlainReturning<T, TResult>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Func<T, TResult>>();
        return self => call((T)self);
    }

    private static Action<Component> Given<T, TArgument>(MethodInfo method, object argument) where T : Component
    {
        var call = method.CreateDelegate<Action<T, TArgument>>();
        var value = (TArgument)argument;
        return self => call((T)self, value);
    }

    private static Action<Component> GivenReturning<T, TArgument, TResult>(MethodInfo method, object argument) where T : Component
    {
        var call = method.CreateDelegate<Func<T, TArgument, TResult>>();
        var value = (TArgument)argument;
        return self => call((T)self, value);
    }
}
