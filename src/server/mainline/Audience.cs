namespace Encore.Server.Mainline;

/// <summary>What the fans post after a concert. The client shows four of the comments for the stars won.</summary>
internal static class Audience
{
    public static IEnumerable<LevelCommentRulePB> Comments =>
        MainlineRules.Current.Audience.Select(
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
