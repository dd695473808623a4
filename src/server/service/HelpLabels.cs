using Encore.Server.Storage;
using net.dravenor.csc.bean.protocol;
using Label = net.dravenor.csc.bean.protocol.Label;

namespace Encore.Server.Service;

/// <summary>The help centre's labels: the topics of its answers, the kinds of ticket, and the words of a rating.</summary>
public static class HelpLabels
{
    /// <summary>The packaged content holds each topic's picture under this folder, named by the topic's id.</summary>
    public const string PictureFolder = "ServiceLabels";

    private static readonly ServiceRules Rules = RulesFile.Read<ServiceRules>("service");

    public static IReadOnlyList<(long Id, string Name)> Topics { get; } =
    [.. Rules.Topics.Select(topic => (topic.Id, topic.Name))];

    /// <summary>The kinds of ticket that the game can file: payments, activities and games need lists that it never gives.</summary>
    public static IReadOnlyList<Label> Kinds { get; } =
    [.. Rules.Kinds.Select(kind => Kind(kind.Id, kind.Kind, kind.Name, kind.Remark))];

    /// <summary>What a player can say about an answer, by the number of stars given.</summary>
    public static IReadOnlyList<Label> Ratings { get; } =
    [.. Rules.Ratings.SelectMany(rating => Rating(rating.Stars, rating.FirstId, rating.Names))];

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

    private static IEnumerable<Label> Rating(int stars, long firstId, string[] names) =>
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

/// <summary>
/// The help centre's topics, kinds of ticket and rating words, written in the service content's "rules.json": a
/// rating's words take ids one after another from its first.
/// </summary>
internal sealed record ServiceRules(
    ServiceRules.Topic[] Topics,
    ServiceRules.TicketKind[] Kinds,
    ServiceRules.Rating[] Ratings
)
{
    public sealed record Topic(long Id, string Name);

    public sealed record TicketKind(long Id, int Kind, string Name, string Remark);

    public sealed record Rating(int Stars, long FirstId, string[] Names);
}
