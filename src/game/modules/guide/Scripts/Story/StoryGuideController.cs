namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Shows the tutorial's first card in the draw's presentation and closes the story beneath it.</summary>
public sealed class StoryGuideController : Controller
{
    private const int FirstCardLevelId = 103;
    private const float StoryRemovalDelay = 0.2f;

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.TO_GUIDE_BATTLE_RESULT)
            HandelBattleResult((ChallengeRes?)message.Params![0], (LevelVo)message.Params![1]!);
    }

    public void HandelBattleResult(ChallengeRes? res, LevelVo level)
    {
        if (level.LevelId != FirstCardLevelId)
            return;

        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_Stroy1_3_Over_Get_First_Card);
        ModuleManager.Instance.EnterModule(
            ModuleConfig.MODULE_DRAWCARD,
            false,
            false,
            DrawCardModule.CardShow,
            FirstCard(),
            () => ShowMainLineBars(true),
            false
        );
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                ModuleManager.Instance.Remove(ModuleConfig.MODULE_STORY);
                ShowMainLineBars(false);
            },
            StoryRemovalDelay
        );
    }

    /// <summary>The card of the tutorial's award, or nothing when the award holds none.</summary>
    internal static List<AwardPB> FirstCard() =>
        [.. GuideManager.GetGuideAwardsToRule(GuideTypePB.MainGuide).Where(IsCard).Take(1)];

    private static bool IsCard(AwardPB award) => award.Resource == ResourcePB.Card;

    // The presentation ends after the main line, shown again, has put its own guide in this one's place: the message
    // goes out through the guide layer's relay, which outlives this controller.
    private static void ShowMainLineBars(bool shown) =>
        GuideManager.UnvarnishedTransmissionMessage(
            new Message(
                MessageConst.CMD_MIANLINE_GUIDE_SHOW_TOPBAR_AND_BACKBTN,
                MessageReciverType.UnvarnishedTransmission,
                shown
            )
        );
}
