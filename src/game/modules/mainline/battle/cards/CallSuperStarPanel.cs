namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>A step that shows the player's line before the card choice. The battle does not use it at present.</summary>
public sealed class CallSuperStarPanel : ReturnablePanel
{
    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        InstantiateView<CallSuperStarView>("Battle/Prefabs/Panels/CallSuperStar")
            .SetData(((LevelVo)GetData<BattleModel>().LevelVo).HeroDescription);
    }
}

/// <summary>The call before a visit's cards: the line that says what the lead needs.</summary>
public sealed class VisitCallSuperStarPanel : ReturnablePanel
{
    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        InstantiateView<VisitCallSuperStarView>("Battle/Prefabs/Panels/CallSuperStar")
            .SetData((VisitLevelVo)GetData<VisitBattleModel>().LevelVo);
    }
}
