/*
 * Checks the SDK's helper classes, whose functions partly come in pairs: where VeskSDKUtil and
 * AccountCenterUtil offer the same one, a single theory often feeds both the same row. Pure text,
 * colour and time conversions are compared with fixed results, or with results computed from the
 * machine's own time zone. Scene tests hang objects under the Stage, and delayed calls need a
 * ClientTimer made beforehand. File tests work in a temporary folder that belongs to one test
 * instance and is deleted in Dispose.
 */
using Encore.Sdk.Account.Net;
using Encore.Sdk.Framework.Language;
using ClientTimer = Encore.Sdk.Account.Utils.ClientTimer;
using SdkExtends = Encore.Sdk.Account.Helpers.Extends;
using VeskSDKFileUtil = Encore.Sdk.Account.Helpers.VeskSDKFileUtil;
using VeskSDKUtil = Encore.Sdk.Account.Helpers.VeskSDKUtil;

namespace Encore.Tests.Sdk.Account;

public sealed class HelperTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees files another has written.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("sdk-files").FullName;

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Each capital gets an underscore before it, the first letter included, so GetName gives
    /// _get_name and not get_name.
    /// </summary>
    [Theory]
    [InlineData("userC", "user_c")]
    [InlineData("GetName", "_get_name")]
    [InlineData("", "")]
    public void Capitals_become_underlined_in_both_helpers(string name, string underlined)
    {
        Assert.Equal(underlined, VeskSDKUtil.ToUnderlineName(name));
        Assert.Equal(underlined, AccountCenterUtil.ToUnderlineName(name));
    }

    [Theory]
    [InlineData("a\\b//c///d", "a/b/c/d")]
    [InlineData("x", "x")]
    public void A_path_gets_single_forward_slashes(string path, string normal)
    {
        Assert.Equal(normal, VeskSDKUtil.PathNormalize(path));
        // Does not depend on the row: a run of 150 slashes is expected to come out as two, not
        // one.
        Assert.Equal("//", AccountCenterUtil.PathNormalize(new string('/', 150)));
    }

    /// <summary>
    /// One match at most is cut, so "abcabc" keeps its second "abc", and a match longer than the
    /// input leaves the input as it is.
    /// </summary>
    [Theory]
    [InlineData("abcabc", "abc", "abc")]
    [InlineData("xabc", "abc", "xabc")]
    [InlineData("ab", "abc", "ab")]
    public void Only_a_leading_match_is_cut(string input, string match, string rest)
    {
        Assert.Equal(rest, SdkExtends.RemoveLeft(input, match));
        Assert.Equal(rest, VeskSDKUtil.RemoveLeft(input, match));
        Assert.Equal("abc", VeskSDKUtil.RemoveRight("abcxy", "xy"));
        Assert.Equal("ab", AccountCenterUtil.RemoveRight("ab", "abc"));
    }

    /// <summary>
    /// Sizes are divided by 1024 per unit and halves go to the even number: 1536 / 1024 = 1.5 gives
    /// 2, and 2560 / 1024 = 2.5 gives 2 as well. PB is the last unit, so 2^60 bytes stay 1024PB.
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(1023, "1023B")]
    [InlineData(1024, "1KB")]
    [InlineData(1536, "2KB")]
    [InlineData(2560, "2KB")]
    [InlineData(1048576, "1MB")]
    [InlineData(1152921504606846976d, "1024PB")]
    public void A_size_is_told_in_whole_units_rounded_to_even(double size, string text) =>
        Assert.Equal(text, AccountCenterUtil.GetSizeUnit(size));

    /// <summary>
    /// A text that contains \r\n is split only there, so the lone \n in "a\nb" survives; \n
    /// separates lines only when there is no \r\n. An empty text gives an empty array, not one
    /// empty line.
    /// </summary>
    [Theory]
    [InlineData("a\nb\r\nc", new[] { "a\nb", "c" })]
    [InlineData("a\n\nb\n", new[] { "a", "b" })]
    [InlineData("\r\n\r\nx", new[] { "x" })]
    [InlineData("", new string[0])]
    public void Lines_are_split_at_the_first_kind_of_break_and_empty_ones_dropped(string text, string[] lines) =>
        Assert.Equal(lines, VeskSDKUtil.SplitLineBreak(text));

    /// <summary>
    /// Minutes do not roll over into hours: 6000 / 60 = 100 is written with three digits.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(75, "01:15")]
    [InlineData(6000, "100:00")]
    public void Seconds_read_as_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, VeskSDKUtil.GetMinSecTimeOutput(seconds));

    /// <summary>
    /// The rows sit on the edges of the accepted ranges: 0x2006 is a gap between two refused
    /// neighbours, and 0x27C0 is the first value past 0x27BF. 0xD83D is half of a surrogate pair
    /// and counts as emoji by itself.
    /// </summary>
    [Theory]
    [InlineData(0x2005, true)]
    [InlineData(0x2006, false)]
    [InlineData(0x2007, true)]
    [InlineData(0x27BF, true)]
    [InlineData(0x27C0, false)]
    [InlineData(0xD83D, true)]
    [InlineData(0x1F600, true)]
    [InlineData('A', false)]
    public void Emoji_are_recognised_and_refused_as_input(int codePoint, bool emoji)
    {
        Assert.Equal(emoji, VeskSDKUtil.IsEmojiCharacter(codePoint));
        // Inputdelegate takes a single char, so 0x1F600 can only be tried above. A refused
        // character comes back as '\0', others unchanged.
        if (codePoint <= char.MaxValue)
            Assert.Equal(emoji ? '\0' : (char)codePoint, VeskSDKUtil.Inputdelegate("", 0, (char)codePoint));
    }

    [Fact]
    public void The_filter_drops_paired_replacement_characters_and_dingbats_with_their_selector() =>
        Assert.Equal("a\uFFFDbc d", VeskSDKUtil.RegexString("a\uFFFD\uFFFD\uFFFDb\u2600\uFE0Fc \u2764d"));

    /// <summary>
    /// A domain needs a dot and an ending, or an IP address in square brackets; "robin@example" has
    /// neither.
    /// </summary>
    [Theory]
    [InlineData("robin@example.com", true)]
    [InlineData("r.o-b_in@mail.example.cn", true)]
    [InlineData("robin@[10.0.0.1]", true)]
    [InlineData("robin@example", false)]
    [InlineData("robin example.com", false)]
    public void Mail_addresses_follow_the_pattern(string text, bool mail)
    {
        Assert.Equal(mail, VeskSDKUtil.IsMail(text));
        Assert.Equal(mail, AccountCenterUtil.IsMail(text));
    }

    [Fact]
    public void Texts_are_counted_and_classified()
    {
        // The slice keeps "ab中", so four characters are counted, and the total of 5 means that one
        // of them weighs two.
        Assert.Equal(5, AccountCenterUtil.GetWordCount("ab中文"[..3] + "é"));
        Assert.True(VeskSDKUtil.HasChinese("abc中"));
        Assert.False(VeskSDKUtil.HasChinese("abc"));
        // An empty text passes because it holds no character that breaks the rule; an underscore
        // does break it.
        Assert.True(VeskSDKUtil.IsOnlyEnglishAndNumber(""));
        Assert.False(VeskSDKUtil.IsOnlyEnglishAndNumber("ab_1"));
        Assert.Matches("^[0-9a-f]{32}$", AccountCenterUtil.Guid());
        // The ranges stop at 8, y and Y, so a password with 9, z or Z in it would fail here.
        Assert.Matches("^[0-8a-yA-Y]{6}$", VeskSDKUtil.RandomPwd());
        Assert.Equal(["a", "b"], VeskSDKUtil.RemoveAllNullElement<string?>(["a", null, "b", null]));
        Assert.Equal("SG", VeskSDKUtil.GetPosById(2));
        Assert.Equal("", VeskSDKUtil.GetPosById(0));
        // Ids 0 and 6 give an empty text instead of an exception.
        Assert.Equal("", VeskSDKUtil.GetPosById(6));
        // The number is the fourth part between underscores, here "17", read as an integer.
        Assert.Equal(17, VeskSDKUtil.SplitYMIDforTeamID("a_b_c_17_x"));
    }

    /// <summary>
    /// Amounts from ten thousand up, judged without their sign, are divided by 10,000. Both
    /// fractions end after five characters, sign and point included: 1.2345 becomes 1.234 and
    /// -12.3456 becomes -12.3. Trailing zeros are not written, so 10,000 is plain 1.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999 coins")]
    [InlineData(-12, "-12 coins")]
    [InlineData(12_345, "1.234 ×10k coins")]
    [InlineData(10_000, "1 ×10k coins")]
    [InlineData(-123_456, "-12.3 ×10k coins")]
    public void An_amount_is_written_whole_or_in_ten_thousands(long amount, string text)
    {
        // The unit words depend on the language, and the service is shared, so another test may
        // have left a different one set.
        VeskSDKLanguageService.Instance.SetLanguageType(VeskSDKLanguageService.LanguageType.EN);

        Assert.Equal(text, VeskSDKUtil.ToMoneyStr(amount));
    }

    /// <summary>
    /// Channels are read as R, G, B, A in pairs of digits. "#FFFFFF" comes out fully opaque, and
    /// digits after the eighth are ignored: FF000080FF reads FF, 00, 00, 80 and the last FF has no
    /// effect.
    /// </summary>
    [Theory]
    [InlineData("00000000", 0, 0, 0, 0)]
    [InlineData("#FFFFFF", 255, 255, 255, 255)]
    [InlineData("FF000080FF", 255, 0, 0, 128)]
    public void A_hexadecimal_colour_needs_all_four_channels(string hex, int r, int g, int b, int a)
    {
        Assert.Equal(Color.FromBytes(r, g, b, a), VeskSDKUtil.HexToColor(hex));
        Assert.Equal("FF000080", VeskSDKUtil.ColorToHex(Color.FromBytes(255, 0, 0, 128)));
        // One leading # is accepted, two are a format error. ColorToHex above writes no # at all.
        Assert.Throws<FormatException>(() => VeskSDKUtil.HexToColor("##FFFFFF"));
    }

    [Fact]
    public void Packed_colours_and_corrections_read_their_channels_in_their_order()
    {
        // The same colour is packed twice: alpha 0x80 is the top byte for ARGB and the lowest byte
        // for RGBA. RGBToColor finds its channels in the low three bytes.
        Assert.Equal(Color.FromBytes(0x11, 0x22, 0x33, 0x80), VeskSDKUtil.ARGBToColor(0x80112233));
        Assert.Equal(Color.FromBytes(0x11, 0x22, 0x33, 0x80), VeskSDKUtil.RGBAToColor(0x11223380));
        Assert.Equal(Color.FromBytes(0x11, 0x22, 0x33), VeskSDKUtil.RGBToColor(0xFF112233));
        // Pure red leaves just the red weight of the grey formula, 0.299.
        Assert.Equal(0.299f, VeskSDKUtil.GetColorGrayLevel(new Color(1, 0, 0)), 5);

        var half = new Color(0.5f, 0.2f, 1, 0.3f);
        // A negative amount scales each channel by 1 + amount, so 0.2 × 0.5 = 0.1, and alpha is
        // left alone.
        Assert.Equal(new Color(0.25f, 0.1f, 0.5f, 0.3f), VeskSDKUtil.ChangeColor(half, -0.5f));
        var lighter = VeskSDKUtil.ChangeColor(half, 0.5f);
        // A positive amount moves each channel towards 1 by that share of the gap: 0.2 + 0.8 × 0.5
        // = 0.6, while a channel already at 1 stays there.
        Assert.Equal((0.75f, 0.6f, 1f, 0.3f), (lighter.R, lighter.G, lighter.B, lighter.A));
    }

    /// <summary>
    /// The classes are tried in order, so changing that order can rename a colour that fits
    /// several. Brightness separates the blues: a blue channel of 0xC8 = 200 is LightBlue, 0x8C =
    /// 140 Blue and 0x64 = 100 DeepBlue. The three-digit "FFF" raises no error and lands in
    /// LightRed.
    /// </summary>
    [Theory]
    [InlineData("000000FF", "79")]
    [InlineData("FF0000FF", "LightRed")]
    [InlineData("600000FF", "Red")]
    [InlineData("C8C864FF", "Yellow")]
    [InlineData("0000C8FF", "LightBlue")]
    [InlineData("00008CFF", "Blue")]
    [InlineData("000064FF", "DeepBlue")]
    [InlineData("60C832FF", "Green")]
    [InlineData("FFF", "LightRed")]
    public void A_jersey_colour_falls_in_the_first_class_that_holds(string hex, string name) =>
        Assert.Equal(name, VeskSDKUtil.GetJerseyMainColor(hex));

    /// <summary>
    /// 3,723,000 ms is 3723 s, or 1 h 2 min 3 s. Type 0 lets the hours grow past 24, while type 1
    /// drops whole days, so 25 hours read 01:00:00. With the energy flag, zero reads as a full
    /// 24:00:00 under type 0 only.
    /// </summary>
    [Theory]
    [InlineData(3_723_000L, false, 0, "01:02:03")]
    [InlineData(25 * 3_600_000L, false, 1, "01:00:00")]
    [InlineData(100 * 3_600_000L, false, 0, "100:00:00")]
    [InlineData(0L, true, 0, "24:00:00")]
    [InlineData(0L, true, 1, "00:00:00")]
    public void A_countdown_is_written_in_hours_minutes_and_seconds(long ms, bool energy, int type, string text) =>
        Assert.Equal(text, AccountCenterUtil.GetTimeByMillisecond(ms, energy, type));

    [Fact]
    public void Stamps_and_date_times_convert_with_and_without_the_zone()
    {
        // The odd 123 milliseconds would expose a conversion that cuts to whole seconds.
        const long stamp = 1_767_000_000_123;
        // The expected local time is computed, not written out, because it depends on the zone of
        // the machine that runs the test.
        var local = DateTimeOffset.FromUnixTimeMilliseconds(stamp).LocalDateTime;
        Assert.Equal(local, AccountCenterUtil.StampToDateTime(stamp));
        Assert.Equal(local, AccountCenterUtil.StampToDateTime(stamp.ToString()));
        Assert.Equal(
            DateTimeOffset.FromUnixTimeMilliseconds(stamp).UtcDateTime,
            AccountCenterUtil.Stamp2DateTime(stamp)
        );
        Assert.Equal(stamp, AccountCenterUtil.GetTimeStampByDateTime(AccountCenterUtil.Stamp2DateTime(stamp)));
        Assert.Equal(stamp, AccountCenterUtil.GetTimeStampByDateTimeByZone(local));
        Assert.Equal((int)local.DayOfWeek, AccountCenterUtil.GetDayOfWeekByStamp(stamp));
        // Only the minutes part of the difference is returned: the second time is a day, two hours
        // and five minutes earlier, and the result is -5.
        Assert.Equal(-5, AccountCenterUtil.ExecDateDiff(local, local.AddDays(-1).AddHours(-2).AddMinutes(-5)));
        // Hours are written without a leading zero and minutes with two digits; the 180,000 ms
        // subtracted are three minutes.
        Assert.Equal(
            $"{local.Hour}:{local.Minute:00} - {local.AddMinutes(-3).Hour}:{local.AddMinutes(-3).Minute:00}",
            AccountCenterUtil.GetOpenTimeStr(stamp, stamp - 180_000)
        );
        var today = AccountCenterUtil.GetTimeStampByTodayTime(1, 2, 3);
        // Subtracting today's midnight leaves 1:02:03 as 3723 s, so the result holds on any date.
        Assert.Equal(3_723_000, (today - AccountCenterUtil.GetTimeStampByTodayTime(0, 0, 0)));
        Assert.InRange(AccountCenterUtil.GetTimeStamp() - ClientTimer.GetTimeStamp(), 0, 1);
    }

    [Fact]
    public void Callbacks_tell_whether_they_were_set_and_scene_objects_are_shown_and_hidden()
    {
        // The typed variables choose the Execute overload, which a bare null could not. An unset
        // callback gives false instead of throwing.
        Action? none = null;
        EventHandler<int>? handler = null;
        Assert.False(SdkExtends.Execute(none));
        Assert.False(SdkExtends.Execute(handler, this, 1));
        var got = new List<int>();
        Action<int, int, int, int> four = (a, b, c, d) => got.AddRange([a, b, c, d]);
        Assert.True(SdkExtends.Execute(four, 1, 2, 3, 4));
        Assert.Equal([1, 2, 3, 4], got);

        var item = new SceneObject("Item");
        item.SetParent(Stage, keepWorld: false);
        SdkExtends.Hide(item);
        Assert.False(item.ActiveSelf);
        SdkExtends.Show(item);
        Assert.True(item.ActiveSelf);
        var image = SdkExtends.AddScriptComponent<Image>(item);
        // A second request returns the component already there, so the object never holds two.
        Assert.Same(image, SdkExtends.AddScriptComponent<Image>(item));
        SdkExtends.RemoveComponent<Image>(image);
        Assert.Null(item.TryGetComponent<Image>());
        Assert.Null(SdkExtends.TransformList<int>(null));
        Assert.Equal([1, 2], SdkExtends.TransformList(new Google.Protobuf.Collections.RepeatedField<int> { 1, 2 }));
    }

    [Fact]
    public void Children_are_walked_depth_first_and_siblings_swap()
    {
        var (a, b, c) = (new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        a.SetParent(Stage, false);
        b.SetParent(Stage, false);
        c.SetParent(a, false);
        var seen = new List<string>();
        AccountCenterUtil.EachChildren(Stage, (parent, child) => seen.Add(((SceneObject)child).Name), deep: true);
        // A child's own children come before its next sibling, hence C, which sits under A, before
        // B.
        Assert.Equal(["A", "C", "B"], seen);

        VeskSDKUtil.ExchangeSiblingIndex(a, b);
        Assert.Equal(["B", "A"], Stage.Children.Select(child => child.Name));
        // B moves to the end of the Stage's children, which undoes the swap above.
        VeskSDKUtil.SetMaxSiblingIndex(b);
        Assert.Equal(["A", "B"], Stage.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_link_is_underlined_across_its_width_and_answers_a_click()
    {
        var label = new SceneObject("Link").AddComponent<Text>();
        label.SceneObject.SetParent(Stage, false);
        (label.Value, label.FontSize) = ("Forgot your password?", 40);
        var clicks = 0;
        AccountCenterUtil.CreateLinkTextBtn(label, () => clicks++);

        var underline = label.SceneObject.Find<Text>("Underline");
        // The line is a run of underscores whose number follows the label's width; whole
        // characters cannot match it exactly, so the next check allows ten per cent either way.
        Assert.Matches("^_{2,}$", underline.Value);
        Assert.InRange(underline.PreferredWidth, label.PreferredWidth * 0.9f, label.PreferredWidth * 1.1f);
        label.GetComponent<Button>().Click();
        Assert.Equal(1, clicks);
        // A missing label is accepted and nothing happens.
        AccountCenterUtil.CreateLinkTextBtn(null, () => clicks++);

        var (shadeKept, shaded) = (
            new SceneObject("Kept").AddComponent<Image>(),
            new SceneObject("Shaded").AddComponent<Image>()
        );
        shadeKept.SceneObject.SetParent(label.SceneObject, false);
        shaded.SceneObject.SetParent(label.SceneObject, false);
        // The alpha is set on the object itself and on its descendants, except those whose name is
        // listed, so "Kept" remains at 1.
        VeskSDKUtil.SetTransformAlphaAll(label.SceneObject, 0.5f, ["Kept"]);
        Assert.Equal((1f, 0.5f, 0.5f), (shadeKept.Color.A, shaded.Color.A, label.Color.A));
    }

    [Fact]
    public void Delayed_calls_and_blinks_run_on_the_sdk_clock_and_skip_a_destroyed_owner()
    {
        var owner = new SceneObject("Owner").AddComponent<Image>();
        var calls = new List<string>();
        // No clock has been made in this test yet. The call is dropped, not saved for the clock
        // created next, as "no clock" is missing from the lists below.
        SdkExtends.DelayCall(owner, () => calls.Add("no clock"), 0.1f);

        var clock = new SceneObject("Clock").AddComponent<ClientTimer>();
        clock.SceneObject.SetParent(Stage, keepWorld: true);
        SdkExtends.DelayCall(owner, () => calls.Add("plain"), 0.1f);
        SdkExtends.DelayCall(owner, calls.Add, "data", 0.1f);
        var gone = new SceneObject("Gone").AddComponent<Image>();
        SdkExtends.DelayCall(gone, () => calls.Add("gone"), 0.1f);
        // A destroyed owner cancels its call, while the owner that is merely made inactive on the
        // next line still gets both of its calls, since the clock does the waiting.
        gone.SceneObject.DestroyNow();
        owner.SceneObject.SetActive(false);

        var light = new SceneObject("Light");
        light.SetParent(Stage, false);
        // With a count of zero the end callback is not run.
        VeskSDKUtil.BlinkObject(light, 0.2f, 0, () => calls.Add("never"));
        VeskSDKUtil.BlinkObject(light, 0.2f, 2, () => calls.Add("blinked"));
        Seconds(0.15f);
        Assert.Equal(["plain", "data"], calls);
        // A blink hides the object first, so it is off after 0.15 s; by 0.55 s both blinks are
        // over and it is shown again.
        Assert.False(light.ActiveSelf);
        Seconds(0.4f);
        Assert.Equal(["plain", "data", "blinked"], calls);
        Assert.True(light.ActiveSelf);
    }

    [Fact]
    public void Files_are_saved_read_found_and_hashed()
    {
        var files = VeskSDKFileUtil.Instance;
        var inner = Path.Join(_folder, "inner");
        // The folder does not exist yet, and reading gives null. The first save creates it and the
        // second replaces the whole content.
        Assert.Null(files.GetBytesFile(inner, "x.bin"));
        files.SaveBytesFile(inner, "x.bin", [1, 2, 3]);
        files.SaveBytesFile(inner, "x.bin", [4]);
        Assert.Equal([4], FileUtilAccountCenter.Instance.GetBytesFile(inner, "x.bin"));
        Assert.Equal("EC7F7E7BB43742CE868145F71D37B53C", VeskSDKUtil.GetFileMD5(Path.Join(inner, "x.bin")));

        files.SaveFileText(_folder, "file.txt", "plain", needUtf8: false);
        // Reading puts folder and name together as they are, so without a closing slash the file
        // is not found and the text is empty. Saving supplies the separator itself.
        Assert.Equal("", files.ReadFileText(_folder, "file.txt"));
        Assert.Equal("plain", files.ReadFileText(_folder + "/", "file.txt"));
        files.SaveLineText(Path.Join(_folder, "log", "lines.txt"), "one");
        files.SaveLineText(Path.Join(_folder, "log", "lines.txt"), "two");
        Assert.Equal(["one", "two"], File.ReadAllLines(Path.Join(_folder, "log", "lines.txt")));

        // Creates the folders above the file but not c.txt, which is why the count of six further
        // down does not include it.
        files.CheckFileSavePath(Path.Join(_folder, "a", "b", "c.txt"));
        Assert.True(Directory.Exists(Path.Join(_folder, "a", "b")));

        foreach (var name in new[] { "x.txt", "y.Txt", "z.txt.bak" })
            File.WriteAllText(Path.Join(inner, name), "");
        Assert.Equal(
            ["x.txt", "y.Txt"],
            files.GetAllFiles(inner, "TXT")!.Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        Assert.Equal(4, files.GetAllFiles(inner, "")!.Count);
        Assert.Null(files.GetAllFiles(Path.Join(_folder, "none"), null));
        // An extension given twice lists its files twice. The count looks for ".txt" in exact
        // case, so y.Txt is not in it and x.txt alone makes up the 2.
        Assert.Equal(
            2,
            VeskSDKUtil.GetDirectoryAllFiles(inner, [".txt", ".txt", ".bin"]).Count(f => f.EndsWith(".txt"))
        );
        // Without a list of extensions the search takes in subfolders too: four files in inner,
        // then file.txt and log/lines.txt.
        Assert.Equal(6, AccountCenterUtil.GetDirectoryAllFiles(_folder, null).Count);
        Assert.True(AccountCenterUtil.ExistsDeleteFile(Path.Join(inner, "x.txt")));
        Assert.False(VeskSDKUtil.ExistsDeleteFile(Path.Join(inner, "x.txt")));
    }

    /// <summary>
    /// The dot is not part of the result and the case is kept. A dot in a folder name does not
    /// count, but one that starts the file name does, so .profile gives "profile".
    /// </summary>
    [Theory]
    [InlineData("a/b.tar.gz", "gz")]
    [InlineData("a/b", "")]
    [InlineData("a/.profile", "profile")]
    [InlineData("a.b/c", "")]
    [InlineData("a\\b.TXT", "TXT")]
    public void The_extension_is_the_file_names_last_part(string path, string extension) =>
        Assert.Equal(extension, FileUtilAccountCenter.Instance.GetFileExName(path));

    [Fact]
    public void Only_plain_values_go_to_bytes_and_come_back()
    {
        object[] values =
        [
            "text",
            7,
            7L,
            true,
            1.5,
            new List<string> { "a" },
            new Dictionary<string, string> { ["k"] = "v" },
        ];
        foreach (var value in values)
            Assert.Equal(value, VeskSDKFileUtil.Bytes2Object(VeskSDKFileUtil.Object2Bytes(value)));
        // Apart from the list above because Bytes2Object returns object, and the cast lets the
        // bytes be compared one by one.
        Assert.Equal(
            [1, 2],
            (byte[])FileUtilAccountCenter.Bytes2Object(FileUtilAccountCenter.Object2Bytes(new byte[] { 1, 2 }))
        );

        // A type outside the supported set is refused on writing already, with an exception other
        // than the one for unreadable bytes.
        Assert.Throws<ArgumentException>(() => VeskSDKFileUtil.Object2Bytes(new Uri("http://x")));
        Assert.Throws<InvalidDataException>(() => VeskSDKFileUtil.Bytes2Object("garbage"u8.ToArray()));
        // This text is well-formed, unlike the one above; it is refused because its kind names a
        // type outside the supported set, so stored data cannot choose which type is built.
        Assert.Throws<InvalidDataException>(() =>
            VeskSDKFileUtil.Bytes2Object("""{"kind":"System.IO.FileInfo","value":"/etc"}"""u8.ToArray())
        );
    }
}
