using Encore.Game.Modules.Love.Diary;

namespace Encore.Tests.Journeys.Guide.Love;

public sealed class DiaryGuideJourneys
{
    private const string Guide = "LoveDiaryGuideView";
    private const string Tap = $"{Guide}/BgImage";

    [Fact]
    public void A_newcomer_writes_a_first_page_step_by_step_and_its_save_ends_the_tutorial()
    {
        using var player = LoveGuideStages.At(step: 670, firstUnpassed: 301, downloadTaken: true);
        Assert.Equal(GuideStage.LoveDiaryStage, player.Stage());

        player.TapEntrance("AppointmentBtn").WaitFor("GuideStep2/ClickArea").Wait(0.5f).Shot("guide/love-hub-diary");
        player.AssertCopiesLieOver(("GuideStep2", "LoveView/Bg/DiaryBtn"));
        player.Tap("GuideStep2/ClickArea").WaitFor($"{Guide}/Scroll ViewClick").Wait(0.5f).Shot("guide/diary-today");
        var today = player.Read(() => LoveDiaryModel.ToDays(DateUtil.GetTodayDt()).IndexOf(DateUtil.GetTodayDt().Date));
        player.AssertCopiesLieOver(($"{Guide}/Scroll View/Viewport/Content/Cell{today}", $"CalendarView/Day{today}"));
        Assert.Equal(
            player.PositionOf($"{Guide}/Scroll View/Viewport/Content/Cell{today}"),
            player.PositionOf($"{Guide}/Scroll ViewClick")
        );

        player
            .Tap($"{Guide}/Scroll ViewClick")
            .WaitFor($"{Guide}/TemplateItem")
            .Wait(0.5f)
            .Shot("guide/diary-template");
        player.AssertCopiesLieOver(($"{Guide}/TemplateItem", "TemplateView/Template5001"));

        // Killed once the editor is open, the diary's stage starts again from its calendar.
        player.Tap($"{Guide}/TemplateItem").WaitFor("LoveDiaryEditView").Wait(0.5f).Shot("guide/diary-page");
        player.Restart();
        Assert.Equal(GuideStage.LoveDiaryStage, player.Stage());
        player
            .TapEntrance("AppointmentBtn")
            .Tap("GuideStep2/ClickArea")
            .WaitFor($"{Guide}/Scroll ViewClick")
            .Wait(0.5f);
        player.Tap($"{Guide}/Scroll ViewClick").WaitFor($"{Guide}/TemplateItem").Wait(0.5f);
        player.Tap($"{Guide}/TemplateItem").WaitFor("LoveDiaryEditView").Wait(0.5f);

        // A double tap runs one step: the image bar opens, and the label is not pointed at yet.
        player.DoubleTap(Tap).Wait(0.5f).Shot("guide/diary-images");
        Assert.True(player.Sees("LoveDiaryEditView/BottomSelect"));
        Assert.False(player.Sees($"{Guide}/Label/SelectBtn"));
        player.Tap(Tap).WaitFor($"{Guide}/Label/SelectBtn").Wait(0.5f).Shot("guide/diary-label");
        player.AssertCopiesLieOver(($"{Guide}/Label", "LoveDiaryEditView/Label"));
        player.Tap($"{Guide}/Label/SelectBtn").WaitFor("LabelSelect").Wait(0.5f).Shot("guide/diary-labels");

        // The guide steps aside while the player picks the label, and comes back when the choice is made.
        player.Tap(Tap).WaitUntilGone(Tap);
        player.Tap("Label3001").Tap("LabelSelect/OkBtn").WaitFor(Tap).Wait(0.5f).Shot("guide/diary-save");
        player.Tap(Tap).WaitUntilGone(Guide);

        player.Tap("SaveBtn").Wait(1);
        Assert.Equal(1000, player.ServerStep());
        Assert.Equal(GuideStage.Over, player.Stage());
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_template_chosen_ahead_of_the_guide_gives_way_to_the_guides_and_the_page_saves()
    {
        using var player = LoveGuideStages.At(step: 670, firstUnpassed: 301, downloadTaken: true);
        player
            .TapEntrance("AppointmentBtn")
            .Tap("GuideStep2/ClickArea")
            .WaitFor($"{Guide}/Scroll ViewClick")
            .Wait(0.5f);
        player.Tap($"{Guide}/Scroll ViewClick").WaitFor("TemplateView/Template5002");
        player.Tap("TemplateView/Template5002").WaitFor("LoveDiaryEditView");
        var own = player.Read(PlacedIds);

        player.WaitFor($"{Guide}/TemplateItem").Wait(0.5f).Tap($"{Guide}/TemplateItem").Wait(0.5f);
        Assert.Equal([6002, 2003, 2005, 2002], own);
        Assert.Equal([6001, 2001, 2004, 7000], player.Read(PlacedIds));

        player.DoubleTap(Tap).Wait(0.5f).Tap(Tap).WaitFor($"{Guide}/Label/SelectBtn").Wait(0.5f);
        player.Tap($"{Guide}/Label/SelectBtn").WaitFor("LabelSelect").Wait(0.5f);
        player.Tap(Tap).WaitUntilGone(Tap);
        player.Tap("Label3001").Tap("LabelSelect/OkBtn").WaitFor(Tap).Wait(0.5f);
        player.Tap(Tap).WaitUntilGone(Guide);
        player.Tap("SaveBtn").Wait(1);
        Assert.Equal(1000, player.ServerStep());
    }

    /// <summary>The elements that the editor shows, its background first.</summary>
    private static int[] PlacedIds() =>
        [
            .. Target
                .Shown("LoveDiaryEditView/EditContains")[0]
                .Children.Select(child => child.TryGetComponent<DiaryElementBase>()?.GetDiaryElementData()?.ElementId)
                .OfType<int>(),
        ];
}
