/*
 * Fills a row whose widgets the caller has already found, and keeps no state of its own: the
 * picture path and name come from the resource type and id, and the tap handler carries those two
 * values with it.
 */
namespace Encore.Game.Modules.Games;

/// <summary>
/// How a mini game's award row looks: its picture, its name and the amount, and for everything but a card its
/// description on a tap of the row's "ItemBg".
/// </summary>
internal static class GameAwardRow
{
    /// <summary>
    /// The row must have a button at "ItemBg"; it is the only widget looked up here, the others are
    /// passed in.
    /// </summary>
    public static void Show(
        SceneObject row,
        RawImage propImage,
        Text propNameTxt,
        Text ownTxt,
        ResourcePB resource,
        int resourceId,
        int count
    )
    {
        propImage.Texture = ResourceManager.Load<Texture>(Picture(resource, resourceId));
        propNameTxt.Value = AwardName(resource, resourceId);
        ownTxt.Value = I18NManager.Get("GameMain_ActivityAwardItemObtainText", count);
        var itemBg = row.Find<Button>("ItemBg");
        itemBg.Enabled = resource != ResourcePB.Card;
        // The handler captures this call's resource and id rather than reading fields, so it has
        // to be set on each showing for the tap to match the row.
        itemBg.SetListener(() =>
        {
            if (ClientData.GetItemDescById(resourceId, resource) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc, 0.5f);
        });
    }

    /// <summary>
    /// The id matters only for cards and for types without a fixed picture: item 7 loads "Prop/7",
    /// while gold loads the same picture for any id.
    /// </summary>
    private static string Picture(ResourcePB resource, int resourceId) =>
        resource switch
        {
            ResourcePB.Card => "Head/" + resourceId,
            ResourcePB.Power => "Prop/particular/20001",
            ResourcePB.Gem => "Prop/particular/30001",
            ResourcePB.Gold => "Prop/particular/10001",
            ResourcePB.Memories => "Prop/particular/123456789",
            _ => "Prop/" + resourceId,
        };

    /// <summary>
    /// A card or item id must exist in its table, because the entry is read without a null check.
    /// Other types are named by type alone.
    /// </summary>
    private static string AwardName(ResourcePB resource, int resourceId) =>
        resource switch
        {
            ResourcePB.Card => CardName(GlobalData.CardModel.GetCardBase(resourceId)!),
            ResourcePB.Item => GlobalData.PropModel.GetPropBase(resourceId)!.Name,
            _ => ViewUtil.ResourceToString(resource),
        };

    private static string CardName(CardPB card) => CardVo.SpliceCardName(card.CardName, card.Player);
}
