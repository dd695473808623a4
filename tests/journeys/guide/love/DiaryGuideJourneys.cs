using Encore.Game.Modules.Love.Diary;

namespace Encore.Tests.Journeys.Guide.Love;

public sealed class DiaryGuideJourneys
{
    private const string Guide = "LoveDiaryGuideView";
    private const string Dialog = $"{Guide}/GuideView/DialogFrame";
    private const string DiaryEntrance = "LoveView/Bg/DiaryBtn";
    private const string Template = "TemplateView/Template5001";

    [Fact]
    public void A_newcomer_writes_a_first_page_step_by_step_and_its_save_ends_the_tutorial()
    {
        using var player = LoveGuideStages.At(step: 670, firstUnpassed: 301, downloadTaken: true);
        Assert.Equal(GuideStage.LoveDiaryStage, player.Stage());

        player.TapEntrance("AppointmentBtn").FollowGuide(DiaryEntrance, "guide/love-hub-diary");
        player.FollowGuide(Today(player), "guide/diary-today");
        player.FollowGuide(Template, "guide/diary-template");

        // Killed once the editor is open, the diary's stage starts again from its calendar.
        player.WaitFor("LoveDiaryEditView").Wait(0.5f).Shot("guide/diary-page");
        player.Restart();
        Assert.Equal(GuideStage.LoveDiaryStage, player.Stage());
        player.TapEntrance("AppointmentBtn").FollowGuide(DiaryEntrance).FollowGuide(Today(player));
        player.FollowGuide(Template).WaitFor("LoveDiaryEditView").Wait(0.5f);

        // A double tap runs one step: the image bar opens, and the label is not pointed at yet.
        player.DoubleTapAt(player.PositionOf(Dialog)).Wait(0.5f).Shot("guide/diary-images");
        Assert.True(player.Sees("LoveDiaryEditView/BottomSelect"));
        Assert.False(player.Sees($"{Guide}/Label/SelectBtn"));
        player.TapOver(Dialog).FollowGuide("LoveDiaryEditView/Label", "guide/diary-label");
        player.WaitFor("LabelSelect").Wait(0.5f).Shot("guide/diary-labels");

        // The guide steps aside while the player picks the label, and comes back when the choice is made.
        player.TapOver(Dialog).WaitUntilGone(Dialog);
        player.Tap("Label3001").Tap("LabelSelect/OkBtn").WaitFor(Dialog).Wait(0.5f).Shot("guide/diary-save");
        player.TapOver(Dialog).WaitUntilGone(Guide);

        player.Tap("SaveBtn").Wait(1);
        Assert.Equal(1000, player.ServerStep());
        Assert.Equal(GuideStage.Over, player.Stage());
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_template_chosen_ahead_of_the_guide_gives_way_to_the_guides_and_the_page_saves()
    {
        using var player = LoveGuideStages.At(step: 670, firstUnpassed: 301, downloadTaken: true);
        player.TapEntrance("AppointmentBtn").FollowGuide(DiaryEntrance).FollowGuide(Today(player));
        player.Tap("TemplateView/Template5002").WaitFor("LoveDiaryEditView");
        var own = player.Read(PlacedIds);

        // The templates have gone under the page; the hand still points where the first lay.
        player.WaitFor($"{Guide}/TemplateItem").Wait(0.5f).TapOver($"{Guide}/TemplateItem").Wait(0.5f);
        Assert.Equal([6002, 2003, 2005, 2002], own);
        Assert.Equal([6001, 2001, 2004, 7000], player.Read(PlacedIds));

        player.TapOver(Dialog).Wait(0.5f).TapOver(Dialog).FollowGuide("LoveDiaryEditView/Label");
        player.WaitFor("LabelSelect").Wait(0.5f).TapOver(Dialog).WaitUntilGone(Dialog);
        player.Tap("Label3001").Tap("LabelSelect/OkBtn").WaitFor(Dialog).Wait(0.5f);
        player.TapOver(Dialog).WaitUntilGone(Guide);
        player.Tap("SaveBtn").Wait(1);
        Assert.Equal(1000, player.ServerStep());
    }

    /// <summary>The calendar's cell of today, where the guide points.</summary>
    private static string Today(Player player)
    {
        var cell = player
            .WaitFor("CalendarView")
            .Read(() => LoveDiaryModel.ToDays(DateUtil.GetTodayDt()).IndexOf(DateUtil.GetTodayDt().Date));
        return $"CalendarView/Day{cell}";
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
