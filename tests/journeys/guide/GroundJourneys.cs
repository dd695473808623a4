using Encore.Server.Guide;

namespace Encore.Tests.Journeys.Guide;

public sealed class GroundJourneys
{
    private static readonly string[] Tours = ["Visit", "VISIT_BLESS", "Supporter", "TakePhotosGame", "Achievement"];

    [Fact]
    public void A_newcomer_starts_in_the_main_line_with_the_device_past_its_tours_unless_asked()
    {
        using var newcomer = Player.Newcomer();
        using var touring = Player.Newcomer(new() { Tours = true });

        Assert.Equal(
            (GuideStage.MainLine1_1Level_1_3Level_Stage, true),
            newcomer.Read(() => (GuideManager.CurStage(), ModuleManager.Instance.HasModule(ModuleConfig.MODULE_MAIN_LINE)))
        );
        Assert.Equal(-1, newcomer.Read(() => GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide)));
        Assert.All(Tours, tour => Assert.Equal(GuideStae.Close, newcomer.Read(() => GuideManager.GetStepState(tour))));
        Assert.All(Tours, tour => Assert.Equal(GuideStae.None, touring.Read(() => GuideManager.GetStepState(tour))));
    }

    [Fact]
    public void A_new_player_past_the_tutorial_holds_what_it_gave()
    {
        using var player = Player.New();

        Assert.Equal(
            (GuideProgress.MainGuideOver, GuideProgress.SupporterActsShown, GuideProgress.CardMemoriesShown),
            player.Read(() =>
                (
                    GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide),
                    GuideManager.GetRemoteGuideStep(GuideTypePB.EncourageActGuide),
                    GuideManager.GetRemoteGuideStep(GuideTypePB.CardMemoriesGuide)
                )
            )
        );
        Assert.Equal(GuideStage.Over, player.Read(() => GuideManager.CurStage()));
        Assert.Contains(1101, player.Read(() => GlobalData.CardModel.UserCardList.Select(card => card.CardId).ToArray()));
    }
}
