/*
 * Fills one cell of the award list from an award. SetData looks up the cell's parts by name on
 * each call, then writes the name, picture and count into them. NameOf and PictureOf choose by the
 * award's resource kind, and each ends in a fallback arm.
 */
namespace Encore.Game.Common.Awards;

/// <summary>One row of the <see cref="ActivityAwardWindow"/>.</summary>
public class ActivityAwardItem : Component
{
    private RawImage _propImage = null!;
    private Text _propNameTxt = null!;
    private Text _ownTxt = null!;

    public void SetData(AwardPB award)
    {
        Log.Info($"{award.ResourceId} {award.Num} {award.Resource}");
        (_propImage, _propNameTxt, _ownTxt) = (
            Find<RawImage>("PropImage"),
            Find<Text>("PropNameTxt"),
            Find<Text>("ObtainText")
        );
        _propNameTxt.Value = NameOf(award);
        _propImage.Texture = ResourceManager.Load<Texture>(PictureOf(award));
        _ownTxt.Value = I18NManager.Get("GameMain_ActivityAwardItemObtainText", award.Num);
    }

    /// <summary>
    /// An item or card that its model does not know fails the when test and drops to the last arm,
    /// so the cell shows the name of the resource kind instead.
    /// </summary>
    private static string NameOf(AwardPB award) =>
        award.Resource switch
        {
            ResourcePB.Item when GlobalData.PropModel.GetPropBase(award.ResourceId) is { } item => item.Name,
            ResourcePB.Card when GlobalData.CardModel.GetCardBase(award.ResourceId) is { } card =>
                CardVo.SpliceCardName(card.CardName, card.Player),
            _ => ViewUtil.ResourceToString(award.Resource),
        };

    /// <summary>
    /// The forced Value relies on OfCurrency giving an id for each of the three currencies; a kind
    /// added to that arm needs one too.
    /// </summary>
    private static string PictureOf(AwardPB award) =>
        award.Resource switch
        {
            ResourcePB.Gold or ResourcePB.Gem or ResourcePB.Power => ItemIds.CurrencyPath(
                ItemIds.OfCurrency(award.Resource)!.Value
            ),
            ResourcePB.Memories => "Prop/particular/123456789",
            ResourcePB.Card => CardFacts.GetHeadPath(award.ResourceId),
            _ => ItemIds.ItemPath(award.ResourceId),
        };
}
