using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Encore.Tests.Game.Framework;

/// <summary>
/// Feature code sends, loads, delays and counts down only for an owner: the ways that take none do not build there,
/// and the message names the owned call.
/// </summary>
public sealed class OwnedWorkRuleTests
{
    private const string Rule = "RS0030";

    private static readonly string Root = Metadata("RepositoryRoot");

    [Theory]
    [InlineData(
        "Requests.Send<GameServerRes>(\"x\", null, _ => { });",
        "Requests.Send(owner, cmd, request, apply, show, onError)"
    )]
    [InlineData(
        "Requests.SendBlocking<GameServerRes>(\"x\", null, _ => { });",
        "Requests.SendBlocking(owner, cmd, request, apply, show, onError)"
    )]
    [InlineData("Requests.LoadTable<GameServerRes>(\"x\", _ => { });", "Requests.LoadTable(owner, cmd, apply")]
    [InlineData(
        "NetWorkManager.Instance.Send<GameServerRes>(\"x\", null, _ => { });",
        "Requests.Send(owner, cmd, request, apply, show, onError)"
    )]
    [InlineData(
        "ClientTimer.Instance.DelayCall(() => { }, 1);",
        "ClientTimer.Instance.DelayCall(owner, action, seconds)"
    )]
    [InlineData(
        "Encore.Game.Common.Utilities.Extends.DelayCall(null!, () => { }, 1);",
        "ClientTimer.Instance.DelayCall(owner, action, seconds)"
    )]
    [InlineData(
        "ClientTimer.Instance.AddCountDown(\"x\", 0, 1, null, null);",
        "AddCountDown(name, finish, interval, step, finished, owner)"
    )]
    [InlineData(
        "ClientTimer.Instance.AddTicker(\"x\", 1, _ => { });",
        "ClientTimer.Instance.AddTicker(name, interval, step, owner)"
    )]
    public void An_unowned_way_is_refused_with_the_owned_call_to_use(string call, string named)
    {
        var found = Assert.Single(Refusals(call));
        Assert.Contains(named, found.GetMessage(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_owned_calls_and_those_for_no_screen_pass()
    {
        Assert.Empty(
            Refusals(
                """
                Requests.Send<GameServerRes>(owner, "x", null, _ => { }, null);
                Requests.SendBlocking<GameServerRes>(Owners.NoScreen, "x", null, null, _ => { }, _ => { });
                Requests.LoadTable<GameServerRes>(owner, "x", _ => { }, null);
                ClientTimer.Instance.DelayCall(owner, () => { }, 1);
                ClientTimer.Instance.AddCountDown("x", 0, 1, null, null, owner);
                ClientTimer.Instance.AddTicker("x", 1, _ => { }, Owners.NoScreen);
                """
            )
        );
    }

    // The framework, the login and the start-up flow keep the plain ways; the rule holds in the features' folders.
    [Theory]
    [InlineData("src/game/modules/shop/Sample.cs", ReportDiagnostic.Error)]
    [InlineData("src/game/modules/main/home/Sample.cs", ReportDiagnostic.Error)]
    [InlineData("src/game/framework/net/Sample.cs", ReportDiagnostic.Suppress)]
    [InlineData("src/game/login/agents/Sample.cs", ReportDiagnostic.Suppress)]
    public void The_rule_holds_in_feature_folders_alone(string file, ReportDiagnostic severity)
    {
        var settings = Path.Combine(Root, ".editorconfig");
        ImmutableArray<AnalyzerConfig> configs =
        [
            AnalyzerConfig.Parse(SourceText.From(File.ReadAllText(settings)), settings),
        ];
        var config = AnalyzerConfigSet.Create(configs);

        var options = config.GetOptionsForSourcePath(Path.Combine(Root, file)).TreeOptions;

        Assert.Equal(severity, options[Rule]);
    }

    private static List<Diagnostic> Refusals(string body)
    {
        var code = $$"""
            using Encore.Engine.Scenes;
            using Encore.Game.Framework.Net;
            using Encore.Game.Framework.Timers;
            using Encore.Proto.Versioning;

            static class Sample
            {
                static void Run(IOwner owner)
                {
                    {{body}}
                }
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText(code)],
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        var banned = new Symbols(File.ReadAllText(Path.Combine(Root, "src/game/BannedSymbols.txt")));
        var analysed = compilation.WithAnalyzers(Analyzers(), new AnalyzerOptions([banned]));
        return [.. analysed.GetAnalyzerDiagnosticsAsync().Result.Where(diagnostic => diagnostic.Id == Rule)];
    }

    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Concat([
                typeof(Requests).Assembly.Location,
                typeof(IOwner).Assembly.Location,
                typeof(Encore.Proto.Versioning.GameServerRes).Assembly.Location,
                typeof(Google.Protobuf.IMessage).Assembly.Location,
            ])
            .Distinct()
            .Select(path => MetadataReference.CreateFromFile(path));

    private static ImmutableArray<DiagnosticAnalyzer> Analyzers()
    {
        var folder = Path.Combine(Metadata("BannedApiAnalyzers"), "analyzers", "dotnet", "cs");
        var assembly = Assembly.LoadFrom(Path.Combine(folder, "Microsoft.CodeAnalysis.CSharp.BannedApiAnalyzers.dll"));
        return
        [
            .. assembly
                .GetTypes()
                .Where(type => !type.IsAbstract && typeof(DiagnosticAnalyzer).IsAssignableFrom(type))
                .Select(type => (DiagnosticAnalyzer)Activator.CreateInstance(type)!),
        ];
    }

    private static string Metadata(string key) =>
        typeof(OwnedWorkRuleTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == key)
            .Value!;

    /// <summary>The list of refused symbols, as the build hands it to the analyzer.</summary>
    private sealed class Symbols(string text) : AdditionalText
    {
        public override string Path => "BannedSymbols.txt";

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
