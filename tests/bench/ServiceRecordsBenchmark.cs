using Encore.Tests.Driver.RealWindow;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>
/// What a frame of the help centre's records costs in the real window: the list filling, a conversation scrolled.
/// Played at the end of <see cref="SceneBenchmark"/>, in its game, where the records have not been opened yet.
/// </summary>
internal static class ServiceRecordsBenchmark
{
    private const string Conversation = "ServiceRecordDetailView(Clone)/QuestionList";

    public static void Frames(WindowPlayer player)
    {
        player.Tap("UserInfoView").Tap("CustomServiceBtn").WaitFor("ListAbow/ItemButton").Rest(1);
        var frames = player.Record(() =>
        {
            player.Tap("Root/Item2").WaitFor("QuestionItem(Clone)").Rest(1.5);
            player.Tap("ServiceRecordMain/QuestionItem(Clone)/Button").WaitFor("QuestionDetailItem(Clone)").Rest(1);
            for (var round = 0; round < 3; round++)
                player.Swipe(Conversation, -500).Rest(0.5).Swipe(Conversation, 500).Rest(0.5);
        });
        var times = frames
            .Where(frame => frame.WasDrawn)
            .Select(frame => Milliseconds(frame.Start, frame.End))
            .ToList();
        Figures.Report("frame_records_median_ms", times.Percentile(0.5));
        Figures.Report("frame_records_p99_ms", times.Percentile(0.99));
    }
}
