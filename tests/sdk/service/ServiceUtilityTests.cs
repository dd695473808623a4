/*
 * Tests the small helpers of the service screens with values at the edges of their rules. They
 * cover error texts, colours, names and paths, sizes and times, file lists, picture addresses, the
 * days of a month and the counting of votes. Most cases call a static helper and compare its
 * result; the test of quick requests also depends on time, which it moves with Seconds.
 */
using Encore.Sdk.Service;
using Encore.Sdk.Service.Screens.Knowledge;
using Encore.Sdk.Service.Screens.Popups;

namespace Encore.Tests.Sdk.Service;

public sealed class ServiceUtilityTests : EngineTest
{
    [Theory]
    [InlineData(5, "VESK_CSC_SERVICE_5")]
    [InlineData(-3, "VESK_CSC_SERVICE_-3")]
    [InlineData(2010, "VESK_CSC_SERVICE_2010")]
    public void A_refusal_is_told_by_the_key_of_its_code(int code, string key)
    {
        var holder = new SceneObject("Client");
        holder.AddComponent<Encore.Sdk.Framework.Assets.VeskSDKMonoObject>();
        var client = holder.AddComponent<CscNetWorkManager>();

        // The number follows the prefix as it is, with its minus sign and without padding.
        Assert.Equal(key, client.ErrorKey(code));
    }

    /// <summary>
    /// 10042 has a text of its own, but 100042, with one zero more, does not.
    /// </summary>
    [Theory]
    [InlineData(100039, "Error")]
    [InlineData(100042, "Error")]
    [InlineData(10042, "姓名或身份号码错误")]
    public void The_account_codes_have_their_texts_and_others_a_plain_error(int code, string text) =>
        Assert.Equal(text, CscErrorCode.getErrorMessage(code));

    /// <summary>
    /// Each # is dropped wherever it stands, so "00#00#0096" becomes 00000096. Digits after the
    /// eighth are ignored, and the fourth byte is the alpha: 0x96 is 150.
    /// </summary>
    [Theory]
    [InlineData("#00000096", 0x96)]
    [InlineData("00000096FF", 0x96)]
    [InlineData("00#00#0096", 0x96)]
    public void The_overlay_reads_its_colour_from_the_first_four_bytes(string hex, int alpha) =>
        Assert.Equal(Color.FromBytes(0, 0, 0, alpha), VeskCSCLoadingView.HexToColor(hex));

    /// <summary>
    /// Unlike the overlay's reader, this one refuses a wrong length. The two texts with a space
    /// have eight characters but seven digits; a number parser that allows white space would let
    /// them through.
    /// </summary>
    [Theory]
    [InlineData("#21B6F6FF", true)]
    [InlineData("21b6f6ff", true)]
    [InlineData(" 21B6F6F", false)]
    [InlineData("21B6F6F ", false)]
    [InlineData("21B6F6", false)]
    public void A_style_colour_takes_exactly_eight_hexadecimal_digits(string text, bool isColour) =>
        Assert.Equal(isColour, VeskCSCBaseUIView.HexToColor(text) is not null);

    [Fact]
    public void The_small_utilities_keep_their_edge_cases()
    {
        Assert.Equal("get_reply_state", CscCenterUtil.ToUnderlineName("getReplyState"));
        Assert.Equal("plain", CscCenterUtil.ToUnderlineName("plain"));
        Assert.Equal("a/b/c", CscCenterUtil.PathNormalize(@"a\\b//c"));
        Assert.Equal(("0B", "1MB"), (CscCenterUtil.GetSizeUnit(0), CscCenterUtil.GetSizeUnit(1_048_576)));
        // One hour, two minutes and three seconds, in milliseconds.
        const long time = (3600 + 120 + 3) * 1000;
        // Only the middle call, with true and 0, counts a further 24 hours: 1 + 24 gives 25.
        // Either false or a last argument of 1 leaves the hour at 01.
        Assert.Equal(
            ("01:02:03", "25:02:03", "01:02:03"),
            (
                CscCenterUtil.GetTimeByMillisecond(time, false, 0),
                CscCenterUtil.GetTimeByMillisecond(time, true, 0),
                CscCenterUtil.GetTimeByMillisecond(time, true, 1)
            )
        );
        // A part to remove that is longer than the text leaves the text unchanged.
        Assert.Equal("ab", CscCenterUtil.RemoveLeft("ab", "abc"));
        // A character outside ASCII is hashed as a question mark, so these two texts share a
        // digest.
        Assert.Equal(MD5CscCenter.Md5Str("a?b"), MD5CscCenter.Md5Str("aéb"));
    }

    [Fact]
    public void Times_texts_and_files_are_read_in_the_service_zone()
    {
        // The zone is eight hours ahead of UTC, so time 0 reads as eight in the morning.
        Assert.Equal("1970-01-01 08:00:00", TimeUtil.ConvertLongToDateTim(0));
        // One second and 999 ms after that start gives 1000: the milliseconds are cut off, not
        // rounded.
        Assert.Equal(1000, TimeUtil.GetTimeSpan(new DateTime(1970, 1, 1, 8, 0, 1, 999)));
        // Eleven characters are masked, keeping the first three and last four; ten or twelve come
        // back unchanged.
        Assert.Equal(
            ("138****5678", "1381234567", "138123456789"),
            (
                VeskStringUtil.ReplaceStringStar("13812345678"),
                VeskStringUtil.ReplaceStringStar("1381234567"),
                VeskStringUtil.ReplaceStringStar("138123456789")
            )
        );
        Assert.True(VeskStringUtil.CheckIsMail("robin@mail.com and more"));
        Assert.True(VeskStringUtil.CheckIsMail("robin@mail-com"));
        var files = FileUtilCscCenter.Instance;
        // The extension is what follows the last dot, without the dot, and is empty when there is
        // none.
        Assert.Equal(("gz", ""), (files.GetFileExName(@"a\b\c.tar.gz"), files.GetFileExName("a/b/README")));
    }

    [Fact]
    public void The_library_lists_files_by_full_path_and_the_games_helper_by_the_folder_it_was_given()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("a.txt"), "");
        // A relative folder is what makes the two results differ; with a full path both would look
        // the same.
        var folder = Path.GetRelativePath(Environment.CurrentDirectory, temp.Path);
        Assert.Equal(
            (temp.File("a.txt").Replace('\\', '/'), Path.Join(folder, "a.txt").Replace('\\', '/')),
            (
                Assert.Single(VeskCSCFileUtil.Instance.GetAllFiles(folder, "TXT")!),
                Assert.Single(FileUtilCscCenter.Instance.GetAllFiles(folder, "")!)
            )
        );
    }

    [Fact]
    public void Quick_requests_are_told_apart_from_the_last_one_that_counted()
    {
        Assert.False(TimeUtil.isFastRequest());
        Seconds(0.5f);
        Assert.True(TimeUtil.isFastRequest());
        // The quick request at 0.5 s did not restart the wait, so this one is measured from the
        // first, a full second ago, and counts. The last call follows with no time passed, and a
        // gap of zero is not quick.
        Seconds(0.5f);
        Assert.False(TimeUtil.isFastRequest());
        Assert.False(TimeUtil.isFastRequest());
    }

    /// <summary>
    /// The numbers are fixed because a changed hash would no longer find pictures cached before.
    /// The string hash of .NET would not do, as it differs from one process to the next.
    /// </summary>
    [Theory]
    [InlineData("abc", 1099313834)]
    [InlineData("", 371857150)]
    public void A_picture_is_cached_under_the_hash_of_its_address(string address, int hash) =>
        Assert.Equal(hash, AsyncImageDownload.Hash(address));

    [Theory]
    [InlineData("http://127.0.0.1:5000/service/storage/a", true)]
    [InlineData("https://example.org/a.png", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    public void Only_a_web_address_goes_to_the_network(string address, bool web) =>
        Assert.Equal(web, AsyncImageDownload.IsWebAddress(address));

    /// <summary>
    /// 2100 is divisible by 100 but not by 400, so it is no leap year; 2000 is divisible by 400 and
    /// is one.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 29)]
    [InlineData(2100, 2, 28)]
    [InlineData(2000, 2, 29)]
    [InlineData(2026, 4, 30)]
    [InlineData(2026, 12, 31)]
    public void The_days_wheel_offers_the_days_of_the_month(int year, int month, int days) =>
        Assert.Equal(days, VeskChoosePopView.DaysOf(year, month));

    /// <summary>
    /// Changes 1 and 2 give a vote of that kind, 3 takes back a vote of kind 1 and 4 one of kind 2.
    /// Pressing the button of the present vote clears it to state 0; pressing the other lists the
    /// new vote first, then the one withdrawn, as in 2, 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 1 }, 1)]
    [InlineData(1, 1, new[] { 3 }, 0)]
    [InlineData(1, 2, new[] { 2, 3 }, 2)]
    [InlineData(2, 1, new[] { 1, 4 }, 1)]
    [InlineData(2, 2, new[] { 4 }, 0)]
    public void A_vote_changes_the_counts_by_what_it_was_before(int before, int button, int[] changes, int state)
    {
        var (made, after) = ProblemDetailsController.Outcome(before, button);

        Assert.Equal(changes, made);
        Assert.Equal(state, after);
    }
}
