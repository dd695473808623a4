namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>Claims the first-recharge prize with the chosen card, or leads to the shop's gems.</summary>
public sealed class ActivityFirstRechargeController : Controller
{
    /// <summary>The shop's page of gems.</summary>
    internal const int ShopGemPage = 5;

    public required ActivityFirstRechargeView View { get; init; }

    public override void Start()
    {
        var model = GetData<FirstRechargeModel>();
        View.SetData(model.IsRecharge(), model.GetFixedAwards(), model.GetOptionalAwards());
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_ACTIVITY_FIRST_RECHARGE_BTN:
                // Going back first, so that leaving this screen does not take the shop with it.
                ModuleManager.Instance.GoBack();
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SHOP, false, false, ShopGemPage);
                break;
            case MessageConst.CMD_ACTIVITY_FIRSTRECHARGE_GET_BTN:
                SendReceiveFirstPrizeReq((FirstRechargeVO)message.Body!);
                break;
        }
    }

    public void SendReceiveFirstPrizeReq(FirstRechargeVO vo)
    {
        Log.Info("SendGroup===>" + vo.Group);
        Requests.Send<ReceiveFirstPrizeRes>(
            this,
            CMD.ACTIVITY_RECEIVE_FIRSTPRIZE,
            new ReceiveFirstPrizeReq { Group = vo.Group },
            apply: res =>
            {
                GlobalData.PlayerModel.UpdataUserExtra(res.UserExtraInfo);
                RewardUtil.AddReward(res.Awards);
            },
            show: res =>
            {
                if (Container!.ModuleName == ModuleManager.Instance.CurrentModule)
                    View.ShowGetCardAnimation([.. res.Awards]);
                else
                    ShowAwardsWhereThePlayerIs(res.Awards);
            }
        );
    }

    /// <summary>
    /// A reply that comes while another screen covers this one shows every award, the card too, in a window over
    /// wherever the player is, and takes away this screen, whose prize is gone.
    /// </summary>
    private void ShowAwardsWhereThePlayerIs(IEnumerable<AwardPB> awards)
    {
        PopupManager
            .ShowWindow<FirstRechargeWindow>(FirstRechargeWindow.Path)
            .SetData([.. awards.Select(award => new FirstRechargeVO(award))]);
        ModuleManager.Instance.Remove(Container!.ModuleName);
    }
}
