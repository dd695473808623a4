/*
 * Compiles story rows into pages for the client. Play walks the rows in order: an '@' row sets the
 * scene, a '+' or '*' row sets the cast, and any other row becomes one page, silent for '...' and
 * spoken otherwise. The scene, the pending transition and the cast live in fields, so they pass
 * from row to row and from one Play call to the next on the same instance. A page therefore needs
 * an '@' row somewhere before it, and the order of the calls matters.
 */
namespace Encore.Content.Stories;

/// <summary>Turns the rows of a story script into pages, remembering the scene and who stands in it.</summary>
internal sealed class Stage(ContentFolder content)
{
    /// <summary>
    /// These four go out as an entity's type, a number that the client reads, so they can't be
    /// renumbered here alone.
    /// </summary>
    private const int Still = 0;
    private const int Frame = 1;
    private const int Figure = 3;
    private const int LivingLead = 4;
    private const int FullFrame = 330;
    private const int ShownLines = 3;
    /// <summary>
    /// A line that fills one row of the box gives 330 - (3 - 1) * 54 = 222, two give 276, and three
    /// or more give the full 330.
    /// </summary>
    private const int FrameLine = 54;

    // In the client's order.
    private static readonly string[] Transitions = ["cut", "white", "black", "fade", "wipe", "awake", "blur"];

    private readonly string[] _backdrops = Names(content, "backdrops.txt");
    private readonly string[] _tunes = [.. Names(content, "tunes.txt"), "silence"];
    private readonly string[] _expressions = Names(content, "expressions.txt");
    private readonly string[] _motions = Names(content, "motions.txt");
    private string[] _scene = [];
    private int _transition;
    /// <summary>
    /// Replaced whole and never changed in place, since a '...' page holds this very array.
    /// </summary>
    private object[] _cast = [];

    public List<Dictionary<string, object?>> Play(IEnumerable<Row> rows)
    {
        List<Dictionary<string, object?>> pages = [];
        foreach (var row in rows)
        {
            var words = row.Text.Split(' ')[1..];
            if (row.Text[0] == '@')
                SetScene(row, words);
            else if (row.Text[0] == '+')
                _cast = [.. words.Select((lead, index) => StillOf(lead, Spread(index, words.Length, 480)))];
            else if (row.Text[0] == '*')
                _cast = [.. words.Select((lead, index) => FigureOf(lead, Spread(index, words.Length, 236)))];
            else
                pages.Add(row.Text == "..." ? Page(row, _cast, voice: null) : Speak(row));
        }
        return pages;
    }

    private static string[] Names(ContentFolder content, string table) => [.. content.Rows(table).Select(row => row[0])];

    /// <summary>
    /// Centres the row on zero: three leads with a gap of 480 stand at -480, 0 and 480, two at -240
    /// and 240, and one at 0.
    /// </summary>
    private static float Spread(int index, int count, float gap) => (index - (count - 1) / 2f) * gap;

    private static void Require(Row row, IEnumerable<string> words, string[] known)
    {
        if (words.Except(known).FirstOrDefault() is { } unknown)
            throw row.Fault($"'{unknown}' means nothing here");
    }

    /// <summary>
    /// The first word is the backdrop and the rest may come in any order. With no words at all the
    /// checks pass, and it is the next page that fails.
    /// </summary>
    private void SetScene(Row row, string[] words)
    {
        Require(row, words.Take(1), _backdrops);
        Require(row, words.Skip(1), [.. _tunes, .. Transitions, "haze", "costume"]);
        (_scene, _cast) = (words, []);
        // FindIndex searches in the table's order and gives -1 when no transition is named, which
        // Max turns into 0, a cut; 'fade' gives 3.
        _transition = Math.Max(0, Array.FindIndex(Transitions, words.Contains));
    }

    private Dictionary<string, object?> Speak(Row row)
    {
        var line = Line.Parse(row);
        Require(row, line.Cues, [.. _expressions, .. _motions, "shake", "off"]);
        if (Cast.HasModel(line.Speaker) && !line.Cues.Contains("off"))
        {
            // The speaker stays for the lines of others, with the face as it is and the mouth shut.
            _cast = [LeadOf(line, speaks: false)];
            return Page(row, [LeadOf(line, speaks: true), FrameOf(line)], line.Voice);
        }
        // A speaker without a model, or one marked 'off', leaves the cast as it stands behind the
        // box.
        return Page(row, [.. _cast, FrameOf(line)], line.Voice);
    }

    private Dictionary<string, object?> Page(Row row, object[] entities, string? voice)
    {
        // Silence counts as a tune so that SetScene accepts it, and becomes the mute token below;
        // with no tune named the value stays null.
        var music = _scene.FirstOrDefault(_tunes.Contains);
        var page = new Dictionary<string, object?>
        {
            ["BgImageId"] = _scene.FirstOrDefault() ?? throw row.Fault("a scene must come first"),
            ["BgMusicId"] = music == "silence" ? "${mute}" : music,
            ["Width"] = 1080,
            ["Height"] = 1920,
            ["DubbingId"] = voice,
            ["EntityList"] = entities,
            ["CutScenesType"] = _transition,
            ["ScreenEffectType"] = _scene.Contains("haze") ? 1 : 0,
        };
        // Only the first page after an '@' row plays its transition; later pages cut.
        _transition = 0;
        return page;
    }

    private static object FrameOf(Line line) =>
        new
        {
            type = Frame,
            id = $"{Cast.StyleOf(line.Speaker)}",
            roleName = line.IsPlayer ? Cast.PlayerName : line.Speaker,
            dialog = line.Text,
            headId = line.Cues.Contains("off") ? line.Speaker.ToLowerInvariant() : null,
            shakeDialog = line.Cues.Contains("shake"),
            width = 984,
            height = FrameHeight(line),
        };

    /// <summary>
    /// The box is as tall as the line's lines, up to the three that it shows before it scrolls; a box with the head of
    /// a speaker off the stage stays whole, as the head needs its height.
    /// </summary>
    private static int FrameHeight(Line line) =>
        line.Cues.Contains("off") ? FullFrame : FullFrame - (ShownLines - Math.Min(ShownLines, line.FrameLines())) * FrameLine;

    private object LeadOf(Line line, bool speaks)
    {
        var expressionName = line.Cues.FirstOrDefault(_expressions.Contains) ?? "normal";
        // Without a gesture, as for any listener, Steps gives just the idle motion and the blink.
        var gesture = speaks ? line.Cues.FirstOrDefault(_motions.Contains) : null;
        return new
        {
            type = LivingLead,
            id = Cast.ModelOf(line.Speaker, onStage: _scene.Contains("costume")),
            y = -140,
            width = 1330,
            height = 2310,
            L2dScaleDataList = new[] { -0.85, 1.32, 1.7 },
            lipSpync = speaks,
            l2dPlayableList = Steps(expressionName, gesture),
        };
    }

    // A step with a duration is not repeated. A gesture must stop what plays, and is followed by the idle motion.
    private static object[] Steps(string expressionName, string? gesture)
    {
        const double duration = 0.1;
        object blink = new { motionName = "@eyeblink", interval = 3, duration };
        return gesture is null
            ? [new { motionName = "idle", expressionName }, blink]
            : [new { motionName = "@motionless", duration }, new { motionName = gesture, expressionName, duration }, new { motionName = "idle", delay = duration }, blink];
    }

    private static object StillOf(string lead, float x) => new { type = Still, id = lead, x, y = -190, width = 980, height = 1715 };

    private static object FigureOf(string lead, float x) =>
        new
        {
            type = Figure,
            id = lead,
            x,
            y = 540,
            width = 300,
            height = 500,
            playableList = new[] { new { animationName = "doing", speed = 1 } },
        };
}
