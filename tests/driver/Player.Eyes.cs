using Encore.Dev.Shots;

namespace Encore.Tests.Driver;

// What the player sees: the controls and texts of this moment, and pictures of the stage.
public sealed partial class Player
{
    /// <summary>Set by <c>./dev shots</c> to the folder that takes the pictures.</summary>
    internal static readonly string? ShotFolder = Environment.GetEnvironmentVariable("ENCORE_SHOTS");

    /// <summary>
    /// Whether a <see cref="Shot"/> fails on the faults of where things lie (<see cref="Sight.LayoutFaults"/>): it does,
    /// unless ENCORE_LAYOUT_FAULTS=report asks only that <c>./dev shots</c> list them, as while a screen is reworked.
    /// </summary>
    internal static readonly bool FailsOnLayout =
        Environment.GetEnvironmentVariable("ENCORE_LAYOUT_FAULTS") != "report";

    /// <summary>Whether the target is shown now. It may lie under a window; see <see cref="CanTap"/>.</summary>
    public bool Sees(string target) => Count(target) > 0;

    public int Count(string target) => Read(() => Target.Shown(target).Count);

    public bool CanTap(string target) => AimAt(target).Obstacle == null;

    public bool SeesText(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The visible texts, without markup: all of them, or those within the targets.</summary>
    public string[] Texts(string? within = null) => Read(() => Sight.Texts(within));

    /// <summary>Waits for the target and reads its text; several texts within it are joined by blanks.</summary>
    public string Text(string target) => WaitFor(target).Read(() => Sight.TextOf(Target.Shown(target)[0]));

    /// <summary>Waits for the target and gives its middle on the stage.</summary>
    public Vector2 PositionOf(string target) =>
        WaitFor(target).Read(() => Sight.AreaOf(Target.Shown(target)[0]).Center);

    /// <summary>Waits for the target and reads from its component: <c>Read("Tab", (Toggle tab) => tab.IsOn)</c>.</summary>
    public TResult Read<T, TResult>(string target, Func<T, TResult> query)
        where T : class => WaitFor(target).Read(() => query(Target.Shown(target)[0].GetComponent<T>()));

    /// <summary>
    /// Lets animations end and draws the stage as "feature/screen". The picture is kept only under <c>./dev shots</c>,
    /// along with lists of the texts that overflow their boxes, of those left in Chinese or as keys, and of the faults
    /// that <see cref="Sight.Faults"/> looks for. Outside it,
    /// a text left in Chinese or as a key fails the journey.
    /// </summary>
    public Player Shot(string name, float afterSeconds = 0.6f)
    {
        Wait(afterSeconds);
        var typed = _typed.ToArray();
        var untranslated = Read(() => Sight.Untranslated(typed));
        if (ShotFolder == null)
            Draw();
        else
            SaveShot(Path.Combine(ShotFolder, name), untranslated);
        ThrowOnFault();
        if (ShotFolder == null && untranslated is [_, ..])
            throw Failure($"\"{name}\" shows untranslated texts:\n  {string.Join("\n  ", untranslated)}");
        if (FailsOnLayout && Read(() => Sight.LayoutFaults()) is [_, ..] misplaced)
            throw Failure($"\"{name}\" shows things out of place:\n  {string.Join("\n  ", misplaced)}");
        return this;
    }

    /// <summary>Draws the stage for nobody, to meet the faults that only drawing shows.</summary>
    internal void Draw() => Client.Run(() => Renderer.Capture().Image.Dispose());

    private void SaveShot(string path, string[] untranslated)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var (png, faults) = Read(() => (Renderer.Capture().EncodePng(), Sight.Faults()));
        File.WriteAllBytes(path + ".png", png);
        NoteShot(Path.GetRelativePath(ShotFolder!, path));
        Report(path + ".overflow.txt", Read(() => Sight.Overflows()));
        Report(path + ".untranslated.txt", untranslated);
        Report(path + ".faults.txt", faults);
    }

    /// <summary>Tells <c>./dev shots</c> which journey took the screen, so that a run of other journeys leaves it be.</summary>
    internal static void NoteShot(string name) =>
        ScreenRecord.Note(ShotFolder!, name, TestContext.Current.TestClass?.TestClassName ?? "");

    private static void Report(string path, string[] lines)
    {
        if (lines is [_, ..])
            File.WriteAllLines(path, lines);
        else
            File.Delete(path);
    }

    /// <summary>Keeps a picture of the moment, and the whole log beside it.</summary>
    private string SaveFailurePicture()
    {
        var name = $"{TestContext.Current.TestMethod?.MethodName}-{_options.Seed}";
        var picture = SavePicture(Path.Combine(AppContext.BaseDirectory, "failures", name + ".png"));
        File.WriteAllLines(Path.ChangeExtension(picture, "log"), _log);
        return picture;
    }

    private string SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Read(() => Renderer.Capture().EncodePng()));
        return path;
    }
}
