using Encore.Game.Modules.Mainline.Introduction;
using Encore.Game.Modules.Visit.Hub;
using Encore.Tests.Driver.RealWindow;
using static Encore.Game.Framework.Modules.ModuleConfig;
using static Encore.Tests.Bench.WindowSteps;

namespace Encore.Tests.Bench;

/// <summary>How soon each module shows after its tap in the real window. The first opening of each is among them.</summary>
public sealed class ModuleBenchmark
{
    private const int Rounds = 2;

    private readonly List<double> _times = [];

    [Fact(Explicit = true)]
    public void Opening()
    {
        using var player = StartVeteran().ReachEntrance().Enter();
        for (var round = 0; round < Rounds; round++)
        {
            Open(player, "MailBtn", MODULE_MAIL).Tap("MailWinodw/CloseBtn");
            Open(player, "CardBtn", MODULE_CARD).Tap(Back);
            Open(player, "DrawCardBtn", MODULE_DRAWCARD).Tap(Back);
            Open(player, "PhoneBtn", MODULE_PHONE).Tap(Back);
            Open(player, "ChangeRoleBtn", MODULE_FAVORABILITYMAIN).Tap(Back);
            Open(player, "ActivityCapsuleTemplateBtn", MODULE_ACTIVITYCAPSULETEMPLATE).Tap(Back);
            Open(player, "ActivityTemplateBtn", MODULE_ACTIVITYTEMPLATE).Tap(Back);
            Open(player, "ActivityBar/Panel", MODULE_ACTIVITY).Tap(Back);
            Open(player, "StagingPostBtn", MODULE_SHOP).Tap("ShopView/BackBtn");
            Open(player, "StartBtn", MODULE_GAME_PLAY);
            Open(player, "RecollectionBanner", MODULE_RECOLLECTION).Tap(Back);
            Open(player, "VisitBanner", MODULE_VISIT, VisitModule.ShowDelay);
            Open(
                    player.Tap($"{VisitHub}/VisitSelectItem1/Visit/Button").Tap("MapBg/1-1/Button"),
                    "StartWorkBtn",
                    MODULE_VISITBATTLE,
                    LevelPopup.StartDelay
                )
                .Ask(ModuleVisits.Leave);
            // One back at a time: a visit's panel shows a moment after its tap, and each further tap puts it off again.
            player.Rest(1).Tap(Back).Rest(1).Tap(Back).Rest(1);
            Open(player, "StoryBanner", MODULE_MAIN_LINE);
            Open(player, $"{Calendar}/'2-10'", MODULE_STORY).Ask(ModuleVisits.Leave);
            Open(player.Tap($"{Calendar}/'2-11'"), "StartWorkBtn", MODULE_BATTLE, LevelPopup.StartDelay)
                .Ask(ModuleVisits.Leave);
            player.TapUntil("StartBtn", Back);
        }
        Figures.Report("module_open_median_ms", _times.Percentile(0.5));
        Figures.Report("module_open_p99_ms", _times.Percentile(0.99));
    }

    private WindowPlayer Open(WindowPlayer player, string entrance, string module, float setDelay = 0)
    {
        var frames = player.Record(() => player.Tap(entrance).Rest(1.5));
        _times.Add(TimeToShow(module, player.TappedAt, frames) - setDelay * 1000);
        return player;
    }

    /// <summary>Until the module is drawn with all that it asked the server for, less the pauses spent waiting for that.</summary>
    private static double TimeToShow(string module, long tap, List<WindowFrame> frames)
    {
        var shown = frames.First(frame =>
            frame.End > tap && frame.Module == module && frame.WasDrawn && !frame.AwaitsServer
        );
        var waiting = frames
            .Zip(frames.Skip(1))
            .Where(pair => pair.First.AwaitsServer && pair.First.End > tap && pair.Second.End <= shown.End)
            .Sum(pair => Milliseconds(pair.First.End, pair.Second.Start));
        return Milliseconds(tap, shown.End) - waiting;
    }
}
