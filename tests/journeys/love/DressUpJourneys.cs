/*
 * Checks the dressing room: which look the lead wears on screen, which one the server saves, and
 * which one the main screen shows. The long test goes from trying on a locked outfit to saving an
 * owned one with a new backdrop, sharing it, showing it in main and finding it again after a
 * restart. Wearing reads the model on screen and Worn the look saved on the server, so a look
 * merely tried on can be told from one that is kept. The short test lets the answer to a save come
 * after the screen has closed.
 */
using Encore.Server;
using Encore.Server.Love;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Love;

public sealed class DressUpJourneys
{
    private const string DressUp = "favorabilityC/dressUp";
    private const string Room = "ReloadingModule";

    [Fact]
    public void A_locked_outfit_is_only_tried_on_and_an_owned_look_is_saved_shown_in_main_and_kept()
    {
        var everyday = Wardrobe.EverydayOutfit(PlayerPB.Brisko);
        var stage = Wardrobe.StageOutfit(PlayerPB.Brisko);
        // Sharing is switched on in the server's bulletin as the player is set up, ahead of the
        // share step further down.
        using var player = Player.Veteran(new() { Arrange = start => start.Server.Bulletin.Sharing = true });
        player.Tap("ChangeRoleBtn").Tap("BtnGroup/brisko").Tap("Btn/Cloth").WaitFor(Room).Wait(1);
        player.Shot("love/dress-up");

        // A tap on the lead shows him whole: the lists and the buttons leave, the tabs wait near the edge, clear of it;
        // with the lists shown they stand beside the column, clear of it too.
        player.Tap("AniOnClickControl").Wait(0.6f).Shot("love/dress-whole");
        Assert.False(player.Sees("ClothingList") || player.Sees("SaveBtn"));
        // The tab's place is the screen width of 1080 less a margin of 100 and 112 more: 868. With
        // the 340 wide column shown it moves left to 528.
        Assert.Equal(1080 - 100 - 112, player.PositionOf("TabBar/Clothing").X, 1);
        // Tapping a tab brings the lists and buttons back. Going by way of Background also checks
        // that Clothing can be chosen again.
        player.Tap("TabBar/Background").Wait(0.6f).Tap("TabBar/Clothing").WaitFor($"ClothingList/{everyday}");
        Assert.Equal(1080 - 340 - 100 - 112, player.PositionOf("TabBar/Clothing").X, 1);
        Assert.True(player.Sees("SaveBtn"));

        player.Tap($"ClothingList/{stage}").WaitFor("ClothHint").Shot("love/dress-locked", 0.5f);
        Assert.Equal($"{stage}", Wearing(player));
        player.Tap("SaveBtn").WaitForText("These clothes are not open yet").Wait(1.5f);
        // The locked outfit is turned down in the client, so the server never hears of the
        // attempt.
        Assert.Equal(0, player.Server.Requests.Count(DressUp));

        // Leaving the clothing tab takes the locked outfit off again, so the save below pairs the
        // backdrop with the everyday clothes.
        player.Tap("TabBar/Background").WaitUntilGone("ClothHint");
        Assert.Equal($"{everyday}", Wearing(player));
        player.Tap($"BackgroundList/{Wardrobe.Park}").Shot("love/dress-backdrops", 0.5f);
        // The save runs without the loading overlay, even when its answer takes a second.
        using (player.HoldReply("favorabilityC/dressUp"))
            Assert.False(player.Tap("SaveBtn").Wait(1).Read(() => LoadingOverlay.Instance.SceneObject.ActiveSelf));
        player.WaitForText("Saved.");
        Assert.Equal(new Look(everyday, Wardrobe.Park), Worn(player));
        var shared = player.Read(() => Path.Combine(Folders.Persistent, "Shared"));
        // The toast of the save is read first, as a player reads it before sharing.
        player.Wait(1.2f).Tap("ShareBtn").Shot("love/dress-share").Tap("ShareItem[0]");
        // The picture is written to disk, so the test waits for exactly one PNG file in the
        // folder.
        player.WaitUntil(() => Directory.Exists(shared) && Directory.GetFiles(shared, "*.png").Length == 1);
        player.WaitForText("Shared").Wait(1).TapAt(new(540, 100)).WaitUntilGone("IconSelectWindow");
        player.AssertHoldingsMatchServer();

        player.Tap("BackBtn").WaitFor("FavorabilityMainView").Shot("love/dressed", 1);
        Assert.Equal(Wardrobe.Park, player.Read(() => GlobalData.FavorabilityMainModel.CurrentRoleVo!.Apparel[1]));
        player.Tap("Btn/ShowInMain").WaitForText("waiting for you");
        // The look on display is kept apart from the saved one, and only ShowInMain puts this
        // lead's look there.
        Assert.Equal(new Look(everyday, Wardrobe.Park), player.Server.Read(role => role.State<Romance>().OnDisplay));

        player.Tap("BackBtn").WaitFor("BtnGroup").Tap("BackBtn").WaitFor("ChangeRoleBtn").Shot("love/main-dressed", 2);
        player.AssertHoldingsMatchServer().Restart();
        // After the restart the client has only what the server sent. Index 0 of the apparel is
        // the outfit and index 1 the backdrop.
        Assert.Equal(everyday, player.Read(() => GlobalData.PlayerModel.PlayerVo.Apparel[0]));
        Assert.Equal(Wardrobe.Park, player.Read(() => GlobalData.PlayerModel.PlayerVo.Apparel[1]));
        Assert.Equal(
            Wardrobe.Park,
            player.Read(() => GlobalData.FavorabilityMainModel.GetUserFavorability(2)!.Apparel[1])
        );
    }

    [Fact]
    public void A_save_answered_after_the_screen_closed_lands_its_outfit_and_says_it_was_saved()
    {
        using var player = Player.Veteran();
        // The step text repeats the way in used above: plain names are tapped, "@" waits for a
        // screen and "~" waits for seconds.
        LateAnswers.CheckSaid(
            player,
            $"ChangeRoleBtn > BtnGroup/brisko > Btn/Cloth > @{Room} > ~1",
            "SaveBtn",
            "Saved."
        );
    }

    /// <summary>
    /// Gives null when the graphic has no main view yet. The model id is text, so callers compare
    /// it with the outfit number written as a string.
    /// </summary>
    private static string? Wearing(Player player) =>
        player.Read<Live2dGraphic, string?>($"{Room}/Live2dGraphic", graphic => graphic.GetMainLive2DView?.ModelId);

    private static Look Worn(Player player) => player.Server.Read(role => Romance.LookOf(role, PlayerPB.Brisko));
}
