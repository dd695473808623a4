namespace Encore.Game.Modules.Draw;

/// <summary>One drawn award, as the reveal and the result list show it.</summary>
public sealed class DrawCardResultVo
{
    public DrawCardResultVo(AwardPB award)
    {
        (CardId, Resource) = (award.ResourceId, award.Resource);
        if (Resource == ResourcePB.Fans)
            Name = MyDepartmentData.GetFansRule(CardId)?.FansName ?? "";
        else if (GlobalData.CardModel.GetCardBase(CardId) is { } card)
            (Name, Credit) = (CardVo.SpliceCardName(card.CardName, card.Player), card.Credit);
    }

    /// <summary>For a fan group, its type.</summary>
    public int CardId { get; }
    public string Name { get; } = "";

    /// <summary>True for a card that the player did not own before.</summary>
    public bool IsNew { get; set; }
    public CreditPB Credit { get; }
    public ResourcePB Resource { get; }

    /// <summary>The id of the voice line that an SSR card speaks.</summary>
    public string Dialog { get; set; } = "";

    public string CardPath => CardUtil.GetSmallCardPath(CardId);
    public string FunPath => CardFacts.GetFansHeadPath(CardId);

    /// <summary>The material of the glow that announces the result.</summary>
    public string GetShowMatPath() =>
        "DrawCard/Chouka/Materials/"
        + Credit switch
        {
            _ when Resource == ResourcePB.Fans => "13-lanxing",
            CreditPB.Ssr when this.ShowsCard => "13-zixing",
            CreditPB.Sr when this.ShowsCard => "13-fenxing",
            _ => "13-chengxing",
        };
}

/// <summary>What the draw's screens read of a result besides its fields.</summary>
internal static class DrawCardResults
{
    extension(DrawCardResultVo result)
    {
        public bool ShowsCard => result.Resource is ResourcePB.Card or ResourcePB.Puzzle or ResourcePB.Signature;
        public bool IsSsrCard => result.Resource == ResourcePB.Card && result.Credit == CreditPB.Ssr;

        /// <summary>The name, tagged when the award is only a fragment.</summary>
        public string Caption =>
            result.Resource == ResourcePB.Puzzle ? $"{result.Name}({I18NManager.Get("Card_PuzzleTap")})" : result.Name;
    }

    extension(DrawCardResultVo)
    {
        /// <summary>
        /// The result of an award that has not been credited yet. An award of another kind, or of a card that has no
        /// definition, has neither name nor rarity.
        /// </summary>
        public static DrawCardResultVo Of(AwardPB award, DrawData drawData)
        {
            var result = new DrawCardResultVo(award);
            result.IsNew =
                award.Resource == ResourcePB.Card && GlobalData.CardModel.GetUserCardById(result.CardId) == null;
            if (result.IsSsrCard)
                result.Dialog = drawData.GetRandomDialogById(result.CardId);
            return result;
        }
    }
}
