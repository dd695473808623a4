/*
 * Plays the supporter club: levelling departments with items, claiming a gift, the march of the
 * fans, the fans list and the way to friends. The tests find a department's parts by a path under
 * Boards and compare badges, level texts and request counts before and after a tap. A department
 * with a waiting gift refuses items until the gift is claimed, so the order of taps in the first
 * test matters. The last test checks that answers still show after the screen has closed.
 */
using Encore.Server;
using Encore.Server.Supporter;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Supporter;

public sealed class ClubJourneys
{
    private const string Boards = "List/TopLayout";

    [Fact]
    public void An_item_levels_a_department_up_and_a_waiting_gift_must_be_claimed_first()
    {
        using var player = Player.Veteran();
        player.Tap("SupporterBtn").WaitFor($"{Boards}/Financial/Item").Wait(1).Shot("supporter/club");
        // The badge is the number of items left for the department, and one upgrade uses one, so
        // it falls from 12 to 11.
        Assert.Equal("12", player.Text($"{Boards}/Financial/Item/RedPoint/NumTxt"));
        var level = player.Text($"{Boards}/Financial/Board/LevelText");

        player.Tap($"{Boards}/Financial/Item").WaitForText("Department upgraded.").Wait(7).Shot("supporter/upgraded");
        Assert.Equal("11", player.Text($"{Boards}/Financial/Item/RedPoint/NumTxt"));
        Assert.NotEqual(level, player.Text($"{Boards}/Financial/Board/LevelText"));

        player.Tap($"{Boards}/Active/Item").WaitForText("You have no item for this department.");
        player.Tap($"{Boards}/Transmission/Item").WaitForText("Claim this department's gift first.");
        player.Do(() =>
        {
            // The earlier function is kept and still called, so native calls work as before and
            // also leave a log line. The wrapper must be in place before the gift is tapped, or
            // the reward report would go unseen.
            var native = VeskSDKBaseFunction.CallNative;
            VeskSDKBaseFunction.CallNative = (function, argument) =>
            {
                Log.Info($"Native {function}: {argument}");
                return native(function, argument);
            };
        });
        player.Tap($"{Boards}/Transmission/Gift").WaitFor("SupporterAwardWindow").Wait(1).Shot("supporter/gift");
        // The gift's 20 gems are reported to the statistics back ends.
        Assert.Contains(player.LogLines, line => line.Contains("OnReward") && line.Contains("\"20\""));
        player.TapAt(new(540, 200)).WaitUntilGone("SupporterAwardWindow");
        player.Tap($"{Boards}/Transmission/Item").WaitForText("Department upgraded.");

        // Two requests for four taps on items: the one without an item and the one with an
        // unclaimed gift are turned down before anything is sent.
        Assert.Equal(2, player.Server.Requests.Count("departmentC/upgradeDepartments"));
        // A department without an entry counts as having no gifts, so a removed entry and an
        // emptied list both pass.
        Assert.Empty(
            player.Server.Read(role => role.Club.Gifts.GetValueOrDefault(DepartmentTypePB.Transmission) ?? [])
        );
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_held_item_upgrades_once_a_press()
    {
        using var player = Player.Veteran();
        player.Tap("SupporterBtn").WaitFor($"{Boards}/Resource/Item").Wait(1);

        player.Hold($"{Boards}/Resource/Item", 1).Wait(1);

        Assert.Equal(1, player.Server.Requests.Count("departmentC/upgradeDepartments"));
        Assert.Equal("4", player.Text($"{Boards}/Resource/Item/RedPoint/NumTxt"));
    }

    [Fact]
    public void The_fans_march_across_and_home_at_a_level_up()
    {
        using var player = Player.Veteran();
        const string fan = $"{Boards}/Financial/FansList/Fan0";
        player.Tap("SupporterBtn").WaitFor($"{Boards}/Financial/Item").Wait(1);
        float Home() => player.Read(fan, (Button slot) => slot.SceneObject.LocalPosition.X);
        // Reads the animation on the first track, and fails if none is playing there.
        string Playing() => player.Read($"{fan}/Figure", (SkeletonGraphic g) => g.AnimationState.GetCurrent(0)!.Name);
        var home = Home();

        player.Tap(fan).Wait(0.5f);
        Assert.True(player.Sees($"{fan}/Dialog"));
        player.Tap($"{Boards}/Financial/Item").WaitForText("Department upgraded.").Wait(2);
        // Two seconds after the message the fan is under way, with another animation and another
        // place. Five seconds later it must be home.
        Assert.Equal("02_zou_lu", Playing());
        Assert.NotEqual(home, Home());
        player.Wait(5);

        // Half a unit of slack allows for a walk that does not stop on exactly the same value.
        Assert.Equal(home, Home(), 0.5f);
        Assert.Equal("01_dai_ji", Playing());
        Assert.False(player.Sees($"{fan}/Dialog"));
    }

    [Fact]
    public void The_fans_list_shows_every_group_and_the_club_leads_to_friends()
    {
        using var player = Player.Veteran();
        player
            .Tap("SupporterBtn")
            .Tap("MoreFansBtn")
            .WaitFor("FansBg/List/Content/BgLeft")
            .Wait(1)
            .Shot("supporter/fans");
        // The rows come in a left and a right form, so only the two counts together give the
        // number of groups.
        Assert.Equal(ClubRules.Fans.Count, player.Count("BgLeft") + player.Count("BgRight"));

        player.Tap("BackBtn").WaitFor($"{Boards}/Financial/Item").Tap("FriendsBtn").WaitFor("FriendsList");
        player.Tap("BackBtn").WaitFor($"{Boards}/Financial/Item");
    }

    [Theory]
    [InlineData(
        "SupporterBtn > @List/TopLayout/Transmission/Gift > ~1",
        "List/TopLayout/Transmission/Gift",
        "SupporterAwardWindow"
    )]
    [InlineData("SupporterBtn", "List/TopLayout/Financial/Item", "Department upgraded.")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_shows_it(string way, string send, string shows)
    {
        // Unlike a collected act, a claimed gift opens its reward window even when its screen has
        // closed.
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(player, way, send, shows);
    }
}
