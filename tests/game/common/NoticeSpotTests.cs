/*
 * Checks how far NoticeSpot shifts a toast vertically to keep it off obstacles, and how far it may
 * travel towards a button above it. Boxes are x, y, width and height on a stage 1080 wide and 1920
 * high, with y growing upwards, so a positive shift raises the toast. Each test asks Shift or
 * Reach for a number and compares it with values worked out from the boxes. Shift takes the whole
 * band swept by the rise and, optionally, the smaller box where the toast rests.
 */
using Obstacles = Encore.Game.Common.Notices.NoticeSpot.Obstacles;

namespace Encore.Tests.Game.Common;

public sealed class NoticeSpotTests : CommonTest
{
    // A toast's rise, 900 wide and 110 high, from 50 to 200 above the middle.
    private static readonly Rect Rise = new(90, 1010, 900, 260);

    private static Rect Box(float x, float y, float width, float height) => new(x, y, width, height);

    /// <summary>
    /// The bounds follow from the rise's span, y 1010 to 1270. Below the list, whose lower edge is
    /// at 700, a clearance of 12 puts the toast's top at 688, a shift of -582. On the full stage
    /// the gap from 1100 to 1350 is 10 lower than the rise, so shifts from 80 to 90 cover just 10,
    /// and 12 more is accepted either way.
    /// </summary>
    public static TheoryData<string, Rect[], Rect[], Rect[], Rect[], float, float> Cases =>
        new()
        {
            // name, controls, texts, pictures, panels, least shift, most shift
            { "a free middle", [Box(0, 0, 1080, 200)], [Box(100, 1700, 880, 80)], [], [], 0, 0 },
            {
                "a dialog's buttons and texts in the middle, room above it",
                [Box(240, 700, 600, 120)],
                [Box(140, 1000, 800, 320)],
                [],
                [Box(90, 600, 900, 800)],
                400 - 12 - 0.1f,
                600
            },
            {
                "a list from the top to below the middle, room at the foot",
                [Box(60, 700, 960, 1200)],
                [],
                [],
                [],
                -1000,
                -(1010 - 700 + 260 + 12) + 0.1f
            },
            {
                "only a dialog's plain body: the toast leaves it when it can",
                [],
                [],
                [],
                [Box(90, 800, 900, 600)],
                400 + 12 - 10 - 0.1f,
                600
            },
            {
                "a stage that is full everywhere: the toast covers the least",
                [Box(0, 0, 1080, 1100), Box(0, 1350, 1080, 570)],
                [],
                [],
                [],
                68 - 0.1f,
                102 + 0.1f
            },
            {
                "a dialog's rewards between its texts: the toast passes them",
                [],
                [Box(140, 1150, 800, 80)],
                [Box(300, 900, 160, 200), Box(620, 900, 160, 200)],
                [Box(90, 600, 900, 800)],
                400,
                600
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_toast_moves_no_further_than_it_must_to_leave_controls_and_texts_free(
        string name,
        Rect[] controls,
        Rect[] texts,
        Rect[] pictures,
        Rect[] panels,
        float least,
        float most
    )
    {
        var shift = NoticeSpot.Shift(Rise, new(controls, texts, pictures, panels));

        Assert.InRange(shift, least, most);
        Assert.True(Rise.Y + shift >= 0 && Rise.Max.Y + shift <= Screen.Height, $"{name}: off the stage at {shift}");
    }

    [Fact]
    public void Where_only_the_spot_it_rests_at_is_free_a_toast_rests_there_and_covers_nothing_while_read()
    {
        // 140 free between two texts: room for the 110 of the toast at rest, not for the 260 of its rise.
        var texts = new[] { Box(0, 0, 1080, 1100), Box(0, 1240, 1080, 680) };

        // The resting box is the top 110 of the rise, 1160 to 1270. A shift of -48 puts its foot
        // 12 above the lower text, and -40 puts its top 10 below the upper one.
        var restsAt = new Rect(Rise.X, Rise.Max.Y - 110, Rise.Width, 110);

        var shift = NoticeSpot.Shift(Rise, new([], texts, [], []), restsAt);

        var rest = restsAt with { Y = restsAt.Y + shift };
        Assert.All(texts, text => Assert.False(rest.Overlaps(text), $"rests over {text} at {shift}"));
        Assert.InRange(shift, -48, -40);
    }

    [Fact]
    public void A_toast_that_a_dialog_leaves_room_for_rests_clear_of_the_title_of_the_window_under_it_too()
    {
        // A dialog from the middle down, and above it the title of the window that its mask dims.
        var dialog = new Obstacles([Box(90, 200, 900, 900)], [], [], [], Beneath: [Box(440, 1290, 200, 60)]);
        var restsAt = new Rect(Rise.X, Rise.Y + 100, Rise.Width, 110);
        var clear = NoticeSpot.Shift(Rise, dialog with { Beneath = [] }, restsAt);

        var shift = NoticeSpot.Shift(Rise, dialog, restsAt);

        // Proves that the title is in the way: with Beneath empty, the shift that clears the
        // dialog leaves the toast over the title. Without this, the next check could pass for no
        // reason.
        Assert.True(restsAt with { Y = restsAt.Y + clear } is var plain && plain.Overlaps(Box(440, 1290, 200, 60)));
        Assert.False((restsAt with { Y = restsAt.Y + shift }).Overlaps(Box(440, 1290, 200, 60)), $"at {shift}");
    }

    /// <summary>
    /// The toast's top is at 1210. A button at 1500 leaves 290 free, so the full 100 comes back;
    /// one at 1260 leaves 50, of which 18 stay clear, giving 32; one at 1215 leaves 5, and the
    /// result stops at zero.
    /// </summary>
    [Theory]
    [InlineData(1500, 100)]
    [InlineData(1260, 32)]
    [InlineData(1215, 0)]
    public void A_toast_fades_out_short_of_a_button_above_it(float buttonAt, float reach)
    {
        var rest = new Rect(90, 1100, 900, 110);

        var got = NoticeSpot.Reach(rest, 100, new([Box(700, buttonAt, 200, 100)], [], [], []));

        Assert.Equal(reach, got);
    }
}
