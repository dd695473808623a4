/*
 * Keeps a role's diary pages and serves them by month, by day and on saving. Requests reach the
 * book through Opened, which fixes the unlock day on first use, and their dates pass through Day
 * before they become keys. Save checks the elements against Diary and the limits, replaces the
 * day's page, and rewards the first page written for today with affection through Romance. Written
 * seeds sample pages directly into the same book, without those checks.
 */
using System.Text.RegularExpressions;

namespace Encore.Server.Love;

/// <summary>
/// A role's love diary: a page for any day from the one on which it opened to today, both as calendar days in UTC+8
/// (not the game's days, which turn at 06:00).
/// </summary>
public sealed partial class DiaryBook
{
    /// <summary>
    /// Today and StartOf must share this offset; otherwise the unlock time and the day being
    /// written could fall on different calendar days.
    /// </summary>
    private static readonly TimeSpan Zone = TimeSpan.FromHours(8);

    /// <summary>The first moment of the day on which the diary opened; 0 until it is first opened.</summary>
    public long UnlockTime { get; set; }

    /// <summary>By day, as year × 10000 + month × 100 + day.</summary>
    public Dictionary<int, DiaryPage> Pages { get; init; } = [];

    /// <summary>
    /// Takes Unix milliseconds. A time of 20:00 UTC on 1 May is 04:00 on 2 May in this zone, so the
    /// result is 2 May.
    /// </summary>
    public static DateOnly Today(long time) =>
        DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(time).ToOffset(Zone).DateTime);

    /// <summary>
    /// Gives midnight in the diary's zone, which is 16:00 UTC on the day before.
    /// </summary>
    public static long StartOf(DateOnly day) =>
        new DateTimeOffset(day, TimeOnly.MinValue, Zone).ToUnixTimeMilliseconds();

    /// <summary>
    /// 5 March 2024 becomes 20240305. Keys therefore sort in date order, which State uses to list
    /// the pages. DayOf undoes it.
    /// </summary>
    public static int Key(DateOnly day) => day.Year * 10000 + day.Month * 100 + day.Day;

    /// <summary>
    /// Lists the days that have a page within the requested months. Even this query opens the diary
    /// if it was not open yet.
    /// </summary>
    [Handles("diaryC/userDiaryState")]
    internal static MyDiaryStateRes State(Role role, MyDiaryStateReq request)
    {
        var book = Opened(role);
        // A set, so a month requested twice does not list its days twice.
        var months = request.DiaryStates.Select(month => (month.Year, month.Month)).ToHashSet();
        return new MyDiaryStateRes
        {
            UnlockTime = book.UnlockTime,
            UserDiaryDates =
            {
                from key in book.Pages.Keys.Order()
                let day = DayOf(key)
                where months.Contains((day.Year, day.Month))
                select new UserDiaryDatePB
                {
                    Year = day.Year,
                    Month = day.Month,
                    Date = day.Day,
                },
            },
        };
    }

    [Handles("diaryC/userDiaryDetail")]
    internal static MyDiaryDetailRes Detail(Role role, MyDiaryDetailReq request)
    {
        var day = Day(request.Year, request.Month, request.Date);
        // A valid day without a page is refused rather than answered with an empty one.
        var page = Opened(role).Pages.GetValueOrDefault(Key(day)) ?? throw new Refusal(GameError.NotFound);
        return new MyDiaryDetailRes { UserDiary = Record(role, day, page) };
    }

    [Handles("diaryC/saveDiary")]
    internal static SaveDiaryRes Save(Role role, SaveDiaryReq request)
    {
        var book = Opened(role);
        var day = Day(request.Year, request.Month, request.Date);
        var today = Today(role.Now);
        // Both ends are included: today may be written, and so may the unlock day, since
        // UnlockTime is the very start of that day.
        Refusal.If(day > today || StartOf(day) < book.UnlockTime, GameError.BadRequest);
        // Runs before anything is stored, so a refused page leaves the earlier one of that day as
        // it was.
        Check(role, request.DiaryElements);

        // Must be worked out before the next line stores the page, after which the key is always
        // present and the reward would never be given.
        var isFirstOfToday = day == today && !book.Pages.ContainsKey(Key(day));
        // Saving replaces the whole page; elements missing from the request are gone from it.
        var page = book.Pages[Key(day)] = new DiaryPage { LogTime = role.Now, Elements = [.. request.DiaryElements] };
        var saved = new SaveDiaryRes { UserDiary = Record(role, day, page) };
        if (isFirstOfToday)
        {
            // The affection goes to the lead on the main screen at this moment. Pages for past
            // days and later saves of today's page earn none.
            var lead = role.State<Romance>().OnDisplay.Lead;
            Romance.Befriend(role, lead, GameConfig.DIARY_ADD_FAVOR);
            saved.UserFavorability = Romance.Record(role, lead);
        }
        return saved;
    }

    /// <summary>One label, the limited kinds within their limits, nothing unowned, and text only in its box.</summary>
    private static void Check(Role role, IEnumerable<DiaryElementPB> elements)
    {
        var kinds = new Dictionary<ElementTypePB, int>();
        foreach (var placed in elements)
        {
            var element = Diary.Elements.GetValueOrDefault(placed.ElementId) ?? throw new Refusal(GameError.NotFound);
            Refusal.Unless(Diary.CanUse(role, element), GameError.Locked);
            // Refuses kinds without a limit, such as the voice notes' Sound, and so makes sure
            // that the lookup in Limits after the loop finds every kind counted.
            Refusal.Unless(Limits.ContainsKey(element.ElementType), GameError.BadRequest);
            kinds[element.ElementType] = kinds.GetValueOrDefault(element.ElementType) + 1;
            if (element.Id == Diary.TextBox)
                Refusal.Unless(IsText(placed.Content), GameError.BadRequest);
            else
                Refusal.If(placed.Content.Length > 0, GameError.BadRequest);
        }
        // A page without a label has no entry, counts as 0 and is refused.
        Refusal.Unless(kinds.GetValueOrDefault(ElementTypePB.Label) == 1, GameError.BadRequest);
        Refusal.If(kinds.Any(kind => kind.Value > Limits[kind.Key]), GameError.AtMaximum);
    }

    /// <summary>
    /// Doubles as the list of kinds that may be placed at all: a kind left out is refused, not
    /// unlimited.
    /// </summary>
    private static readonly Dictionary<ElementTypePB, int> Limits = new()
    {
        [ElementTypePB.Template] = GameConfig.DIARY_MAX_TEMPLATE_COUNT,
        [ElementTypePB.Label] = GameConfig.DIARY_MAX_LABEL_COUNT,
        [ElementTypePB.Image] = GameConfig.DIARY_MAX_IMAG_COUNT,
        [ElementTypePB.Text] = GameConfig.DIARY_MAX_TEXT_COUNT,
        [ElementTypePB.Racket] = GameConfig.DIARY_MAX_RACKET_COUNT,
        [ElementTypePB.Bg] = GameConfig.DIARY_MAX_BG_COUNT,
    };

    /// <summary>A text box holds "&lt;color=#RRGGBBAA&gt;words&lt;/color&gt;", and no more words than the limit.</summary>
    private static bool IsText(string content) =>
        ColouredText().Match(content) is { Success: true } match
        && match.Groups[1].Value.Length is > 0 and <= GameConfig.DIARY_MAX_TEXT_LEN
        && !match.Groups[1].Value.Contains('<');

    /// <summary>
    /// Singleline lets the words contain line breaks. The group is greedy, so inner tags would end
    /// up inside it, where IsText finds their "&lt;" and refuses them.
    /// </summary>
    [GeneratedRegex("^<color=#[0-9A-Fa-f]{8}>(.*)</color>$", RegexOptions.Singleline)]
    private static partial Regex ColouredText();

    /// <summary>
    /// Handlers should come through here instead of reading the state directly: with an UnlockTime
    /// of 0, Save's lower bound would let in days long before the first opening.
    /// </summary>
    private static DiaryBook Opened(Role role)
    {
        var book = role.State<DiaryBook>();
        if (book.UnlockTime == 0)
            book.UnlockTime = StartOf(Today(role.Now));
        return book;
    }

    /// <summary>
    /// The range checks come first because DaysInMonth throws on a bad year or month. 29 February
    /// 2023 is refused, as that month has 28 days.
    /// </summary>
    private static DateOnly Day(int year, int month, int day) =>
        year is >= 1970 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            ? new DateOnly(year, month, day)
            : throw new Refusal(GameError.BadRequest);

    /// <summary>
    /// 20240305 / 10000 is 2024, 20240305 / 100 % 100 is 3, and 20240305 % 100 is 5. Only keys made
    /// by Key are expected, as nothing is checked here.
    /// </summary>
    private static DateOnly DayOf(int key) => new(key / 10000, key / 100 % 100, key % 100);

    private static UserDiaryPB Record(Role role, DateOnly day, DiaryPage page) =>
        new()
        {
            UserId = role.Id,
            Year = day.Year,
            Month = day.Month,
            Date = day.Day,
            LogTime = page.LogTime,
            DiaryElements = { page.Elements },
        };

    /// <summary>A played-in role opened the diary five months ago and has kept six pages over three months since.</summary>
    [Seeds(Seed.Veteran)]
    internal static void Written(Role role)
    {
        var today = Today(role.Now);
        var book = role.State<DiaryBook>();
        // Five months back lies before the oldest sample page, which is three months back, so each
        // page falls within the diary's span.
        book.UnlockTime = StartOf(today.AddMonths(-5));
        // The two elements that SamplePage places on the pages with index 2 and 3.
        role.Grant(Award.Of(ResourcePB.Element, 2008, 1), Award.Of(ResourcePB.Element, 6003, 1));
        var photo = Diary.PhotoOf(CardCatalogue.Get(SampleDates.PhotoClaimed));
        foreach (var (index, (monthsBack, day)) in SamplePages.Index())
        {
            // Counts months from the first of this month, so a short month cannot shift the
            // result. On 10 May, (2, 19) goes from 1 May to 1 March and then to 19 March.
            var date = new DateOnly(today.Year, today.Month, 1).AddMonths(-monthsBack).AddDays(day - 1);
            // The log time is 20:00 in the diary's zone: midnight plus 20 hours of 3,600,000 ms.
            book.Pages[Key(date)] = new DiaryPage
            {
                LogTime = StartOf(date) + 20 * 3_600_000L,
                Elements = [.. SamplePage(index, photo)],
            };
        }
    }

    /// <summary>
    /// Every day is at most 28, so it exists in any month. Each entry's position also picks its
    /// words from SampleWords, so the two arrays must stay equally long.
    /// </summary>
    private static readonly (int MonthsBack, int Day)[] SamplePages =
    [
        (3, 14),
        (3, 28),
        (2, 2),
        (2, 19),
        (1, 6),
        (1, 25),
    ];

    /// <summary>
    /// Varies the page by its index, and yields the elements in the order in which they are drawn.
    /// </summary>
    private static IEnumerable<DiaryElementPB> SamplePage(int index, int photo)
    {
        // The remainder keeps the id between 3001 and 3005; the sixth page, index 5, is back at
        // 3001.
        yield return new DiaryElementPB
        {
            ElementId = 3001 + index % 5,
            ScaleX = 1,
            ScaleY = 1,
        };
        // Pages alternate between 6001 and 6002, except index 3, which shows the granted 6003.
        yield return new DiaryElementPB
        {
            ElementId = index == 3 ? 6003 : 6001 + index % 2,
            ScaleX = 1,
            ScaleY = 1,
        };
        yield return Placed(2001 + index, -220, 320, 1, -12);
        yield return Placed(index == 2 ? 2008 : 2004, 240, 360, 1.2f, 10);
        // The photo appears on pages 0, 2 and 4 only.
        if (index % 2 == 0)
            yield return Placed(photo, 0, -40, 1, -4);
        yield return new DiaryElementPB
        {
            ElementId = Diary.TextBox,
            XPos = 0,
            // On the ruled page, its first line then sits on the fifth rule from the foot, above the edit bar once raised.
            YPos = -366,
            // Two lines wide and high enough for the longest of the sample words.
            ScaleX = 14,
            ScaleY = 2,
            Content = $"<color=#3A2B4DFF>{SampleWords[index]}</color>",
            Size = 50,
        };
    }

    private static DiaryElementPB Placed(int id, float x, float y, float scale, float rotation) =>
        new()
        {
            ElementId = id,
            XPos = x,
            YPos = y,
            ScaleX = scale,
            ScaleY = scale,
            Rotation = rotation,
        };

    private static readonly string[] SampleWords =
    [
        "First page! Vardel hummed all the way home.",
        "Rain again. Calvex lent me his umbrella and got soaked.",
        "Brisko taught me a dance. I fell over twice.",
        "Stars on the roof with Dromel. He counted the lit windows.",
        "Sound check ran late. Cocoa after, four mugs.",
        "A quiet day. I listened to the new song nine times.",
    ];
}

/// <summary>One day's page: its elements in drawing order.</summary>
public sealed class DiaryPage
{
    /// <summary>
    /// When the page was last saved, in Unix milliseconds; for a page about a past day this is
    /// later than the day itself.
    /// </summary>
    public long LogTime { get; set; }
    public List<DiaryElementPB> Elements { get; init; } = [];
}
