/*
 * Runs the exchange between the act screen and the server. Start loads the rule tables, whose
 * reply then asks for the player's act slots, and OnMessage turns the cards' messages into
 * requests or windows. Each reply first brings the SupporterActivityModel up to date, then shows
 * the result through IfHere, so the data are kept even when the screen has gone. The act id noted
 * at the request is needed at the reply, since by then the slot may hold another act.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>Asks for the acts and answers what the act cards ask: changes, collections, early finishes and purchases.</summary>
public sealed class ActivityChooseController : Controller
{
    private const float ToastSeconds = 0.5f;
    private const string StatisticsReason = "应援活动";

    public required ActivityChooseView View { get; init; }

    private AcitivityRewardTips? _rewardTips;
    private SupporterRewardWindow? _getRewardWindow;

    // The act of the slot being changed or collected, and of the slot being finished early, until the reply.
    private int _replaceActId;
    /// <summary>
    /// A field of its own, so an early finish does not overwrite the id noted for a change or a
    /// collection.
    /// </summary>
    private int _replaceActImmediateId;

    public SupporterActivityModel SupporterActivityModel { get; private set; } = null!;

    public override void Start()
    {
        GetUserData();
        EventDispatcher.TriggerEvent(EventConst.ChangeTopPower, true);
    }

    /// <summary>
    /// Sends the false that answers the true sent by Start.
    /// </summary>
    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.TriggerEvent(EventConst.ChangeTopPower, false);
    }

    /// <summary>
    /// Messages without a case here are ignored. Those that act on a slot or a rule read it from
    /// the first parameter, so the sender must supply it.
    /// </summary>
    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_SUPPORTERACTIVITY_GETMYENCOURAGE:
                GetMyEncourageActData();
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_DONEIMMEDIATE:
                var slot = (UserEncourageActVo)message.Params![0]!;
                // Nothing is sent until the player confirms, and the request is then for the slot
                // that the message named.
                PopupManager
                    .ShowConfirmWindow(
                        I18NManager.Get("SupporterActivity_NeedToDoImmediate"),
                        I18NManager.Get("Common_Hint"),
                        I18NManager.Get("Common_OK1"),
                        I18NManager.Get("Common_Cancel1")
                    )
                    .WhenConfirmed(() => OnDoneimmediate(slot));
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_BUYENCOURAGEPOWER:
                // The limit itself is already too many: with a limit of 5, a count of 4 still buys
                // and a count of 5 gets the toast.
                if (GlobalData.PlayerModel.PlayerVo.EncourageNum < GlobalData.PlayerModel.BuyEncouragePowerUpperlimit)
                    BuyEncouragePower();
                else
                    FlowText.ShowMessage(I18NManager.Get("SupporterActivity_BuyTimeMax"), ToastSeconds);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_GETREWARD:
                OnGetRewardReq((UserEncourageActVo)message.Params![0]!);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_REWARDTIPS:
                OpenRuleTips((EncourageActRuleVo)message.Params![0]!);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_REFRESH:
                // The view's own change of every offer names no slot; there is nothing to change then.
                if (message.Params is [UserEncourageActVo changed, ..])
                    OnRefeshReq(changed);
                break;
            // This only opens the offer; the request follows from BuyTimeReq once the player
            // confirms.
            case MessageConst.CMD_SUPPORTERACTIVITY_BuyInner:
                OfferStarts();
                break;
        }
    }

    [MemberNotNull(nameof(SupporterActivityModel))]
    public void GetUserData()
    {
        SupporterActivityModel = GetData<SupporterActivityModel>();
        LoadingOverlay.Instance.Show();
        // The overlay stays up for the act list that follows the rules.
        Requests.LoadTable<EncourageActRulesRes>(
            this,
            CMD.SUPPORTERACTIVITY_ENCOURAGEACTRULES,
            OnGetEncourageActRules,
            null
        );
    }

    /// <summary>
    /// Reached after the rules have loaded and also by message, so the slots can be fetched again
    /// without loading the rules again.
    /// </summary>
    public void GetMyEncourageActData() =>
        Requests.SendBlocking<MyEncourageActsRes>(
            this,
            CMD.SUPPORTERACTIVITY_MYENCOURAGEACTS,
            null,
            OnMyEncourageActData,
            null,
            applyError: GetUserActDataErrorCallBack
        );

    public void OnRefeshReq(UserEncourageActVo slot)
    {
        // Noted before sending, because RefreshOnReq gives the model the outgoing act's id and the
        // reply's slot carries the incoming one.
        _replaceActId = slot.ActId;
        Log.Error(_replaceActId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Requests.SendBlocking<RefreshRes>(
            this,
            CMD.SUPPORTERACTIVITY_REFRESH,
            new RefreshReq { Id = slot.Id },
            RefreshOnReq,
            null
        );
    }

    public void OnGetRewardReq(UserEncourageActVo slot)
    {
        // GetRewardOnReq needs this id twice: to update the slot, and to find which fans the
        // collected act gives back.
        _replaceActId = slot.ActId;
        Requests.SendBlocking<GetAwardRes>(
            this,
            CMD.SUPPORTERACTIVITY_GETAWARD,
            new GetAwardReq { Id = slot.Id, ActId = slot.ActId },
            GetRewardOnReq,
            null
        );
    }

    public void OnDoneimmediate(UserEncourageActVo slot)
    {
        _replaceActImmediateId = slot.ActId;
        Requests.SendBlocking<DoneImmediateRes>(
            this,
            CMD.SUPPORTERACTIVITY_DONEIMMEDIATE,
            new DoneImmediateReq { Id = slot.Id, ActId = slot.ActId },
            DoneImmeediateOnReq,
            null
        );
    }

    public void BuyTimeReq() =>
        Requests.SendBlocking<BuyInterCountRes>(this, CMD.SUPPORTERACTIVITY_BUYINNER, null, BuyTimeOnReq, null);

    /// <summary>
    /// Call it after the model has taken in the changed slot, as it shows the
    /// RefreshUserStartActItem found there. The finish times are pushed whether or not the screen
    /// is still here.
    /// </summary>
    public void RefreshStartItem(bool isReceiveAwrad)
    {
        var changed = SupporterActivityModel.RefreshUserStartActItem!;
        this.IfHere(() => View.RefreshStartItemData(changed, isReceiveAwrad));
        SupporterActivityModel.PushActFinishTime();
    }

    public void RefreshBuyTime(int n) => View.SetLeftTimes(n);

    /// <summary>
    /// Redraws from the model as it stands, with 0 where a list reply would give the next refresh
    /// time. Unlike ShowSlots it neither sorts nor checks for the screen, so the slots must be
    /// loaded and the view present.
    /// </summary>
    public void UpdateUserData() =>
        View.SetData(
            SupporterActivityModel.UserEncourageActVos!,
            SupporterActivityModel,
            SupporterActivityModel.RefreshCount,
            0
        );

    private void OnGetEncourageActRules(EncourageActRulesRes res)
    {
        var model = SupporterActivityModel;
        // The rules go into the model once; if it already holds them, this reply leaves them alone
        // and only the slots are fetched anew.
        if (model.EncourageActRuleVos is null)
        {
            model.InitEncourageActRule(res.EncourageActivityRules);
            model.InitEncourageRefresh(res.EncourageActivityRefreshRules);
            model.InitEncourageDone(res.EncourageActivityDoneRules);
            model.InitActBuyRule(res.EncourageActivityBuyRules);
        }
        GetMyEncourageActData();
    }

    // The replies here run whole in their given order: what they bring, and the toasts that say so, land whatever
    // became of the screen, and each step that shows on it runs only while it is here.
    private void OnMyEncourageActData(MyEncourageActsRes res)
    {
        var model = SupporterActivityModel;
        model.GetMyEncourageActs(res.UserEncourageActivitys);
        model.RefreshCount = res.RefreshCount;
        // Sorted before the view is given the list, so the cards follow the model's order.
        model.SortTheUserVo();
        this.IfHere(() =>
        {
            View.SetData(model.UserEncourageActVos!, model, res.RefreshCount, res.NextRefreshTime);
            View.SetLeftTimes(res.LeftInterCount);
        });
        // OfferStarts works out the next price and the purchases left from this count, so it is
        // kept even when the view is gone.
        model.hasBuyTime = res.BuyInterCount;
        model.leftBuyTime = res.LeftInterCount;
        model.PushActFinishTime();
    }

    /// <summary>The slots held so far stay on the cards; the first failure finds none, and shows none.</summary>
    private void GetUserActDataErrorCallBack(HttpErrorVo error) => UpgrageUserData();

    /// <summary>
    /// A failed request brings no next refresh time, hence the 0.
    /// </summary>
    private void UpgrageUserData() => ShowSlots(0);

    private void ShowSlots(long next)
    {
        var model = SupporterActivityModel;
        model.SortTheUserVo();
        this.IfHere(() => View.SetData(model.UserEncourageActVos!, model, model.RefreshCount, next));
    }

    private void RefreshOnReq(RefreshRes res)
    {
        var model = SupporterActivityModel;
        FlowText.ShowMessage(I18NManager.Get("SupporterActivity_ChangeSuccess"), ToastSeconds);
        // The count is raised here and not read from the reply. It must rise before the view's
        // cost and the statistics event use it: after two changes, the third passes 3 to both.
        model.RefreshCount++;
        Log.Info($"The act {_replaceActId} gives way to {res.UserEncourageActivity.ActId}");
        model.UpdateEncourageActs(res.UserEncourageActivity, _replaceActId);
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        this.IfHere(() =>
        {
            // The slot is looked up again by its id, so the card gets the model's own object,
            // which the update above must have put there.
            View.RefreshOneActivity(model.GetUserActVo(res.UserEncourageActivity.Id)!);
            View.refreshCostGoldNum(model.RefreshCount);
        });
        SdkHelper.StatisticsAgent.OnEvent("应援活动刷新", model.RefreshCount);
    }

    /// <summary>
    /// The slot is updated first because AfterPayOut shows the item that the model holds as
    /// changed. This handler applies no money total, so what PayOut adds is what the player's
    /// holdings gain.
    /// </summary>
    private void GetRewardOnReq(GetAwardRes res)
    {
        SupporterActivityModel.UpdateEncourageActs(res.UserEncourageActivity, _replaceActId);
        PayOut(res.Awards, res.ExtraAwards, res.DroppingItem);
        ShowRewards(res.Awards, res.ExtraAwards, res.DroppingItem);
        ReturnFans(_replaceActId);
        AfterPayOut(res.Awards);
    }

    private void DoneImmeediateOnReq(DoneImmediateRes res)
    {
        FlowText.ShowMessage(I18NManager.Get("SupporterActivity_SpeedUpSuccess"), ToastSeconds);
        SupporterActivityModel.UpdateEncourageActs(res.UserEncourageActivity, _replaceActImmediateId);
        ReturnFans(_replaceActImmediateId);
        // With 100 gems, a price of 20 and an award of 5, PayOut makes 105 and the reply's total
        // then sets 85. In the other order the award would be counted twice, leaving 90.
        PayOut(res.Awards, res.ExtraAwards, res.DroppingItem);
        // The reply's money already holds the awards, so it goes in after them.
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        ShowRewards(res.Awards, res.ExtraAwards, res.DroppingItem);
        AfterPayOut(res.Awards);
    }

    private void BuyTimeOnReq(BuyInterCountRes res)
    {
        var model = SupporterActivityModel;
        // Read before the new total goes in, as the price reported below is the difference: 100
        // gems before and 70 after give 30.
        var gems = GlobalData.PlayerModel.PlayerVo.Gem;
        model.hasBuyTime = res.BuyInterCount;
        model.leftBuyTime = res.LeftInterCount;
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        this.IfHere(() => RefreshBuyTime(res.LeftInterCount));
        SdkHelper.StatisticsAgent.OnPurchase("应援活动次数购买", 1, gems - res.UserMoney.Gem);
    }

    /// <summary>The fans that the act took come back to their groups, whatever act the slot holds now.</summary>
    private void ReturnFans(int actId)
    {
        // The act must have an entry in EncourageRuleDic. Callers pass the id noted at the
        // request, since the slot has been updated by now.
        foreach (var (group, count) in SupporterActivityModel.EncourageRuleDic[actId].Fans)
            GlobalData.DepartmentData.UpdateFans(group, count);
    }

    private static void PayOut(
        IEnumerable<AwardPB> awards,
        IEnumerable<AwardPB> extra,
        IEnumerable<DroppingItemPB> dropped
    )
    {
        RewardUtil.AddReward(awards);
        RewardUtil.AddReward(extra);
        // Drops are turned into awards so that they are added the same way as the other two lists.
        RewardUtil.AddReward(dropped.Select(AwardOf));
    }

    private void ShowRewards(IList<AwardPB> awards, IList<AwardPB> extra, IList<DroppingItemPB> dropped)
    {
        // The rewards have been paid by now, so leaving here skips just the window, which would
        // otherwise open over another screen.
        if (IsGone)
            return;
        // An open window is filled again; a new one is made the first time or after the last was
        // closed.
        if (!_getRewardWindow.IsAlive())
            _getRewardWindow = PopupManager.ShowWindow<SupporterRewardWindow>(SupporterRewardWindow.Path);
        // The window gets copies, so it does not share its lists with the reply.
        _getRewardWindow!.SetData([.. awards], [.. extra], [.. dropped]);
    }

    /// <summary>
    /// Shared end of a collection and an early finish; the model's slot must be updated before it
    /// runs.
    /// </summary>
    private void AfterPayOut(IEnumerable<AwardPB> awards)
    {
        RefreshStartItem(true);
        if (!SupporterActivityModel.GetRewardActNum())
            EventDispatcher.TriggerEvent(EventConst.RefreshPoint);
        SdkHelper.StatisticsAgent.OnGemRewards(awards, StatisticsReason);
    }

    private void OpenRuleTips(EncourageActRuleVo rule)
    {
        if (!_rewardTips.IsAlive())
            _rewardTips = PopupManager.ShowWindow<AcitivityRewardTips>(AcitivityRewardTips.Path);
        _rewardTips!.SetData(rule);
    }

    private static void BuyEncouragePower() => QuickBuy.BuyGlodOrPorwer(ItemIds.EncourageEnergy, ItemIds.Gem);

    private void OfferStarts()
    {
        var model = SupporterActivityModel;
        // With 5 price rows and 2 purchases made, 3 are left and the next costs what rule 3 says,
        // as the rules are asked for by purchase number from 1. After 5 purchases none is left and
        // only the toast shows, so no rule past the last is looked up.
        var left = model.EncourageActBuyRulePbs.Count - model.hasBuyTime;
        if (left < 1)
        {
            FlowText.ShowMessage(I18NManager.Get("SupporterActivity_NoBuyTime"), ToastSeconds);
            return;
        }
        PopupManager
            .ShowConfirmWindow(
                I18NManager.Get("SupporterActivity_CostToBuy", model.GetBuyRulePb(model.hasBuyTime + 1)!.Gem, left),
                I18NManager.Get("Common_Hint"),
                I18NManager.Get("Common_OK1"),
                I18NManager.Get("Common_Cancel1")
            )
            .WhenConfirmed(BuyTimeReq);
    }

    private static AwardPB AwardOf(DroppingItemPB item) =>
        new()
        {
            Num = item.Num,
            ResourceId = item.ResourceId,
            Resource = item.Resource,
        };
}
