/*
 * The constructor wraps the award and, for a card, derives the picture paths and the name from the
 * card's id. Other awards keep empty strings and an NpcId of 0.
 */
namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>One award of the first-recharge prize; a card also carries its lead and its pictures.</summary>
public sealed class FirstRechargeVO
{
    public FirstRechargeVO(AwardPB award, int group = 0)
    {
        RewardVo = new RewardVo(award);
        Group = group;
        if (award.Resource != ResourcePB.Card)
            return;
        var id = award.ResourceId;
        BigCradImage = "Card/Image/" + id;
        SmallCradImage = "Head/" + id;
        Signature = "UIAtlas_Activity_" + id;
        // SetName must run before the next line, as it also sets NpcId: id 2005 gives lead 2 and
        // the path "Activity/FirstRechargeBG_2".
        var lead = SetName(id);
        ShowCardImage = "Activity/FirstRechargeBG_" + NpcId;
        CardName = $"{lead}•{GlobalData.CardModel.GetCardBase(id)!.CardName}";
    }

    public RewardVo RewardVo { get; }
    public string BigCradImage { get; } = "";
    public string SmallCradImage { get; } = "";
    public string ShowCardImage { get; } = "";
    public string Signature { get; } = "";
    public string CardName { get; } = "";
    public int Group { get; }
    public int NpcId { get; private set; }

    /// <summary>The card's lead, by the thousands of its id.</summary>
    public string SetName(int cardId)
    {
        var lead = cardId / 1000;
        // Outside 1 to 4 NpcId is left alone and the lead's name is empty.
        if (lead is < 1 or > 4)
            return "";
        NpcId = lead;
        return I18NManager.Get("Common_Role" + lead);
    }
}
