using Encore.Game.Modules.Activity.Centre;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Activity.Fund;

/// <summary>Claims a level of the growth fund, and shows the fund again after it is bought.</summary>
public sealed class ActivityGrowthCapitalController : ActivityPageController<ActivityGrowthCapitalView>
{
    private GrowthCapitalModel _growthCapitalModel = null!;

    public override void Init() => Listen<int>(EventConst.GetGrowthFundAward, SendGrowthFundReq);

    public override void Start()
    {
        _growthCapitalModel = new GrowthCapitalModel();
        Sort(_growthCapitalModel.GrowthFunVos);
        View.SetData(_growthCapitalModel.GrowthFunVos);
    }

    public override void OnMessage(Message message)
    {
        if (
            message.Name == MessageConst.CMD_ACTIVITY_REFRESHACTIVITYDA
            && message.Params is [RepeatedField<UserBuyRmbMallPB> purchases, ..]
        )
            RefreshView(purchases);
    }

    public void RefreshView(RepeatedField<UserBuyRmbMallPB> userBuyRmbMallPbs)
    {
        RefreshTabDots();
        View.SetData(_growthCapitalModel.GrowthFunVos);
    }

    public void SendGrowthFundReq(int id)
    {
        Log.Error(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        LoadingOverlay.Instance.Show();
        Requests.Send<GrowthFundAwardRes>(
            this,
            CMD.ACTIVITY_GETGROWTHFUND,
            new GrowthFundAwardReq { Id = id },
            GetGrowthFund,
            null
        );
    }

    /// <summary>
    /// The toast comes before the awards, as the claim is told before it is stored, wherever the player is; the busy
    /// mask goes once the rows are drawn.
    /// </summary>
    public void GetGrowthFund(GrowthFundAwardRes res)
    {
        FlowText.ShowMessage(I18NManager.Get("Task_ReceiveRewardSuccess"), 0.5f);
        RewardUtil.AddReward(res.Awards);
        _growthCapitalModel.UpdateGrowthData(res.UserGrowthFund);
        this.IfHere(() =>
        {
            Sort(_growthCapitalModel.GrowthFunVos);
            View.SetData(_growthCapitalModel.GrowthFunVos);
        });
        LoadingOverlay.Instance.Hide();
        this.IfHere(RefreshTabDots);
    }

    /// <summary>Claimable first, then locked, then claimed; each keeps the order the list had.</summary>
    internal static void Sort(List<GrowthFunVo> levels)
    {
        var sorted = levels.Order().ToList();
        levels.Clear();
        levels.AddRange(sorted);
    }
}
