using Encore.Game.Modules.Love.Diary;
using Encore.Server;
using Encore.Server.Love;
using Encore.Server.Mainline;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Love;

public sealed class DiaryJourneys
{
    private const int TwelfthOfTheSecondAct = 212;
    private const string State = "diaryC/userDiaryState";
    private const string Detail = "diaryC/userDiaryDetail";
    private const string Save = "diaryC/saveDiary";
    private const string Editor = "LoveDiaryEditView";

    private static readonly DateTime Today = new(2026, 3, 10);

    [Fact]
    public void The_calendar_marks_written_days_fetches_each_month_and_page_once_and_discarded_edits_stay_away()
    {
        using var player = Opened();
        player.Shot("love/diary-calendar", 1);
        Assert.Equal(1, player.Server.Requests.Count(State));
        Assert.Equal("2026", player.Text("YTxt"));
        Assert.StartsWith("March|3", player.Text("MTxt"));
        Assert.True(player.Sees($"{Cell(Today)}/Contain/TodayBg"));

        player.Tap($"{Cell(Today.AddDays(5))}").WaitFor("AlertWindow").Shot("love/diary-future", 0.5f);
        player.Tap("AlertWindow/OkBtn").WaitUntilGone("AlertWindow");

        var written = new DateTime(2026, 2, 6);
        player.Tap("LeftBtn").Wait(0.5f);
        Assert.Equal(2, player.Server.Requests.Count(State));
        Assert.True(player.Sees($"{Cell(written)}/Contain/HasImg"));
        player.Tap(Cell(written)).WaitFor(Editor).Wait(1).Shot("love/diary-page", 0.5f);
        Assert.Equal(1, player.Server.Requests.Count(Detail));
        Assert.Equal("Edit", player.Text("SaveBtn/Text"));
        Assert.False(player.Sees("ToggleBottom"));

        var sticker = $"{Editor}/EditContains/ImageElement(Clone)[0]";
        var before = Place(player, sticker);
        player.Tap("SaveBtn").WaitFor("ToggleBottom").Tap(sticker).Shot("love/diary-page-edit", 0.5f);
        player.Drag(sticker, 120, -80).Wait(0.5f);
        Assert.NotEqual(before, Place(player, sticker));
        player.Tap("BackBtn").WaitFor("ConfirmWindow").Tap("ConfirmWindow/OkBtn").WaitUntilGone(Editor);

        player.Tap(Cell(written)).WaitFor(Editor).Wait(1);
        Assert.Equal(1, player.Server.Requests.Count(Detail));
        Assert.Equal(before, Place(player, sticker));
        player.Tap("BackBtn").WaitUntilGone(Editor);

        player.Tap("LeftBtn").Wait(0.5f);
        Assert.Equal(3, player.Server.Requests.Count(State));
        player.Tap("LeftBtn").Wait(0.5f).Tap("LeftBtn").Wait(0.5f).Shot("love/diary-november");
        Assert.StartsWith("November", player.Text("MTxt"));
        Assert.Equal(5, player.Server.Requests.Count(State));
        player.Tap("RightBtn").Wait(0.5f);
        Assert.Equal(5, player.Server.Requests.Count(State));
    }

    private static Player Opened()
    {
        var player = Player.Veteran();
        player.Server.Arrange(role => role.State<Career>().Pass(TwelfthOfTheSecondAct, 3));
        player.Restart().Tap("AppointmentBtn").Tap("Bg/DiaryBtn").WaitFor("CalendarView").Wait(1);
        return player;
    }

    private static string Cell(DateTime day) => $"Day{LoveDiaryModel.ToDays(day).IndexOf(day.Date)}";

    private static (float, float) Place(Player player, string target) =>
        player.Read(() => Target.Shown(target)[0].Box.AnchoredPosition is var at ? (at.X, at.Y) : default);
}
