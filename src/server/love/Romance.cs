using Encore.Server.Phone;

namespace Encore.Server.Love;

/// <summary>How things stand between a role and the four leads.</summary>
public sealed class Romance
{
    /// <summary>Affection levels count from 1, one above the curve's.</summary>
    private static readonly Curve AffectionCurve = new(First: 50, Step: 25, Top: 29);

    /// <summary>Total affection by the lead's number.</summary>
    public Dictionary<int, int> Affection { get; init; } = [];
    public Dictionary<int, int> DiaryElements { get; init; } = [];

    /// <summary>What the main screen shows.</summary>
    public Look OnDisplay { get; set; } = Look.Everyday(PlayerPB.Vardel);

    public static UserFavorabilityPB Record(Role role, PlayerPB lead)
    {
        var exp = role.State<Romance>().Affection.GetValueOrDefault((int)lead);
        return new UserFavorabilityPB
        {
            UserId = role.Id,
            Player = lead,
            Exp = exp,
            Level = AffectionCurve.LevelAt(exp) + 1,
            Apparel = { Look.Everyday(lead).ToApparel() },
        };
    }

    // TODO(love): add the gifts.
    [RuleTable("favorabilityC/favorabilityRule")]
    private static FavorabilityRuleRes Table() =>
        new()
        {
            FavorabilityLevelRules =
            {
                AffectionCurve.Levels.Select(level => new FavorabilityLevelRulePB
                {
                    Level = level + 1,
                    Exp = AffectionCurve.End(level),
                }),
            },
            DressUpUnlockRules = { Wardrobe.Rules },
            SceneUnlockRules = { PhoneCatalogue.UnlockRules },
        };

    [Handles("favorabilityC/favorabilityInfo")]
    private static FavorabilityInfoRes MyAffection(Role role) =>
        new()
        {
            UserFavorability = { Leads.All.Select(lead => Record(role, lead)) },
            UserFavorabilityInfo = new UserFavorabilityInfoPB { UserId = role.Id },
        };

    [Seeds(Seed.Veteran)]
    private static void OldFriends(Role role) =>
        role.Grant(Leads.All.Select(lead => Award.Of(ResourcePB.Favorability, (int)lead, 260)));
}
