/*
 * Lists the cards given to SetData and shows the item's picture with the number held. Awake finds
 * the nodes that SetData writes to, so it has to run first.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>A memories item, and every card that gives it.</summary>
public sealed class CardDropPropWindow : Window
{
    private RecyclingList _cardList = null!;
    private List<RecollectionCardDropVo> _cards = [];
    private RawImage _propImage = null!;
    private Text _num = null!;

    public void SetData(List<RecollectionCardDropVo> cards, int propId)
    {
        MaskColor = Color.Black.WithAlpha(0.6f);
        _cards = cards;
        // Cells read _cards by index as they are filled, so the field must be set before this
        // call. It holds the caller's own list, not a copy.
        _cardList.Show(_cards.Count, (cell, index) => cell.GetComponent<CardPropItem>().SetData(_cards[index]));

        _propImage.Texture = MemoriesArt.Texture(ItemIds.ItemPath(propId));
        _num.Value = I18NManager.Get(
            "Recollection_CardDropPropWindowHaveNum",
            GlobalData.PropModel.GetUserProp(propId).Num
        );
        // Assignment replaces the former handler, so a repeated SetData leaves one tip, for the
        // new item.
        PointerClickListener.Get(_propImage.SceneObject).onClick = _ =>
            FlowText.ShowMessage(PropConst.GetTips(propId) ?? "");
    }

    protected override void Awake()
    {
        _cardList = Find<RecyclingList>("List");
        _propImage = Find<RawImage>("FrameImage/PropImage");
        _num = _propImage.Find<Text>("Text");
    }
}
