using Encore.Game.Modules.Card.Collection;
using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>
/// Whether a frame of scrolling the collection costs more when it holds more cards. Played in
/// <see cref="StartBenchmark"/>'s game, on the main screen.
/// </summary>
internal static class ListBenchmark
{
    private const int Pairs = 3;

    public static void Scaling(WindowPlayer player)
    {
        // The two take turns, so that other load on the machine slows both alike.
        var ratios = Enumerable.Range(0, Pairs).Select(_ => MedianFrame(player, 2000) / MedianFrame(player, 24));
        Figures.Report("list_scale_ratio", ratios.Percentile(0.5));
    }

    private static double MedianFrame(WindowPlayer player, int cards)
    {
        player.Tap("CardBtn").WaitFor(CardList).Rest(1).Ask(ShowCards, $"{cards}");
        // One swipe down and up draws some sixty frames, whose median holds as well as three swipes' do.
        var frames = player.Record(() => player.ScrollCards(1)).Where(frame => frame.WasDrawn);
        player.Tap(Back);
        return frames.Select(frame => Milliseconds(frame.Start, frame.End)).Percentile(0.5);
    }

    /// <summary>Runs inside the program. The world has too few cards, so the player's own are repeated.</summary>
    private static bool ShowCards(string count)
    {
        var cards = GlobalData.CardModel.UserCardList;
        var repeated = Enumerable.Range(0, int.Parse(count)).Select(index => cards[index % cards.Count]);
        var view = Target.Shown(CardList)[0].GetComponentInParent<CardCollectionView>()!;
        view.SetMyCardData([.. repeated], PlayerPB.None, true);
        return true;
    }
}
