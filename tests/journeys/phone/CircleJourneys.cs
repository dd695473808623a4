/*
 * Tests the friends' circle, where the player publishes posts, replies to the characters and gets
 * their comments after a delay. The long test publishes both posts on offer and answers an older
 * one between them, scrolling far enough for the list to reuse its cells. The other closes the
 * phone while a post is being published.
 */
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Phone;

public sealed class CircleJourneys
{
    [Fact]
    public void Posts_are_published_and_answered_and_the_characters_comment_after_a_while()
    {
        using var player = Player.Veteran();
        player.Tap("PhoneBtn").Tap("FunctionBar/Friends").WaitFor("FriendsCircleItem").Shot("phone/circle");

        player.Tap("PublishBtn").WaitFor("FCSelectItem").Shot("phone/circle-publish");
        Assert.Equal(2, player.Count("PublishSelect/FCSelectItem"));
        player.Tap("PublishSelect/FCSelectItem[0]").WaitForText("Week one!");
        // The comment is due about 10 s after publishing: it must be missing after 9.5 s and there
        // a second later.
        player.Wait(9.5f);
        Assert.False(player.SeesText("Coffee's on me tomorrow."));
        player.Wait(1).WaitForText("Coffee's on me tomorrow.").Shot("phone/circle-comments");
        // Two posts were on offer and one is used, so the button is still live; after the second
        // it must be disabled.
        Assert.True(player.Read("PublishBtn", (Button button) => button.Interactable));

        // Past the ten posts that the list keeps cells for, the last but one still waits for the player's reply.
        player.ScrollTo("Scroll View", "'Three peach gummies in one bite. New record!'", y: 500, mostDrags: 60);
        player.Drag("Scroll View", 0, 600).Wait(1);
        // The last reply button in the list is wanted, hence the count less one.
        player
            .Tap($"ReplyBtn[{player.Count("ReplyBtn") - 1}]")
            .WaitFor("ReplySelect/FCSelectItem")
            .Shot("phone/circle-reply");
        player.Tap("ReplySelect/'Impressive'").WaitForText("Robin to Brisko: Impressive");
        player.Wait(10);
        Assert.False(player.SeesText("I knew you'd get it!"));
        player.Wait(0.5f).WaitForText("I knew you'd get it!").Shot("phone/circle-answer");

        // The negative y scrolls back the other way, to a post near the publish button.
        player.ScrollTo(
            "Scroll View",
            "'Caught the city lights on the way home. Some nights it hums back.'",
            y: -500,
            mostDrags: 60
        );
        player.Tap("PublishBtn").Tap("PublishSelect/FCSelectItem[0]").WaitForText("Goosebumps");
        Assert.False(player.Read("PublishBtn", (Button button) => button.Interactable));
        Assert.False(player.Sees("PublishBtn/Tips"));
        player.AssertPhoneMatchesServer();
    }

    [Fact]
    public void A_post_published_as_the_phone_closes_is_published_and_shows_nothing()
    {
        using var player = Player.Veteran();
        LateAnswers.Check(player, "PhoneBtn > FunctionBar/Friends > PublishBtn", "PublishSelect/FCSelectItem[0]");
    }
}
