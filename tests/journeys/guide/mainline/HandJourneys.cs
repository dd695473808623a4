namespace Encore.Tests.Journeys.Guide.Mainline;

/// <summary>A player taps where the main line's hand points: its fingertip, wherever its bob has carried it.</summary>
public sealed class HandJourneys
{
    /// <summary>A little more than a whole bob, there and back, at the tween's 0.6 s a leg.</summary>
    private const float Bob = 1.4f;

    [Fact]
    public void A_tap_on_the_fingertip_is_the_level_s_all_through_the_bob()
    {
        using var player = Player.Newcomer();
        AssertFingertipTaps(player.WaitFor(GuideTaps.Level).Wait(1), GuideTaps.Level);

        player.Reach(180, nextLevel: 105).OpenGuidedCalendar();
        AssertFingertipTaps(player.Wait(1), GuideTaps.Level);
    }

    private static void AssertFingertipTaps(Player player, string mark)
    {
        for (var frame = 0f; frame < Bob; frame += 1f / 30)
        {
            var miss = player.Wait(1f / 30).Read(() => Miss(mark));
            if (miss != null)
                throw player.Failure(miss);
        }
    }

    /// <summary>Why a tap on the hand's fingertip would not reach <paramref name="mark"/>, or null if it would. Runs inside the client.</summary>
    private static string? Miss(string mark)
    {
        var taker = Dispatch.Nearest<IClickHandler>(Target.Shown(mark).Single());
        foreach (var tip in GuideSight.Fingertips())
            if (Dispatch.Nearest<IClickHandler>(HitTest.Top(tip)) != taker)
                return $"A tap on the hand's fingertip at {tip} reaches {HitTest.Top(tip)}, not {mark}.";
        return GuideSight.Fingertips().Length == 1 ? null : "No one hand of the guide shows.";
    }
}
