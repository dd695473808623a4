/*
 * Checks what stands between starting the client and its title screen: the version check with its
 * forced update, the AppStart pack and the full pack of a new application version. Most tests
 * publish a pack through Updated, which brings only the index, and relaunch so that the next start
 * fetches the pack. They then disturb the transfer, the archive or the index and look at the
 * alert, the request list and the disk. The rule behind many of them is that a pack is marked only
 * once it is wholly installed, and that a failed one leaves nothing behind in the hot-fix folder.
 */
using System.IO.Compression;
using System.Text.Json;
using Encore.Dev.Pack;
using Encore.Game.Update.Forced;
using Encore.Game.Update.Startup;
using Encore.Server;
using static Encore.Tests.Journeys.Update.Shelf;

namespace Encore.Tests.Journeys.Update;

public sealed class StartUpJourneys
{
    private const string Archive = "AppStart.zip";
    private const string Alert = "LoadingProgress/okBtn";
    private const string ForcedWindow = "RAMInadequateWinodw";

    [Fact]
    public void A_first_start_downloads_nothing()
    {
        // The minimum equals the client's own version, the edge at which no update may be forced.
        using var player = Player.Start(new() { Arrange = p => p.Server.Bulletin.MinVersion = AppVersion });

        Assert.Empty(player.WaitFor(Title).Fetched());
    }

    /// <summary>
    /// The web address is opened once and the file address not at all. In both cases the window
    /// stays, so an address that cannot be opened does not let the player past.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/encore", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void A_raised_minimum_version_blocks_the_login_even_after_a_reset(string address, int opened)
    {
        using var player = Player.Veteran();
        // The minimum rises while the client is already running, one above its own version.
        // Leaving it for eleven minutes causes the reset at which it learns of this.
        var bulletin = player.Server.Bulletin;
        (bulletin.MinVersion, bulletin.UpdateAddress, bulletin.ForceUpdateNotice) = (AppVersion + 1, address, null);

        player
            .Leave(TimeSpan.FromMinutes(11))
            .Tap($"{ForcedWindow}/OkBtn")
            .Shot("update/forced")
            .TapAt(new(20, 20))
            .Wait(1);

        Assert.True(player.CanTap($"{ForcedWindow}/OkBtn"));
        Assert.Equal(opened, player.Read(() => ((HeadlessHost)App.Host).OpenedAddresses.Count));
        // A relaunch must not be a way round either: the window returns and the title stays out of
        // sight.
        Assert.False(player.Relaunch().WaitFor(ForcedWindow).Wait(1).Sees(Title));
    }

    [Theory]
    [InlineData(PlatformKind.Android)]
    [InlineData(PlatformKind.Ios)]
    public void The_paged_announcement_turns_to_its_update_button_and_back(PlatformKind platform)
    {
        using var player = Player.Start().WaitFor(Title);
        player.Do(() =>
        {
            // The platform is set before the view is cloned, so the view is built for it from the
            // beginning.
            Device.Platform = platform;
            var view = ViewTemplates.Load("Update/Prefabs/CoerceUpdateView").Clone(Scene.Find("PopupLayer"));
            view.GetComponent<CoerceUpdateView>().CreatePanelAndPage(["a", "b", "c"]);
        });

        Assert.False(player.Shot("update/pages").Sees("LeftBtn"));
        // Three pages need two taps to reach the last, where dot 3 is on and the right button
        // gives way to the update button. The wait lets the turn of the page finish.
        player.Tap("RightBtn").Tap("RightBtn").Wait(0.6f).Shot("update/last-page");
        Assert.True(player.CanTap("'Get the update'") && player.Read("Pages/3", (Toggle dot) => dot.IsOn));
        Assert.False(player.Sees("RightBtn") || player.Sees("TitleImage"));
        Assert.True(player.Tap("LeftBtn").Sees("TitleImage"));
    }

    [Fact]
    public void A_version_service_that_does_not_answer_leaves_its_hint_on_the_screen()
    {
        using var player = Player.Start(
            new() { Arrange = p => p.Server.Faults.Next(Fault.Drop, CMD.GAMESERVERC_GAMESERVER, times: 7) }
        );

        player
            .WaitForText("The update service is not answering. Please check your connection.")
            .Shot("update/no-answer", 4)
            .Wait(1);

        // Unlike a lost index, a silent version service opens no retry window; its hint is all
        // that the player sees.
        Assert.False(player.Sees("RetryWindow") || player.Sees(Title));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_pack_cut_off_midway_resumes_or_starts_over_if_the_server_ignores_the_range(bool ignoresRange)
    {
        // Six MiB of noise do not shrink when packed, so the archive is long enough to be cut off
        // in the middle. The size is filled in by the stock action while Updated runs.
        var (files, size) = (Noise("big", mebibytes: 6), 0L);
        using var player = Updated(shelf =>
            size = shelf.AddArchive(ResPath.AppStart, ResPath.AppStart, "start", files).packageSize
        );
        // The first request is cut off, and the second, if so chosen, is answered from the
        // beginning although a range was asked for.
        player.Server.Faults.Next(Fault.CutOff, Archive);
        if (ignoresRange)
            player.Server.Faults.Next(Fault.IgnoreRange, Archive);

        player.Relaunch().WaitFor(Alert).Shot("update/pack-failed");
        // Measured before the retry, because the next request must begin at exactly this byte and
        // the file is removed once it is unpacked.
        var partial = new FileInfo(Path.Combine(player.DataFolder, "Download", ResPath.AppStart, Archive)).Length;
        // The stars stay on the filled edge of the bar, turning.
        player.Do(() => LoadingProgress.Instance.SetPercent(40)).Wait(0.2f);
        var (starX, filled, turned) = player.Read("LoadingProgress", (LoadingProgress screen) =>
            (
                screen.Find("ProgressBar/Star").Box.AnchoredPosition.X,
                screen.Find("ProgressBar/Mask").Box.Width,
                screen.Find("ProgressBar/Star/largeStar").Rotation
            )
        );
        // Without filled > 0, an empty bar with its star at 0 would pass as well.
        Assert.True(filled > 0 && starX == filled && turned != 0, $"star at {starX}, bar filled to {filled}");
        player.Tap(Alert).WaitFor(Title);

        Assert.InRange(partial, 1, size / 2);
        // The client asks to resume in both cases. If the server sends the whole file instead, the
        // part on disk must be dropped and not added to, which the comparison of the installed
        // bytes proves.
        Assert.Equal(["bytes=0-", $"bytes={partial}-"], player.Server.Requests.Ranges);
        Assert.Equal(files["big"], File.ReadAllBytes(player.Installed("start/big")));
        Assert.Empty(Directory.GetFiles(Path.Combine(player.DataFolder, "Download", ResPath.AppStart)));

        // From now on the mark answers for the files.
        File.Delete(player.Installed("start/big"));
        // The two requests are the one cut off and the one resumed. The relaunch adds no third,
        // although the file was deleted.
        Assert.Equal(2, player.Relaunch().WaitFor(Title).Fetched().Count(name => name == Archive));
    }

    [Fact]
    public void A_hostile_archive_writes_nothing_outside_its_folder()
    {
        using var outside = new TempFolder();
        // Only the first name stays inside the pack's folder. The others try to leave it by
        // climbing, by climbing from a subfolder, by backslashes and by a path into another
        // folder.
        var files = Files(
            "good/file",
            "../escaped",
            "good/../../../escaped",
            @"..\..\escaped",
            outside.File("escaped")
        );
        using var player = Updated(shelf => shelf.AddArchive(ResPath.AppStart, ResPath.AppStart, "start", files));

        player.Relaunch().WaitFor(Title);

        Assert.True(File.Exists(player.Installed("start/good/file")));
        // The leading star also finds a file whose whole name is the backslash path, as it would
        // be where a backslash does not separate folders.
        Assert.Empty(Directory.GetFiles(player.DataFolder, "*escaped", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(outside.Path));
    }

    [Theory]
    [InlineData("../escaped", "AppStart/AppStart.zip")]
    [InlineData("start", "../1000000/AppStart/AppStart.zip")]
    public void A_hostile_pack_index_writes_nothing_outside_its_folders(string releasePath, string downloadPath)
    {
        // The download path is changed on the returned pack before the hot fix is published, so
        // the client receives it as part of its index.
        using var player = Updated(shelf =>
            shelf.AddArchive(ResPath.AppStart, ResPath.AppStart, releasePath, Files("file")).downloadPath = downloadPath
        );

        player.Relaunch().WaitFor(Alert);

        // The index must be refused before anything is asked of the server, not after the archive
        // has arrived.
        Assert.DoesNotContain(Archive, player.Fetched());
        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "escaped")));
    }

    /// <summary>
    /// An altered archive fails its check and is fetched once more without asking, so two bad
    /// copies are needed before the alert. One that is cut off leads to the alert after a single
    /// fetch.
    /// </summary>
    [Theory]
    [InlineData("altered on the way", 2)]
    [InlineData("cut off on the way", 1)]
    public void A_pack_that_arrives_damaged_is_offered_again_and_taken_once_mended(string fault, int fetches)
    {
        using var player = Updated(shelf =>
            shelf.AddArchive(ResPath.AppStart, ResPath.AppStart, "start", Files("file"))
        );
        if (fault == "altered on the way")
            player.Expect("CheckFile===>").Server.Faults.Next(Fault.Corrupt, Archive, times: 2);
        else
            player.Server.Faults.Next(Fault.CutOff, Archive);

        player.Relaunch().WaitForText("The download ran into a problem. Please try again.").Shot("update/pack-failed");
        Assert.Equal(fetches, player.Fetched().Count(name => name == Archive));
        Assert.False(File.Exists(player.Installed("start/file")));

        player.Tap(Alert).WaitFor(Title);
        Assert.True(File.Exists(player.Installed("start/file")));
    }

    [Theory]
    [InlineData("no zip at all")]
    [InlineData("a name of 300 characters")]
    [InlineData("a file and a folder of one name")]
    [InlineData("more than its index says")]
    public void A_pack_that_does_not_unpack_is_not_marked_and_leaves_nothing_of_itself(string flaw)
    {
        var files = Files("start/a", "start/b");
        // Three of the archives begin with a good entry "a", so something can be unpacked before
        // the flaw is met. The second holds a name longer than common file systems allow, and in
        // the third "b" is both a file and a folder. In the last, "b" unpacks to 4 MiB where the
        // index lists a file of one byte.
        byte[] archive = flaw switch
        {
            "no zip at all" => [1, 2, 3],
            "a name of 300 characters" => Zip(("a", [1]), (new string('n', 300), [2])),
            "a file and a folder of one name" => Zip(("a", [1]), ("b", [2]), ("b/c", [3])),
            _ => Zip(("a", [1]), ("b", new byte[4 << 20])),
        };
        using var player = Updated(shelf =>
            shelf.AddArchive(ResPath.AppStart, ResPath.AppStart, "start", Files("a", "b"), archive)
        );

        player.Relaunch().WaitFor(Alert);

        // One fetch shows that the archive passed its check and failed only in the unpacking.
        // Neither the folder, the mark nor the archive may remain, and the next tap must fetch it
        // anew.
        Assert.Equal(1, player.Fetched().Count(name => name == Archive));
        Assert.False(Directory.Exists(player.Installed("start")));
        Assert.False(File.Exists(player.Installed(ResPath.AppStart)));
        Assert.Empty(Directory.GetFiles(Path.Combine(player.DataFolder, "Download"), "*", SearchOption.AllDirectories));
        Assert.Equal(2, player.Tap(Alert).WaitFor(Alert).Fetched().Count(name => name == Archive));
    }

    [Fact]
    public void What_an_unpacking_cut_off_by_a_kill_left_is_gone_at_the_next_start()
    {
        using var player = Player.Start().WaitFor(Title);
        var left = Path.Combine(player.DataFolder, "Download/Unpacking/1234/start/file");

        // Puts a file where an interrupted unpacking would have left it. The start has to remove
        // the whole Unpacking folder, not just what lies in it.
        player.Relaunch(() => AtomicFile.Write(left, [1, 2, 3])).WaitFor(Title);

        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "Download/Unpacking")));
    }

    [Fact]
    public void A_new_application_version_drops_the_old_downloads_and_fetches_the_full_pack()
    {
        using var player = Updated(shelf => shelf.AddFile("a/outdated", [1]));
        // With the hot fixes withdrawn, the full pack is all that the server has to offer.
        // AddArchive puts it there without publishing a hot fix, so its index has to reach the
        // client by another way.
        Directory.Delete(Path.Combine(player.Server.DownloadFolder, "hotfix"), recursive: true);
        var pack = new Publisher(player.Server.Options, AppVersion).AddArchive(
            ResPath.AllResources,
            ResPath.AllResources,
            "unused",
            Noise("a/full", mebibytes: 3)
        );
        var index = new ResIndex { packageDict = { [ResPath.AllResources] = pack } };
        player.Do(() =>
        {
            // Storing a lower version makes the next start look like the first one after an
            // application update.
            Preferences.SetInt(UpdateController.LastVersionKey, AppVersion - 1);
            Preferences.Save();
        });

        using (player.HoldReply("AllResources.zip"))
        {
            // No index is packaged, and the new version empties the folder before it asks for the version.
            using (player.HoldReply(CMD.GAMESERVERC_GAMESERVER))
            {
                player.Relaunch().WaitFor("UpdateView");
                // The serializer leaves out public fields unless IncludeFields is set.
                var json = JsonSerializer.SerializeToUtf8Bytes(
                    index,
                    new JsonSerializerOptions { IncludeFields = true }
                );
                AtomicFile.Write(player.Installed("IndexFiles/AllResources.json"), json);
            }
            // The pack's reply is still held, so the bar must stand at 0.00 of about 3 MB.
            player.WaitForText("0.00 MB of 3").Shot("update/loading");
        }

        player.WaitFor(Title);
        // The outdated file is gone and only the pack's own file lies in the folder. It is at
        // "a/full", so the release path "unused" played no part in where it went.
        Assert.Equal([player.Installed("a/full")], Directory.GetFiles(player.Installed("a")));
        Assert.True(player.Read(() => CacheManager.IsDownloadMarked()));
    }

    /// <summary>
    /// Builds an archive from entries in the given order, with names taken as they are, so that a
    /// test can include ones that cannot be unpacked.
    /// </summary>
    private static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Optimal);
                // Each entry's stream is closed at the end of its turn, since an archive being
                // created can have only one entry open for writing.
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        // Read only after the archive is disposed, because that is when the zip's closing
        // directory is written; without it the bytes would not be a readable zip.
        return buffer.ToArray();
    }
}
