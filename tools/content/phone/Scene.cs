/*
 * Reads the phone's scenes from rows of text, checks them and shapes them as the objects that
 * become the client's scripts. ReadAll opens a scene at each heading and hands the rows after it
 * to that scene's Add, which stores post details or parses a talk. Check runs once all rows are
 * read, because a talk may name followers written further down. Json relies on those checks and on
 * the names gathered while the talks were parsed, so it needs no cast.
 */
namespace Encore.Content.Phone;

/// <summary>
/// The heading's third word is matched to these names regardless of case, so renaming a member
/// changes what the scene files must say.
/// </summary>
internal enum SceneKind
{
    Chat,
    Call,
    Circle,
    Blog,
}

/// <summary>A voice line: the lead's murmur in a mood, for whole seconds.</summary>
internal sealed record VoiceClip(string Lead, string Mood, int Seconds)
{
    /// <summary>
    /// Names the sound in both the script and the audio asset. Lines with the same lead, mood and
    /// length share one clip, whatever their words.
    /// </summary>
    public string Id => $"{Lead}_{Mood}_{Seconds}";

    /// <summary>About as long as the words take to say, and as the bubble can show: 1 to 12 seconds.</summary>
    public static VoiceClip For(int lead, string words) =>
        new(
            SceneCast.LeadName(lead),
            words.EndsWith('?') ? "ask"
            : words.EndsWith('!') ? "happy"
            : words.EndsWith("...") ? "soft"
            : "calm",
            Math.Clamp((int)MathF.Round(words.Length / 14f), 1, 12)
        );
}

/// <summary>A line of a conversation or a call, or a comment under a post.</summary>
internal sealed record Talk(Row Row, int Id, int From, int To, string Words, VoiceClip? Voice, List<int> Followers);

/// <summary>One scene of the phone: a heading "= 1102 chat vardel | Rain check" and its rows.</summary>
internal sealed class Scene
{
    private const int MaxFollowers = 3;

    private Scene(Row heading, SceneCast cast)
    {
        Heading = heading;
        var words = heading[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [_, var id, var kind, var who] || heading.Count != 2)
            throw heading.Fault("a heading is '= id chat|call|circle|blog character | title'");
        Id = int.TryParse(id, out var number) && number > 0 ? number : throw heading.Fault($"'{id}' is not a scene id");
        Kind = Enum.TryParse<SceneKind>(kind, ignoreCase: true, out var parsed) ? parsed : throw heading.Fault($"'{kind}' is no kind of scene");
        // The kind is written in the heading and also implied by the id, and the two must agree:
        // 1102 must be a chat, 15000 a call. An id of 40000 or more has no kind, so it fails here
        // whatever the heading says.
        if (KindOf(Id) != Kind)
            throw heading.Fault($"{Id} is not the id of a {kind}: texts lie below 10000, calls below 20000, posts in the circle at 2xxxx and on the blog at 3xxxx");
        Character = cast.IdOf(who, heading);
        Title = heading[1];
    }

    public Row Heading { get; }
    public int Id { get; }
    public SceneKind Kind { get; }
    public int Character { get; }
    public string Title { get; }
    public List<Talk> Talks { get; } = [];
    public string Caption { get; private set; } = "";
    public string Picture { get; private set; } = "0";
    /// <summary>
    /// Kept in the order of the "counts" row, since Json picks them by index.
    /// </summary>
    public string[] Counts { get; private set; } = ["0", "0", "0"];
    public List<int> Start { get; private set; } = [];

    private bool IsPost => Kind is SceneKind.Circle or SceneKind.Blog;

    /// <summary>
    /// The arms are tried in order, so 15000 falls past the first and is a call. Negative numbers
    /// would count as chats, but the constructor refuses them before asking.
    /// </summary>
    public static SceneKind? KindOf(int id) =>
        id switch
        {
            < 10000 => SceneKind.Chat,
            < 20000 => SceneKind.Call,
            >= 20000 and < 30000 => SceneKind.Circle,
            >= 30000 and < 40000 => SceneKind.Blog,
            _ => null,
        };

    public static List<Scene> ReadAll(IEnumerable<SourceFile> files, SceneCast cast)
    {
        List<Scene> scenes = [];
        // The files are read as one run of rows, so rows at the top of a file that lacks a heading
        // would join the last scene of the file before.
        foreach (var row in files.SelectMany(file => file.Rows()))
        {
            if (row.Text.StartsWith("= "))
            {
                var scene = new Scene(row with { Text = row.Text[2..] }, cast);
                // The id also names the script's file, so two scenes may not share one.
                if (scenes.Find(other => other.Id == scene.Id) is { } twin)
                    throw row.Fault($"scene {scene.Id} is already written at {twin.Heading.Place}");
                scenes.Add(scene);
            }
            else
                (scenes.LastOrDefault() ?? throw row.Fault("a scene begins with '= id kind character | title'")).Add(row, cast);
        }
        scenes.ForEach(scene => scene.Check());
        return scenes;
    }

    /// <summary>
    /// Keys and property names go into the script letter for letter, so their spelling is part of
    /// the format. Chats and calls share one shape, in which a line without a voice has the clip
    /// "0" and length 0.
    /// </summary>
    public object Json() =>
        Kind switch
        {
            SceneKind.Circle => new Dictionary<string, object>
            {
                ["friendCircleSceneInfo"] = PostHeader(),
                ["friendCircleTalkInfos"] = Talks.Select(Comment),
            },
            SceneKind.Blog => new Dictionary<string, object>
            {
                ["weiboSceneInfo"] = new Dictionary<string, object>(PostHeader())
                {
                    ["ReadNum"] = Counts[0],
                    ["ConmentNum"] = Counts[1],
                    ["LikeNum"] = Counts[2],
                },
                ["weiboTalkInfos"] = Talks.Select(Comment),
            },
            _ => new
            {
                smsSceneInfo = new
                {
                    SceneId = $"{Id}",
                    SceneName = Title,
                    NpcId = Character,
                },
                smsTalkInfos = Talks.Select(talk => new
                {
                    TalkId = talk.Id,
                    NpcId = talk.From,
                    MusicID = talk.Voice?.Id ?? "0",
                    MusicLen = $"{talk.Voice?.Seconds ?? 0}",
                    TalkContent = talk.Words,
                    Selects = talk.Followers,
                }),
            },
        };

    /// <summary>
    /// The part that both kinds of post share; the blog copies it and adds its counts.
    /// </summary>
    private Dictionary<string, object> PostHeader() =>
        new()
        {
            ["SceneId"] = $"{Id}",
            ["SceneName"] = Title,
            ["BackgroundId"] = Picture,
            ["NpcName"] = PosterName,
            ["TitleContent"] = Caption,
            ["NpcId"] = Character,
            ["startSelect"] = Start,
        };

    /// <summary>
    /// Set by Add, and empty when a lead or the player posts. Check refuses a post without a "post"
    /// row, so it has been set before Json reads it.
    /// </summary>
    private string PosterName { get; set; } = "";

    /// <summary>
    /// NobodyInParticular is negative and has no entry in the names, so it must be caught before
    /// the lookup.
    /// </summary>
    private object Comment(Talk talk) =>
        new
        {
            TalkId = talk.Id,
            ReplyFromNpcId = talk.From,
            ReplyFromNpcName = _names[talk.From],
            ReplyToNpcId = talk.To,
            ReplyToNpcName = talk.To < 0 ? "" : _names[talk.To],
            Content = talk.Words,
            Selects = talk.Followers,
        };

    /// <summary>
    /// Filled by ParseTalk for everyone who speaks or is spoken to.
    /// </summary>
    private readonly Dictionary<int, string> _names = [];

    private void Add(Row row, SceneCast cast)
    {
        // A keyword counts only in the kinds of scene that use it. Elsewhere, such as "counts" in
        // a circle, the row is taken for a talk and fails there, as the word is no talk id.
        switch (row[0])
        {
            case "post" when IsPost:
                (Caption, Picture) = (row[1], row[2] is "" ? "0" : row[2]);
                break;
            case "counts" when Kind == SceneKind.Blog:
                Counts = [row[1], row[2], row[3]];
                if (!Counts.All(count => int.TryParse(count, out _)))
                    throw row.Fault("counts are the shares, comments and likes, in whole numbers");
                break;
            case "start" when IsPost:
                Start = Ids(row, row[1]);
                break;
            default:
                Talks.Add(ParseTalk(row, cast));
                break;
        }
        PosterName = cast.NameOf(Character);
    }

    private Talk ParseTalk(Row row, SceneCast cast)
    {
        if (row.Count is < 3 or > 4 || (row.Count == 4 && !row[3].StartsWith('>')))
            throw row.Fault(IsPost ? "a comment is 'id | from > to | words | > followers'" : "a talk is 'id | speaker [~] | words | > followers'");
        var id = int.TryParse(row[0], out var number) && number > 0 ? number : throw row.Fault($"'{row[0]}' is not a talk id");
        var speaker = row[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Marks must stand apart with spaces: "dromel ~" is a voice line, while "dromel~" would be
        // looked up as a name.
        var (from, to, voiced) = IsPost
            ? speaker switch
            {
                [var one] => (cast.IdOf(one, row), SceneCast.NobodyInParticular, false),
                [var one, ">", var other] => (cast.IdOf(one, row), cast.IdOf(other, row), false),
                _ => throw row.Fault("a comment's speaker is 'from' or 'from > to'"),
            }
            : speaker switch
            {
                [var one] => (cast.IdOf(one, row), SceneCast.NobodyInParticular, false),
                [var one, "~"] => (cast.IdOf(one, row), SceneCast.NobodyInParticular, true),
                _ => throw row.Fault("a speaker is a name, with '~' for a voice line"),
            };
        // Every lead speaks a call; in a chat only the lines marked with '~' are voice messages.
        voiced |= Kind == SceneKind.Call && SceneCast.IsLead(from);
        if (voiced && !SceneCast.IsLead(from))
            throw row.Fault("only the leads have voices");
        _names[from] = cast.NameOf(from);
        if (to >= 0)
            _names[to] = cast.NameOf(to);
        // Unique ids also let Check index the talks by id, which would throw on a duplicate.
        if (Talks.Exists(talk => talk.Id == id))
            throw row.Fault($"talk {id} is already written");
        // The slice drops the leading '>', so "> 4 5" gives the followers 4 and 5, and a bare ">"
        // gives none.
        return new Talk(row, id, from, to, row[2], voiced ? VoiceClip.For(from, row[2]) : null, row.Count == 4 ? Ids(row, row[3][1..]) : []);
    }

    /// <summary>
    /// Checks only that each id is a positive number; whether such a talk exists is known when
    /// Check looks it up.
    /// </summary>
    private static List<int> Ids(Row row, string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => int.TryParse(id, out var number) && number > 0 ? number : throw row.Fault($"'{id}' is not a talk id")),
        ];

    private void Check()
    {
        if (Talks.Count == 0 && !IsPost)
            throw Heading.Fault("a conversation needs a line");
        if (IsPost && Caption.Length == 0)
            throw Heading.Fault("a post needs its words: 'post | words | picture'");
        var byId = Talks.ToDictionary(talk => talk.Id);
        Talk Named(Row row, int id) => byId.GetValueOrDefault(id) ?? throw row.Fault($"there is no talk {id}");
        foreach (var talk in Talks)
        {
            if (talk.Followers.Count > MaxFollowers)
                throw talk.Row.Fault($"a talk has at most {MaxFollowers} followers");
            // Resolving the ids here also proves that each follower exists, which
            // CheckNoEndlessTalk takes for granted.
            var followers = talk.Followers.ConvertAll(id => Named(talk.Row, id));
            // With the next rule this leaves three cases: no follower, one line of a character, or
            // one to three lines of the player.
            if (followers.Select(IsPlayers).Distinct().Count() > 1)
                throw talk.Row.Fault("a choice is all the player's lines, or one character's line");
            if (followers.Count > 1 && !IsPlayers(followers[0]))
                throw talk.Row.Fault("only the player chooses between lines");
            // Talk 3 may lead to 4, but not to 2 or back to itself.
            if (Kind == SceneKind.Circle && talk.Followers.Exists(id => id <= talk.Id))
                throw talk.Row.Fault("in the circle a thread's ids grow");
        }
        var start = Start.ConvertAll(id => Named(Heading, id));
        // Only the first opening line is tested, and one of the player's may have any id.
        if (Kind == SceneKind.Circle && start is [{ From: not SceneCast.Player } first, ..] && first.Id != 1)
            throw Heading.Fault("a thread that the characters open starts at talk 1");
        if (start.Count > 1 && !start.TrueForAll(IsPlayers))
            throw Heading.Fault("a thread that opens with a choice opens with the player's lines");
        CheckNoEndlessTalk();
    }

    /// <summary>Characters' lines follow one another by themselves, so they must not come round again.</summary>
    private void CheckNoEndlessTalk()
    {
        var byId = Talks.ToDictionary(talk => talk.Id);
        foreach (var talk in Talks)
        {
            var seen = new HashSet<int>();
            // A character's line has at most one follower that is not the player's, so following
            // the first is enough. The walk ends at a player's line or at a line without
            // followers. If characters' lines run 1, 2, 3 and back to 1, the second visit to 1 is
            // the fault; a circle that passes through the player is allowed.
            for (var next = talk; next is { From: not SceneCast.Player }; next = next.Followers is [var first, ..] ? byId[first] : null)
            {
                if (!seen.Add(next.Id))
                    throw talk.Row.Fault("the characters' lines from here come round again without the player");
            }
        }
    }

    private static bool IsPlayers(Talk talk) => talk.From == SceneCast.Player;
}
