using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Login.Data;

/// <summary>An award as a screen shows it.</summary>
public sealed class RewardVo
{
    private static readonly ResourcePB[] AppliedKinds =
    [
        ResourcePB.Item,
        ResourcePB.Puzzle,
        ResourcePB.Power,
        ResourcePB.Gem,
        ResourcePB.Gold,
        ResourcePB.Memories,
    ];

    private readonly bool _autoUpdateData;

    /// <param name="award">The award to show.</param>
    /// <param name="autoUpdateData">Also gives the player the award's items, fragments, money or energy.</param>
    public RewardVo(AwardPB award, bool autoUpdateData = false)
    {
        _autoUpdateData = autoUpdateData;
        InitAward(award);
    }

    public int Num { get; set; }
    public string Name { get; set; }

    /// <summary>Null for the kinds that have no icon.</summary>
    public string? IconPath { get; set; }

    /// <summary>The resource id, or the icon id of a currency.</summary>
    public int Id { get; set; }
    public ResourcePB Resource { get; set; }

    [MemberNotNull(nameof(Name))]
    public void InitAward(AwardPB award)
    {
        var currency = ItemIds.OfCurrency(award.Resource);
        Resource = award.Resource;
        Id = currency ?? award.ResourceId;
        Num = award.Num;
        Name = ItemIds.NameOf(award);
        IconPath = Resource switch
        {
            ResourcePB.Card or ResourcePB.Puzzle => CardFacts.GetHeadPath(Id),
            ResourcePB.Item => ItemIds.ItemPath(Id),
            ResourcePB.Fans => CardFacts.GetFansHeadPath(Id),
            _ => currency is null ? null : ItemIds.CurrencyPath(Id),
        };
        if (_autoUpdateData && AppliedKinds.Contains(Resource))
            RewardUtil.AddReward(award);
    }
}
