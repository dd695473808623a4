using System.Net;
using System.Text;
using Encore.Server.Account;
using net.dravenor.csc.bean.protocol;

namespace Encore.Server.Service;

/// <summary>The help centre's answers, written in "articles.txt" beside the server's content.</summary>
public sealed record Article(
    long Id,
    long LabelId,
    string Question,
    string Answer,
    string KeyWords,
    int Hot,
    bool Login
)
{
    public const int HotCount = 8;

    public static IReadOnlyList<Article> All { get; } = Parse(Read());

    public static Article? Find(long id) => All.FirstOrDefault(article => article.Id == id);

    public bool Matches(string keyword) =>
        Question.Contains(keyword, StringComparison.OrdinalIgnoreCase)
        || Answer.Contains(keyword, StringComparison.OrdinalIgnoreCase)
        || KeyWords.Contains(keyword, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Entries begin with "# id | label id | flags | key words", where the flags may hold "hot N" (its place among the
    /// most asked) and "login" (it helps before logging in); the next line is the question and the rest the answer.
    /// </summary>
    public static List<Article> Parse(string text)
    {
        var articles = new List<Article>();
        string[]? head = null;
        var lines = new List<string>();
        void Close()
        {
            if (head is null)
                return;
            var body = lines
                .SkipWhile(string.IsNullOrWhiteSpace)
                .Reverse()
                .SkipWhile(string.IsNullOrWhiteSpace)
                .Reverse()
                .ToList();
            var flags = head[2].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var hot = Array.IndexOf(flags, "hot");
            articles.Add(
                new Article(
                    long.Parse(head[0]),
                    long.Parse(head[1]),
                    body[0],
                    string.Join("\n", body.Skip(1)).Trim(),
                    head[3],
                    hot >= 0 ? int.Parse(flags[hot + 1]) : 0,
                    flags.Contains("login")
                )
            );
        }
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (line.StartsWith("//", StringComparison.Ordinal))
                continue;
            if (line.StartsWith("# ", StringComparison.Ordinal))
            {
                Close();
                (head, lines) = ([.. line[2..].Split('|').Select(part => part.Trim())], []);
            }
            else if (head is not null)
                lines.Add(line.TrimEnd());
        }
        Close();
        return articles;
    }

    /// <summary>The most asked answers; before a login, those that help with logging in come first.</summary>
    public static IEnumerable<Article> MostAsked(bool loggedIn) =>
        All.Where(article => article.Hot > 0)
            .OrderBy(article => loggedIn || article.Login ? 0 : 1)
            .ThenBy(article => article.Hot)
            .Take(HotCount);

    /// <summary>The answer as a small page, for the link that the staff send with their first answer.</summary>
    public static byte[]? Page(long id) =>
        Find(id) is { } article
            ? Encoding.UTF8.GetBytes(
                $"""
                <!DOCTYPE html>
                <html lang="en"><head><meta charset="utf-8"><meta name="viewport" content="width=device-width">
                <title>{WebUtility.HtmlEncode(article.Question)}</title>
                <style>body{"{"}font-family:sans-serif;max-width:40em;margin:2em auto;padding:0 1em;color:#5a3340;background:#fff7f9{"}"}
                h1{"{"}font-size:1.4em;color:#c2506f{"}"}p{"{"}line-height:1.5{"}"}</style></head>
                <body><h1>{WebUtility.HtmlEncode(article.Question)}</h1>
                {string.Concat(
                    article.Answer.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(p =>
                        $"<p>{WebUtility.HtmlEncode(p)}</p>"
                    )
                )}
                <p><small>Encore help centre</small></p></body></html>
                """
            )
            : null;

    public SimpleKnowledge ToMessage(int gameType, KnowledgeVotes? votes, string account) =>
        new()
        {
            Id = Id,
            Name = Question,
            LabelId = LabelId,
            Content = Answer,
            GameType = gameType,
            State = 1,
            Type = Hot > 0 ? 1 : 0,
            Level = Hot,
            Good = votes?.Count(KnowledgeVotes.Helpful, account) ?? 0,
            Bad = votes?.Count(KnowledgeVotes.Unhelpful, account) ?? 0,
            UserState = votes?.Of(account) ?? 0,
            KeyWord = KeyWords,
        };

    private static string Read()
    {
        using var stream = typeof(Article).Assembly.GetManifestResourceStream("Encore.Server.Service.articles.txt")!;
        return new StreamReader(stream).ReadToEnd();
    }
}

/// <summary>
/// The votes on one answer, one for each account, and for each device that has filed before a login. A guest's vote
/// counts for the guest alone: guests cost an address next to nothing to make, and the counts are every player's to see.
/// </summary>
public sealed class KnowledgeVotes
{
    public const int None = 0;
    public const int Helpful = 1;
    public const int Unhelpful = 2;

    public Dictionary<string, int> Votes { get; init; } = [];

    /// <summary>The guests' votes, which only each guest sees.</summary>
    public Dictionary<string, int> OwnOnly { get; init; } = [];

    /// <summary>The votes of a grade, as the voter sees them: everyone's that count, and its own.</summary>
    public int Count(int grade, string voter = "") =>
        Votes.Values.Count(vote => vote == grade) + (voter != "" && OwnOnly.GetValueOrDefault(voter) == grade ? 1 : 0);

    public int Of(string account) => Votes.GetValueOrDefault(account, OwnOnly.GetValueOrDefault(account));

    /// <summary>Forgets a voter's votes on every answer.</summary>
    public static void Forget(Call call, string voter)
    {
        foreach (var votes in call.Data.All<KnowledgeVotes>())
        {
            votes.Votes.Remove(voter);
            votes.OwnOnly.Remove(voter);
        }
    }

    [ServicePath("/knowledgeC/searchHot")]
    internal static AccKnowledgeRes SearchHot(Call call, SimpleKnowledge request) =>
        Answer(call, request, Article.MostAsked(loggedIn: request.IsLogin != 1));

    [ServicePath("/knowledgeC/searchNormal")]
    internal static AccKnowledgeRes SearchNormal(Call call, SimpleKnowledge request) =>
        Answer(call, request, Article.All.Where(article => article.LabelId == request.LabelId));

    [ServicePath("/knowledgeC/searchByKeyWord")]
    internal static AccKnowledgeRes SearchByKeyWord(Call call, SimpleKnowledge request)
    {
        var keyword = request.KeyWord.Trim();
        return Answer(call, request, keyword.Length == 0 ? [] : Article.All.Where(article => article.Matches(keyword)));
    }

    [ServicePath("/knowledgeC/grade")]
    internal static RetMsg Grade(Call call, Grade request)
    {
        // A vote is every player's to see, so it counts only for an account, or a device that has filed before, whose
        // quota of filings bounds how many there are.
        var owner = Desk.Filer(call, Desk.GameType, request.UserAccount);
        Refusal.If(Desk.IsDeviceOwner(owner) && !Desk.HasFiled(call, owner), ServiceError.VotesNeedLogin);
        var voter = Desk.Holder(owner);
        Refusal.If(Article.Find(request.KnowledgeId) is null, ServiceError.UnknownArticle);
        Refusal.Unless(request.Grade_ is None or Helpful or Unhelpful, ServiceError.UnknownGrade);
        SetGuestsApart(call);
        var votes = call.Data.Get<KnowledgeVotes>(request.KnowledgeId);
        votes.Votes.Remove(voter);
        votes.OwnOnly.Remove(voter);
        if (request.Grade_ != None)
            (IsGuest(call, voter) ? votes.OwnOnly : votes.Votes)[voter] = request.Grade_;
        return new RetMsg();
    }

    private static bool IsGuest(Call call, string voter) => call.Data.Find<AccountRecord>(voter) is { IsGuest: true };

    /// <summary>Moves the guests' votes that were stored among everyone's to their own, once.</summary>
    private static void SetGuestsApart(Call call)
    {
        var apart = call.Data.Shared<GuestsApart>();
        if (apart.Done)
            return;
        foreach (var votes in call.Data.All<KnowledgeVotes>())
        foreach (var (voter, grade) in votes.Votes.Where(vote => IsGuest(call, vote.Key)).ToList())
        {
            votes.Votes.Remove(voter);
            votes.OwnOnly[voter] = grade;
        }
        apart.Done = true;
    }

    private sealed class GuestsApart
    {
        public bool Done { get; set; }
    }

    private static AccKnowledgeRes Answer(Call call, SimpleKnowledge request, IEnumerable<Article> articles)
    {
        SetGuestsApart(call);
        return new()
        {
            SimpleKnowLedge =
            {
                articles.Select(article =>
                    article.ToMessage(
                        request.GameType,
                        call.Data.Find<KnowledgeVotes>(article.Id),
                        Voter(call, request)
                    )
                ),
            },
        };
    }

    /// <summary>
    /// Whose votes the answers show: the account that the request names, when it proves it, or before a login the
    /// device's own.
    /// </summary>
    private static string Voter(Call call, SimpleKnowledge request) =>
        Desk.Proven(call) is { } proven ? (proven == request.UserAccount ? proven : "")
        : Desk.IsDevice(call, request.UserAccount) ? Desk.Holder(Desk.DeviceOwner(Desk.GameType, request.UserAccount))
        : "";
}
