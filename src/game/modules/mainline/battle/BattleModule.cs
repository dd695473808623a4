/*
 * Supplies the main line's layers, models and panels to ConcertModule, which runs the steps, and
 * adds a replay of the same level. A restart message is handled here; other messages go on to the
 * base.
 */
using Encore.Game.Modules.Mainline.Battle.Cards;
using Encore.Game.Modules.Mainline.Battle.Results;
using Encore.Game.Modules.Mainline.Battle.Stage;
using Encore.Game.Modules.Mainline.Battle.Supporters;

namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>The concert of a main-line level. The guide follows it, and it can be played again from its rewards.</summary>
public sealed class BattleModule : ConcertModule
{
    protected override string CommonLayerTemplate => "Battle/Prefabs/Panels/BattleCommon";
    protected override string FinalBgTemplate => "Battle/FinalEstimate/FinalEstimateViewBg";

    protected override bool FollowedByGuide => true;

    /// <summary>
    /// A replay needs energy of at least CostEnergy: with a cost of 6, 5 shows the hint and 6 goes
    /// on. Reset then runs only while the last window is open and no leave is pending; otherwise
    /// the message is dropped. The cast requires the level to be a LevelVo.
    /// </summary>
    public override void OnMessage(Message message)
    {
        if (message.Name != MessageConst.CMD_BATTLE_RESTART)
            base.OnMessage(message);
        else if (GlobalData.PlayerModel.PlayerVo.Energy < ((LevelVo)Model.LevelVo).CostEnergy)
            FlowText.ShowMessage(I18NManager.Get("MainLine_BattleIntroductionPopupHint1"));
        else if (AwaitsLastChoice)
            Reset();
    }

    protected override (ConcertModel, ConcertResult) RegisterModels() =>
        (RegisterModel<BattleModel>(), RegisterModel<BattleResultData>());

    protected override BattleStagePanel NewStagePanel() => new BattlePanel();

    protected override Panel NewSupporterPanel() => new SupporterPanel();

    protected override Panel NewCardPanel() => new SuperStarPanel();

    protected override Panel NewCommentPanel() => new FinalEstimateCommentPanel();

    protected override Panel NewRewardPanel() => new FinalEstimateRewardPanel();

    protected override Panel NewFailPanel() => new FinalEstimateFailPanel();
}
