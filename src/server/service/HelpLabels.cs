using Encore.Proto.CustomerService;
using Label = Encore.Proto.CustomerService.Label;

namespace Encore.Server.Service;

/// <summary>The help centre's labels: the topics of its answers, the kinds of ticket, and the words of a rating.</summary>
public static class HelpLabels
{
    /// <summary>The packaged content holds each topic's picture under this folder, named by the topic's id.</summary>
    public const string PictureFolder = "ServiceLabels";

    public static IReadOnlyList<(long Id, string Name)> Topics { get; } =
    [
        (11, "Account and login"),
        (12, "Energy and the day"),
        (13, "Story and concerts"),
        (14, "Cards and memories"),
        (15, "Draws, mail and friends"),
        (16, "Settings and repair"),
    ];

    /// <summary>The kinds of ticket that the game can file: payments, activities and games need lists that it never gives.</summary>
    public static IReadOnlyList<Label> Kinds { get; } =
    [
        Kind(
            21,
            0,
            "I can't log in",
            "Tell us the account you use, the message you see and the server you pick. Never send us a password."
        ),
        Kind(
            22,
            1,
            "A purchase went wrong",
            "Tell us when you bought it and what you expected to receive. Purchases here go through the sandbox store."
        ),
        Kind(
            23,
            4,
            "Another player",
            "Tell us the player's name and when it happened. A picture of what you saw helps us most."
        ),
        Kind(
            24,
            5,
            "Something else",
            "Anything the other kinds don't cover: a bug, a question, a missing reward. Pictures are welcome."
        ),
    ];

    /// <summary>What a player can say about an answer, by the number of stars given.</summary>
    public static IReadOnlyList<Label> Ratings { get; } =
    [
        .. Rating(1, 31, "Didn't help", "Too slow", "Hard to follow", "Not my question"),
        .. Rating(2, 41, "Only partly solved", "Took too long", "Unclear steps"),
        .. Rating(3, 51, "Solved in the end", "Could be quicker", "Polite", "A bit vague"),
        .. Rating(4, 61, "Solved", "Friendly", "Clear steps", "Quick"),
        .. Rating(5, 71, "Solved at once", "Very friendly", "Clear steps", "Quick reply", "Great help", "Thank you!"),
    ];

    public static Label? Kind(int titleType) => Kinds.FirstOrDefault(kind => kind.QuestionType == titleType);

    /// <summary>The file of a topic's picture, for a name such as "11.jpg"; null for any other name.</summary>
    public static string? PictureFile(LocalServer server, string file) =>
        file.EndsWith(".jpg", StringComparison.Ordinal)
        && long.TryParse(file[..^4], out var id)
        && Topics.Any(topic => topic.Id == id)
            ? Path.Combine(server.Options.PackagedContent, PictureFolder, file)
            : null;

    [ServicePath("/labelC/normal")]
    internal static LabelListRes Normal(Call call, LabelReq request) =>
        new()
        {
            Labels =
            {
                Topics.Select(topic => new Label
                {
                    Id = topic.Id,
                    Name = topic.Name,
                    ImgUrl = $"{call.Server.ServiceAddress}/labels/{topic.Id}.jpg",
                    GameType = request.GameType,
                }),
            },
        };

    [ServicePath("/labelC/questionType")]
    internal static LabelListRes QuestionTypes(LabelReq request) => For(request, Kinds);

    [ServicePath("/labelC/evaluation")]
    internal static LabelListRes Evaluation(LabelReq request) => For(request, Ratings);

    private static LabelListRes For(LabelReq request, IEnumerable<Label> labels) =>
        new() { Labels = { labels.Select(label => new Label(label) { GameType = request.GameType }) } };

    private static Label Kind(long id, int kind, string name, string remark) =>
        new()
        {
            Id = id,
            Name = name,
            Remark = remark,
            QuestionType = kind,
        };

    private static IEnumerable<Label> Rating(int stars, long firstId, params string[] names) =>
        names.Select(
            (name, index) =>
                new Label
                {
                    Id = firstId + index,
                    Name = name,
                    Level = stars,
                }
        );
}
