namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>Fills the supporter step, and has its heat counted again after every change.</summary>
public abstract class RallyController(BattleKind kind) : Controller
{
    public required RallyView View { get; init; }

    protected abstract IBattleLevel Level { get; }

    public override void Start()
    {
        Own(kind.SupporterEvent, UpdatePowerData);
        Fill(View, Level);
    }

    /// <summary>Counts the step's heat again and shows it.</summary>
    public void UpdatePowerData() => View.UpdatePowerData();

    /// <summary>Shows the level's fans and goods, and the heat that they bring.</summary>
    internal static void Fill(RallyView view, IBattleLevel level)
    {
        view.SetFansData(level, GlobalData.DepartmentData.Fanss);
        view.SetGoodsData(level);
        view.UpdatePowerData();
    }
}

/// <summary>Serves the main line's supporter step, which the guide may confirm.</summary>
public sealed class SupporterController() : RallyController(BattleKind.MainLine)
{
    protected override IBattleLevel Level => GetData<BattleModel>().LevelVo;

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.GUIDE_BATTLE_SUPPORTER_OK)
            View.NextStep();
    }
}

/// <summary>Serves an activity's supporter step.</summary>
public sealed class CapsuleSupporterController() : RallyController(BattleKind.Capsule)
{
    protected override IBattleLevel Level => GetData<CapsuleBattleModel>().LevelVo;

    public override void Start()
    {
        EventDispatcher.AddEventListener(EventConst.CapsuleBattleUpdateSupporterNum, UpdatePowerData);
        var model = GetData<CapsuleBattleModel>();
        ((CapsuleSupporterView)View).SetData(model.LevelVo, GlobalData.DepartmentData.Fanss);
        UpdatePowerData();
    }

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEvent(EventConst.CapsuleBattleUpdateSupporterNum);
    }
}

/// <summary>Serves a visit's supporter step.</summary>
public sealed class VisitSupporterController() : RallyController(BattleKind.Visit)
{
    protected override IBattleLevel Level => GetData<VisitBattleModel>().LevelVo;
}
