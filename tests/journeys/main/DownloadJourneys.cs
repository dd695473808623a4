/*
 * Drives the downloads that follow the start of the game: background packs, the extension pack
 * offered in a window, and the voice archive offered in the settings. A test publishes archives on
 * a shelf, brings the player to the main screen, and reads the outcome from the windows shown, the
 * installed files and the list of fetched archives. Faults and held replies have to be in place
 * before the step that asks for the archive concerned. Packs supplies the common set of two
 * background archives and one extension, and DeclineOffer closes the offer without accepting it.
 */
using System.Security.Cryptography;
using Encore.Dev.Pack;
using Encore.Server;
using Encore.Server.Login;
using Encore.Tests.Journeys.Update;
using static Encore.Tests.Journeys.Update.Shelf;

namespace Encore.Tests.Journeys.MainScreen;

public sealed class DownloadJourneys
{
    private const string Offer = "DownloadTipsWindow";
    private const string Loading = "LoadingProgress";

    [Fact]
    public void The_accepted_offer_waits_for_the_background_packs_and_ends_with_the_award()
    {
        using var player = Player.Veteran();
        player.Publish(Packs);
        player.Server.Arrange(role => role.ExtraInfo().DownloadReceive = 0);
        player.Relaunch().TakeHotFix();

        // While b.zip is held the background queue cannot finish, so the accepted offer must show
        // its progress without asking for Extend.zip. Leaving the block lets the queue run on to
        // the extension.
        using (player.HoldReply("b.zip"))
        {
            player
                .TapToStart()
                .WaitForGame()
                .WaitFor(Offer)
                .Shot("main/download-offer")
                .Tap($"{Offer}/OkBtn")
                .WaitFor(Loading)
                .Wait(1);
            Assert.DoesNotContain("Extend.zip", player.Fetched());
        }
        player.WaitFor("AwardWindow").Shot("main/download-award", 2).AssertHoldingsMatchServer();

        // One file stands for each pack; its folder is the third argument of AddArchive, which
        // differs from the archive's name for Extend.zip, unpacked into extra.
        Assert.All(["a/one", "b/two", "extra/three"], path => Assert.True(File.Exists(player.Installed(path)), path));
        Assert.True(player.Sees("Live2dGraphic/Head"));
        Assert.False(player.Restart().Wait(1).Sees(Offer));
    }

    [Fact]
    public void Returning_leaves_a_running_queue_alone_and_restarts_a_failed_one()
    {
        using var player = Updated(Packs);
        int Transfers(string archive) => player.Fetched().Count(archive.Equals);
        // A visit to the hub and back makes the main screen take up the queue again. The closing
        // wait gives a transfer started by it time to appear in the counts.
        void LeaveAndReturn() => player.Tap("StartBtn").Tap("BackBtn").Wait(1);

        using (player.HoldReply("a.zip"))
        {
            // With a.zip held, the queue is still running at the first return. The fault stays
            // pending until b.zip is asked for, so the failure comes after the block.
            player.Server.Faults.Next(Fault.CutOff, "b.zip");
            player.LogInAsGuest().WaitForGame().WaitFor(Offer).Do(DeclineOffer);
            LeaveAndReturn();
            Assert.Equal(1, Transfers("a.zip"));
        }
        player.WaitForText("The download failed.");
        LeaveAndReturn();

        // The cut-off transfer and the one started by the second return make 1 + 1 = 2.
        Assert.Equal(2, Transfers("b.zip"));
        Assert.False(player.Sees(Offer));
    }

    [Fact]
    public void Returning_once_the_packs_are_in_fetches_no_extension_that_was_declined()
    {
        using var player = Updated(Packs);
        player.Server.Faults.Next(Fault.CutOff, "b.zip");
        player.LogInAsGuest().WaitForGame().WaitFor(Offer).Do(DeclineOffer);
        player.WaitForText("The download failed.");

        // Everything comes in by the full download of another start.
        player.Do(CacheManager.MarkDownloadAll).Tap("StartBtn").Tap("BackBtn").Wait(1);

        Assert.DoesNotContain("Extend.zip", player.Fetched());
        Assert.False(player.Sees(Loading));
    }

    [Fact]
    public void A_failed_extension_is_fetched_again_from_its_alert()
    {
        using var player = Updated(Packs).LogInAsGuest().WaitForGame();
        // Setting the fault after the login is early enough, because the extension is requested on
        // the tap on OkBtn.
        player.Server.Faults.Next(Fault.CutOff, "Extend.zip");

        player.Tap($"{Offer}/OkBtn").WaitForText("try logging in again").Tap($"{Loading}/okBtn").WaitUntilGone(Loading);

        Assert.True(File.Exists(player.Installed("extra/three")));
    }

    [Fact]
    public void All_voices_are_offered_in_the_settings_until_they_are_there()
    {
        using var player = Updated(shelf =>
            shelf.AddArchive(ResPath.AllAudioIndex, "AllAudio", "voices", Noise("all", 2))
        );

        player.LogInAsGuest().WaitForGame().Tap("UserInfoView").Tap("DownloadBtn").Shot("main/all-voices");
        // The archive is built with size 2, so the page must show 2 and some fraction; the digits
        // after the point are left open.
        Assert.Matches(@"^2\.\d+ MB$", player.Text("NoFinish/Size"));
        player.Tap("NoFinish/DownloadBtn").WaitForText("All voices have been downloaded.").Wait(2);

        player.Restart().Tap("UserInfoView").Tap("DownloadBtn").WaitFor("Finish/OkBtn").Shot("main/all-voices-done");
    }

    [Fact]
    public void The_servers_own_extension_pack_is_checked_fetched_again_by_itself_when_damaged_and_unpacked()
    {
        using var player = Player.Veteran();
        // Assigned inside the Publish callback, which has to run before the pack's items are read
        // below.
        ResPack pack = null!;
        player.Publish(shelf => pack = SamplePacks.AddDefault(shelf));
        player.Server.Arrange(role => role.ExtraInfo().DownloadReceive = 0);
        player.Relaunch().TakeHotFix();
        player.Expect("CheckFile===>").Server.Faults.Next(Fault.Corrupt, "Extend.zip");

        player.TapToStart().WaitForGame().WaitFor(Offer).Tap($"{Offer}/OkBtn");
        player.WaitFor("AwardWindow").AssertHoldingsMatchServer();

        // Assert.All passes on an empty list, so without this line a pack with no items would
        // prove nothing.
        Assert.NotEmpty(pack.items);
        // Convert.ToHexString gives upper-case digits and the comparison minds case, so the pack's
        // Md5 values must be upper-case too.
        Assert.All(pack.items, item =>
            Assert.Equal(
                item.Md5,
                Convert.ToHexString(
                    MD5.HashData(File.ReadAllBytes(player.Installed(Path.Combine(pack.releasePath!, item.Path))))
                )
            )
        );
        // The damaged transfer and its replacement; no tap is made between them.
        Assert.Equal(2, player.Fetched().Count("Extend.zip".Equals));
        Assert.False(player.Read(() => CacheManager.CheckExtendCache().needDownload));
        Assert.False(player.Restart().Wait(1).Sees(Offer));
    }

    /// <summary>
    /// The order matters: the tests that hold a.zip and cut off b.zip count on a being fetched
    /// first.
    /// </summary>
    private static void Packs(Publisher shelf)
    {
        shelf.AddArchive(ResPath.Backend, "a", "a", Files("one"));
        shelf.AddArchive(ResPath.Backend, "b", "b", Noise("two", 1));
        shelf.AddArchive(ResPath.Extend, ResPath.Extend, "extra", Noise("three", 2));
    }

    // Other windows, such as a phone call's notice, may have opened above the offer meanwhile.
    private static void DeclineOffer() => Target.Shown(Offer)[0].GetComponent<Window>().Close();
}
