using System.Diagnostics;
using Encore.Game.Modules.Mainline.Introduction;
using Encore.Tests.Driver.RealWindow;
using static Encore.Game.Framework.Modules.ModuleConfig;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>
/// How soon each module shows after its tap in the real window. The first opening of each is among them: played in
/// <see cref="StartBenchmark"/>'s game, which has opened no module before.
/// </summary>
internal static class ModuleBenchmark
{
    private const int Rounds = 2;

    // Once it shows, a module still starts what it shows, and the next tap should not come in the middle of that.
    private const double SettleSeconds = 0.5;
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Opening(WindowPlayer player)
    {
        var times = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            Open(times, player, "MailBtn", MODULE_MAIL).WaitFor("MailWinodw").TapAtUntil("MailBtn", new(20, 960));
            Open(times, player, "CardBtn", MODULE_CARD).Tap(Back);
            Open(times, player, "DrawCardBtn", MODULE_DRAWCARD).Tap(Back);
            Open(times, player, "PhoneBtn", MODULE_PHONE).Tap(Back);
            Open(times, player, "ChangeRoleBtn", MODULE_FAVORABILITYMAIN).Tap(Back);
            Open(times, player, "ActivityCapsuleTemplateBtn", MODULE_ACTIVITYCAPSULETEMPLATE).Tap(Back);
            Open(times, player, "ActivityTemplateBtn", MODULE_ACTIVITYTEMPLATE).Tap(Back);
            Open(times, player, "ActivityBar/Panel", MODULE_ACTIVITY).Tap(Back);
            Open(times, player, "StagingPostBtn", MODULE_SHOP).Tap("ShopView/BackBtn");
            Open(times, player, "StartBtn", MODULE_GAME_PLAY);
            Open(times, player, "RecollectionBanner", MODULE_RECOLLECTION).Tap(Back);
            // The visit's panel slides in a moment after the module shows, as part of showing it.
            Open(times, player, "VisitBanner", MODULE_VISIT);
            Open(
                    times,
                    player.Tap($"{VisitHub}/VisitSelectItem1/Visit/Button").Tap("MapBg/1-1/Button"),
                    "StartWorkBtn",
                    MODULE_VISITBATTLE,
                    LevelPopup.StartDelay
                )
                .Ask(ModuleVisits.Leave);
            // One back at a time: a visit's panel shows a moment after its tap, and each further tap puts it off again.
            player.Rest(1).Tap(Back).Rest(1).Tap(Back).Rest(1);
            Open(times, player, "StoryBanner", MODULE_MAIN_LINE);
            Open(times, player, $"{Calendar}/'2-10'", MODULE_STORY).Ask(ModuleVisits.Leave);
            Open(times, player.Tap($"{Calendar}/'2-11'"), "StartWorkBtn", MODULE_BATTLE, LevelPopup.StartDelay)
                .Ask(ModuleVisits.Leave);
            player.TapUntil("StartBtn", Back);
        }
        Figures.Report("module_open_median_ms", times.Percentile(0.5));
        Figures.Report("module_open_p99_ms", times.Percentile(0.99));
    }

    /// <summary>Taps the entrance and waits until the module is shown, and a moment more for what follows its showing.</summary>
    private static WindowPlayer Open(
        List<double> times,
        WindowPlayer player,
        string entrance,
        string module,
        float setDelay = 0
    )
    {
        var frames = player.Record(() => player.Tap(entrance));
        var tap = player.TappedAt;
        for (var clock = Stopwatch.StartNew(); Shown(module, tap, frames) == null; Thread.Sleep(Look))
        {
            if (clock.Elapsed > Patience)
                throw new InvalidOperationException($"{module} did not show.");
            frames.AddRange(player.Ask(FrameLog.Take));
        }
        times.Add(TimeToShow(module, tap, frames) - setDelay * 1000);
        return player.Rest(SettleSeconds);
    }

    /// <summary>The first frame that drew the module with all that it asked the server for.</summary>
    private static WindowFrame? Shown(string module, long tap, List<WindowFrame> frames) =>
        frames.FirstOrDefault(frame =>
            frame.End > tap && frame.Module == module && frame.WasDrawn && !frame.AwaitsServer
        );

    /// <summary>Until the module is drawn with all that it asked the server for, less the pauses spent waiting for that.</summary>
    private static double TimeToShow(string module, long tap, List<WindowFrame> frames)
    {
        var shown = Shown(module, tap, frames)!;
        var waiting = frames
            .Zip(frames.Skip(1))
            .Where(pair => pair.First.AwaitsServer && pair.First.End > tap && pair.Second.End <= shown.End)
            .Sum(pair => Milliseconds(pair.First.End, pair.Second.Start));
        return Milliseconds(tap, shown.End) - waiting;
    }
}
