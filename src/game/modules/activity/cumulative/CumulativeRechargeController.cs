/*
 * Shows the tiers of the cumulative recharge and claims one when asked. Start loads the item
 * descriptions, builds the model and hands its tiers to the view. A ReceiveCumulativeAward event
 * carries the tier to claim to ReveiveRechargeAwardReq, which sends the request; the reply updates
 * the shared activity data and the player's rewards, then redraws the page. A refresh message
 * redraws the tiers and the tab dots in the same way, without a request.
 */
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>Claims a tier of the cumulative recharge, and leads to the shop's gems.</summary>
public sealed class CumulativeRechargeController : ActivityPageController<CumulativeRechargeView>
{
    /// <summary>The shop's page of gems.</summary>
    internal const int ShopGemPage = 5;

    private AccumulativeRechargeModel _model = null!;
    private AwardWindow? _window;

    public override void Start()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        Listen<AccumulativeRechargeVO>(EventConst.ReceiveCumulativeAward, ReveiveRechargeAwardReq);
        _model = new AccumulativeRechargeModel();
        View.SetData(_model.GetLongLastingVo());
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_GOTORECHARGE:
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SHOP, false, true, 0);
                break;
            case MessageConst.CMD_ACTIVITY_REFRESHACTIVITYDA:
                View.SetData(_model.GetLongLastingVo());
                RefreshTabDots();
                break;
        }
    }

    public void ReveiveRechargeAwardReq(AccumulativeRechargeVO vo) =>
        Requests.SendBlocking<ReceiveActivityAccumulativeRechargeAwardRes>(
            this,
            CMD.ACTIVITY_GETACCUMULATIVERECHARGE,
            new ReceiveActivityAccumulativeRechargeAwardReq { Id = vo.GearId, ActivityId = vo.ActivityId },
            apply: res =>
            {
                // The shared recharge info and the rewards are stored here, apart from the drawing
                // in show, which asks the model for its tiers again.
                GlobalData.ActivityModel.UpdateLongLastRechargeInfoBb(res.UserActivityAccumulativeRechargeInfo);
                RewardUtil.AddReward(res.Awards);
            },
            show: res =>
            {
                // A window still open from an earlier claim is filled again, so that two claims in
                // a row do not stack two windows.
                if (!_window.IsAlive())
                    _window = PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path);
                _window.SetData(res.Awards);
                View.SetData(_model.GetLongLastingVo());
                RefreshTabDots();
            }
        );
}
