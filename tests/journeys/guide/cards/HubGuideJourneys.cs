/*
 * Checks where the guides of the play hub and the photo game point, and when they stay away. The
 * theory arranges a main step, enters the hub and asserts one of two ways on, depending on which
 * mark shows. The other journey follows a veteran with tours switched on through the photo game
 * twice, with a restart between.
 */
using Encore.Server;

namespace Encore.Tests.Journeys.Guide.Cards;

public sealed class HubGuideJourneys
{
    private const string HubGuide = "GamePlayGuideView";
    private const string PhotoGuide = "TakePhotosGameGuideView";
    private const string CountDown = "TakePhotosGameCountDownView(Clone)";

    /// <summary>
    /// The first case is a step at which the hub leads to the main line, the second one at which it
    /// leads back out.
    /// </summary>
    [Theory]
    [InlineData(130, 104, "hub main line")]
    [InlineData(268, 108, "hub back")]
    public void The_play_hub_points_at_the_main_line_in_its_stages_and_back_to_the_main_screen_in_the_others(
        int step,
        int firstUnpassed,
        string shot
    )
    {
        using var player = Player.Newcomer();
        player.Server.Arrange(role => role.AtMainStep(step, firstUnpassed));
        // Past the main line's stages the main screen points elsewhere, and the hub is come to by other ways.
        if (player.Restart().Sees("MainPanelGuideView/Buttons/StartBtn"))
            player.FollowGuide("MainPanel/Buttons/StartBtn");
        else
            player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_GAME_PLAY, false, false));
        player.Wait(1).Shot($"guide/cards/{shot}");

        // The guide's node and the hub's own banner are spelled differently, so the path looked
        // for here cannot stand in for the one followed below.
        if (player.Sees($"{HubGuide}/Viewport/Content/StroyBanner"))
        {
            player.FollowGuide("GameChooser/Viewport/Content/StoryBanner").Wait(1);
            Assert.True(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_MAIN_LINE)));
        }
        else
        {
            player.FollowGuide("BackLayer/BackBtn").WaitFor("MainPanel(Clone)").Wait(1);
            Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_GAME_PLAY)));
        }
    }

    [Fact]
    public void Past_the_tutorial_the_hub_shows_no_guide_and_the_photo_tour_shows_once_on_the_device()
    {
        using var player = Player.Veteran(new PlayerOptions { Tours = true });
        player.Tap("StartBtn").Tap("GoWindowShoppingBanner").Wait(0.5f);
        Assert.False(player.Sees(HubGuide));

        player.Tap("GoWindwoShopping/Bg/TakePhotoGameBtn").WaitForText("Plays left today:").Tap("StartBtn");
        player.SeeGuidePointAt($"{CountDown}/Target", "guide/cards/photo tour");
        // The countdown's picture is read now and again two seconds later; the same sprite both
        // times shows that the count stands still while the tour is open.
        var number = player.Read<Image, string?>($"{CountDown}/Number", image => image.Sprite?.Name);
        player.Wait(2);
        Assert.Equal(number, player.Read<Image, string?>($"{CountDown}/Number", image => image.Sprite?.Name));

        player
            .Tap($"{PhotoGuide}/GuideView/DialogFrame")
            .WaitUntilGone(PhotoGuide)
            .WaitFor("TakePhotosGameView(Clone)", 8);
        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_TAKEPHOTOSGAME)));

        // The same way in after a restart has to reach the game without the tour, so its being
        // seen must have outlived the client's run.
        player.Restart().Tap("StartBtn").Tap("GoWindowShoppingBanner").Tap("GoWindwoShopping/Bg/TakePhotoGameBtn");
        player.WaitForText("Plays left today:").Tap("StartBtn").WaitFor("TakePhotosGameView(Clone)", 8);
        Assert.False(player.Sees(PhotoGuide));
    }
}
