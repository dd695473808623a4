using Encore.Dev;
using Encore.Game.Modules.Love.Diary;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Love;

namespace Encore.Tests.Server;

public sealed class DiaryTests() : ServerTest(veteran: true)
{
    private const string Save = "diaryC/saveDiary";
    private const string Buy = "elementC/buyElement";

    [Fact]
    public void Todays_first_page_pleases_the_lead_on_display_once_and_is_kept()
    {
        var player = NewPlayer();
        var today = Today();
        var before = Affection(PlayerPB.Vardel);

        var first = player.Send<SaveDiaryRes>(Save, Page(today, Label(3001), Sticker(2001), Words("Hello there")));
        Assert.Equal(before + GameConfig.DIARY_ADD_FAVOR, first.UserFavorability.Exp);
        Assert.Equal(3, first.UserDiary.DiaryElements.Count);
        var again = player.Send<SaveDiaryRes>(Save, Page(today, Label(3002)));
        Assert.Null(again.UserFavorability);
        Assert.Equal(before + GameConfig.DIARY_ADD_FAVOR, Affection(PlayerPB.Vardel));

        var detail = player.Send<MyDiaryDetailRes>(
            "diaryC/userDiaryDetail",
            new MyDiaryDetailReq
            {
                Year = today.Year,
                Month = today.Month,
                Date = today.Day,
            }
        );
        Assert.Equal([3002], detail.UserDiary.DiaryElements.Select(element => element.ElementId));
    }

    [Fact]
    public void A_saved_page_becomes_a_template_that_the_template_screen_reads_as_it_was_saved()
    {
        var player = NewPlayer();
        var today = Today();
        var page = Page(today, Label(3001), Sticker(2001), Words("Cocoa after the show"));
        player.Send<SaveDiaryRes>(Save, page);

        var path = DiaryTemplateVerb.Write(Server, today, null, Folder.Path);

        Assert.Equal(Path.Combine(Folder.Path, "DiaryTemplate", "Data", "SB110.json"), path);
        Assert.Equal(page.DiaryElements, DiaryTemplateFile.Read(File.ReadAllText(path!)));
        Assert.Null(DiaryTemplateVerb.Write(Server, today.AddDays(-1), null, Folder.Path));
    }

    [Theory]
    [InlineData("no label", GameError.BadRequest)]
    [InlineData("two labels", GameError.BadRequest)]
    [InlineData("two backgrounds", GameError.AtMaximum)]
    [InlineData("eleven stickers", GameError.AtMaximum)]
    [InlineData("an unbought sticker", GameError.Locked)]
    [InlineData("bare words", GameError.BadRequest)]
    [InlineData("words on a sticker", GameError.BadRequest)]
    [InlineData("too many words", GameError.BadRequest)]
    [InlineData("tomorrow", GameError.BadRequest)]
    [InlineData("before it opened", GameError.BadRequest)]
    [InlineData("an unknown element", GameError.NotFound)]
    public void A_page_is_refused_unless_every_element_is_allowed_and_the_day_is_open(string what, GameError error)
    {
        var player = NewPlayer();
        var today = Today();
        DiaryElementPB[] elements = what switch
        {
            "no label" => [Sticker(2001)],
            "two labels" => [Label(3001), Label(3002)],
            "two backgrounds" => [Label(3001), Bg(6001), Bg(6002)],
            "eleven stickers" => [Label(3001), .. Enumerable.Repeat(2001, 11).Select(Sticker)],
            "an unbought sticker" => [Label(3001), Sticker(2009)],
            "bare words" => [Label(3001), new() { ElementId = Diary.TextBox, Content = "Hello" }],
            "words on a sticker" => [Label(3001), new() { ElementId = 2001, Content = "<color=#000000FF>x</color>" }],
            "too many words" => [Label(3001), Words(new string('w', GameConfig.DIARY_MAX_TEXT_LEN + 1))],
            "an unknown element" => [Label(3001), Sticker(2999)],
            _ => [Label(3001)],
        };
        var day = what switch
        {
            "tomorrow" => today.AddDays(1),
            "before it opened" => today.AddMonths(-6),
            _ => today,
        };

        player.Refused(error, Save, Page(day, elements));
    }

    [Fact]
    public void A_priced_element_is_bought_once_for_gems_and_then_goes_on_a_page()
    {
        var player = NewPlayer();
        var gems = Server.Read(role => role.Purse.Gems);

        var bought = player.Send<BuyElementRes>(Buy, new BuyElementReq { ElementId = 2009 });
        Assert.Equal(
            (2009, 1, gems - 30),
            (bought.UserElement.ElementId, bought.UserElement.Num, bought.UserMoney.Gem)
        );
        player.Refused(GameError.AlreadyDone, Buy, new BuyElementReq { ElementId = 2009 });
        player.Refused(GameError.BadRequest, Buy, new BuyElementReq { ElementId = 2001 });
        player.Refused(GameError.BadRequest, Buy, new BuyElementReq { ElementId = 5003 });
        player.Send<SaveDiaryRes>(Save, Page(Today().AddDays(-1), Label(3001), Sticker(2009)));
    }

    [Fact]
    public void The_calendar_lists_the_pages_of_the_months_asked_and_when_the_diary_opened()
    {
        var player = NewPlayer();
        var today = Today();
        var months = Enumerable.Range(0, 6).Select(back => today.AddMonths(-back)).ToList();

        var state = player.Send<MyDiaryStateRes>(
            "diaryC/userDiaryState",
            new MyDiaryStateReq
            {
                DiaryStates =
                {
                    months.Select(month => new UserDiaryDatePB { Year = month.Year, Month = month.Month }),
                },
            }
        );

        Assert.Equal(6, state.UserDiaryDates.Count);
        Assert.Equal(3, state.UserDiaryDates.Select(day => day.Month).Distinct().Count());
        Assert.Equal(DiaryBook.StartOf(today.AddMonths(-5)), state.UnlockTime);
        var one = player.Send<MyDiaryStateRes>(
            "diaryC/userDiaryState",
            new MyDiaryStateReq
            {
                DiaryStates =
                {
                    new UserDiaryDatePB { Year = months[1].Year, Month = months[1].Month },
                },
            }
        );
        Assert.Equal(2, one.UserDiaryDates.Count);
    }

    private DateOnly Today() => DiaryBook.Today(Server.Read(role => role.Now));

    private int Affection(PlayerPB lead) => Server.Read(role => Romance.Record(role, lead).Exp);

    private static SaveDiaryReq Page(DateOnly day, params DiaryElementPB[] elements) =>
        new()
        {
            Year = day.Year,
            Month = day.Month,
            Date = day.Day,
            DiaryElements = { elements },
        };

    private static DiaryElementPB Label(int id) => new() { ElementId = id };

    private static DiaryElementPB Sticker(int id) =>
        new()
        {
            ElementId = id,
            ScaleX = 1,
            ScaleY = 1,
        };

    private static DiaryElementPB Bg(int id) => new() { ElementId = id };

    private static DiaryElementPB Words(string words) =>
        new()
        {
            ElementId = Diary.TextBox,
            Content = $"<color=#FF0000FF>{words}</color>",
            ScaleX = 10,
            ScaleY = 1,
        };
}
