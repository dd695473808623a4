/*
 * Compiles small snippets in memory and runs analyzers over them to check which calls are refused
 * in feature code and what the message says. The tests hand a statement or a member to Refusals,
 * which wraps it in a class, requires that it compiles, and returns the diagnostics of one rule.
 * The list of refused symbols and the severities come from the repository itself, so a change to
 * BannedSymbols.txt or .editorconfig can turn these tests red. Paths to the repository and to the
 * analyzer assemblies are read through Metadata from attributes on the test assembly.
 */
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
    /// <summary>
    /// Id under which the banned-symbol analyzer reports, and the one Refusals filters by when no
    /// other is given.
    /// </summary>
    private const string Rule = "RS0030";
    private const string AsyncVoid = "ENCORE002";

    /// <summary>
    /// Base for the settings file, the symbol list and the sample paths; without its attribute on
    /// the assembly the whole class fails to initialise.
    /// </summary>
    private static readonly string Root = Metadata("RepositoryRoot");

    /// <summary>
    /// Each first string becomes a statement in the body of Run, and each second needs only to
    /// occur somewhere in the message, which is why the LoadTable case can stop before its closing
    /// bracket.
    /// </summary>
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
    [InlineData("_ = Task.Delay(100);", "ClientTimer.Instance.DelayCall(owner, action, seconds)")]
    [InlineData("_ = Task.Delay(TimeSpan.FromSeconds(1));", "ClientTimer.Instance.DelayCall(owner, action, seconds)")]
    [InlineData(
        "_ = new System.Threading.Timer(_ => { }, null, 0, 1);",
        "ClientTimer.Instance.AddTicker(name, interval, step, owner)"
    )]
    [InlineData("_ = new System.Timers.Timer(1);", "ClientTimer.Instance.AddTicker(name, interval, step, owner)")]
    [InlineData(
        "System.Threading.ThreadPool.QueueUserWorkItem(_ => { });",
        "MainThread.RunInBackground(owner, work, then)"
    )]
    [InlineData("_ = Task.Run(() => { });", "MainThread.RunInBackground(owner, work, then)")]
    [InlineData("_ = Task.Run(() => 1);", "MainThread.RunInBackground(owner, work, then)")]
    [InlineData("_ = Task.Factory.StartNew(() => { });", "MainThread.RunInBackground(owner, work, then)")]
    [InlineData("new Task(() => { }).Start();", "MainThread.RunInBackground(owner, work, then)")]
    [InlineData(
        "_ = Task.CompletedTask.ContinueWith(_ => { });",
        "ClientTimer.Instance.DelayCall(owner, action, seconds)"
    )]
    [InlineData(
        "_ = Task.FromResult(1).ContinueWith(done => done.Result);",
        "ClientTimer.Instance.DelayCall(owner, action, seconds)"
    )]
    [InlineData("MonoObject.Instance.Coroutine(null!);", "StartRoutine of the component that shows it")]
    [InlineData("Tweens.Sequence();", "Tweens.Sequence(owner)")]
    [InlineData("Tweens.To(0, 1, 1, _ => { });", "Tweens.To(owner, ...)")]
    [InlineData("Tweens.To(() => Vector2.Zero, _ => { }, Vector2.One, 1);", "Tweens.To(owner, ...)")]
    public void An_unowned_way_is_refused_with_the_owned_call_to_use(string call, string named)
    {
        // Exactly one refusal is required: none means the symbol is missing from the list, two
        // means that one statement meets two entries. So new Task(...).Start() must be reported
        // once, although it both constructs and starts.
        var found = Assert.Single(Refusals(call));
        Assert.Contains(named, found.GetMessage(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_delay_followed_by_a_task_that_no_one_waits_for_is_refused_twice()
    {
        // Two listed symbols meet in one statement, Task.Delay and ContinueWith, and each gives
        // its own diagnostic with the same advice.
        var found = Refusals("Task.Delay(100).ContinueWith(_ => { });");

        Assert.Equal(2, found.Count);
        Assert.All(found, refusal =>
            Assert.Contains(
                "ClientTimer.Instance.DelayCall(owner, action, seconds)",
                refusal.GetMessage(),
                StringComparison.Ordinal
            )
        );
    }

    /// <summary>
    /// Three shapes of async void: a method, a lambda that becomes one only by its conversion to
    /// Action, and a local function.
    /// </summary>
    [Theory]
    [InlineData("static async void Later() => await Task.Yield();")]
    [InlineData("static void Later() { Action act = async () => await Task.Yield(); }")]
    [InlineData("static void Later() { Run(); async void Run() => await Task.Yield(); }")]
    public void Async_void_is_refused_with_the_owned_call_to_use(string member)
    {
        // The body of Run stays empty here, as the sample is a whole member placed beside it.
        var found = Assert.Single(Refusals("", member, AsyncVoid));
        Assert.Contains(
            "ClientTimer.Instance.DelayCall(owner, action, seconds)",
            found.GetMessage(),
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void An_async_method_that_can_be_waited_for_passes()
    {
        // The lambda is converted to Func<Task>, so it returns a task; the same lambda assigned to
        // an Action is refused above.
        Assert.Empty(
            Refusals(
                "",
                "static async Task Later() { Func<Task> act = async () => await Task.Yield(); await act(); }",
                AsyncVoid
            )
        );
    }

    [Fact]
    public void The_owned_calls_and_those_for_no_screen_pass()
    {
        // The name owner is the parameter of Run in the generated class. As Refusals also demands
        // that the snippet compiles, this fails too when an owned overload changes its signature.
        Assert.Empty(
            Refusals(
                """
                Requests.Send<GameServerRes>(owner, "x", null, _ => { }, null);
                Requests.SendBlocking<GameServerRes>(Owners.NoScreen, "x", null, null, _ => { }, _ => { });
                Requests.LoadTable<GameServerRes>(owner, "x", _ => { }, null);
                ClientTimer.Instance.DelayCall(owner, () => { }, 1);
                ClientTimer.Instance.AddCountDown("x", 0, 1, null, null, owner);
                ClientTimer.Instance.AddTicker("x", 1, _ => { }, Owners.NoScreen);
                MainThread.RunInBackground(owner, () => { }, () => { });
                Tweens.Sequence(owner).Append(Tweens.To(owner, 0, 1, 1, _ => { }));
                Tweens.To(owner, () => Vector2.Zero, _ => { }, Vector2.One, 1);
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
        // The path is only matched against the sections of the settings, so no such file has to
        // exist.
        var options = OptionsFor(file);

        Assert.Equal(severity, options[Rule]);
        Assert.Equal(severity, options[AsyncVoid]);
    }

    // Off by default, so that the engine, the server and the tools build whatever they start.
    [Fact]
    public void Async_void_is_allowed_outside_the_game()
    {
        // A missing key differs from Suppress: no setting speaks of the rule for this path, so the
        // analyzer's own default decides, which the next assertion requires to be off.
        Assert.False(OptionsFor("src/engine/Sample.cs").ContainsKey(AsyncVoid));
        Assert.False(Analyzer(AsyncVoid).SupportedDiagnostics.Single().IsEnabledByDefault);
    }

    /// <summary>
    /// Yields the severities by rule id that .editorconfig sets for a path relative to the
    /// repository root; a rule that no matching section names is absent from the result.
    /// </summary>
    private static ImmutableDictionary<string, ReportDiagnostic> OptionsFor(string file)
    {
        // The full path matters beyond reading the file: sections are matched relative to the
        // folder of the path given to Parse, so the source path below must start at the same Root.
        var settings = Path.Combine(Root, ".editorconfig");
        ImmutableArray<AnalyzerConfig> configs =
        [
            AnalyzerConfig.Parse(SourceText.From(File.ReadAllText(settings)), settings),
        ];
        var config = AnalyzerConfigSet.Create(configs);

        return config.GetOptionsForSourcePath(Path.Combine(Root, file)).TreeOptions;
    }

    /// <summary>
    /// Builds the sample class around the body and the member, runs the analyzers and keeps the
    /// diagnostics with the given id. Diagnostics of another rule are dropped, so an empty result
    /// clears the snippet of that one rule alone.
    /// </summary>
    private static List<Diagnostic> Refusals(string body, string member = "", string rule = Rule)
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // class and of the snippets stay literal.
        var code = $$"""
            using System;
            using System.Numerics;
            using System.Threading.Tasks;
            using Encore.Engine;
            using Encore.Engine.Motion;
            using Encore.Engine.Scenes;
            using Encore.Game.Framework.Net;
            using Encore.Game.Framework.Shell;
            using Encore.Game.Framework.Timers;
            using Encore.Proto.Versioning;

            static class Sample
            {
                static void Run(IOwner owner)
                {
                    {{body}}
                }

                {{member}}
            }
            """;
        // Named as the game lets see its own helpers, as a feature of the game sees them.
        var compilation = CSharpCompilation.Create(
            "Encore.Tests",
            [CSharpSyntaxTree.ParseText(code)],
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // A call that does not bind has no symbol to look up and would pass as not refused, so a
        // snippet with compile errors fails here first. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        // Read from the game's own list at each call, so the tests judge the entries and messages
        // that are in the repository.
        var banned = new Symbols(File.ReadAllText(Path.Combine(Root, "src/game/BannedSymbols.txt")));
        // As in a feature's folder, where the settings turn the rule on.
        var options = compilation.Options.WithSpecificDiagnosticOptions([new(AsyncVoid, ReportDiagnostic.Error)]);
        // Both kinds of analyzer run on each snippet, whichever rule is asked for; the choice is
        // made by the filter on the id.
        var analysed = compilation
            .WithOptions(options)
            .WithAnalyzers([.. Analyzers(), Analyzer(AsyncVoid)], new AnalyzerOptions([banned]));
        // Waits for the analysis by blocking, which lets the tests stay synchronous.
        return [.. analysed.GetAnalyzerDiagnosticsAsync().Result.Where(diagnostic => diagnostic.Id == rule)];
    }

    /// <summary>
    /// Creates the concrete analyzers of the generators assembly and picks the one that supports
    /// the id. Single throws when none or several do, and each type needs a public constructor
    /// without parameters.
    /// </summary>
    private static DiagnosticAnalyzer Analyzer(string id) =>
        Assembly
            .LoadFrom(Metadata("Generators"))
            .GetTypes()
            .Where(type => !type.IsAbstract && typeof(DiagnosticAnalyzer).IsAssignableFrom(type))
            .Select(type => (DiagnosticAnalyzer)Activator.CreateInstance(type)!)
            .Single(analyzer => analyzer.SupportedDiagnostics.Any(rule => rule.Id == id));

    /// <summary>
    /// Joins the assemblies that the runtime lists for this process with those of the game, the
    /// engine, the protocol and Protobuf. A path can occur in both, or twice among the added ones,
    /// and Distinct drops the repeats.
    /// </summary>
    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Concat([
                typeof(Requests).Assembly.Location,
                typeof(IOwner).Assembly.Location,
                typeof(Encore.Game.Framework.Shell.MonoObject).Assembly.Location,
                typeof(Encore.Proto.Versioning.GameServerRes).Assembly.Location,
                typeof(Google.Protobuf.IMessage).Assembly.Location,
            ])
            .Distinct()
            .Select(path => MetadataReference.CreateFromFile(path));

    /// <summary>
    /// Loads the banned-symbol analyzers by reflection from the folder that the BannedApiAnalyzers
    /// attribute names, so the tests need that folder on disk when they run.
    /// </summary>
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

    /// <summary>
    /// Reads a value stored as AssemblyMetadata in the test assembly. Single makes a missing or
    /// doubled key throw here instead of passing on a wrong path.
    /// </summary>
    private static string Metadata(string key) =>
        typeof(OwnedWorkRuleTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == key)
            .Value!;

    /// <summary>The list of refused symbols, as the build hands it to the analyzer.</summary>
    private sealed class Symbols(string text) : AdditionalText
    {
        /// <summary>
        /// The analyzer finds its list among the additional files by file name, so under an
        /// unrelated name the list would be ignored and nothing refused.
        /// </summary>
        public override string Path => "BannedSymbols.txt";

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
