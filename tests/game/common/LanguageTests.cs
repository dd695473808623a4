/*
 * Checks the language table, the labels that follow it and the durations written with its units.
 * LoadTable reads lines of the form key = text and logs the faulty ones, Unescape resolves
 * backslash escapes, and Get looks a key up and fills in its arguments. The table is shared, so
 * loading one changes what labels with a key show, and the durations need the English one loaded
 * first.
 */
namespace Encore.Tests.Game.Common;

public sealed class LanguageTests : EngineTest
{
    [Fact]
    public void Faulty_lines_are_logged_by_number_and_the_rest_is_read()
    {
        I18NManager.LoadTable(
            "// note\r\n\r\ngreeting = Hello, {0}!\r\nspend = Spend\\u00A0 \u00a0\r\na=b=c\nempty=\nplain\na=again\nescape=\\q\ntwo = one\\ntwo\ncut = short\\"
        );

        Assert.Equal("Hello, 5!", I18NManager.Get("greeting", 5));
        // White space around the text goes, a no-break space too; an escaped one stays.
        Assert.Equal("Spend\u00a0", I18NManager.Get("spend"));
        // Only the first = divides key from text, and the later a=again is refused as a duplicate,
        // so the first entry stays.
        Assert.Equal("b=c", I18NManager.Get("a"));
        Assert.Equal("one\ntwo", I18NManager.Get("two"));
        Assert.Null(I18NManager.Get("empty", 1));
        // One digit is read after the prefix of each message. With greeting counted as 1, the
        // faulty lines are empty= at 4, plain at 5, the second a at 6, \q at 7 and the lone
        // backslash at the end at 9.
        Assert.Equal("45679", string.Concat(TakeErrors().Select(error => error.Message["I18NManager lint:".Length])));
    }

    /// <summary>Every kind of escape, and those that stand for nothing, against the escapes of regular expressions.</summary>
    [Theory]
    [InlineData(@"none at all")]
    [InlineData(@"\n\t\r\f\v\a\b\e end")]
    [InlineData(@"tickets:\x20\x4A\u00e9\u4F60")]
    [InlineData(@"\cA\cz\0\7\101\1234\777")]
    [InlineData(@"\\ \{0\} \. \= \""")]
    [InlineData(@"\q")]
    [InlineData(@"\_")]
    [InlineData(@"\é \你")]
    [InlineData(@"\8")]
    [InlineData(@"\x2")]
    [InlineData(@"\u12g4")]
    [InlineData(@"\c1")]
    public void Escapes_stand_for_what_they_do_in_regular_expressions(string text)
    {
        string Standard() => System.Text.RegularExpressions.Regex.Unescape(text);
        // Regex.Unescape supplies the expected result. Where it throws, whatever the exception,
        // Unescape must throw a FormatException.
        if (Record.Exception(Standard) is null)
            Assert.Equal(Standard(), I18NManager.Unescape(text));
        else
            Assert.Throws<FormatException>(() => I18NManager.Unescape(text));
    }

    [Fact]
    public void A_keyed_label_follows_the_table_until_it_is_told_not_to()
    {
        var label = Add<TextI18N>();
        label.Key = "key";
        label.Value = "by code";
        // The label has a key and still follows the table, so the loaded text wins over the one
        // written by code.
        I18NManager.LoadTable("key = reloaded");
        Assert.Equal("reloaded", label.Value);

        label.IsOpenLocalize = false;
        label.Value = "by code";
        Assert.Equal("by code", label.Value);

        // Without a key, reading keeps what code wrote, and an explicit localisation looks the empty key up.
        var plain = Add<TextI18N>();
        plain.Value = "by code";
        Assert.Equal("by code", plain.Value);
        plain.OnLocalize();
        Assert.Equal("", plain.Value);
    }

    /// <summary>
    /// Durations are in milliseconds. 3_605_000 is 1h 0m 5s: the full form and the countdown leave
    /// the zero minutes out, the two-unit form ends at the hour, and only the clock writes 00. The
    /// clock has no days, so 88_200_000 gives 24:30:00.
    /// </summary>
    [Theory]
    [InlineData(500, "0s", "0s", "", "00:00", "00:00:00")]
    [InlineData(307_000, "5m 7s", "5m 7s", "", "5:07", "00:05:07")]
    [InlineData(3_665_000, "1h 1m 5s", "1h 1m ", "1h ", "1:1:5", "01:01:05")]
    [InlineData(3_605_000, "1h 5s", "1h ", "1h ", "1:5", "01:00:05")]
    [InlineData(88_200_000, "1d 30m ", "1d ", "1d ", "1d ", "24:30:00")]
    [InlineData(2_595_661_000, "30d 1h 1m 1s", "30d 1h ", "30d 1h ", "30d 1:1:1", "721:01:01")]
    public void Durations_are_written_in_every_form(
        long duration,
        string full,
        string twoUnits,
        string days,
        string countdown,
        string clock
    )
    {
        I18NManager.LoadLanguageConfig(I18NManager.LanguageType.English);
        // The forms must stand in the order of the expected list, as the two are compared place by
        // place.
        Func<long, string>[] forms =
        [
            DateUtil.GetTimeFormat,
            DateUtil.GetTimeFormat2,
            DateUtil.GetDay,
            DateUtil.GetTimeFormat3,
            DateUtil.GetTimeFormat4,
        ];

        Assert.Equal([full, twoUnits, days, countdown, clock], forms.Select(form => form(duration)));
    }
}
