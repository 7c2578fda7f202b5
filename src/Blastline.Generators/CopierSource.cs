/*
 * Turns one component class, seen through its Roslyn symbol, into C# source text. For rejects
 * types it cannot handle, gathers the fields the class itself declares, and builds a copy method
 * with one assignment per field, taking each right-hand side from Mapped. Fields and constructors
 * that ordinary code cannot reach go through UnsafeAccessor externs, whose text is gathered
 * separately and added after the method. The same id joins the copy method, its accessors and the
 * registration line.
 */
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Blastline.Generators;

/// <summary>
/// One component type's part of the generated file, as text: its copy method, the accessors it needs for
/// fields the generated class cannot name, and the line that registers it. Text compares by value, so the
/// compiler reuses it while the type stays as it was.
/// </summary>
internal sealed record CopierSource(string Key, string Members, string Registration)
{
    private const string ComponentName = "global::Blastline.Engine.Objects.Component";
    private const string Engine = "global::Blastline.Engine";

    /// <summary>
    /// Writes names with the global:: prefix and without the nullable mark, so a field typed
    /// GameObject? still equals the plain names Mapped compares against.
    /// </summary>
    private static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat;

    /// <summary>The copier of a component type, or null for other types and ones the generated class cannot name (those are copied by reflection).</summary>
    public static CopierSource? For(INamedTypeSymbol? type)
    {
        // IsGenericType is also true of a class nested in a generic one, whose outer type
        // arguments CanName does not look at.
        if (type is null || !IsComponent(type) || !CanName(type) || type.IsGenericType)
            return null;
        var fields = new List<IFieldSymbol>();
        // GetMembers gives what the class itself declares, not inherited fields. An
        // auto-property's backing field is among them, so its value is copied too.
        foreach (var member in type.GetMembers())
        {
            if (member is IFieldSymbol { IsStatic: false, IsConst: false, IsReadOnly: false } field)
            {
                // One unnameable field type gives up the whole class, so no copier is written that
                // would skip just that field.
                if (!CanName(field.Type))
                    return null;
                fields.Add(field);
            }
        }

        string name = type.ToDisplayString(Qualified);
        string id = Identifier(name);
        var members = new StringBuilder();
        members.Append("    private static void Copy_").Append(id).Append("(").Append(ComponentName).Append(" source, ")
            .Append(ComponentName).Append(" target, ").Append(Engine).AppendLine(".Objects.CloneMap map)");
        members.AppendLine("    {");
        // Without fields the two casts would be unused locals, but the empty method is still
        // written because the registration line names it.
        if (fields.Count > 0)
        {
            members.Append("        var s = (").Append(name).AppendLine(")source;");
            members.Append("        var d = (").Append(name).AppendLine(")target;");
        }
        var accessors = new StringBuilder();
        for (int i = 0; i < fields.Count; i++)
        {
            var field = fields[i];
            string from, to;
            if (IsNamedDirectly(field))
            {
                string fieldName = Escaped(field.Name);
                from = "s." + fieldName;
                to = "d." + fieldName;
            }
            else
            {
                // The index, not the field name, makes the accessor unique, since a backing
                // field's name is no valid identifier. In a class Game.Door the second gathered
                // field, i = 1, gets Field_Game_Door_1.
                string accessor = "Field_" + id + "_" + i;
                accessors.Append("    [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Field, Name = \"")
                    .Append(field.Name).AppendLine("\")]");
                accessors.Append("    private static extern ref ").Append(field.Type.ToDisplayString(Qualified)).Append(' ')
                    .Append(accessor).Append('(').Append(name).AppendLine(" owner);");
                from = accessor + "(s)";
                to = accessor + "(d)";
            }
            members.Append("        ").Append(to).Append(" = ").Append(Mapped(field.Type, from, to)).AppendLine(";");
        }
        members.AppendLine("    }");

        // The word null stays in the registration for abstract classes and those without a
        // parameterless constructor: they get a field copier but no factory.
        string make = "null";
        if (!type.IsAbstract && type.InstanceConstructors.FirstOrDefault(c => c.Parameters.Length == 0) is { } constructor)
        {
            if (IsReachable(constructor.DeclaredAccessibility))
            {
                make = "static () => new " + name + "()";
            }
            else
            {
                make = "New_" + id;
                accessors.AppendLine("    [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Constructor)]");
                accessors.Append("    private static extern ").Append(name).Append(" New_").Append(id).AppendLine("();");
            }
        }
        members.Append(accessors);
        string registration = "        " + Engine + ".Objects.ComponentCopiers.Register(typeof(" + name + "), " + make + ", Copy_" + id + ");";
        return new CopierSource(name, members.ToString(), registration);
    }

    /// <summary>The value a field of this type takes in a copy: references into the template move to the copy's own.</summary>
    private static string Mapped(ITypeSymbol type, string from, string to)
    {
        string name = type.ToDisplayString(Qualified);
        if (name == Engine + ".Objects.GameObject")
            return "map.Object(" + from + ")";
        if (name == Engine + ".Objects.Transform")
            return "map.Transform(" + from + ")";
        if (IsComponentOrBase(type))
            return name == ComponentName ? "map.Component(" + from + ")" : "(" + name + ")map.Component(" + from + ")";
        if (name == Engine + ".Interface.UiEvent")
            return "map.Event(" + from + ")";
        // Only one-dimensional arrays of mapped kinds go this way; the array the target already
        // holds is passed along with the source's.
        if (type is IArrayTypeSymbol { IsSZArray: true } array && IsReference(array.ElementType))
            return "map.Array<" + array.ElementType.ToDisplayString(Qualified) + ">(" + from + ", " + to + ")";
        // Plain assignment: numbers are copied by value, while an int[] ends up shared by source
        // and copy.
        return from;
    }

    private static bool IsReference(ITypeSymbol type)
    {
        string name = type.ToDisplayString(Qualified);
        return name == Engine + ".Objects.GameObject" || name == Engine + ".Objects.Transform" || IsComponentOrBase(type);
    }

    /// <summary>
    /// Starts at the base type, so Component itself gets no copier.
    /// </summary>
    private static bool IsComponent(INamedTypeSymbol type) =>
        type.TypeKind == TypeKind.Class && type.BaseType is { } baseType && IsComponentOrBase(baseType);

    private static bool IsComponentOrBase(ITypeSymbol type)
    {
        for (var t = type as INamedTypeSymbol; t is not null; t = t.BaseType)
        {
            if (t.TypeKind == TypeKind.Class && t.ToDisplayString(Qualified) == ComponentName)
                return true;
        }
        return false;
    }

    /// <summary>Whether code elsewhere in the assembly can write the type's name.</summary>
    private static bool CanName(ITypeSymbol type)
    {
        switch (type)
        {
            case IArrayTypeSymbol array:
                return CanName(array.ElementType);
            case ITypeParameterSymbol or IPointerTypeSymbol or IFunctionPointerTypeSymbol or IErrorTypeSymbol:
                return false;
            case INamedTypeSymbol named:
                if (named.IsFileLocal || named.IsAnonymousType)
                    return false;
                // A nested type is only as reachable as its least reachable container: a public
                // class inside a private one fails here.
                for (var t = named; t is not null; t = t.ContainingType)
                {
                    if (!IsReachable(t.DeclaredAccessibility))
                        return false;
                }
                return named.TypeArguments.All(CanName);
            default:
                return true;
        }
    }

    /// <summary>
    /// Access from the same assembly is enough, so protected internal passes, while protected and
    /// private protected also need a derived class and do not.
    /// </summary>
    private static bool IsReachable(Accessibility accessibility) =>
        accessibility is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal;

    private static bool IsNamedDirectly(IFieldSymbol field) =>
        !field.IsImplicitlyDeclared && field.AssociatedSymbol is null && IsReachable(field.DeclaredAccessibility);

    private static string Escaped(string name) =>
        SyntaxFacts.GetKeywordKind(name) != SyntaxKind.None ? "@" + name : name;

    /// <summary>
    /// Makes a name usable inside method names: global::Game.Door becomes Game_Door.
    /// </summary>
    private static string Identifier(string qualified)
    {
        var id = new StringBuilder(qualified.Length);
        foreach (char c in qualified.Replace("global::", ""))
            id.Append(char.IsLetterOrDigit(c) ? c : '_');
        return id.ToString();
    }
}
