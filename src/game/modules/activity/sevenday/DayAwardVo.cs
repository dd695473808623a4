namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>
/// One day of a seven-day sign-in, of the standing one or of a season's: its awards, how its slot shows them, and
/// whether it can be claimed.
/// </summary>
public abstract class DayAwardVo
{
    protected const int StarMaterialKind = 8;

    protected DayAwardVo(ActivityOptionalAwardRulePB rule, int activityId)
    {
        ActivityId = activityId;
        DayId = rule.Id;
        IsSelect = rule.IsSelect;
        var awards = AwardsOf(rule);
        Rewards = [.. awards.Select(award => new RewardVo(award))];
        SetLook(awards);
    }

    public int ActivityId { get; }
    public int DayId { get; }
    public int IsSelect { get; }
    public string IconPath { get; private set; } = "";
    public bool IsShowGetBtn { get; set; }
    public bool IsShowGetMask { get; set; }
    public bool IsCardAward { get; private set; }
    public bool IsGiftbag { get; private set; }
    public bool IsPuzzle { get; private set; }
    public List<RewardVo> Rewards { get; }
    public string GiftbagName { get; private set; } = "";

    /// <summary>The awards the day gives: those to choose from, or the fixed ones.</summary>
    protected static IList<AwardPB> AwardsOf(ActivityOptionalAwardRulePB rule) =>
        rule.IsSelect switch
        {
            1 => rule.OptionalAward,
            0 => rule.FixedAward,
            _ => [],
        };

    /// <summary>The picture and the name of a day that gives more than one award, or none.</summary>
    protected abstract (string Icon, string Name) LookOfBag(IList<AwardPB> awards);

    private void SetLook(IList<AwardPB> awards)
    {
        if (awards is [var only])
        {
            IsCardAward = only.Resource == ResourcePB.Card;
            IsPuzzle = only.Resource == ResourcePB.Puzzle;
            IconPath = Rewards[0].IconPath ?? "";
            return;
        }
        IsGiftbag = true;
        (IconPath, GiftbagName) = LookOfBag(awards);
    }
}
