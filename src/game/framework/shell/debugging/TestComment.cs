namespace Encore.Game.Framework.Shell.Debugging;

/// <summary>A layout trial: a comment row that grows with a long text.</summary>
public class TestComment : Component
{
    private const float Padding = 150;

    protected override void Start()
    {
        var comment = Find<Text>("CommentItem1/Bg/CommentText");
        comment.Value = string.Concat(Enumerable.Repeat("That last chorus is still ringing in my ears. ", 8));
        var height = comment.PreferredHeight + Padding;
        Find("CommentItem1/Bg").Box.Height = height;
        Find("CommentItem1").GetOrAddComponent<LayoutElement>().PreferredHeight = height;
    }
}
