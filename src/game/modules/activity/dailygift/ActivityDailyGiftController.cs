/*
 * Runs the daily gift page. Start asks for the mall rules, their reply asks for the player's mall
 * state, and that reply fills the view, so both replies have gone into the one ShopModel before
 * the first drawing. A tap on a gift arrives as a PayforDaily event with a mall id and goes either
 * to the free package's request or to the store purchase. Paid purchases come back through
 * OnMessage, and the daily refresh event loads the player's state again.
 */
using Encore.Game.Modules.Activity.Centre;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Activity.DailyGift;

/// <summary>Takes the free package once a day, buys the paid daily gifts, and renews them at 06:00.</summary>
public sealed class ActivityDailyGiftController : ActivityPageController<ActivityDailyGiftView>
{
    private const float AfterRefresh = 2;

    private readonly RepeatPurchaseGuard _guard = new();
    private readonly ShopModel _shopModel = new();
    private AwardWindow? _awardWindow;
    /// <summary>
    /// The mall id of the free package last asked for. BuyGoldSuccessCallBack needs it to record
    /// the purchase and look up the gift, as it is handed the reply alone.
    /// </summary>
    private int _freeGift;

    public override void Init()
    {
        Listen<int>(EventConst.PayforDaily, OnPayforDaily);
        Listen(EventConst.DailyRefresh6, UpdateDailyGiftTime);
    }

    public override void Start()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        GetRule();
    }

    /// <summary>The busy mask stands from the rules until the player's mall state has come.</summary>
    public void GetRule()
    {
        LoadingOverlay.Instance.Show();
        Requests.Send<MallRuleRes>(this, CMD.MALL_RULE, null, MallRuleCallBacK, null);
    }

    public void MallRuleCallBacK(MallRuleRes res)
    {
        // The rules go in before the player's state is requested, as the view later looks up gifts
        // in the model's dictionaries by the ids of that state.
        _shopModel.InitRule(res);
        GetUserInfo();
    }

    public void GetUserInfo() =>
        Requests.SendBlocking<MallInfoRes>(this, CMD.MALL_USERINFO, null, MallInfoCallBack, null);

    public void MallInfoCallBack(MallInfoRes res)
    {
        _shopModel.InitUserMallInfo(res);
        View.SetData(_shopModel);
    }

    public override void OnMessage(Message message)
    {
        // The message counts only when its first parameter is a list of paid purchases; with other
        // or no parameters it is passed over.
        if (
            message.Name == MessageConst.CMD_ACTIVITY_REFRESHACTIVITYDA
            && message.Params is [RepeatedField<UserBuyRmbMallPB> purchases, ..]
        )
            UpdateDailyGift(purchases);
    }

    /// <summary>A mall id the store sells no product for starts no purchase.</summary>
    public void OnPayforDaily(int mallid)
    {
        // The free package is taken only while its BuyNum is 0. Once BuyGoldSuccessCallBack has
        // recorded a BuyNum of 1, the same id no longer matches here and goes on to the product
        // lookup.
        if (_shopModel.GetFreeGift is { BuyNum: 0 } free && mallid == free.MallId)
        {
            OnBuyGoldMallItemClick(_shopModel.GameMallDic[mallid], 1);
            return;
        }
        if (GlobalData.PayModel.GetProduct(mallid) is { } product)
            _guard.TryBuy(mallid, () => SdkHelper.PayAgent.Pay(product, PayType.None));
    }

    public void OnBuyGoldMallItemClick(GameMallVo vo, int num)
    {
        _freeGift = vo.MallId;
        Requests.SendBlocking<GotDailyPackageRes>(
            this,
            CMD.USER_GOTDAILYPACKAGE,
            new GotDailyPackageReq { MallId = vo.MallId, MallType = (int)vo.MallType },
            BuyGoldSuccessCallBack,
            null
        );
    }

    /// <summary>The busy mask keeps the player on this page until the package's answer has shown it.</summary>
    public void BuyGoldSuccessCallBack(GotDailyPackageRes res)
    {
        // Stored before the view is redrawn, because the free row reads GotDailyPackageStatus from
        // ExtInfo to choose between its open and taken looks.
        GlobalData.PlayerModel.PlayerVo.ExtInfo = res.UserExtraInfo;
        _shopModel.UpdateUserBuyGameMallVo(
            new UserBuyGameMallPB
            {
                BuyNum = 1,
                MallId = _freeGift,
                MallType = MallTypePB.MallGem,
            }
        );
        RewardUtil.AddReward(res.Award);
        if (!_awardWindow.IsAlive())
            _awardWindow = PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path);
        _awardWindow.SetData(res.Award);
        View.SetData(_shopModel);
        var good = _shopModel.GameMallDic[_freeGift];
        // A gift priced in gems is reported as a purchase with its price, one of another money
        // type as a plain event.
        if (good.MoneyTypePb == MoneyTypePB.MoGem)
            SdkHelper.StatisticsAgent.OnPurchase(good.MallName, res.Award.Count, good.RealPrice);
        else
            SdkHelper.StatisticsAgent.OnEvent(good.MallName, res.Award.Count);
        RefreshTabDots();
    }

    public void UpdateDailyGift(RepeatedField<UserBuyRmbMallPB> list)
    {
        // The mask goes before the check for an empty list, so that a message without purchases
        // still gives the page back to the player.
        LoadingOverlay.Instance.Hide();
        if (list.Count == 0)
            return;
        _shopModel.UpdateUserRmbMallVo(list);
        View.SetData(_shopModel);
    }

    public void UpdateDailyGiftTime()
    {
        EventDispatcher.TriggerEvent(EventConst.RefreshPoint);
        // Only the player's state is asked for again, after the delay; the rules loaded at the
        // start stay in use.
        ClientTimer.Instance.DelayCall(Owners.NoScreen, GetUserInfo, AfterRefresh);
    }
}
