/*
 * Holds each role's affection for the leads, its diary elements and the looks in which the leads
 * appear. Record combines affection and look into the answer that gifts, dressing up and the
 * affection screen send back. Affection is added through Befriend, which hands it to the role as
 * an award instead of changing the totals here. OnDisplay, the main screen's look, is stored apart
 * from Looks, so setting one leaves the other as it was.
 */
using Encore.Server.Phone;

namespace Encore.Server.Love;

/// <summary>How things stand between a role and the four leads.</summary>
public sealed class Romance
{
    /// <summary>Affection levels count from 1, one above the curve's.</summary>
    private static readonly Curve AffectionCurve = new(First: 50, Step: 25, Top: 29);

    /// <summary>Total affection by the lead's number.</summary>
    public Dictionary<int, int> Affection { get; init; } = [];
    /// <summary>
    /// How many of each diary element the role holds, by element id.
    /// </summary>
    public Dictionary<int, int> DiaryElements { get; init; } = [];

    /// <summary>What the main screen shows.</summary>
    public Look OnDisplay { get; set; } = Look.Everyday(PlayerPB.Vardel);

    /// <summary>What each lead wears, by his number; a lead not yet dressed wears his everyday look.</summary>
    public Dictionary<int, Look> Looks { get; init; } = [];

    public static Look LookOf(Role role, PlayerPB lead) =>
        role.State<Romance>().Looks.GetValueOrDefault((int)lead) ?? Look.Everyday(lead);

    /// <summary>
    /// Compares the curve's own level, without the 1 that Record adds. A lead with no entry counts
    /// as having 0 affection.
    /// </summary>
    public static bool IsAtTop(Role role, PlayerPB lead) =>
        AffectionCurve.LevelAt(role.State<Romance>().Affection.GetValueOrDefault((int)lead)) == AffectionCurve.Top;

    public static void Befriend(Role role, PlayerPB lead, int affection) =>
        role.Grant(Award.Of(ResourcePB.Favorability, (int)lead, affection));

    /// <summary>
    /// The curve's level 0 is sent as 1 and its top, 29, as 30. Works for a lead without any stored
    /// affection or look, who gets 0 and his everyday wear.
    /// </summary>
    public static UserFavorabilityPB Record(Role role, PlayerPB lead)
    {
        var exp = role.State<Romance>().Affection.GetValueOrDefault((int)lead);
        return new UserFavorabilityPB
        {
            UserId = role.Id,
            Player = lead,
            Exp = exp,
            Level = AffectionCurve.LevelAt(exp) + 1,
            Apparel = { LookOf(role, lead).ToApparel() },
        };
    }

    /// <summary>
    /// Shifts levels by 1 just as Record does; the two must change together, or the client would
    /// match a lead to the wrong row.
    /// </summary>
    [RuleTable("favorabilityC/favorabilityRule")]
    internal static FavorabilityRuleRes Table() =>
        new()
        {
            FavorabilityItems = { Gifts.Rows },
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
    internal static FavorabilityInfoRes MyAffection(Role role) =>
        new()
        {
            UserFavorability = { Leads.All.Select(lead => Record(role, lead)) },
            UserFavorabilityInfo = new UserFavorabilityInfoPB { UserId = role.Id },
        };

    [Seeds(Seed.Veteran)]
    internal static void OldFriends(Role role) =>
        role.Grant(Leads.All.Select(lead => Award.Of(ResourcePB.Favorability, (int)lead, 260)));
}
