namespace Encore.Server.Mainline;

/// <summary>What the fans post after a concert. The client shows four of the comments for the stars won.</summary>
internal static class Audience
{
    private static readonly (int Stars, string Name, string Text)[] Posts =
    [
        (1, "backrow_ben", "A few wobbles, but I stayed to the end."),
        (1, "Mina", "You could see the nerves. You could hear the promise, too."),
        (1, "late_bus_home", "The second song was lovely. Was the first one meant to go like that?"),
        (1, "Pia Plays Bass", "More rehearsal, please. I want to love them."),
        (1, "oldvinyl", "Everyone starts somewhere. I'll come again."),
        (2, "Juniper", "Still humming the chorus on the train."),
        (2, "lens_and_latte", "Got one perfect picture and forgot to take the rest."),
        (2, "Theo after five", "Came for a friend, left with a poster."),
        (2, "nightowl88", "So close to magic. Next time for sure."),
        (2, "Saffi", "They get better every single show."),
        (3, "frontrow_forever", "I have no voice left and no regrets."),
        (3, "Odile", "The whole room held its breath at the last note."),
        (3, "The Weekly Chord", "Remember tonight. You'll want to say you were there."),
        (3, "Kit", "ENCORE! ENCORE! ENCORE!"),
        (3, "paper_lantern", "Whoever manages them deserves a raise."),
    ];

    public static IEnumerable<LevelCommentRulePB> Comments =>
        Posts.Select(
            (post, index) =>
                new LevelCommentRulePB
                {
                    Id = index + 1,
                    GroupId = post.Stars,
                    Name = post.Name,
                    Content = post.Text,
                    LikeNum = post.Stars * post.Stars * (20 + post.Text.Length),
                }
        );
}
