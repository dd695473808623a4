using Encore.Server;
using Encore.Server.Card;
using static Encore.Tests.Journeys.Guide.GroundJourneys;

namespace Encore.Tests.Journeys.Guide.Mainline;

/// <summary>The back key asks nothing while the tutorial leads, and asks to quit once its last step is saved.</summary>
public sealed class BackKeyJourneys
{
    private const string Question = "ConfirmWindow";

    /// <summary>Stages of the tutorial, each with what the server keeps on top of the one before.</summary>
    private static readonly (GuideStage Stage, Action<Role> Arrange)[] Stages =
    [
        (GuideStage.MainLine1_1Level_1_3Level_Stage, _ => { }),
        (GuideStage.SevenDaySigninActivityStage, ReadFirstStories),
        (GuideStage.MainLine1_9Level_Over_Stage, role =>
        {
            SignIn(role).SignDay = 1;
            role.Collection.Owned(Collection.FirstCard).GrowTo(2);
            PassThrough(role, 109);
            Reach(role, 420);
        }),
        (GuideStage.LoveDiaryStage, role => PassThrough(role, 212)),
    ];

    [Fact]
    public void The_back_key_asks_nothing_at_any_stage_of_the_tutorial_and_asks_to_quit_after_its_last_step()
    {
        using var player = Player.Newcomer();

        foreach (var (stage, arrange) in Stages)
        {
            player.Server.Arrange(arrange);
            player.Restart();
            Assert.Equal(stage, player.Read(() => GuideManager.CurStage()));
            player.PressBackKey().Wait(0.5f);
            Assert.Equal((stage, 0, false), (stage, player.Count(Question), player.HasQuit));
        }

        // The diary's first page saves the last step, as its editor does.
        player.Do(() => GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, GuideConst.MainStep_Over)).Wait(0.5f);
        Assert.Equal(GuideStage.Over, player.Read(() => GuideManager.CurStage()));
        player.PressBackKey().WaitFor(Question).Tap("CancelBtn").WaitUntilGone(Question);
        Assert.False(player.HasQuit);
        player.Restart().PressBackKey().WaitFor(Question).Shot("guide/mainline/back key after the tutorial");
        Assert.True(player.Tap("OkBtn").Wait(0.3f).HasQuit);
    }
}
