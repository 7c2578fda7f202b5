/*
 * Resolves the text of a call to an object, one of its components and a public method, and returns
 * them as a BoundCall. Bind splits the text, looks the names up through the scope, picks an
 * overload that fits the values and has OperationCalls make the delegate. Text that does not
 * resolve ends in a BadValueException naming the part that failed, which FileBuild logs against
 * the content line.
 */
using System.Reflection;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

/// <summary>
/// Turns <c>@Object:ComponentType.Operation [argument]</c> into a bound call, a delegate made once at load,
/// so that a click never looks anything up by name.
/// </summary>
internal static class CallBinder
{
    private const string Usage = "write @Object:ComponentType.Operation and an optional argument";

    // Tried in this order when an operation has several one-argument forms.
    private static readonly Type[] ArgumentTypes = [typeof(int), typeof(float), typeof(bool), typeof(string)];

    public static BoundCall Bind(string[] values, IValueScope scope)
    {
        if (values.Length is 0 or > 2)
            throw new BadValueException($"expected a call and at most one argument; {Usage}");
        string call = values[0];
        // Searching from the end lets the object name itself contain colons or dots.
        int colon = call.LastIndexOf(':');
        int dot = call.LastIndexOf('.');
        if (!call.StartsWith('@') || colon < 2 || dot < colon + 2 || dot == call.Length - 1)
            throw new BadValueException($"'{call}' is not a call; {Usage}");

        string objectName = call[1..colon];
        string typeName = call[(colon + 1)..dot];
        string operation = call[(dot + 1)..];
        var obj = scope.FindObject(objectName, out var objectError) ?? throw new BadValueException(objectError!);
        var type = scope.ComponentType(typeName, out var typeError) ?? throw new BadValueException(typeError!);
        var target = obj.GetComponent(type) ?? throw new BadValueException($"'@{objectName}' has no {typeName} component");

        // The match is case-sensitive and takes in inherited methods; overloads are told apart
        // below by their parameters.
        var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(m => m.Name == operation).ToArray();
        if (methods.Length == 0)
        {
            // Property accessors and other special names are kept out of the suggestions.
            var names = type.GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(m => !m.IsSpecialName).Select(m => m.Name);
            throw new BadValueException($"{typeName} has no public operation '{operation}'{Suggest.Hint(operation, names)}");
        }

        Action<Component>? body = null;
        if (values.Length == 1)
        {
            if (methods.FirstOrDefault(m => m.GetParameters().Length == 0) is { } plain)
                body = OperationCalls.Without(type, plain);
        }
        else
        {
            // The first type that has an overload and can read the text wins: with both int and
            // float forms, '3' binds the int one. A form that cannot read the text is passed over
            // for the next type.
            foreach (var argumentType in ArgumentTypes)
            {
                var method = methods.FirstOrDefault(m => m.GetParameters() is [var p] && p.ParameterType == argumentType);
                if (method is not null && ReadArgument(argumentType, values[1], scope) is { } argument)
                {
                    body = OperationCalls.With(type, method, argumentType, argument);
                    break;
                }
            }
        }
        if (body is null)
        {
            string wanted = values.Length == 1 ? "with no argument" : $"taking '{values[1]}' as an int, float, bool or string";
            throw new BadValueException($"{typeName}.{operation} has no form {wanted}");
        }
        return new BoundCall(target, operation, body);
    }

    /// <summary>
    /// Null stands for "does not read as this type", so a failed try moves Bind on to the next form
    /// instead of ending it.
    /// </summary>
    private static object? ReadArgument(Type type, string text, IValueScope scope)
    {
        try
        {
            return ValueKinds.Read(ValueKinds.For(type)!, [text], scope);
        }
        catch (BadValueException)
        {
            return null;
        }
    }
}
