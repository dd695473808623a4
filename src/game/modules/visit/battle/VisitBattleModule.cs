using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Mainline.Battle.Cards;
using Encore.Game.Modules.Mainline.Battle.Results;
using Encore.Game.Modules.Mainline.Battle.Stage;
using Encore.Game.Modules.Mainline.Battle.Supporters;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// A visit: the fans come by bus and walk to the lead's venue, the player calls him, picks his cards, and the fans'
/// call is answered. It costs a visit and a play instead of energy, and may be played again from its rewards at once.
/// </summary>
public sealed class VisitBattleModule : ConcertModule
{
    protected override string CommonLayerTemplate => "VisitBattle/Prefabs/Panels/VisitBattleCommon";
    protected override string FinalBgTemplate => "Battle/FinalEstimate/FinalEstimateViewBg";

    protected override float UnloadDelay => -1;

    protected override bool MusicFirst => true;

    protected override bool CountsCards => false;

    protected override bool EmptyWithoutMax => true;

    protected override bool ResetsBarAtOnce => false;

    /// <summary>A replay or a leave is taken once, from the last screen, while no other module is on its way.</summary>
    public override void OnMessage(Message message)
    {
        if (message.Name is not (MessageConst.CMD_VISITBATTLE_RESTART or MessageConst.CMD_VISITBATTLE_FINISH))
            base.OnMessage(message);
        else if (!AwaitsLastChoice)
            return;
        else if (message.Name == MessageConst.CMD_VISITBATTLE_RESTART)
            Reset();
        else
            ModuleManager.Instance.GoBack();
    }

    protected override (ConcertModel, ConcertResult) RegisterModels() =>
        (RegisterModel<VisitBattleModel>(), RegisterModel<VisitBattleResultData>());

    protected override BattleStagePanel NewStagePanel() => new VisitBattlePanel();

    protected override Panel NewSupporterPanel() => new VisitSupporterPanel();

    protected override Panel NewCallPanel() => new VisitCallSuperStarPanel();

    protected override Panel NewCardPanel() => new VisitSuperStarPanel();

    protected override Panel NewCommentPanel() => new VisitFinalEstimateCommentPanel();

    protected override Panel NewRewardPanel() => new VisitFinalEstimateRewardPanel();

    protected override Panel NewFailPanel() => new VisitFinalEstimateFailPanel();
}
