/*
 * SetData fills the row and remembers the resource, and the tap handler set in Awake looks up the
 * description from what was remembered. Picture and AwardName are static and public, so other code
 * can get the same look without a row.
 */
namespace Encore.Game.Modules.Games;

/// <summary>
/// A row of a mini game's awards: its picture, its name and the amount, and for everything but a card its description
/// on a tap.
/// </summary>
public sealed class GameAwardItem : Component
{
    private int _resourceId;
    private ResourcePB _resource;

    /// <summary>
    /// Added once and reads the fields at the tap, so filling the row again changes the description
    /// without another handler. A resource without a description shows nothing.
    /// </summary>
    protected override void Awake() =>
        Find<Button>("ItemBg").Clicked += () =>
        {
            if (ClientData.GetItemDescById(_resourceId, _resource) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc, 0.5f);
        };

    public void SetData(ResourcePB resource, int resourceId, int count)
    {
        (_resource, _resourceId) = (resource, resourceId);
        Find<RawImage>("PropImage").Texture = ResourceManager.Load<Texture>(Picture(resource, resourceId));
        Find<Text>("PropNameTxt").Value = AwardName(resource, resourceId);
        Find<Text>("ObtainText").Value = I18NManager.Get("GameMain_ActivityAwardItemObtainText", count);
        // Set on every fill, so a row that held a card can be tapped again once it holds something
        // else.
        Find<Button>("ItemBg").Enabled = resource != ResourcePB.Card;
    }

    /// <summary>
    /// Card 12 gives "Head/12" and item 12 gives "Prop/12"; power, gems, gold and memories have one
    /// fixed picture each and ignore the id.
    /// </summary>
    public static string Picture(ResourcePB resource, int resourceId) =>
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
    /// A card missing from the card table fails the guard and falls to the general resource name; a
    /// missing item gives an empty name.
    /// </summary>
    public static string AwardName(ResourcePB resource, int resourceId) =>
        resource switch
        {
            ResourcePB.Card when GlobalData.CardModel.GetCardBase(resourceId) is { } card => CardVo.SpliceCardName(
                card.CardName,
                card.Player
            ),
            ResourcePB.Item => GlobalData.PropModel.GetPropBase(resourceId)?.Name ?? "",
            _ => ViewUtil.ResourceToString(resource),
        };
}
