using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Encore.Generators;

/// <summary>
/// Refuses an <c>async void</c> method, local function or lambda: what it awaits goes on after its screen has gone,
/// and nothing can wait for it or hear it fail. The rule is off unless the settings turn it on, as they do in the
/// features' folders.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AsyncVoidAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "ENCORE002";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Work for a screen is not started as async void",
        "{0} is async void, which outlives its screen: delay it for its owner with ClientTimer.Instance.DelayCall(owner, action, seconds), or run it on a routine of the component that shows it",
        "Encore",
        DiagnosticSeverity.Error,
        isEnabledByDefault: false
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(
            static symbol =>
            {
                if (symbol.Symbol is IMethodSymbol { IsAsync: true, ReturnsVoid: true } method)
                    symbol.ReportDiagnostic(Diagnostic.Create(Rule, method.Locations[0], method.Name));
            },
            SymbolKind.Method
        );
        context.RegisterOperationAction(
            static operation =>
            {
                var (method, name) = operation.Operation switch
                {
                    IAnonymousFunctionOperation lambda => (lambda.Symbol, "A lambda"),
                    ILocalFunctionOperation local => (local.Symbol, local.Symbol.Name),
                    _ => (null, null),
                };
                if (method is { IsAsync: true, ReturnsVoid: true })
                    operation.ReportDiagnostic(Diagnostic.Create(Rule, operation.Operation.Syntax.GetLocation(), name));
            },
            OperationKind.AnonymousFunction,
            OperationKind.LocalFunction
        );
    }
}
