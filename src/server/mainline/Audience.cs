namespace Encore.Server.Mainline;

/// <summary>
/// What the fans post after a concert, of the main line or of a visit. The client shows four of the comments for the
/// stars won.
/// </summary>
internal static class Audience
{
    /// <summary>The main line's posts.</summary>
    public static IEnumerable<LevelCommentRulePB> Comments =>
        Rows(MainlineRules.Current.Audience, post => post.Stars * post.Stars * (20 + post.Text.Length));

    /// <summary>Posts as the rows of a table of comments, numbered from 1 in order, each with its likes.</summary>
    public static IEnumerable<LevelCommentRulePB> Rows(IEnumerable<Post> posts, Func<Post, int> likes) =>
        posts.Select(
            (post, index) =>
                new LevelCommentRulePB
                {
                    Id = index + 1,
                    GroupId = post.Stars,
                    Name = post.Name,
                    Content = post.Text,
                    LikeNum = likes(post),
                }
        );

    /// <summary>A fan's post: the stars of the concerts it follows, who wrote it, and what.</summary>
    public sealed record Post(int Stars, string Name, string Text);
}
