/*
 * Shows the grid of owned cards and carries the toggles that steer the whole collection panel.
 * SetMyCardData keeps the full list, filters it into a second one and redraws the grid, whose
 * cells read the filtered list by index. The toggles change nothing here themselves: they send
 * messages, and the visible change comes when the panel calls ChangeViewStae or ChangeTabBar.
 */
using static Encore.Game.Modules.Card.CardModule;

namespace Encore.Game.Modules.Card.Collection;

/// <summary>The tabs and the lead filter of the collection, and the grid of the player's cards.</summary>
public sealed class CardCollectionView : View
{
    private RecyclingList _cardList = null!;
    /// <summary>
    /// The caller's unfiltered list, held by reference. ChangeTabBar filters it anew, and
    /// SetCardNum counts it.
    /// </summary>
    private List<UserCardVo> _originalData = [];
    private List<UserCardVo> _data = [];
    private CardViewState _curState;
    /// <summary>
    /// Null until SetCardNum first runs; until then SetMyCardData leaves the count text alone.
    /// </summary>
    private int? _totalNum;
    private SceneObject _collectedCard = null!;
    private SceneObject _carddetailRedpoint = null!;
    private SceneObject _cardpuzzleRedpoint = null!;

    protected override void Awake()
    {
        _cardList = Find<RecyclingList>("CollectedCardList");
        // Reads the field at each call, so replacing _data is enough to feed the cells and the
        // callback need not be set again.
        _cardList.Fill = (cell, index) => cell.GetComponent<CollectedCardItem>().SetData(_data[index]);
        _collectedCard = Find("CollectedCard");
        _carddetailRedpoint = Find("TopTab/MyCardToggle/RedPoint");
        _cardpuzzleRedpoint = Find("TopTab/CardPuzzleToggle/RedPoint");

        Find<Toggle>("TopTab/MyCardToggle").SwitchedOn += OnMyCardClick;
        Find<Toggle>("TopTab/CardPuzzleToggle").SwitchedOn += OnCardPuzzleClick;
        Find<Toggle>("TopTab/CardDecompositionToggle").SwitchedOn += OnCardDecompositionClick;
        // The node's name chooses the lead: "Pask" sends Calvex, and a name that LeadOf does not
        // know sends None, which lists every card. Renaming a node therefore changes its filter.
        foreach (var filter in Find("TabBar").Children)
            SendWhenOn(filter, MessageConst.MODULE_CARD_TABBAR_SELECT_CHANGE, LeadFilter.LeadOf(filter.Name));
    }

    protected override void OnEnable() => _cardList.RefreshCells();

    public void SetMyCardData(List<UserCardVo> cards, PlayerPB filter, bool needtorefillcells)
    {
        if (needtorefillcells)
            _cardList.Refill();
        _originalData = cards;
        // FindAll builds a new list in the same order, so filtering leaves the caller's list
        // whole. With 12 cards, 3 of them Calvex's, that filter gives 3 cells while the count
        // still says 12.
        _data = cards.FindAll(card => filter.Admits(card.CardVo.Player));
        ShowTips();
        // Set after _data is replaced and before the cells are refreshed, so that the indexes fit
        // the new list.
        _cardList.Count = _data.Count;
        _cardList.RefreshCells();
        // Both red points come from the model as a whole, whatever the filter hides.
        _carddetailRedpoint.SetActive(GlobalData.CardModel.ShowCardDetailRedPoint);
        _cardpuzzleRedpoint.SetActive(GlobalData.CardModel.ShowCardPuzzleRedpoint);
        if (_totalNum is { } total)
            SetCardNum(total);
    }

    public void SetCardNum(int totalNum)
    {
        _totalNum = totalNum;
        var owned = _originalData.Count;
        _collectedCard.Find<Text>("Text").Value = I18NManager.Get(
            "Card_CollectNum",
            CardFacts.CollectedPercent(owned, totalNum),
            owned
        );
    }

    public void ChangeViewStae(CardViewState state)
    {
        _curState = state;
        ShowTips();
        _cardList.SceneObject.SetActive(state == CardViewState.MyCard);
        // The count stays visible over the fragment tab and is hidden only for resolving.
        _collectedCard.SetActive(state != CardViewState.Resolve);
    }

    public void ChangeTabBar(PlayerPB pb, bool needtorefill) => SetMyCardData(_originalData, pb, needtorefill);

    public void JumpToResolveState()
    {
        // The other tabs go off first, so that two are not on at once.
        Find<Toggle>("TopTab/MyCardToggle").IsOn = false;
        Find<Toggle>("TopTab/CardPuzzleToggle").IsOn = false;
        Find<Toggle>("TopTab/CardDecompositionToggle").IsOn = true;
    }

    /// <summary>
    /// Depends on both the tab and the filtered list, so it is called after either changes. A
    /// filter that leaves no cards shows the tips too.
    /// </summary>
    private void ShowTips() => Find("Tips").SetActive(_curState == CardViewState.MyCard && _data.Count == 0);

    private void OnMyCardClick() => ChangeView(CardViewState.MyCard);

    private void OnCardPuzzleClick() => ChangeView(CardViewState.Puzzle);

    private void OnCardDecompositionClick() => ChangeView(CardViewState.Resolve);

    private void ChangeView(CardViewState state) =>
        SendMessage(new Message(MessageConst.MODULE_CARD_COLLECTION_CHANEG_VIEW, state));

    private void SendWhenOn(SceneObject toggle, string message, Enum body) =>
        toggle.GetComponent<Toggle>().SwitchedOn += () => SendMessage(new Message(message, body));
}
