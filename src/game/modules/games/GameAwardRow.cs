namespace Encore.Game.Modules.Games;

/// <summary>
/// A row of a mini game's awards: its picture, its name and the amount, and for everything but a card its description
/// on a tap.
/// </summary>
public abstract class GameAwardRow : Component
{
    private RawImage _propImage = null!;
    private Text _propNameTxt = null!;
    private Text _ownTxt = null!;
    private Button _itemBg = null!;
    private int _resourceId;
    private ResourcePB _resource;

    protected override void Awake()
    {
        _propImage = Find<RawImage>("PropImage");
        _propNameTxt = Find<Text>("PropNameTxt");
        _ownTxt = Find<Text>("ObtainText");
        _itemBg = Find<Button>("ItemBg");
        _itemBg.Clicked += () =>
        {
            if (ClientData.GetItemDescById(_resourceId, _resource) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc, 0.5f);
        };
    }

    protected void Show(ResourcePB resource, int resourceId, int count)
    {
        (_resource, _resourceId) = (resource, resourceId);
        _propImage.Texture = ResourceManager.Load<Texture>(Picture(resource, resourceId));
        _propNameTxt.Value = AwardName(resource, resourceId);
        _ownTxt.Value = I18NManager.Get("GameMain_ActivityAwardItemObtainText", count);
        _itemBg.Enabled = resource != ResourcePB.Card;
    }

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

    private static string AwardName(ResourcePB resource, int resourceId) =>
        resource switch
        {
            ResourcePB.Card => CardName(GlobalData.CardModel.GetCardBase(resourceId)!),
            ResourcePB.Item => GlobalData.PropModel.GetPropBase(resourceId)?.Name ?? "",
            _ => ViewUtil.ResourceToString(resource),
        };

    private static string CardName(CardPB card) => CardVo.SpliceCardName(card.CardName, card.Player);
}
