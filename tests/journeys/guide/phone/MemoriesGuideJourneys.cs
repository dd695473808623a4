/*
 * Walks a new player through the guide of the memories, from its welcome to the window of the
 * item's cards. BeforeTheMemoriesTour prepares the role on the server and restarts the client, and
 * the tests then follow the guide's pointer over the real buttons. ShownCard reads the chosen card
 * from the client, while Step reads the saved progress from the server, so both sides are checked.
 * The saved step is 1020 once the first card is chosen and 1040 at the end.
 */
using Encore.Game.Modules.Card.Memories;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Supporter;

namespace Encore.Tests.Journeys.Guide.Phone;

public sealed class MemoriesGuideJourneys
{
    private const string View = "RecollectionGuideView";
    private const int MemoriesLevel = 2;
    /// <summary>
    /// A point near the left edge, where a tap falls beside the reward window and closes it.
    /// </summary>
    private static readonly Vector2 Outside = new(20, 400);

    /// <summary>A new role past the main tutorial that has not yet been shown the memories.</summary>
    internal static Player BeforeTheMemoriesTour(PlayerOptions? options = null)
    {
        var player = Player.New(options);
        player.Server.Arrange(role =>
        {
            // With its entry removed the tour counts as not yet shown. The granted experience is
            // where level 2 starts, so the role stands at that level or above.
            role.State<GuideProgress>().Steps.Remove(GuideTypePB.CardMemoriesGuide);
            role.Grant(Award.Exp(ClubRules.Experience.Start(MemoriesLevel)));
        });
        // The client learns of the changed role only when it loads it anew.
        return player.Restart();
    }

    [Fact]
    public void A_new_player_chooses_the_first_card_plays_it_three_times_buys_its_plays_back_and_sees_its_item()
    {
        using var player = BeforeTheMemoriesTour();
        var firstCard = player.Read(() => GlobalData.CardModel.UserCardList[0].CardId);

        player
            .Tap("StartBtn")
            .Tap("RecollectionBanner")
            .WaitFor($"{View}/Step1/GuideView")
            .Shot("guide/memories-welcome");
        player.Tap($"{View}/Step1/GuideView/DialogFrame");
        player.FollowGuide("RecollectionView/ChoosePhotoOnClick", "guide/memories-choose");
        player.FollowGuide("CardListView/RecollectionCardItem[0]", "guide/memories-first-card");
        Assert.Equal("Plays left: 3/3", player.Text("RecollectionView/Num"));
        player.FollowGuide("RecollectionView/RightBtn", "guide/memories-play");
        Assert.Equal(1020, Step(player));
        Assert.Equal(firstCard, ShownCard(player));

        // The reward window's close brings the plays' plus step at once, also over the trigger gift that the three
        // plays raise; the player puts the offer away and taps where the hand points.
        player.WaitForText("Bonus").TapAt(Outside).WaitFor("RandowGiftWindow").Wait(1);
        player.Shot("guide/memories-trigger-gift");
        Assert.True(player.Sees($"{View}/Step6"));
        player.PutAwayTriggerGift();
        player.FollowGuide("RecollectionView/AddBtn", "guide/memories-buy-plays");
        // The tap on the plus has only opened the window. The three plays stay spent until its ok
        // button buys them back.
        Assert.Equal("Plays left: 0/3", player.Text("RecollectionView/Num"));

        player.Tap("MemoriesReselatNumWindow/okBtn").WaitForText("Plays left: 3/3");
        player.FollowGuide("RecollectionView/PropIcon", "guide/memories-item");
        player.WaitFor("CardDropPropWindow").Wait(1);

        Assert.Equal(1040, Step(player));
        Assert.False(player.Sees(View), "The guide ends with the item's cards.");
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void Another_card_chosen_in_the_real_chooser_gives_way_to_the_first_card_at_the_guides_tap()
    {
        using var player = BeforeTheMemoriesTour();
        var firstCard = player.Read(() => GlobalData.CardModel.UserCardList[0].CardId);

        player.Tap("StartBtn").Tap("RecollectionBanner").Tap($"{View}/Step1/GuideView/DialogFrame");
        player.FollowGuide("RecollectionView/ChoosePhotoOnClick").WaitFor($"{View}/OnClickArea").Wait(1);
        // The chooser beneath the guide takes this tap, so the second card is shown before the
        // guide's own area is tried.
        player.Tap("CardListView/RecollectionCardItem[1]").Wait(1);
        Assert.NotEqual(firstCard, ShownCard(player));

        // The guide's area picks the first card whatever card is shown, and saves the step as the
        // straight way does.
        player.Tap($"{View}/OnClickArea").WaitFor($"{View}/RightBtn").Wait(0.5f);
        Assert.Equal(firstCard, ShownCard(player));
        Assert.Equal(1020, Step(player));
    }

    [Fact]
    public void A_player_who_chose_the_card_before_a_restart_is_not_led_again()
    {
        using var player = BeforeTheMemoriesTour();

        player.Tap("StartBtn").Tap("RecollectionBanner").Tap($"{View}/Step1/GuideView/DialogFrame");
        player.FollowGuide("RecollectionView/ChoosePhotoOnClick").FollowGuide("CardListView/RecollectionCardItem[0]");
        player.WaitFor($"{View}/RightBtn");
        // The extra second gives a guide time to appear, so that not seeing one means something.
        player.Restart().Tap("StartBtn").Tap("RecollectionBanner").WaitFor("ChoosePhotoOnClick").Wait(1);

        Assert.Equal(1020, Step(player));
        Assert.False(player.Sees(View));
    }

    /// <summary>
    /// A card must have been chosen before this is called: with none in the view, UserCardVo is
    /// null and the read fails.
    /// </summary>
    private static int ShownCard(Player player) =>
        player.Read(() => Target.Shown("RecollectionView")[0].GetComponent<RecollectionView>().UserCardVo!.CardId);

    /// <summary>
    /// The entry is missing until the guide saves a step, and reading a missing key throws, so call
    /// this only after the first card is chosen.
    /// </summary>
    private static int Step(Player player) =>
        player.Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.CardMemoriesGuide]);
}
