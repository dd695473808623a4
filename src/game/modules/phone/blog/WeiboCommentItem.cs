namespace Encore.Game.Modules.Phone.Blog;

/// <summary>A comment under a blog post.</summary>
public sealed class WeiboCommentItem : Component
{
    /// <summary>A blank after the colon, as English wants it.</summary>
    public void SetData(string name, string str) => Find<Text>("Content").Value = name + ": " + str;
}
