namespace Encore.Tests.Journeys.Guide.Mainline;

/// <summary>A player taps where the main line's hand points: its fingertip.</summary>
public sealed class HandJourneys
{
    /// <summary>A little more than a whole bob, there and back, at the tween's 0.6 s a leg.</summary>
    private const float Bob = 1.4f;

    private const string HubBack = "GamePlayGuideView/ClickArea";

    [Fact]
    public void A_tap_on_the_fingertip_is_the_level_s_all_through_the_bob_and_back_s_where_it_points_in()
    {
        using var player = Player.Newcomer();
        Assert.All(Bobbing(player.WaitFor(GuideTaps.Level).Wait(1), GuideTaps.Level), AssertReaches);

        player.Reach(180, nextLevel: 105).OpenGuidedCalendar();
        Assert.All(Bobbing(player.Wait(1), GuideTaps.Level), AssertReaches);

        // A button is no longer than the bob: the hand points into it, and then goes back.
        player.PlayPointedStory().WaitFor(GuideTaps.BackArrow).Wait(1);
        AssertReaches(Nearest(player, GuideTaps.BackArrow));
        player.Tap(GuideTaps.BackArrow).WaitFor(HubBack).Wait(1);
        AssertReaches(Nearest(player, HubBack));
    }

    private static Tip Nearest(Player player, string mark) => Bobbing(player, mark).MinBy(tip => tip.Distance)!;

    private static void AssertReaches(Tip tip) => Assert.True(tip.Reaches, tip.ToString());

    /// <summary>Where the one hand's fingertip stands in each frame of a bob, and whether a tap there reaches <paramref name="mark"/>.</summary>
    private static List<Tip> Bobbing(Player player, string mark)
    {
        var tips = new List<Tip>();
        for (var time = 0f; time < Bob; time += 1f / 30)
            tips.Add(player.Wait(1f / 30).Read(() => TipOn(mark)));
        return tips;
    }

    /// <summary>Runs inside the client.</summary>
    private static Tip TipOn(string mark)
    {
        var node = Target.Shown(mark).Single();
        var point = Assert.Single(GuideSight.Fingertips());
        var hit = HitTest.Top(point);
        return new(
            point,
            Vector2.Distance(point, Sight.AreaOf(node).Center),
            Dispatch.Nearest<IClickHandler>(hit) == Dispatch.Nearest<IClickHandler>(node),
            hit?.ToString()
        );
    }

    private sealed record Tip(Vector2 Point, float Distance, bool Reaches, string? Hit);
}
