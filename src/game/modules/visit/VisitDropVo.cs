namespace Encore.Game.Modules.Visit;

/// <summary>One possible drop of a visit level, which may also be a card's fragments.</summary>
public sealed class VisitDropVo : DropVo
{
    public VisitDropVo(AwardPB award)
        : base(award)
    {
        Resource = award.Resource;
        PropId = award.ResourceId;
        if (Resource != ResourcePB.Puzzle)
            return;
        Name = GlobalData.CardModel.GetCardBase(PropId)!.CardName;
        OwnedNum = GlobalData.CardModel.GetUserPuzzleVo(PropId)?.Num ?? 0;
        IconPath = CardFacts.GetHeadPath(PropId);
    }

    public ResourcePB Resource { get; }
}
