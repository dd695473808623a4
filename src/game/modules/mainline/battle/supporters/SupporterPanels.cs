namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>The supporter step of the main line, in which the player sees the fans and sets the goods to hand out.</summary>
public sealed class SupporterPanel : ReturnablePanel, IRehearsedStep
{
    private const string Template = "Battle/Prefabs/Panels/Supporter";

    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(new SupporterController { View = InstantiateView<SupporterView>(Template) });
    }

    // Readied unseen as the step will fill it.
    void IRehearsedStep.Rehearse(IModule module)
    {
        var level = module.GetData<BattleModel>().LevelVo;
        ReadyAhead.Rehearse<SupporterView>(module, Template, view =>
        {
            view.SetFansData(level, GlobalData.DepartmentData.Fanss);
            view.SetGoodsData(level);
            view.UpdatePowerData();
        });
    }
}

/// <summary>The supporter step of an activity.</summary>
public sealed class CapsuleSupporterPanel : ReturnablePanel, IRehearsedStep
{
    private const string Template = "ActivityCapsuleBattle/Prefabs/CapsuleSupporter";

    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(new CapsuleSupporterController { View = InstantiateView<CapsuleSupporterView>(Template) });
    }

    // Readied unseen as the step will fill it.
    void IRehearsedStep.Rehearse(IModule module)
    {
        var level = module.GetData<CapsuleBattleModel>().LevelVo;
        ReadyAhead.Rehearse<CapsuleSupporterView>(module, Template, view =>
        {
            view.SetData(level, GlobalData.DepartmentData.Fanss);
            view.UpdatePowerData();
        });
    }
}

/// <summary>The supporter step of a visit.</summary>
public sealed class VisitSupporterPanel : ReturnablePanel, IRehearsedStep
{
    private const string Template = "VisitBattle/Prefabs/Panels/Supporter";

    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(new VisitSupporterController { View = InstantiateView<VisitSupporterView>(Template) });
    }

    // Readied unseen as the step will fill it.
    void IRehearsedStep.Rehearse(IModule module)
    {
        var level = module.GetData<VisitBattleModel>().LevelVo;
        ReadyAhead.Rehearse<VisitSupporterView>(module, Template, view =>
        {
            view.SetFansData(level, GlobalData.DepartmentData.Fanss);
            view.SetGoodsData(level);
            view.UpdatePowerData();
        });
    }
}
