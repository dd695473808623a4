/*
 * Tests the phone's blog: liking a post and publishing the player's own. The main test likes the
 * newest post, publishes both posts on offer and restarts to see that the like came back from the
 * server; the other closes the phone while a post is being published.
 */
using Encore.Server;
using Encore.Server.Phone;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Phone;

public sealed class BlogJourneys
{
    private const string Like = "Bottom/LikeBtn";

    [Fact]
    public void A_like_counts_once_and_stays_after_a_restart_and_the_players_posts_are_published()
    {
        using var player = Player.Veteran();
        player.Tap("PhoneBtn").Tap("FunctionBar/Weibo").WaitFor("WeiboItem").Shot("phone/blog");
        // Dromel's post came with the last query, so it leads the list.
        Assert.Equal("3102", player.Text("WeiboItem[0]/Bottom/LikeNumTxt"));

        // The count goes from 3102 to 3103 and the button goes dead, which keeps a second like
        // from being sent.
        player.Tap($"WeiboItem[0]/{Like}").WaitForText("3103");
        Assert.False(player.Read($"WeiboItem[0]/{Like}", (Button button) => button.Interactable));
        Assert.True(player.Server.Read(role => role.State<Handset>().Blog[30007].Like == 1));

        player.Tap("PublishBtn").WaitFor("PublishSelect/FCSelectItem").Shot("phone/blog-publish");
        player.Tap("PublishSelect/'Packing up'").WaitForText("Don't forget the setlists.");
        // The tip stays while another post can be published. After the second one nothing is left,
        // so the publish button is disabled.
        Assert.True(player.Sees("PublishBtn/Tips"));
        player.Tap("PublishBtn").Tap("PublishSelect/'Backstage!'").WaitForText("Second drawer. Everyone knows.");
        Assert.False(player.Read("PublishBtn", (Button button) => button.Interactable));
        player.AssertPhoneMatchesServer();

        player.Restart().Tap("PhoneBtn").Tap("FunctionBar/Weibo").WaitFor("WeiboItem");
        // The restarted client has to load the like again, so 3103 here cannot be left over from
        // the screen before.
        Assert.Equal("3103", player.Text("WeiboItem[0]/Bottom/LikeNumTxt"));
        Assert.False(player.Read($"WeiboItem[0]/{Like}", (Button button) => button.Interactable));
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void A_post_published_as_the_phone_closes_is_published_and_shows_nothing()
    {
        using var player = Player.Veteran();
        LateAnswers.Check(player, "PhoneBtn > FunctionBar/Weibo > PublishBtn", "PublishSelect/'Packing up'");
    }
}
