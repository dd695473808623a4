namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>Fills the main line's supporter step, has its heat counted again after every change, and lets the guide confirm it.</summary>
public sealed class SupporterController : Controller
{
    private BattleModel _battleModel = null!;

    public required SupporterView View { get; init; }

    public override void Start()
    {
        Own(EventConst.UpdateSupporterNum, UpdatePowerData);
        _battleModel = GetData<BattleModel>();
        View.SetFansData(_battleModel.LevelVo, GlobalData.DepartmentData.Fanss);
        View.SetGoodsData(_battleModel.LevelVo);
        UpdatePowerData();
    }

    /// <summary>Counts the step's heat again and shows it.</summary>
    public void UpdatePowerData() => View.UpdatePowerData();

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.GUIDE_BATTLE_SUPPORTER_OK)
            View.NextStep();
    }
}

/// <summary>Fills an activity's supporter step, and has its heat counted again after every change.</summary>
public sealed class CapsuleSupporterController : Controller
{
    public required CapsuleSupporterView View { get; init; }

    public override void Start()
    {
        EventDispatcher.AddEventListener(EventConst.CapsuleBattleUpdateSupporterNum, UpdatePowerData);
        var model = GetData<CapsuleBattleModel>();
        View.SetData(model.LevelVo, GlobalData.DepartmentData.Fanss);
        UpdatePowerData();
    }

    public void UpdatePowerData() => View.UpdatePowerData();

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEvent(EventConst.CapsuleBattleUpdateSupporterNum);
    }
}

/// <summary>Fills a visit's supporter step, and has its heat counted again after every change.</summary>
public sealed class VisitSupporterController : Controller
{
    public required VisitSupporterView View { get; init; }

    public override void Start()
    {
        var model = GetData<VisitBattleModel>();
        Own(EventConst.UpdateSupporterNum, View.UpdatePowerData);
        View.SetFansData(model.LevelVo, GlobalData.DepartmentData.Fanss);
        View.SetGoodsData(model.LevelVo);
        View.UpdatePowerData();
    }
}
