namespace Encore.Game.Modules.Shop.Gem;

/// <summary>
/// Loads the gem packs and buys them through the purchase agent, and the month card or a taste card of it. It takes
/// up a tap on a pack only while the page is the module on top, so that a shop beneath it buys nothing as well.
/// </summary>
public sealed class BuyGemController : Controller
{
    private const float ReloadAfter = 0.3f;

    public BuyGemView View = null!;
    public BuyGemModel BuyGemModel = null!;

    private static bool IsOnTop => ModuleManager.Instance.CurrentModule == ModuleConfig.MODULE_BUYGEN;

    public override void Start()
    {
        BuyGemModel = GetData<BuyGemModel>();
        Listen<RmbMallVo>(EventConst.BuyGemMall, OnRmbGiftClick);
        Listen<Google.Protobuf.Collections.RepeatedField<UserBuyRmbMallPB>>(EventConst.GetPayInfoSuccess, RefreshView);
        GetRule();
    }

    /// <summary>Stops listening to the packs' taps and the verified purchases.</summary>
    public override void Destroy() => base.Destroy();

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_USETASTECARD:
                TasteCard.Offer(UseTasteCard);
                break;
            case MessageConst.CMD_BUYMONTHCARD when GlobalData.PayModel.GetMonthCardProduct() is { } card:
                SdkHelper.PayAgent.Pay(card, PayType.None);
                break;
        }
    }

    public void GetRule() => Requests.Send<MallRuleRes>(this, CMD.MALL_RULE, null, apply: MallRuleCallBacK, show: null);

    public void MallRuleCallBacK(MallRuleRes res)
    {
        BuyGemModel.InitRule(res);
        GetUserInfo();
    }

    public void GetUserInfo() =>
        Requests.SendBlocking<MallInfoRes>(this, CMD.MALL_USERINFO, null, apply: MallInfoCallBack, show: null);

    public void MallInfoCallBack(MallInfoRes res)
    {
        BuyGemModel.InitUserMallInfo(res);
        View.SetData(BuyGemModel);
    }

    public void RefreshView(IEnumerable<UserBuyRmbMallPB> list)
    {
        Log.Error($"refresh{GlobalData.PlayerModel.PlayerVo.FirstRecharges.Count}");
        AudioManager.Instance.PlayEffect("buyGem");
        ClientTimer.Instance.DelayCall(Owners.NoScreen, GetUserInfo, ReloadAfter);
    }

    /// <summary>A cell that shows no pack buys nothing.</summary>
    public void OnRmbGiftClick(RmbMallVo? vo)
    {
        if (IsOnTop && vo != null && GlobalData.PayModel.GetProduct(vo.MallId) is { } product)
            SdkHelper.PayAgent.Pay(product, PayType.None);
    }

    public void UseTasteCard()
    {
        Log.Error($"{TasteCard.ItemId}");
        TasteCard.Use(this, GetTasteCardCallBack);
    }

    public void GetTasteCardCallBack(UseVipExperienceRes res) => TasteCard.Used(res, "Activity_UseVipCardSuccess");

    public void GetMonthCardReward() => MonthCardGems.Claim(this, GetMonthCardRewardCallBack);

    public void GetMonthCardRewardCallBack(ReceiveMonthCardGemRes res) => MonthCardGems.Book(res);
}
