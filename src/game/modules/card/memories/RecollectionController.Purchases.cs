/*
 * Sells energy and further plays of a card for gems. Both purchases ask the model for the next
 * price, open a window and leave the rest to BuyOnConfirm, which either shows a refusal or sends
 * the request. The success handlers then store the reply's figures in the shared models. They must
 * read the price before UpdateInfo, which moves the count of purchases on and with it the next
 * price.
 */
namespace Encore.Game.Modules.Card.Memories;

public sealed partial class RecollectionController
{
    /// <summary>The price that the model gives when the day's purchases are used up.</summary>
    private const int NoPriceLeft = -1;

    public void HandleBuyRecolletionPowerEvent() => BuyEnergy();

    public void BuyEnergy()
    {
        var price = _model.GetEnergyGem();
        var isSoldOut = price == NoPriceLeft;
        // Sold out still opens the window, at the last price: with prices for purchases 1 to 3 and
        // 3 made, no rule has number 4, so the third price is shown and confirming only gives the
        // hint.
        var window = PopupManager.ShowBuyWindow(
            ItemIds.RecollectionEnergy,
            ItemIds.Gem,
            isSoldOut ? _model.GetEnergyLastGem() : price
        );
        var request = new BuyMemoriesConsumeReq { Type = MemoriesConsumeTypePB.MemoriesBuyPower };
        BuyOnConfirm(window, isSoldOut ? "Recollection_Hint7" : null, request, OnBuyEnergySuccess);
    }

    public void BuyCount(int cardId, bool isInitiative) => ConsumeGem(cardId, isInitiative);

    /// <param name="isInitiative">False when a play found none left, rather than the player asking.</param>
    public void ConsumeGem(int cardId, bool isInitiative)
    {
        var price = _model.GetResetGem();
        var isSoldOut = price == NoPriceLeft;
        var window = PopupManager.ShowWindow<MemoriesReselatNumWindow>("Recollection/Prefabs/MemoriesReselatNumWindow");
        // The first figure is the purchases left: a ReselatMax of 5 with 2 made gives 3.
        window.SetData(
            _model.ReselatMax - _model.ResetTimes,
            isSoldOut ? _model.GetResetLastGem() : price,
            isInitiative
        );
        var request = new BuyMemoriesConsumeReq { Type = MemoriesConsumeTypePB.MemoriesReselatNum, CardId = cardId };
        BuyOnConfirm(window, isSoldOut ? "Recollection_BuyNumReachMax" : null, request, OnResetCountSuccess);
    }

    /// <summary>
    /// Whether to refuse is settled when the window opens, not on confirming; a null refusalKey
    /// means that the request is sent.
    /// </summary>
    private void BuyOnConfirm(
        Window window,
        string? refusalKey,
        BuyMemoriesConsumeReq request,
        Action<BuyMemoriesConsumeRes> onBought
    ) =>
        window.WhenConfirmed(() =>
        {
            if (refusalKey != null)
                FlowText.ShowMessage(I18NManager.Get(refusalKey));
            else
                Requests.Send(this, CMD.CARDMEMORIESC_BUYMEMORIESCONSUME, request, onBought, null);
        });

    private void OnBuyEnergySuccess(BuyMemoriesConsumeRes res)
    {
        SdkHelper.StatisticsAgent.OnPurchase("星缘回忆碎片购买", _model.GetEnergyGem(), 1);
        Player.UpdateUserPower(res.UserPower);
        Player.UpdateUserMoney(res.UserMoney);
        FlowText.ShowMessage(I18NManager.Get("Common_BuySucceed"));
        _model.UpdateInfo(res.UserCardMemoriesInfo);
    }

    private void OnResetCountSuccess(BuyMemoriesConsumeRes res)
    {
        GlobalData.RandomEventModel.AddRecollectionResetTimes(1);
        GiftOffers.AfterMemories();
        SdkHelper.StatisticsAgent.OnPurchase("星缘回忆次数重置", _model.GetResetGem(), 1);
        GlobalData.CardModel.UpdateUserCards(res.UserCard);
        Player.UpdateUserMoney(res.UserMoney);
        GlobalData.PropModel.UpdateProps(new[] { res.UserItem });
        _model.UpdateInfo(res.UserCardMemoriesInfo);
        // Needs UpdateUserCards above, as it reads the card back from the card model.
        ShowCard(res.UserCard.CardId);
        ShowBuyDesc();
    }
}
