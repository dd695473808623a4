/*
 * Drives a headless client against a test server that publishes hot fixes, and checks what the
 * client installs, shows and asks for. A test starts its client with Start, which leaves the
 * update still to be accepted, or with Updated, which has taken the hot fix and stands at the
 * title. Queued faults, held replies or edits on either side's disk then disturb the update.
 * Fetched reads the server's request list, so tests that care only about a later step clear that
 * list first. TextAndScript supplies the usual content, and AssertPatched shows that both halves
 * of it took effect.
 */
using System.Text;
using Encore.Dev.Pack;
using Encore.Game.Update.Hotfix;
using Encore.Server;
using SkiaSharp;
using static Encore.Tests.Journeys.Update.Shelf;

namespace Encore.Tests.Journeys.Update;

public sealed class HotFixJourneys
{
    private const string Script = "LuaFiles/main.lua.txt";
    private const string Table = "Languages/zh-CN.txt";
    private const string Index = "HotfixConfig_v1.zip";
    private const string Retry = "RetryWindow/OkBtn";
    /// <summary>
    /// Replaces "Tap to start" in the downloaded table, so seeing it on the screen proves that the
    /// hot fix's table is in use and not the packaged one.
    /// </summary>
    private const string NewText = "Take the stage";

    /// <summary>
    /// Once this runs, the version label holds 7.7.7; without it the tests expect 1.0.0. Tests swap
    /// in other numbers of the same length, which keeps the file's size unchanged.
    /// </summary>
    private const string VersionPatch = """
        hotfix.patch("AppConfig", "get_versionName", function() return "7.7.7" end)
        function LuaHotfixDispose() hotfix.unpatchAll() end
        """;

    [Fact]
    public void A_hot_fix_changes_a_text_and_a_method_survives_a_failed_file_and_is_fetched_only_once()
    {
        // The refusal is used up by the first request for the script. The table still arrives,
        // hence "1 of the update's files" below, and the retry finds the server in order.
        using var player = Start(TextAndScript, p => p.Server.Faults.Next(Fault.Refuse(), Script));

        player.WaitFor(UpdateButton).Shot("update/announcement");
        // Only the index may be fetched before the button is tapped; the files wait for the
        // player's consent.
        Assert.Equal([Index], player.Fetched());
        using (player.HoldReply(Table))
            player.Tap(UpdateButton).Shot("update/hot-fix");

        player.WaitForText("1 of the update's files").Shot("update/retry");
        // The record must not exist while a file is missing, or an incomplete update would count
        // as done.
        Assert.False(File.Exists(player.Installed("HotfixRecord.txt")));
        player.Server.Requests.Clear();
        AssertPatched(player.Tap(Retry));
        Assert.Equal(["main.lua.txt"], player.Fetched());

        // Nothing new was published, so the relaunch may download nothing at all, not even the
        // index.
        player.Server.Requests.Clear();
        AssertPatched(player.Relaunch());
        Assert.Empty(player.Fetched());
        player.LogInAsGuest().WaitForGame();
    }

    [Fact]
    public void A_script_altered_on_disk_at_the_same_length_does_not_run()
    {
        using var player = Updated(TextAndScript);
        AssertPatched(player);

        // 7.7.7 and 6.6.6 are equally long, so comparing sizes cannot reveal the change. The label
        // must fall back to 1.0.0, and the log must name the signature as the reason.
        player.Relaunch(() => File.WriteAllText(player.Installed(Script), VersionPatch.Replace("7.7.7", "6.6.6")));

        Assert.Contains("1.0.0", player.Text("VersionId"));
        Assert.Contains(player.LogLines, line => line.Contains("is not properly signed"));
    }

    [Fact]
    public void A_script_of_an_earlier_hot_fix_served_again_does_not_run()
    {
        using var player = Updated(TextAndScript);
        player.Publish(shelf => shelf.AddFile(Script, Encoding.UTF8.GetBytes(VersionPatch.Replace("7.7.7", "8.8.8"))));
        Assert.Contains("8.8.8", player.Relaunch().TakeHotFix().Text("VersionId"));

        // With v2 gone the server offers hot fix 1 again, whose script is genuine but older than
        // the one already taken. The label must show neither 7.7.7 nor 8.8.8.
        Directory.Delete(Path.Combine(player.Server.DownloadFolder, "hotfix", $"hotfix_{AppVersion}", "v2"), true);
        player.Relaunch().WaitFor(Title);

        Assert.Contains("1.0.0", player.Text("VersionId"));
        Assert.Contains(player.LogLines, line => line.Contains("is of the hot fix 1, older than the hot fix 2"));
    }

    [Fact]
    public void A_picture_cut_short_is_left_out_as_a_missing_one_is()
    {
        const string picture = "assets/bundleassets/image/Background/download/1.picture";
        using var bitmap = new SKBitmap(540, 960);
        bitmap.Erase(SKColors.Orange);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // The picture is halved before it is bundled, so the damage lies inside a bundle that is
        // itself written whole.
        var bundle = BundleFile.Write([new(picture, png[..(png.Length / 2)])]);
        using var player = Updated(shelf => shelf.AddFile("AssetBundles/Android/background/download/1.bytes", bundle));

        player.Expect($"The asset {picture} is damaged").Relaunch().WaitFor(Title);

        Assert.Contains(player.LogLines, line => line.Contains($"The asset {picture} is damaged"));
        // Passing true counts images on inactive objects as well, so the expected 3 does not
        // depend on which picture is showing.
        Assert.Equal(
            3,
            player.Read(() =>
                LoadingProgress
                    .Instance.SceneObject.GetComponentsInChildren<RawImage>(true)
                    .Count(p => p.Texture != null)
            )
        );
    }

    [Fact]
    public void A_deleted_file_comes_back_unasked_however_many_others_lie_in_the_folder()
    {
        using var player = Updated(TextAndScript);
        // Moving the script keeps the number of files in the folder the same, so a check that
        // merely counted files would miss the loss.
        File.Move(player.Installed(Script), player.Installed("LuaFiles/stranger.txt"));
        player.Server.Requests.Clear();

        AssertPatched(player.Relaunch());

        Assert.Equal(["main.lua.txt"], player.Fetched());
    }

    [Fact]
    public void A_repair_fetches_everything_anew()
    {
        using var player = Updated(TextAndScript);
        var firstTime = player.Fetched();
        // Spaces of the script's own length leave the size right and the content wrong, so the
        // repair cannot rely on sizes.
        File.WriteAllText(player.Installed(Script), new string(' ', VersionPatch.Length));
        player.Server.Requests.Clear();

        player.Tap("RepairBtn").Tap("ConfirmWindow/OkBtn").WaitForText("Repair complete.").TakeHotFix();

        AssertPatched(player);
        // Both lists are sorted because the order of the downloads is not part of the rule.
        Assert.Equal(firstTime.Order(), player.Fetched().Order());
    }

    [Fact]
    public void A_newer_hot_fix_brings_only_what_differs_and_a_withdrawn_one_is_removed()
    {
        using var player = Updated(shelf => shelf.AddFile("a/kept", [1]).AddFile("a/changed", [2]));
        player.Publish(shelf => shelf.AddFile("a/kept", [1]).AddFile("a/changed", [3]));
        player.Server.Requests.Clear();

        player.Relaunch().TakeHotFix();
        Assert.Equal(["HotfixConfig_v2.zip", "changed"], player.Fetched());

        // Deleting the whole folder withdraws both hot fixes. GetFiles throws if its folder is
        // missing, so the last check also needs the emptied folder "a" to remain.
        Directory.Delete(Path.Combine(player.Server.DownloadFolder, "hotfix"), recursive: true);
        player.Relaunch().WaitFor(Title);
        Assert.Empty(Directory.GetFiles(player.Installed("a")));
    }

    [Fact]
    public void An_index_that_is_lost_or_damaged_can_be_tried_again()
    {
        using var player = Start(TextAndScript, p =>
        {
            // Faults for one file are used in the order they are queued: the first request is
            // refused, the second is answered with damaged bytes, and the third succeeds.
            p.Server.Faults.Next(Fault.Refuse(), Index);
            p.Server.Faults.Next(Fault.Corrupt, Index);
        });

        player.WaitForText("could not be fetched").Tap(Retry).WaitForText("arrived damaged").Wait(0.5f).Tap(Retry);

        AssertPatched(player.TakeHotFix());
    }

    [Fact]
    public void An_index_mended_on_the_server_is_taken_at_the_next_try()
    {
        byte[] good = [];
        using var player = Start(TextAndScript, p =>
        {
            // This runs after the hot fix is published and before the client asks for it, so the
            // good index can be saved and then overwritten.
            var index = Path.Combine(p.Server.DownloadFolder, "hotfix", $"hotfix_{AppVersion}", "v1", Index);
            good = File.ReadAllBytes(index);
            File.WriteAllBytes(index, [3, .. "HIF"u8, 1, 0, 0, 0, 0, 0, 0, 0, 9, 9, 9]);
        });

        player.WaitForText("arrived damaged").Shot("update/index-damaged");
        File.WriteAllBytes(
            Path.Combine(player.Server.DownloadFolder, "hotfix", $"hotfix_{AppVersion}", "v1", Index),
            good
        );
        player.Wait(0.5f).Tap(Retry);

        AssertPatched(player.TakeHotFix());
        // One version request comes from the start and one from the retry, so trying again begins
        // with the version service and not with the index alone.
        Assert.Equal(2, player.Server.Requests.Count(CMD.GAMESERVERC_GAMESERVER));
    }

    /// <summary>
    /// With one damaged copy the second fetch is good and the title follows; with two, both fetches
    /// fail and the retry window opens. Either way "file" is asked for exactly twice.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_damaged_file_is_fetched_exactly_once_more(int damagedCopies, bool succeeds)
    {
        using var player = Start(
            shelf => shelf.AddFile("a/file", [1, 2, 3]),
            p => p.Server.Faults.Next(Fault.Corrupt, "file", damagedCopies)
        );
        // A copy that fails its check is reported as an exception.
        player.Expect("CheckFile===>");

        player.Tap(UpdateButton).WaitFor(succeeds ? Title : Retry);

        Assert.Equal([Index, "file", "file"], player.Fetched());
        Assert.Equal(succeeds, File.Exists(player.Installed("a/file")));
    }

    [Fact]
    public void A_file_lost_during_the_first_batch_comes_with_a_second()
    {
        using var player = Start(shelf => shelf.AddFile("a/early", [1]).AddFile("a/late", [2]));
        // Holding "late" keeps the batch open while "early" is removed. Nobody taps again, so the
        // client has to notice the loss itself before it goes on to the title.
        using (player.HoldReply("late"))
            File.Delete(player.Tap(UpdateButton).Wait(0.5f).Installed("a/early"));

        player.WaitFor(Title);

        Assert.Equal([1], File.ReadAllBytes(player.Installed("a/early")));
    }

    [Fact]
    public void A_stalled_transfer_and_an_unwritable_file_end_in_the_retry_window_whose_cancel_quits()
    {
        using var player = Start(shelf => shelf.AddFile("a/stalled", [1]).AddFile("a/blocked", [2]));
        // A folder standing at the file's path makes it impossible to write the file there.
        Directory.CreateDirectory(player.Installed("a/blocked"));

        // The reply stays held while 31 seconds are skipped, so the transfer runs out of time.
        // Together with the blocked file that makes two failures.
        using (player.HoldReply("stalled"))
            player.Tap(UpdateButton).Skip(TimeSpan.FromSeconds(31)).WaitForText("2 of the update's files");

        Assert.True(player.Tap("RetryWindow/CancelBtn").Wait(0.5f).HasQuit);
    }

    [Fact]
    public void A_hostile_index_neither_writes_nor_deletes_outside_the_folder()
    {
        // Both odd paths resolve to the folder just above the hot-fix folder: "../victim" climbs
        // one level, and "a/../../planted" enters "a" and climbs two.
        using var player = Start(shelf =>
            shelf.AddFile("a/file", [1]).AddFile("../victim", [2]).AddFile("a/../../planted", [3])
        );
        var victim = player.Installed("../victim");
        player.WaitFor(UpdateButton);
        File.WriteAllText(victim, "precious");

        player.Tap(UpdateButton).WaitForText("2 of the update's files");
        // The record is set by hand as if hot fix 1 were complete, and then its files are deleted.
        // That "a/file" disappears shows that the deletion really ran, while the victim must keep
        // its text.
        player.Do(() =>
        {
            FileChecker.Record.UpdateRecord($"{AppVersion}_1");
            new FileChecker().DeleteHotfixFile();
        });

        Assert.False(File.Exists(player.Installed("a/file")));
        Assert.False(File.Exists(player.Installed("../planted")));
        Assert.Equal("precious", File.ReadAllText(victim));
    }

    // Not Folders.Packaged: the engine's tests point the tests' own copy elsewhere while journeys run beside them.
    private static void TextAndScript(Publisher shelf)
    {
        // If the packaged table lacked "Tap to start", Replace would change nothing and
        // AssertPatched would wait for a text that never comes.
        var table = File.ReadAllText(Path.Combine(Folders.DefaultPackaged, Table)).Replace("Tap to start", NewText);
        shelf.AddFile(Table, Encoding.UTF8.GetBytes(table)).AddFile(Script, Encoding.UTF8.GetBytes(VersionPatch));
    }

    /// <summary>
    /// Waits for the new text first, because the version label is then read at once, without a wait
    /// of its own.
    /// </summary>
    private static void AssertPatched(Player player)
    {
        player.WaitForText(NewText);
        Assert.Contains("7.7.7", player.Text("VersionId"));
    }
}
