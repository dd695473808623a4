/*
 * Runs an exchange from the tap on a good to the refreshed shop. A shop item raises
 * OnClickExchangeItem, the window opens and hands back the good and the chosen number, and the
 * request goes out if the player holds enough. The reply updates the props and ShopModel before
 * the view redraws from them.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>Opens a good's exchange window, checks the price, sends the exchange and applies its reply.</summary>
public sealed class ActivityMusicExchangeShopController : Controller
{
    private const string WindowPath = "ActivityMusicTemplate/Prefabs/ActivityMusicExchangeWindow";

    public required ActivityMusicExchangeShopView View { get; init; }
    /// <summary>
    /// The panel sets this before it calls Start, which reads it at once.
    /// </summary>
    public ActivityExchangeShopModel ShopModel { get; set; } = null!;
    private ActivityMusicExchangeWindow? _window;

    public override void Init() =>
        EventDispatcher.AddEventListener<ActivityExchangeShopVo>(EventConst.OnClickExchangeItem, OnClickExchangeItem);

    public override void Start() =>
        View.SetData(ShopModel.GetUserData, ShopModel.ExchangeItemId, ShopModel.ExchangeItemImgPath);

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEvent(EventConst.OnClickExchangeItem);
    }

    private void OnClickExchangeItem(ActivityExchangeShopVo vo)
    {
        // A further tap while the window is open is ignored, so windows do not stack.
        if (_window.IsOpen())
            return;
        _window = PopupManager.ShowWindow<ActivityMusicExchangeWindow>(WindowPath);
        _window.SetData(vo, OnClickExchangeBuyBtn);
    }

    private void OnClickExchangeBuyBtn(ActivityExchangeShopVo vo, int num)
    {
        // Three units at a price of 20 need 60: holding 59 shows the message and keeps the window
        // open, holding 60 goes on.
        if (GlobalData.PropModel.GetUserProp(vo.MallItemId).Num < num * vo.Price)
        {
            FlowText.ShowMessage(I18NManager.Get("ActivityMusicTemplate_NotEnoughToExchange"));
            return;
        }
        _window!.CloseWindow();
        Requests.Send<ActivityExchangeMallRes>(
            this,
            CMD.ACTIVITY_ACTIVITYEXCHANGEMALL,
            new ActivityExchangeMallReq
            {
                ActivityId = vo.ActivityId,
                MallId = vo.MallId,
                Num = num,
            },
            ExchangeSucceed,
            null
        );
    }

    /// <summary>The toast names the last award with its amount, between the awards and the paid item's count.</summary>
    private void ExchangeSucceed(ActivityExchangeMallRes res)
    {
        RewardUtil.AddReward(res.Awards);
        if (res.Awards.Count > 0)
        {
            var last = new RewardVo(res.Awards[^1]);
            FlowText.ShowMessage(I18NManager.Get("Activity_Get", last.Name, last.Num));
        }
        // The view reads the held count from PropModel, so this must come before
        // RefreshExchangeItemNum.
        GlobalData.PropModel.UpdateProps(new[] { res.UserItem });
        // This changes the goods that RefreshExchangeShopItem then draws, including the units left
        // that decide the sold-out cover.
        ShopModel.UpdateUserData(res.UserBuyActivityMall.ActivityId, res.UserBuyActivityMall);
        View.RefreshExchangeItemNum();
        View.RefreshExchangeShopItem(ShopModel.GetUserData);
    }
}
