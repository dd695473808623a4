using System.Reflection;
using Encore.Game.Modules.Guide.Scripts;

namespace Encore.Tests.Journeys.Guide.Visits;

/// <summary>The achievement screen opens no tour of its own; the tour's panel, put up over the screen, still works.</summary>
public sealed class AchievementTourJourneys
{
    private const string Tour = "AchievementGuideView";
    private const string Copy = $"{Tour}/{AchievementGuideView.CopyPath}";
    private const string Road = "ListContent/Achievement";

    [Fact]
    public void The_achievement_screen_opens_no_tour_even_on_a_device_that_has_seen_none()
    {
        using var player = Player.Veteran(new() { Tours = true });
        player.Tap("AchievementBtn").WaitFor("BtnGroup/Brisko").Wait(1);

        Assert.False(player.Sees(Tour));
        Assert.True(player.CanTap("BtnGroup/Brisko"));
        Assert.Equal(GuideStae.None, State(player));
    }

    [Fact]
    public void The_tour_points_at_a_road_once_and_opens_the_empty_one()
    {
        using var player = Player.Veteran(new() { Tours = true });
        player.Tap("AchievementBtn").WaitFor("BtnGroup/Brisko").Wait(1);
        // Sampled every frame for more than a loop, the bob is seen at both its ends.
        var hand = $"{Copy}/Icon/Arrow/Pointer/Image/Hand";
        PutUpTour(player).Wait(1);
        var bob = Enumerable.Range(0, 36).Select(_ => player.Frames(1).PositionOf(hand)).ToList();
        var (low, high) = (bob.MinBy(at => at.X), bob.MaxBy(at => at.X));
        Assert.Equal(30, high.X - low.X, 4);
        Assert.Equal(30, high.Y - low.Y, 4);
        Assert.True(player.Read(() => Sight.IsMostlyShown(Target.Shown(hand)[0])));
        player.Shot("guide/visits/achievement");
        Assert.True(
            player.Read(() =>
                GuideFrame.Misplacement(Target.Shown(Copy)[0], Target.Shown(AchievementGuideView.ChoicePath)[0])
            ) < 0.5f
        );
        Assert.False(player.CanTap("BtnGroup/Brisko"));
        // The hand points at the first lead from within his card, and lies on no other lead's.
        var (handArea, cards) = player.Read(() =>
            (
                Sight.AreaOf(Target.Shown(hand)[0]),
                new[] { "Vardel", "Brisko", "Calvex", "Dromel" }
                    .Select(lead => Sight.AreaOf(Target.Shown($"BtnGroup/{lead}")[0]))
                    .ToArray()
            )
        );
        Assert.True(cards[0].Contains(handArea.Min) && cards[0].Contains(handArea.Max), $"{handArea} in {cards[0]}");
        Assert.DoesNotContain(cards[1..], card => card.Overlaps(handArea));

        // The tour's tap names no lead: it opens the road of none, which holds no achievements.
        player.FollowGuide("BtnGroup/Vardel").WaitFor("Tap/Title/Text").Wait(1);
        Assert.Equal("None", player.Text("Tap/Title/Text"));
        Assert.False(player.Sees($"{Road}/AchievementList/TaskBtn"));
        Assert.False(player.Sees(Tour));
        Assert.Equal(GuideStae.None, State(player));

        player.Tap("BackBtn").WaitFor("BtnGroup/Brisko").Tap("BackBtn").WaitFor("AchievementBtn").Wait(1);
        player.Tap("AchievementBtn").WaitFor("BtnGroup/Brisko").Wait(1);
        Assert.False(player.Sees(Tour));
        Assert.True(player.CanTap("BtnGroup/Brisko"));
    }

    [Fact]
    public void An_achievement_screen_left_without_the_tours_tap_takes_the_tour_with_it()
    {
        using var player = Player.Veteran(new() { Tours = true });
        player.Tap("AchievementBtn").WaitFor("BtnGroup/Brisko").Wait(1);
        PutUpTour(player).WaitFor($"{Copy}/Icon/ClickArea").Wait(1);

        // The tour takes every tap: the screen goes by a way of the game's own, as a notice's jump would take it.
        player.Do(() => ModuleManager.Instance.GoBack()).WaitFor("AchievementBtn").WaitUntilGone(Tour);
        Assert.True(player.CanTap("AchievementBtn"), "No tour stays over the main screen.");
        Assert.Equal(GuideStae.None, State(player));
    }

    /// <summary>No rule of the game opens the tour: it is put up in the guide layer by hand.</summary>
    private static Player PutUpTour(Player player) =>
        player.Do(() =>
            (
                (GuideModule)
                    typeof(GuideManager)
                        .GetField("_guideModule", BindingFlags.NonPublic | BindingFlags.Static)!
                        .GetValue(null)!
            ).CreatePanel(new AchievementGuidePanel())
        );

    private static GuideStae State(Player player) =>
        player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_ACHIEVEMENT));
}
