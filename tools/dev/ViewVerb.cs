/*
 * Builds the content, clones one template onto a bare stage, lets the engine loop run for a moment
 * and writes the rendered result as a PNG. Describe binds the arguments to BuildAndDraw, which
 * turns expected failures into an exit code and leaves the work to Draw. The stage, Loop and
 * Renderer are shared engine state, so the order of steps in Draw matters: the clone is stripped
 * of scripts while its stage is inactive, and only then switched on.
 */
using System.CommandLine;
using Encore.Content;
using Encore.Content.Packing;
using Encore.Game.Common.Language;

namespace Encore.Dev;

/// <summary><c>./dev view</c>: draws one template as it is written, without the game behind it.</summary>
public sealed class ViewVerb : IVerb
{
    /// <summary>
    /// With FrameSeconds this advances the loop by 45 / 30 = 1.5 seconds before the picture is
    /// taken.
    /// </summary>
    private const int SettlingFrames = 45;
    private const float FrameSeconds = 1 / 30f;

    private readonly Argument<string> _template = new("template")
    {
        Description = "Its path below views/ or resources/, as in Kit/Sampler.",
    };
    private readonly Argument<FileInfo> _picture = new("out") { Description = "The PNG file to write." };
    private readonly Option<string[]> _show = new("--show") { Description = "The path of an inactive node to show." };
    private readonly Option<string[]> _hide = new("--hide") { Description = "The path of a node to hide." };
    private readonly Option<string> _ground = new("--on")
    {
        Description = "The colour behind it.",
        DefaultValueFactory = _ => "dusk",
    };
    private readonly Option<float> _scale = new("--scale")
    {
        Description = "Pixels per stage pixel.",
        DefaultValueFactory = _ => 0.5f,
    };

    public Command Describe()
    {
        var command = new Command("view", "Draw one template.") { _template, _picture, _show, _hide, _ground, _scale };
        command.SetAction(BuildAndDraw);
        return command;
    }

    private int BuildAndDraw(ParseResult arguments)
    {
        // The pattern matches only a list with at least one element, so an empty result goes on to
        // drawing.
        if (new ContentBuild(ContentBuild.ThisRepository).Run() is [_, ..] faults)
            return Faults.Report(faults);
        Log.Written += entry => Console.Error.WriteLine(entry.Message);
        try
        {
            Draw(arguments);
            return 0;
        }
        catch (Exception error)
            when (error is TemplateException or MissingNodeException or FormatException or IOException)
        {
            // An unknown template ends here too, because the FileNotFoundException from Find is an
            // IOException. Other kinds of exception are not caught.
            return Faults.Report([error.Message]);
        }
    }

    private void Draw(ParseResult arguments)
    {
        I18NManager.LoadLanguageConfig(I18NManager.LanguageType.English);
        var stage = new SceneObject("Stage", active: false);
        stage.AddComponent<Canvas>();
        stage.AddComponent<Shape>().Paint(arguments.GetRequiredValue(_ground));
        var view = Find(arguments.GetRequiredValue(_template)).Clone(stage);
        RemoveScripts(view);
        view.SetActive(true);
        stage.SetActive(true);
        // Paths start at the template's root, not at the stage. Hiding comes second, so a node
        // named in both options ends up hidden.
        Array.ForEach(arguments.GetValue(_show) ?? [], path => view.Find(path).SetActive(true));
        Array.ForEach(arguments.GetValue(_hide) ?? [], path => view.Find(path).SetActive(false));
        for (var i = 0; i < SettlingFrames; i++)
            Loop.Tick(FrameSeconds);

        var file = arguments.GetRequiredValue(_picture);
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, Renderer.Capture(arguments.GetValue(_scale)).EncodePng());
        foreach (var text in view.GetComponentsInChildren<Text>().Where(text => text.Overflows))
            Log.Warning($"{text.SceneObject.Path} overflows its box.");
    }

    /// <summary>
    /// Kit/Sampler is looked up as module/Kit/Sampler first and as Kit/Sampler only if that gives
    /// null, so a module template wins over one of the same name elsewhere.
    /// </summary>
    private static SceneObject Find(string name) =>
        AssetFinder.FromTemplate<SceneObject>("module/" + name)
        ?? AssetFinder.FromTemplate<SceneObject>(name)
        ?? throw new FileNotFoundException($"There is no template {name}.");

    // The game's scripts expect its models and managers; only those that are part of the look stay.
    private static void RemoveScripts(SceneObject view)
    {
        // Inactive nodes must be included, since the stage itself is still inactive here. Whatever
        // shares Component's assembly stays; from other assemblies only graphics, controls and
        // scroll views do.
        foreach (var component in view.GetComponentsInChildren<Component>(includeInactive: true))
            if (
                component.GetType().Assembly != typeof(Component).Assembly
                && component is not (Graphic or Control or ScrollView)
            )
                component.RemoveNow();
    }
}
