using Encore.Server.Activity;
using Encore.Server.Mainline;

namespace Encore.Server.Guide;

/// <summary>The step that a role has reached in each tutorial.</summary>
public sealed class GuideProgress
{
    /// <summary>The main tutorial's step once the first three stories are read, which earns the first card.</summary>
    public const int FirstStoriesRead = 90;

    public const int MainGuideOver = 1000;
    public const int SupporterActsShown = 1020;
    public const int CardMemoriesShown = 1040;

    /// <summary>Level "1-3", the last of the first stories.</summary>
    private const int LastFirstStory = 103;

    public Dictionary<GuideTypePB, int> Steps { get; init; } = [];

    public static IEnumerable<UserGuidePB> Records(Role role) =>
        role.State<GuideProgress>().Steps.Keys.Select(type => Record(role, type));

    /// <summary>The first card, which the main tutorial gives, and then what the first day of signing in gives.</summary>
    public static IEnumerable<AwardPB> MainGuideAwards() =>
        [
            Award.Card(Collection.FirstCard),
            .. Welfare
                .Rules()
                .ActivityOptionalAwardRules.First(rule =>
                    rule.ActivityId == Welfare.SevenDay
                    && rule.OptionalActivityType == OptionalActivityTypePB.OptionalSevenDaySig
                    && rule.Id == 1
                )
                .FixedAward,
        ];

    [Seeds(Seed.PastTutorial)]
    internal static void Finished(Role role)
    {
        var steps = role.State<GuideProgress>().Steps;
        steps[GuideTypePB.MainGuide] = MainGuideOver;
        steps[GuideTypePB.EncourageActGuide] = SupporterActsShown;
        steps[GuideTypePB.CardMemoriesGuide] = CardMemoriesShown;
    }

    /// <summary>Steps only rise. Only the main tutorial's first step past the first stories pays: the first card.</summary>
    [Handles("userC/guide")]
    internal static GuideRes Reach(Role role, GuideReq request)
    {
        Refusal.Unless(Enum.IsDefined(request.GuideType) && request.GuideId > 0, GameError.BadRequest);
        var steps = role.State<GuideProgress>().Steps;
        var before = steps.GetValueOrDefault(request.GuideType);
        steps[request.GuideType] = Math.Max(before, request.GuideId);
        var reply = new GuideRes { UserGuide = Record(role, request.GuideType) };
        if (
            request.GuideType == GuideTypePB.MainGuide
            && before < FirstStoriesRead
            && request.GuideId >= FirstStoriesRead
            && role.State<Career>().HasPassed(LastFirstStory)
        )
        {
            var card = Award.Card(Collection.FirstCard);
            role.Grant(card);
            reply.Award.Add(card);
        }
        return reply;
    }

    private static UserGuidePB Record(Role role, GuideTypePB type) =>
        new()
        {
            UserId = role.Id,
            GuideType = type,
            GuideId = role.State<GuideProgress>().Steps[type],
        };
}
