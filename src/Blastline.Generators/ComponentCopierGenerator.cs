using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Blastline.Generators;

/// <summary>
/// Writes, for every component type an assembly declares, how to make one and how to copy the fields it
/// declares from a template's prototype, and registers both with the engine when the assembly loads.
/// Templates are then copied by plain compiled code: nothing is generated or compiled at run time.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ComponentCopierGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var copiers = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax { BaseList: not null },
                static (syntax, token) => CopierSource.For(syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token) as INamedTypeSymbol))
            .Where(static copier => copier is not null)
            .Select(static (copier, _) => copier!)
            .Collect();
        var assembly = context.CompilationProvider.Select(static (compilation, _) => compilation.AssemblyName ?? "Assembly");
        context.RegisterSourceOutput(copiers.Combine(assembly),
            static (output, pair) => output.AddSource("ComponentCopiers.g.cs", CopierWriter.Write(pair.Right, pair.Left)));
    }
}
