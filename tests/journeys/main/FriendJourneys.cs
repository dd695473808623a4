/*
 * Follows the friends screen through applications, energy gifts, searches and deletions, and
 * through replies that come late or without their record. One test plays the second person with a
 * Caller, which sends requests to the same server without a screen; the others use the friends a
 * veteran already has. Forged replies and held ones separate what the client takes from the answer
 * from what it works out itself. OpenFriends leads to the screen, FriendCount reads the model
 * behind it, and holdings are compared with the server where real replies were given.
 */
using Encore.Game.Modules.MainScreen.Friends;
using Encore.Server;
using Encore.Server.MainScreen;
using Encore.Tests.Journeys.Framework;
using Encore.Tests.Server;

namespace Encore.Tests.Journeys.MainScreen;

public sealed class FriendJourneys
{
    [Fact]
    public void Two_players_become_friends_and_send_each_other_energy()
    {
        using var player = Player.New();
        var id = player.Server.Read(role => role.Id);
        var other = new Caller(() => player.Server.GameAddress).AsGuest().Play();
        other.Send<UserModifyNameRes>("userC/userModifyName", new UserModifyNameReq { NewUserName = "Sasha" });

        OpenFriends(player).WaitFor("NoFriendTips").Shot("main/friends-none").Tap("MakeFriendsBtn");
        player.Type("InputField", $"{other.RoleId}").Tap("FindBtn").Tap("ApplyBtn");
        // The application must have been sent before it can be agreed to, and the energy is sent
        // once the two are friends.
        other.Send<AgreeRes>("friendC/agree", new AgreeReq { FriendId = id });
        other.Send<SendPowerRes>("friendC/sendPower", new SendPowerReq { FriendId = id });
        // Taken before anything is collected, as the base for the + 1 below.
        var energy = player.Read(() => GlobalData.PlayerModel.PlayerVo.Energy);

        // The second of the two quick taps must not collect again, so the energy may rise by
        // exactly 1.
        player.Tap("BackBtn").DoubleTap("GetPowerBtn").Tap("GivePowerBtn");

        Assert.Equal("Sasha", player.Text("FriendItem/NameTxt"));
        Assert.StartsWith($"{energy + 1}/", player.Text("PowerBar/Text"));
        // The other side can collect 1, which shows that the player's gift reached the server and
        // not just the screen.
        Assert.Equal(1, other.Send<GetPowerRes>("friendC/getPower", new GetPowerReq { FriendId = id }).DailyPower);
    }

    [Fact]
    public void A_veteran_answers_applications_and_exchanges_energy_with_everyone()
    {
        using var player = Player.Veteran();

        OpenFriends(player)
            .Tap("GetPowerBtn[0]")
            .Shot("main/friends", 3)
            .Tap("MakeFriendsBtn")
            .Shot("main/friends-find");
        // The server names each player's head, but the rows keep the template's.
        Assert.Equal(1, Heads(player, "RecommendingList"));
        Assert.Matches(@"^\d+[smhd] ago$", player.Text("RecommentPage/LastLandingTxt"));
        player.Tap("ApplyToggle").Shot("main/friends-requests").Tap("Agree[0]").Tap("ingore");
        // Both the agreed and the ignored application have to leave the list, with two remaining,
        // before the player goes back.
        player.WaitUntil(() => Target.Shown("ingore").Count == 2);
        // The veteran begins with 4 friends and has just agreed to one, so energy comes from 4 + 1
        // = 5 of them. Deleting one below brings the list back to 4.
        player.Tap("BackBtn").Tap("GetPowersBtn").Tap("SendPowerBtn").WaitForText("Collected today: 5/20");
        Assert.Equal(5, player.Count("'Sent'"));

        player.Tap("DelFriendrBtn[0]").Tap("OkBtn").WaitForText("4/30 friends");
        player.Tap("BackBtn").WaitFor("MoreFansBtn").Tap("BackBtn").WaitFor("StartBtn").AssertHoldingsMatchServer();
    }

    [Fact]
    public void Energy_collected_as_the_friends_screen_closes_is_the_players_all_the_same()
    {
        using var player = Player.Veteran();
        OpenFriends(player).WaitFor("GetPowerBtn[0]");

        // The screen closes while the reply is held, and the reply is let go when this statement
        // ends. The wait after it gives the answer time to land without its screen.
        using (player.HoldReply("friendC/getPower"))
            player.Tap("GetPowerBtn[0]").Do(() => ModuleManager.Instance.GoBack()).Wait(1);

        player.Wait(1).AssertHoldingsMatchServer();
    }

    [Fact]
    public void Unfit_searches_and_hasty_refreshes_are_not_sent()
    {
        using var player = Player.New();
        OpenFriends(player).Tap("MakeFriendsBtn");

        // None of these may reach the server: two are not numbers, 2147483648 is one more than an
        // int can hold, and the last is the player's own ID.
        foreach (var typed in new[] { "-", "12a4", "2147483648", $"{player.Server.Read(role => role.Id)}" })
            player.Type("InputField", typed).Tap("FindBtn");
        // A negative number is still a valid int, so this search is sent and makes up the single
        // request counted below.
        player.Type("InputField", "-7").Tap("FindBtn").WaitForText("No player has that ID");
        player.Tap("RefreshBtn").Tap("RefreshBtn").WaitForText("Give it a moment");

        Assert.Equal(1, player.Server.Requests.Count("friendC/search"));
        // The second tap on RefreshBtn is turned away with the text, so one of the two requests is
        // the first tap's and the other was made before it.
        Assert.Equal(2, player.Server.Requests.Count("friendC/comments"));
    }

    [Fact]
    public void Replies_without_their_record_add_or_drop_no_friend_and_an_agreed_friend_is_added_as_sent()
    {
        using var player = Player.Veteran();
        var held = player.Server.Read(role => Friendships.FriendsOf(role).First().Id);
        OpenFriends(player).WaitForText("4/30 friends");
        var energy = player.Read(() => GlobalData.PlayerModel.PlayerVo.Energy);

        // The day's count is taken from the reply, hence 3/20, although Ret is -1 and no record
        // comes with it. The energy still rises by 1.
        player.Server.Faults.Next(Fault.Answer(new GetPowerRes { Ret = -1, DailyPower = 3 }), "friendC/getPower");
        player.Tap("GetPowerBtn[0]").WaitForText("Collected today: 3/20");
        player.Server.Faults.Next(Fault.Answer(new DeleteRes { Ret = -1 }), "friendC/del");
        player.Tap("DelFriendrBtn[0]").Tap("OkBtn");

        Assert.Equal(energy + 1, player.Read(() => GlobalData.PlayerModel.PlayerVo.Energy));
        // The reply to the deletion names no friend, so all 4 stay.
        Assert.Equal(4, FriendCount(player, "FriendsMain(Clone)"));

        player.Tap("MakeFriendsBtn").Tap("ApplyToggle");
        // Names a friend the list already holds. This reply adds one entry and the next, without a
        // UserFriend, adds none: 4 + 1 + 0 = 5.
        var again = new AgreeRes
        {
            Ret = -1,
            UserFriend = new FriendDetailPB { UserId = held },
        };
        player.Server.Faults.Next(Fault.Answer(again), "friendC/agree");
        player.Tap("Agree[0]");
        player.Server.Faults.Next(Fault.Answer(new AgreeRes { Ret = -1 }), "friendC/agree");
        player.Tap("Agree[0]");

        // The agreed friend is added as the reply names it, even one that the list holds already.
        Assert.Equal(5, FriendCount(player, "MakeFriendsView(Clone)"));
    }

    /// <summary>
    /// A row gives the taps that lead to the button, the button whose answer is to come late, and
    /// the text that must still appear.
    /// </summary>
    [Theory]
    [InlineData("SupporterBtn > FriendsBtn", "GetPowerBtn", "Energy collected.")]
    [InlineData("SupporterBtn > FriendsBtn", "GetPowersBtn", "Energy collected.")]
    [InlineData("SupporterBtn > FriendsBtn", "SendPowerBtn", "Energy sent!")]
    [InlineData("SupporterBtn > FriendsBtn > MakeFriendsBtn > ApplyToggle", "Agree[0]", "You are friends now.")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_says_so(string way, string send, string says)
    {
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(player, way, send, says);
    }

    /// <summary>
    /// Reads the model through the view's container, so the view named must be the one showing:
    /// FriendsMain for the list, MakeFriendsView after MakeFriendsBtn.
    /// </summary>
    private static int FriendCount(Player player, string view) =>
        player.Read(view, (View shown) => shown.Container!.GetData<FriendModel>().FriendMainInfoList.Count);

    private static Player OpenFriends(Player player) => player.Tap("SupporterBtn").Tap("FriendsBtn");

    /// <summary>How many different pictures the shown rows of a list show as their players' heads.</summary>
    private static int Heads(Player player, string list) =>
        player.Read(list, (RecyclingList rows) =>
            rows
                .Cells.Values.Select(row => row.Find<RawImage>("FriendInfoView/HeadIconMask/HeadIcon").Texture)
                .Distinct()
                .Count()
        );
}
