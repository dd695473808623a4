using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>What a frame costs in the real window, from its input to its picture, on the busiest screens.</summary>
public sealed class SceneBenchmark
{
    private const int MostTaps = 24;

    [Fact(Explicit = true)]
    public void Frames()
    {
        using var player = StartVeteran().ReachEntrance().Enter();
        double[] scenes =
        [
            MainScreen(player),
            Cards(player),
            PhoneTexts(player),
            FriendCircle(player),
            DrawReveal(player),
            Battle(player),
            Visit(player),
            Story(player),
        ];
        Figures.Report("frame_p99_ms", scenes.Max());
    }

    private static double MainScreen(WindowPlayer player) => Measure(player, "main", () => player.Rest(7));

    private static double Cards(WindowPlayer player)
    {
        var figure = Measure(player.Tap("CardBtn").WaitFor(CardList), "cards", () => player.ScrollCards());
        player.Tap(Back);
        return figure;
    }

    private static double PhoneTexts(WindowPlayer player)
    {
        player.Tap("PhoneBtn").WaitFor("SmsItem");
        var figure = Measure(player, "texts", () => player.ScrollTexts());
        player.Tap(Back);
        return figure;
    }

    /// <summary>Scrolled past the posts that the list keeps cells for, so that cells are filled and measured again.</summary>
    private static double FriendCircle(WindowPlayer player)
    {
        player.Tap("PhoneBtn").Tap("FunctionBar/Friends").WaitFor("FriendsCircleItem");
        var figure = Measure(player, "circle", () => player.ScrollPosts());
        player.Tap(Back);
        return figure;
    }

    private static double DrawReveal(WindowPlayer player)
    {
        player.Tap("DrawCardBtn").Tap("TabBtnBar/'Gold'").Tap("GoldUI/GoldTenBtn");
        var figure = Measure(player, "draw", () => TapThrough(player, () => player.Sees("DrawResultView")));
        player.TapUntil("StartBtn", Back);
        return figure;
    }

    private static double Story(WindowPlayer player)
    {
        player.Tap($"{Calendar}/'2-10'").WaitFor("StoryModule");
        return Measure(player, "story", () => TapThrough(player, () => !player.Sees("StoryModule")));
    }

    private static double Battle(WindowPlayer player)
    {
        player.Tap("StartBtn").Tap("StoryBanner").Tap($"{Calendar}/'2-11'").Tap("StartWorkBtn").WaitFor("BattleModule");
        var figure = Measure(player, "battle", () =>
        {
            player.Tap("Container/OkBtn").TapUntil("SmallCardList", "Fans");
            for (var card = 0; card < 6; card++)
                player.Tap($"SmallCardList/SmallHeroCard[{card}]");
            player.Tap("BgTop/OkBtn").Tap("NextBtn").Rest(3);
        });
        player.TapUntil($"{Calendar}/'2-10'", "LevelUpWindow/Button", "FinishBtn");
        return figure;
    }

    /// <summary>The road to the venue, where twenty fans walk, wave and are sorted as they go.</summary>
    private static double Visit(WindowPlayer player)
    {
        player.Tap(Back).Rest(1.5).Tap("VisitBanner");
        player.Tap($"{VisitHub}/VisitSelectItem1/Visit/Button");
        player.Tap("MapBg/1-1/Button").Tap("StartWorkBtn").WaitFor("VisitBattleModule");
        var figure = Measure(player, "visit", () =>
        {
            player.Tap("Container/OkBtn").TapUntil("SmallCardList", "OkBtn");
            player.Tap("BgTop/QuicklySelectBtn").Tap("BgTop/OkBtn").Tap("NextBtn").Rest(3);
        });
        // One back at a time: a visit's panel shows a moment after its tap, and each further tap puts it off again.
        player.TapUntil("VisitLevelView/Weather/Button", "LevelUpWindow/Button", "FinishBtn");
        player.Rest(1).Tap(Back).Rest(1).Tap(Back).Rest(1).Tap("StoryBanner").WaitFor($"{Calendar}/'2-10'");
        return figure;
    }

    private static void TapThrough(WindowPlayer player, Func<bool> isOver)
    {
        for (var taps = 0; taps < MostTaps && !isOver(); taps++)
            (player.CanTap("Selection1") ? player.Tap("Selection1") : player.TapAt(new(540, 1400))).Rest(1);
    }

    private static double Measure(WindowPlayer player, string scene, Action play)
    {
        var times = player
            .Record(play)
            .Where(frame => frame.WasDrawn)
            .Select(frame => Milliseconds(frame.Start, frame.End))
            .ToList();
        Figures.Report($"frame_{scene}_median_ms", times.Percentile(0.5));
        Figures.Report($"frame_{scene}_p99_ms", times.Percentile(0.99));
        return times.Percentile(0.99);
    }
}
