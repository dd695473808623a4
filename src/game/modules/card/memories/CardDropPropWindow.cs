namespace Encore.Game.Modules.Card.Memories;

/// <summary>A memories item, and every card that gives it.</summary>
public sealed class CardDropPropWindow : Window
{
    public void SetData(List<RecollectionCardDropVo> cards, int propId)
    {
        MaskColor = Color.Black.WithAlpha(0.6f);
        Find<RecyclingList>("List")
            .Show(cards.Count, (cell, index) => cell.GetComponent<CardPropItem>().SetData(cards[index]));

        var picture = Find<RawImage>("FrameImage/PropImage");
        picture.Texture = MemoriesArt.Texture(PropUtils.ItemPath(propId));
        picture.Find<Text>("Text").Value = I18NManager.Get(
            "Recollection_CardDropPropWindowHaveNum",
            GlobalData.PropModel.GetUserProp(propId).Num
        );
        if (PropConst.GetTips(propId) is { } tip)
            PointerClickListener.Get(picture.SceneObject).onClick = _ => FlowText.ShowMessage(tip);
    }
}
