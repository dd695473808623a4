namespace Encore.Game.Modules.Card.Memories;

/// <summary>The player's cards by lead, and the share of the collection that they make.</summary>
public sealed class CardListView : View
{
    private List<UserCardVo> _originalData = [];

    public void SetMyCardData(List<UserCardVo> cards, PlayerPB filter)
    {
        _originalData = cards;
        if (filter == PlayerPB.None)
            Find<Toggle>("TabBar/All").IsOn = true;
        var shown = cards.FindAll(card => filter.Admits(card.CardVo.Player));
        Find<RecyclingList>("CollectedCardList")
            .Show(shown.Count, (cell, index) => cell.GetComponent<RecollectionCardItem>().SetData(shown[index]));
    }

    public void SetTotalNum(int totalNum)
    {
        var count = GlobalData.CardModel.UserCardList.Count;
        var percent = totalNum == 0 ? 0 : count * 100 / totalNum;
        Find<Text>("CollectedCard/Text").Value = I18NManager.Get(
            "Recollection_CardListViewCollectedCardText",
            percent,
            count
        );
    }

    protected override void Awake() =>
        LeadFilter.Listen(Find("TabBar"), tab => SetMyCardData(_originalData, LeadFilter.LeadOf(tab)));
}
