/*
 * Shows the player's cards, filtered by lead, in a recycling list, and the collected share as a
 * percentage. SetMyCardData keeps the whole list in _originalData and the filtered one in _data,
 * which the cells read by index. A tab press calls it again with _originalData, so each filter
 * starts from the whole collection.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>The player's cards by lead, and the share of the collection that they make.</summary>
public sealed class CardListView : View
{
    private RecyclingList _cardList = null!;
    private List<UserCardVo> _originalData = [];
    private List<UserCardVo> _data = [];
    private Text _collectedCardText = null!;
    private SceneObject _tabBar = null!;

    public void SetMyCardData(List<UserCardVo> cards, PlayerPB filter)
    {
        _cardList.Refill();
        _originalData = cards;
        _data = cards.FindAll(card => filter.Admits(card.CardVo.Player));
        if (filter == PlayerPB.None)
            _tabBar.GetChild(0).GetComponent<Toggle>().IsOn = true;
        _cardList.Count = _data.Count;
        _cardList.RefreshCells();
    }

    /// <summary>The tab that came on is the one the player has just pressed.</summary>
    public void OnTabChange(bool isOn)
    {
        // Tabs that go off are ignored. The lead comes from the name of the pressed object, so
        // renaming a tab changes what it filters.
        if (isOn && Selection.Current is { } pressed)
            SetMyCardData(_originalData, LeadFilter.LeadOf(pressed.Name));
    }

    public void ListUpdateCallback(SceneObject cell, int index) =>
        cell.GetComponent<RecollectionCardItem>().SetData(_data[index]);

    public void SetTotalNum(int totalNum)
    {
        var count = _originalData.Count;
        // The cast cuts off the fraction: 50 cards of 120 give 41. A total of 0 gives 0 and avoids
        // the division.
        var percent = totalNum == 0 ? 0 : (int)(count / (float)totalNum * 100f);
        _collectedCardText.Value = I18NManager.Get("Recollection_CardListViewCollectedCardText", percent, count);
    }

    protected override void Awake()
    {
        _cardList = Find<RecyclingList>("CollectedCardList");
        _cardList.Fill = ListUpdateCallback;
        _collectedCardText = Find<Text>("CollectedCard/Text");
        _tabBar = Find("TabBar");
        foreach (var toggle in _tabBar.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.Changed += OnTabChange;
    }
}
