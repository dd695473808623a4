using Encore.Game.Modules.Guide.Scripts;

namespace Encore.Tests.Journeys.Guide.Visits;

public sealed class AchievementTourJourneys
{
    private const string Tour = "AchievementGuideView";
    private const string Copy = $"{Tour}/{AchievementGuideView.CopyPath}";
    private const string Road = "ListContent/Achievement";

    [Fact]
    public void The_first_achievement_screen_of_a_device_points_at_a_road_once_and_opens_the_empty_one()
    {
        using var player = Player.Veteran(new() { Tours = true });
        player.Tap("AchievementBtn").WaitFor($"{Copy}/Icon/ClickArea").Wait(1).Shot("guide/visits/achievement");
        Assert.True(
            player.Read(() =>
                GuideFrame.Misplacement(Target.Shown(Copy)[0], Target.Shown(AchievementGuideView.ChoicePath)[0])
            ) < 0.5f
        );
        Assert.False(player.CanTap("BtnGroup/Brisko"));
        var hand = $"{Copy}/Icon/Arrow/Pointer/Image/Hand";
        var bob = Enumerable.Range(0, 12).Select(_ => player.Wait(0.1f).PositionOf(hand)).ToList();
        var (low, high) = (bob.MinBy(at => at.X), bob.MaxBy(at => at.X));
        Assert.Equal(30, high.X - low.X, 4);
        Assert.Equal(30, high.Y - low.Y, 4);
        Assert.True(player.Read(() => Sight.IsMostlyShown(Target.Shown(hand)[0])));

        // The tour's tap names no lead: it opens the road of none, which holds no achievements.
        player.Tap($"{Copy}/Icon/ClickArea").WaitFor("Tap/Title/Text").Wait(1);
        Assert.Equal("None", player.Text("Tap/Title/Text"));
        Assert.False(player.Sees($"{Road}/AchievementList/TaskBtn"));
        Assert.False(player.Sees(Tour));
        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_ACHIEVEMENT)));

        player.Tap("BackBtn").WaitFor("BtnGroup/Brisko").Tap("BackBtn").WaitFor("AchievementBtn").Wait(1);
        player.Tap("AchievementBtn").WaitFor("BtnGroup/Brisko").Wait(1);
        Assert.False(player.Sees(Tour));
        Assert.True(player.CanTap("BtnGroup/Brisko"));
    }

    [Fact]
    public void An_achievement_screen_left_before_its_tour_is_tapped_shows_the_tour_again()
    {
        using var player = Player.Veteran(new() { Tours = true });
        player.Tap("AchievementBtn").WaitFor($"{Copy}/Icon/ClickArea").Wait(1);

        player.Restart().Tap("AchievementBtn").WaitFor($"{Copy}/Icon/ClickArea");
        Assert.Equal(GuideStae.None, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_ACHIEVEMENT)));
    }

    [Fact]
    public void An_achievement_screen_left_without_the_tours_tap_takes_the_tour_with_it()
    {
        using var player = Player.Veteran(new() { Tours = true });
        player.Tap("AchievementBtn").WaitFor($"{Copy}/Icon/ClickArea").WaitFor("BtnGroup/Brisko").Wait(1);

        // The tour takes every tap: the screen goes by a way of the game's own, as a notice's jump would take it.
        player.Do(() => ModuleManager.Instance.GoBack()).WaitFor("AchievementBtn").WaitUntilGone(Tour);
        Assert.True(player.CanTap("AchievementBtn"), "No tour stays over the main screen.");
        Assert.Equal(GuideStae.None, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_ACHIEVEMENT)));
    }
}
