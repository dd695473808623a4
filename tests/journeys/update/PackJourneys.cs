/*
 * Follows the packs that a client fetches after its hot fix, such as chapter voices, phone audio,
 * cards, spoken lines and background packs. Updated publishes them and brings their indexes to the
 * client, and a test then starts downloads by tapping or by calling CacheManager inside the
 * client. Callbacks pass through Hear into the client's log, and Reports reads them back in order,
 * so a missing, extra or misplaced callback shows up as a different list. Held replies keep a
 * download in flight while something else happens, and files on disk show what was really
 * installed.
 */
using Encore.Dev.Pack;
using Encore.Game.Update.Packs.Phone;
using Encore.Server;
using static Encore.Tests.Journeys.Update.Shelf;

namespace Encore.Tests.Journeys.Update;

public sealed class PackJourneys
{
    /// <summary>
    /// Hear puts this before each report and Reports finds and strips it, so it must not begin any
    /// other line of the client's log.
    /// </summary>
    private const string Heard = "heard: ";
    private const string Progress = "DownloadingWindow";
    private const string Failed = "The download failed.";

    [Fact]
    public void A_chapters_voices_are_offered_on_its_page_and_fetched_before_a_story()
    {
        // Noise does not compress, so the archive stays at about 2 MB, the size that the question
        // "chapter 2 (2" has to show.
        using var player = Updated(shelf =>
            shelf.AddArchive(ResPath.MainStoryIndex, "2", "voices", Noise("two", mebibytes: 2))
        );
        player
            .LogInAsGuest()
            .WaitForGame()
            .Tap("StartBtn")
            .Tap("StoryBanner")
            .WaitFor("DownloadBtn")
            .Shot("update/chapter");

        player.Tap("DownloadBtn").WaitForText("chapter 2 (2").Shot("update/chapter-question");
        // The reply is held so that the cancel meets a download still under way. The button must
        // remain afterwards, since a cancelled chapter is still to be fetched.
        using (player.HoldReply("2.zip"))
            player.Tap("OkBtn").WaitFor(Progress).Shot("update/downloading").Tap("CancelBtn").WaitUntilGone(Progress);
        Assert.True(player.Sees("DownloadBtn"));

        // Tapping the story starts the download again by itself, and this time it runs to its end.
        player.Tap("StoryItem[0]").WaitForText("Unpacking").Shot("update/unpacking", 0.3f).WaitUntilGone(Progress);
        Assert.False(player.Sees("DownloadBtn"));
        Assert.True(File.Exists(player.Installed("voices/two")));
        // The archive is removed once it is unpacked; only its content stays, in the hot-fix
        // folder.
        Assert.Empty(Directory.GetFiles(Path.Combine(player.DataFolder, "Download", ResPath.MainStoryIndex)));
    }

    [Fact]
    public void Off_wifi_a_declined_chapter_is_not_offered_again()
    {
        using var player = Updated(shelf => shelf.AddArchive(ResPath.MainStoryIndex, "2", "voices", Files("two")));
        // The network changes to the carrier only after the login, so just the chapter page meets
        // it.
        player
            .LogInAsGuest()
            .WaitForGame()
            .Do(() => Device.Network = NetworkKind.Carrier)
            .Tap("StartBtn")
            .Tap("StoryBanner");

        // The refusal is remembered as the preference ChapterId2. Waiting for that mark makes sure
        // the answer has been dealt with before the downloads are checked.
        player.Tap("StoryItem[0]").Tap("'Not now'").WaitUntil(() => Preferences.Has("ChapterId2"));

        Assert.DoesNotContain("2.zip", player.Fetched());
    }

    [Fact]
    public void The_phone_window_fetches_the_chosen_leads_in_turn_and_a_failure_stops_the_chain()
    {
        using var player = Updated(PhonePacks);
        // Lead 1 is fetched beforehand, so the window opens with leads 2, 3 and 4 outstanding. The
        // request list is then cleared to leave this download out of the count.
        player.Do(() => CacheManager.ClickItem(1, null)).WaitUntilGone(Progress);
        player.Server.Requests.Clear();
        player.Server.Faults.Next(Fault.Refuse(), "4.zip");

        player.Do(() => PopupManager.ShowWindow<PhoneDownloadTipsWindow>("Prefabs/PhoneDownloadTipsWindow"));
        // Lead 4 is chosen before lead 2, yet 2 is fetched first: the chain goes by lead and not
        // by the order of the taps. Pack 2 arrives, pack 4 is refused and the chain stops.
        player.Tap("Toggle4").Tap("Toggle2").Shot("update/phone").Tap("okBtn").WaitForText(Failed);
        // The second confirmation needs no new choice and fetches lead 4 alone, which gives 2, 4,
        // 4 in all. Lead 3 was never chosen, so it is the one still missing.
        player.Tap($"{Progress}/CancelBtn").Tap("okBtn").WaitUntilGone(Progress);

        Assert.Equal(["2.zip", "4.zip", "4.zip"], player.Fetched());
        Assert.Equal([3], player.Read(() => CacheManager.CheckPhoneCache().ids));
        Assert.False(player.CanTap("okBtn"));
    }

    [Fact]
    public void Off_wifi_the_phone_gate_asks_until_it_is_told_not_to()
    {
        using var player = Updated(PhonePacks).Do(() => Device.Network = NetworkKind.Carrier);
        void Open(int lead) =>
            player.Do(() => CacheManager.ClickItem(lead, () => Hear($"open {lead}"), () => Hear($"skip {lead}")));

        // Lead n has a pack of n MiB, hence "(2 MB)". Ticking NeverNotify and cancelling reports
        // "skip 2"; the next opening of lead 2 reports "open 2" without a question. Lead 3 is
        // still asked about, so the tick holds for one lead only.
        Open(2);
        player.WaitForText("(2 MB)").Tap("NeverNotify").Shot("update/phone-question").Tap("CancelBtn").Wait(0.5f);
        Open(2);
        Open(3);
        player.Tap("OkBtn").WaitFor(Progress).WaitUntilGone(Progress);

        Assert.Equal(["skip 2", "open 2", "open 3"], Reports(player));
        // Lead 2 is still listed as missing, which shows that it was opened without its pack.
        Assert.Equal([1, 2, 4], player.Read(() => CacheManager.CheckPhoneCache().ids));
        // The field is read as well as the method's result, since the two have to stay in step.
        Assert.Equal([1, 2, 4], player.Read(() => CacheManager._phoneCacheList));
    }

    [Fact]
    public void Downloads_side_by_side_keep_their_own_folders_and_callbacks()
    {
        using var player = Updated(shelf =>
        {
            BackgroundPacks(shelf);
            shelf.AddArchive(ResPath.LoveVisitIndex, "1", "visit", Files("story"));
            shelf.AddPlainFiles(ResPath.EvoCardIndex, "EvoCard", "cards", Files("1005.bytes"));
        });

        // While a.zip is held the background queue cannot finish, but the visit and the card can.
        // The progress window has to close for them without waiting for the queue.
        using (player.HoldReply("a.zip"))
        {
            player.Do(() =>
            {
                CacheManager.DownLoadBackEndCacheQueue(CacheManager.CheckBackEndCacheDic(true), Hear, "queue");
                CacheManager.ClickVisitStoryItem(1, () => Hear("visit"));
                CacheManager.DownloadEvoCard(1005, Hear, "card");
            });
            player.WaitUntilGone(Progress);
        }
        // Background archives are only stored when they arrive. UnzipBackend installs them in a
        // step of its own, which reports "Backend".
        player.Wait(1).Do(() => CacheManager.UnzipBackend(Hear)).Wait(1);

        // The reports are sorted because downloads that run side by side may end in any order.
        Assert.Equal(["Backend", "card", "queue", "visit"], Reports(player).Order());
        Assert.All(["a/one", "b/two", "visit/story", "cards/1005.bytes"], path =>
            Assert.True(File.Exists(player.Installed(path)))
        );
        Assert.Empty(player.Read(() => CacheManager.CheckBackEndCacheDic(false)));
    }

    [Fact]
    public void The_cancel_of_an_evolved_card_download_closes_its_window_and_leaves_the_file_coming()
    {
        using var player = Updated(shelf =>
            shelf.AddPlainFiles(ResPath.EvoCardIndex, "EvoCard", "cards", Files("1005.bytes"))
        );

        // The card is held until its window has been cancelled, and leaving the block lets the
        // reply through. The transfer was not stopped, so the file is installed, but its callback
        // stays silent.
        using (player.HoldReply("1005.bytes"))
        {
            player.Do(() => CacheManager.DownloadEvoCard(1005, Hear, "card")).WaitFor(Progress);
            player.Tap($"{Progress}/CancelBtn").WaitUntilGone(Progress);
        }
        player.Wait(1);

        Assert.True(File.Exists(player.Installed("cards/1005.bytes")));
        Assert.Empty(Reports(player));
    }

    [Fact]
    public void A_background_pack_that_does_not_unpack_stays_unmarked_and_is_fetched_again_alone()
    {
        using var player = Updated(BackgroundPacks);
        // The count of packs done is raised after the end of the queue is told.
        void Fetch() =>
            player
                .Do(() =>
                    CacheManager.DownLoadBackEndCacheQueue(CacheManager.CheckBackEndCacheDic(), _ =>
                        Hear($"done {LoadingProgress.Instance.HasDownloadCount}")
                    )
                )
                .Wait(1);
        void Unzip() => player.Do(() => CacheManager.UnzipBackend(Hear)).Wait(1);
        Fetch();
        // Zeros of the same length keep the archive's size right while making it impossible to
        // unpack.
        var archive = new FileInfo(Path.Combine(player.DataFolder, "Download/Backend/b.zip"));
        File.WriteAllBytes(archive.FullName, new byte[archive.Length]);
        player.Server.Requests.Clear();

        // Pack a unpacks and is marked, while b stays on the list of missing packs. The second
        // Unzip shows that trying the same broken archive again does not change that.
        Unzip();
        Assert.Equal(["b"], player.Read(() => CacheManager.CheckBackEndCacheDic().Keys.ToArray()));
        Unzip();
        Assert.Equal(["b"], player.Read(() => CacheManager.CheckBackEndCacheDic().Keys.ToArray()));
        // Now b alone is missing, so the queue holds only b, and b.zip is the only request since
        // the list was cleared.
        Fetch();
        Unzip();
        // A queue of packs that the index does not list has nothing to fetch and tells nothing.
        player.Do(() => CacheManager.DownLoadBackEndCacheQueue(new() { ["z"] = new() }, _ => Hear("none")));

        // The first queue has two packs: a has been counted when its end is told and b has not,
        // hence "done 1". Then b raises the count to 2, which the second queue tells before adding
        // its own. "Backend" comes after all three unpackings, so it means that the attempt ended,
        // not that it succeeded.
        Assert.Equal(["done 1", "Backend", "Backend", "done 2", "Backend"], Reports(player));
        Assert.Equal(["b.zip"], player.Fetched());
        Assert.Empty(player.Read(() => CacheManager.CheckBackEndCacheDic()));
    }

    [Fact]
    public void A_damaged_archive_closes_its_window_as_cancelled()
    {
        // Three bytes that are no zip take the place of the archive, so there is nothing that
        // could be unpacked.
        using var player = Updated(shelf =>
            shelf.AddArchive(ResPath.LoveStoryIndex, "1001", "love", Files("story"), archive: [1, 2, 3])
        );

        player.Do(() => CacheManager.DownloadLoveStoryCache(1001, Hear, "done", _ => Hear("cancelled")));
        player.WaitForText(Failed).WaitUntilGone(Progress).Wait(2);

        // Only the cancel callback may run. The useless archive must also be gone, so that it is
        // not mistaken for a finished download later.
        Assert.Equal(["cancelled"], Reports(player));
        Assert.Empty(Directory.GetFiles(Path.Combine(player.DataFolder, "Download", ResPath.LoveStoryIndex)));
    }

    [Fact]
    public void A_spoken_line_is_needed_until_it_is_whole_and_every_failure_cancels()
    {
        const string line = "music/mainplay/hello.music";
        using var player = Updated(shelf => shelf.AddPlainFiles(ResPath.Special, "lovediary", "lines", Files(line)));
        void Fetch(string id) =>
            player.Do(() => CacheManager.DownloadLoveDiaryCache(id, Hear, () => Hear("cancelled"), "done")).Wait(2);
        bool IsNeeded() => player.Read(() => CacheManager.IsLoveDiaryNeedDown("hello"));

        Fetch("unlisted");
        // A reply that breaks off cancels at once, and the line must still count as needed
        // although part of it was sent.
        player.Server.Faults.Next(Fault.CutOff, line);
        Fetch("hello");
        Assert.True(IsNeeded());
        // Two damaged copies are needed because a file that fails its check is fetched once more;
        // with one, the second copy would succeed. The last Fetch meets no fault and reports
        // "done".
        player.Expect("CheckFile===>").Server.Faults.Next(Fault.Corrupt, line, times: 2);
        Fetch("hello");
        Assert.True(IsNeeded());
        Fetch("hello");

        Assert.False(IsNeeded());
        // A line that its pack does not list is not fetched, and nothing is told.
        Assert.Equal(["cancelled", "cancelled", "done"], Reports(player));
    }

    [Fact]
    public void A_spoken_line_that_does_not_match_its_listed_md5_is_deleted_once_it_arrives_and_nothing_is_told()
    {
        const string line = "music/mainplay/hello.music";
        // The md5 is removed inside the stock action, before Publish writes out the hot fix, so
        // the index that reaches the client has nothing for the file to match.
        using var player = Updated(shelf =>
            Array.ForEach(shelf.AddPlainFiles(ResPath.Special, "lovediary", "lines", Files(line)).items, item =>
                item.Md5 = null
            )
        );

        player.Do(() => CacheManager.DownloadLoveDiaryCache("hello", Hear, () => Hear("cancelled"), "done"));

        player.WaitForText(Failed).Wait(2);
        Assert.Contains("hello.music", player.Fetched());
        // The line was fetched, as the server's list shows, yet it still counts as needed because
        // the copy was deleted.
        Assert.True(player.Read(() => CacheManager.IsLoveDiaryNeedDown("hello")));
        Assert.Empty(Reports(player));
    }

    [Fact]
    public void A_download_without_a_readable_index_completes_at_once_and_one_without_its_key_reports_an_error()
    {
        // Three ways for an index to fail: the first is not JSON, the second parses but holds null
        // for its pack, and the third lists a pack other than the one asked for.
        using var player = Updated(shelf =>
            shelf
                .AddFile("IndexFiles/MainStoryIndex.json", [.. "{ broken"u8])
                .AddFile("IndexFiles/AllAudioIndex.json", [.. """{ "PACKAGEDICT": { "AllAudio": null } }"""u8])
                .AddFile(
                    "IndexFiles/Extend.json",
                    [.. """{ "packagedict": { "Other": { "packagetype": "Zip" } } }"""u8]
                )
        );

        player.Do(() =>
        {
            CacheManager.DownloadChapterCache(1, Hear, "chapter");
            CacheManager.DownloadAllAudio(Hear, "audio");
            CacheManager.UnzipBackend(Hear);
            CacheManager.DownloadExtendCache(Hear, "Extend", _ => Hear("error"));
            CacheManager.DownLoadBackEndCacheQueue(new() { ["a"] = new() }, Hear, "queue");
        });

        // No wait comes before this check. The first three calls count as complete, Extend goes to
        // its error callback, and the queue, which has no Backend index here, tells nothing.
        Assert.Equal(["chapter", "audio", "Backend", "error"], Reports(player));
        Assert.False(player.Read(() => CacheManager.CheckExtendCache().needDownload));
    }

    [Fact]
    public void A_reset_abandons_the_downloads_without_a_word()
    {
        using var player = Updated(PhonePacks).LogInAsGuest().WaitForGame();

        // The pack is still held when the client is left for eleven minutes, which resets it to
        // the title. Neither the callback for the end nor the one for the cancel may be heard
        // afterwards.
        using (player.HoldReply("1.zip"))
            player
                .Do(() => CacheManager.DownloadPhoneCache(1, Hear, () => Hear("cancelled")))
                .Leave(TimeSpan.FromMinutes(11));

        Assert.Empty(Reports(player.WaitFor(Title).Wait(2)));
        Assert.False(player.Sees(Progress));
    }

    [Fact]
    public void The_sample_packs_install()
    {
        // The hot fix brings the index of the AppStart pack, and the relaunch then fetches the
        // pack itself.
        using var player = Updated(SamplePacks.AddTo).Relaunch().WaitFor(Title);
        Assert.Contains("AppStart.zip", player.Fetched());
        Assert.DoesNotContain(player.LogLines, line => line.Contains("is not properly signed"));
        Assert.True(
            player.Read(() => CacheManager.IsNeedDownLoad(1) && CacheManager.IsLoveDiaryNeedDown("vardel_soft"))
        );

        // One download of all audio has to satisfy both the chapter and the spoken line: && above
        // demands that both were missing, and the negated || below that neither still is.
        player.Do(() => CacheManager.DownloadAllAudio(null)).WaitUntilGone(Progress);

        Assert.False(
            player.Read(() => CacheManager.IsNeedDownLoad(1) || CacheManager.IsLoveDiaryNeedDown("vardel_soft"))
        );

        // The window offered after the login brings the rest, so no extended or background pack
        // may be missing at the end.
        player.LogInAsGuest().WaitForGame().Tap("DownloadTipsWindow/OkBtn").Wait(1).WaitUntilGone("LoadingProgress");

        Assert.False(player.Read(() => CacheManager.CheckExtendCache().needDownload));
        Assert.Empty(player.Read(() => CacheManager.CheckBackEndCacheDic()));
    }

    private static void PhonePacks(Publisher shelf)
    {
        // Sizes grow with the lead, from 1 to 4 MiB, so the size in a question tells which lead it
        // is about.
        for (var lead = 1; lead <= 4; lead++)
            shelf.AddArchive(ResPath.PhoneAudioPackageIndex, $"{lead}", "phone", Noise($"lead{lead}", mebibytes: lead));
    }

    private static void BackgroundPacks(Publisher shelf)
    {
        shelf.AddArchive(ResPath.Backend, "a", "a", Files("one"));
        shelf.AddArchive(ResPath.Backend, "b", "b", Files("two"));
    }

    // Callbacks run inside the client, whose log is their way out.
    private static void Hear(string report) => Log.Info(Heard + report);

    /// <summary>
    /// Takes every report since the client's start, oldest first; nothing clears them between the
    /// steps of a test.
    /// </summary>
    private static string[] Reports(Player player) =>
        [
            .. player
                .LogLines.Where(line => line.StartsWith(Heard, StringComparison.Ordinal))
                .Select(line => line[Heard.Length..]),
        ];
}
