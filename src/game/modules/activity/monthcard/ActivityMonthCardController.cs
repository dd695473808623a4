using Encore.Game.Modules.Activity.Centre;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Activity.MonthCard;

/// <summary>Sells the month card and its packs, claims the card's daily gems and turns trial cards into days.</summary>
public sealed class ActivityMonthCardController : ActivityPageController<ActivityMonthCardView>
{
    private readonly RepeatPurchaseGuard _guard = new();
    private ShopModel _shopModel = new();

    private GiftPackWindow? _giftPackWindow;

    public override void Init()
    {
        Listen<UserBuyRmbMallVo>(EventConst.PayforSpecial, BuySpcialGift);
        Listen<int>(EventConst.PayforSpecialGift, OnPayGiftClick);
    }

    public override void Start() => GetService<ShopService>().SetCallback(InitMonthCardView, null).Execute();

    public void InitMonthCardView(ShopModel shopModel)
    {
        _shopModel = shopModel;
        View.SetData(shopModel);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_MALL_DAILYGEMREWARD:
                GetMonthCardReward();
                break;
            case MessageConst.CMD_USETASTECARD:
                AskToUseTasteCard();
                break;
            case MessageConst.CMD_BUYMONTHCARD:
                SdkHelper.PayAgent.PayMonthCard(PayType.None);
                break;
            case MessageConst.CMD_ACTIVITY_REFRESHACTIVITYDA:
                if (message.Params is [RepeatedField<UserBuyRmbMallPB> purchases, ..])
                {
                    _shopModel.UpdateUserRmbMallVo(purchases);
                    View.SetData(_shopModel);
                }
                else
                    Log.Error("message.Body is null" + (message.Params?.Length ?? 0));
                break;
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        ClientData.Clear();
    }

    public void GetMonthCardReward()
    {
        LoadingOverlay.Instance.Show();
        MonthCardGems.Claim(this, GetMonthCardRewardCallBack);
    }

    public void GetMonthCardRewardCallBack(ReceiveMonthCardGemRes res)
    {
        MonthCardGems.Announce();
        MonthCardGems.Book(res);
        View.SetData(_shopModel);
        RefreshTabDots();
        LoadingOverlay.Instance.Hide();
    }

    public void UseTasteCard()
    {
        LoadingOverlay.Instance.Show();
        Requests.Send<UseVipExperienceRes>(
            this,
            CMD.MonthCard_UseTasteCard,
            new UseVipExperienceReq { ItemId = ActivityMonthCardView.TasteCard },
            GetTasteCardCallBack,
            null
        );
    }

    /// <summary>The busy mask keeps the player on this page until the card's answer has redrawn it.</summary>
    public void GetTasteCardCallBack(UseVipExperienceRes res)
    {
        FlowText.ShowMessage(I18NManager.Get("Activity_UseVipCardSuccess"), 0.5f);
        GlobalData.PropModel.UpdateProps(new UserItemPB?[] { res.UserItem });
        GlobalData.PlayerModel.PlayerVo.UserMonthCard = res.UserMonthCard;
        EventDispatcher.TriggerEvent(EventConst.RefreshActivityImageAndActivityPage);
        View.SetData(_shopModel);
        LoadingOverlay.Instance.Hide();
    }

    public void BuySpcialGift(UserBuyRmbMallVo entry)
    {
        Log.Error("ComeHere!");
        if (!_giftPackWindow.IsOpen())
            _giftPackWindow = PopupManager.ShowWindow<GiftPackWindow>(GiftPackWindow.Path);
        _giftPackWindow.SetData(entry, _shopModel.RmbMallDic[entry.MallId]);
    }

    /// <summary>
    /// The shop hears the gift pack window's choice too; only the screen that opened the window pays. A purchase that
    /// the guard refuses shows its toast and leaves the pack's window open.
    /// </summary>
    public void OnPayGiftClick(int mallid)
    {
        // The shop's own pack window raises the same event, which this page must not pay for too.
        if (!_giftPackWindow.IsOpen())
            return;
        var product = GlobalData.PayModel.GetProduct(mallid);
        if (product != null && !_guard.TryBuy(mallid, () => SdkHelper.PayAgent.Pay(product, PayType.None)))
            return;
        _giftPackWindow.Close();
    }

    private void AskToUseTasteCard()
    {
        var held = GlobalData.PropModel.GetUserProp(ActivityMonthCardView.TasteCard).Num;
        if (held == 0)
        {
            FlowText.ShowMessage(I18NManager.Get("Shop_NoVipTaste"), 0.5f);
            return;
        }
        PopupManager.ShowConfirmWindow(I18NManager.Get("Shop_UseTasteCard", held, held)).WhenConfirmed(UseTasteCard);
    }
}
