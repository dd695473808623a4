/*
 * Fills the collection tab and forwards taps on its cards. Start draws the cards that the model
 * holds, asks for fresh ones and draws again on the reply, while a second request brings the draw
 * table that the collected count waits for. A refresh message redraws the grid from the model.
 */
namespace Encore.Game.Modules.Card.Collection;

/// <summary>Reloads the player's cards for the collection, and opens the one that is tapped.</summary>
public sealed class CardCollectionController : Controller
{
    public required CardCollectionView View { get; init; }

    public override void Start()
    {
        // Stays up until OnGetCardTotalNum takes it down, not merely until the cards arrive.
        LoadingOverlay.Instance.Show();
        Listen<UserCardVo>(EventConst.CollectedCardClick, OnCardItemClick);
        Requests.Send<MyCardRes>(this, CMD.CARDC_MYCARD, null, apply: GlobalData.CardModel.InitMyCards, show: _ =>
            ShowAllCards()
        );
        ShowAllCards();
        Requests.LoadTable<DrawProbRes>(this, CMD.DRAWC_DRAW_PROBS, OnGetCardTotalNum, null);
        // Matches the unfiltered grid that ShowAllCards draws, because the panel's ChangeView
        // later filters by this value.
        GlobalData.CardModel.CurPlayerPb = PlayerPB.None;
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_CARD_REFRESH_USER_CARDS)
            ShowAllCards();
    }

    private void OnGetCardTotalNum(DrawProbRes res)
    {
        LoadingOverlay.Instance.Hide();
        // The view may be gone when the reply comes, so the overlay is hidden before this check
        // and the view is touched only after it.
        if (!View.IsAlive())
            return;
        GetData<DrawData>().InitData(res);
        View.SetCardNum(GlobalData.CardModel.OpenBaseCards);
    }

    private void OnCardItemClick(UserCardVo card) =>
        SendMessage(
            new Message(MessageConst.MODULE_CARD_COLLECTION_SHOW_CARD_DETAIL_VIEW, MessageReciverType.DEFAULT, card)
        );

    private void ShowAllCards() =>
        View.SetMyCardData(GlobalData.CardModel.UserCardList, PlayerPB.None, needtorefillcells: true);
}
