/*
 * Walks through a list of results with _index as the position, then builds a settlement list of
 * them. InitData must supply the cards before Show, which starts at the first; clicks go through
 * CutCard to the next card or, after the last, to SettlementShow. BackDrawCardView leaves the view
 * and clears the list again.
 */
namespace Encore.Game.Modules.Draw.Results;

/// <summary>Announces results in words, one at a time, and then lists them.</summary>
public sealed class ShowDrawCardView : View
{
    private List<DrawCardModel> _cardList = [];
    private int _index;

    private SceneObject ItemParent => Find("SettlementView/SettlementShow/Viewport/ItemParent");

    public void InitData(List<DrawCardModel> cardList) => _cardList = cardList;

    public override void Show(float delay = 0)
    {
        base.Show(delay);
        _index = 0;
        ShowCard();
    }

    public void CutCard()
    {
        if (_index < _cardList.Count)
            ShowCard();
        else
            SettlementShow();
    }

    public void ShowCard()
    {
        // Moves the position past the card as it reads it, so CutCard can compare _index with the
        // count. An empty list throws here, so Show needs at least one card.
        var card = _cardList[_index++];
        Find<Text>("ShowImg/TalkImg/TalkTxt").Value = I18NManager.Get("DrawCard_Hint11") + card.CardId;
        Find("ShowImg/IsNew").SetActive(card.IsNew);
        // SR and SSR cards open the share image unasked; for others it takes the share button.
        if (card.CardLevel is "SR" or "SSR")
            FlauntCard();
    }

    public void FlauntCard() => Find("ShareImg").SetActive(true);

    public void SettlementShow()
    {
        Find("SettlementView").SetActive(true);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        _cardList.ForEach(AddItem);
        Find<Text>("SettlementView/HintTxt").Value = I18NManager.Get("DrawCard_Hint12");
    }

    public void BackDrawCardView()
    {
        Hide();
        SendMessage(new Message(MessageConst.MODULE_VIEW_BACK_DRAWCARD));
        // Removes as many children as SettlementShow added, so _cardList must still be the same
        // list. ToList takes a copy first, because destroying items changes the children being
        // read.
        foreach (var item in ItemParent.Children.Take(_cardList.Count).ToList())
            item.DestroyNow();
        Find<Text>("SettlementView/HintTxt").Value = "";
        Find("SettlementView").SetActive(false);
    }

    protected override void Awake()
    {
        Find<Button>("ShowImg").Clicked += CutCard;
        Find<Button>("ShareImg").Clicked += Find("ShareImg").Hide;
        Find<Button>("ShowImg/ShareBtn").Clicked += FlauntCard;
        Find<Button>("ShowImg/SkipBtn").Clicked += SettlementShow;
        Find<Button>("SettlementView/BackBtn").Clicked += BackDrawCardView;
        PointerClickListener.Get(ItemParent.Parent!).onClick = _ => BackDrawCardView();
    }

    private void AddItem(DrawCardModel card)
    {
        var built = InstantiatePrefab("DrawCard/Prefabs/ShowCardItem", ItemParent);
        built.LocalScale = Vector2.One;
        var item = built.Find("ShowCardItem");
        item.Find("IsGet").SetActive(card.IsNew);
        item.Find<Text>("CardName").Value = card.CardName;
        // A level outside these three has no sprite to load, so its image is hidden.
        if (card.CardLevel is "R" or "SR" or "SSR")
            item.Find<Image>("CardLevel").Sprite = AssetManager.Instance.GetSpriteAtlas(
                $"UIAtlas_Battle_{card.CardLevel}"
            );
        else
            item.Find("CardLevel").SetActive(false);
    }
}
