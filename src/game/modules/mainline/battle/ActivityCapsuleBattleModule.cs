/*
 * Supplies the layers, models and panels of an activity's concert, while ConcertModule runs the
 * steps. SetData calls RegisterModels first, and the model's BattleKind.Capsule then decides which
 * message names OnMessage answers to. Init builds the stage panel and layers; the other panels are
 * made as their steps come.
 */
using Encore.Game.Modules.Mainline.Battle.Cards;
using Encore.Game.Modules.Mainline.Battle.Results;
using Encore.Game.Modules.Mainline.Battle.Stage;
using Encore.Game.Modules.Mainline.Battle.Supporters;

namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>The concert of an activity's level.</summary>
public sealed class ActivityCapsuleBattleModule : ConcertModule
{
    protected override string CommonLayerTemplate => "ActivityCapsuleBattle/Prefabs/CapsuleBattleCommon";
    protected override string FinalBgTemplate => "ActivityCapsuleBattle/Prefabs/FinalEstimateViewBg";

    protected override (ConcertModel, ConcertResult) RegisterModels() =>
        (RegisterModel<CapsuleBattleModel>(), RegisterModel<CapsuleBattleResultData>());

    protected override BattleStagePanel NewStagePanel() => new CapsuleBattlePanel();

    /// <summary>
    /// Return a new panel per call: Init takes one only to rehearse, and OpenSupporters takes
    /// another to show.
    /// </summary>
    protected override Panel NewSupporterPanel() => new CapsuleSupporterPanel();

    protected override Panel NewCardPanel() => new CapsuleSuperStarPanel();

    protected override Panel NewCommentPanel() => new CapsuleFinalEstimateCommentPanel();

    protected override Panel NewRewardPanel() => new CapsuleFinalEstimateRewardPanel();

    protected override Panel NewFailPanel() => new CapsuleFinalEstimateFailPanel();
}
