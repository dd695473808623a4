/*
 * Drives the exchange shop between server, model and view. Start asks for the offer and, once it
 * arrives, fills the model and draws the view. A refresh begins with a message from the view, a
 * purchase with an event from a tile; both pass through a confirmation window before a request is
 * sent. Replies go into the model and the global balances first, and the view is then drawn from
 * that new state.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>Loads the offer, refreshes it for gems and buys a goods for integral.</summary>
public sealed class ExchangeShopController : Controller
{
    public required ExchangeShopView View { get; init; }

    private RefreshConfirmWindow? _refreshConfirmWindow;
    private ExchangeItemWindow? _exchangeItemWindow;
    private ExchangeShopModel _model = null!;
    /// <summary>
    /// The goods being bought, kept from the sending of the request so that both reply callbacks
    /// can reach it.
    /// </summary>
    private ExchangeVO? _vo;

    public override void Start()
    {
        Requests.Send<MallRes>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_MALL,
            null,
            res =>
            {
                _model.InitOpenExchangeShop(res);
                ShowOffer();
            },
            null
        );
        _model = GetData<ExchangeShopModel>();
        Listen<ExchangeVO>(EventConst.BuyExchangeItem, OpenBuyWindow);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_TRAININGROOM_EXCHANGESHOP_OPEN_REFRESH_NOTARIZE_WINDOW)
            OpenRefreshConfirmWindow();
    }

    private void OpenRefreshConfirmWindow()
    {
        // One confirmation at a time: a further request is ignored while the window is alive.
        if (_refreshConfirmWindow.IsAlive())
            return;
        _refreshConfirmWindow = PopupManager.ShowWindow<RefreshConfirmWindow>(RefreshConfirmWindow.Path);
        // The row must exist here. The view sends the opening message only while it holds a
        // refresh rule, and shows a toast otherwise.
        var price = _model.GetCurRefreshRules(_model.GetRefreshMallNum())!.ResourceNum;
        var left = _model.GetTodayMayRefreshNum();
        // Has to run before GetNoRefreshHint is read below, because a refusal is what writes that
        // hint.
        var may = _model.IsMayRefresh();
        _refreshConfirmWindow.SetData(price, left, may, _model.GetNoRefreshHint());
        _refreshConfirmWindow.WindowActionCallback = result =>
        {
            if (result == WindowEvent.Yes)
                SendRefreshReq();
        };
    }

    private void SendRefreshReq() =>
        Requests.SendBlocking<RefreshMallRes>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_REFRESHMALL,
            null,
            res =>
            {
                // The model must take the new list and count before ShowOffer reads them, or the
                // old goods and price would be drawn again.
                GetRefreshRes(res);
                ShowOffer();
            },
            null
        );

    private void GetRefreshRes(RefreshMallRes res)
    {
        _model.UpdateExchangeShops(res.Info);
        _model.UpdateRefreshMallNum(res.RefreshMallCount);
        GlobalData.PlayerModel.UpdateUserMoney(res.Money);
    }

    /// <summary>
    /// The rule passed on is that of the next refresh, or null when none is left, which the view
    /// shows as no price.
    /// </summary>
    private void ShowOffer() =>
        View.SetData(_model.GetExchangeShops(), _model.GetCurRefreshRules(_model.GetRefreshMallNum()));

    private void OpenBuyWindow(ExchangeVO vo)
    {
        if (_exchangeItemWindow.IsAlive())
            return;
        _exchangeItemWindow = PopupManager.ShowWindow<ExchangeItemWindow>(ExchangeItemWindow.Path);
        _exchangeItemWindow.SetData(vo);
        _exchangeItemWindow.WhenConfirmed(() => SendBuyExchangeItemReq(vo));
    }

    private void SendBuyExchangeItemReq(ExchangeVO vo)
    {
        _vo = vo;
        Requests.SendBlocking<ShoppingRes>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_SHOPPING,
            new ShoppingReq { SlotId = vo.SlotId },
            apply: GetBuyExchangeItemRes,
            show: _ => View.UpdateBuyLaterExchangeItemState(_vo!)
        );
    }

    private void GetBuyExchangeItemRes(ShoppingRes res)
    {
        GlobalData.TrainingRoomModel.UpdateCurIntegral(res.Integral);
        RewardUtil.AddReward(res.Awards);
        var bought = _vo!;
        // Marks the same object that the tile and the model's list hold, so the redraw in show
        // finds it sold.
        bought.IsBuy = true;
        _model.BuyLaterUpdateExchangeShops(bought);
    }
}
