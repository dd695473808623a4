namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>One fan's comment, as tall as its text needs.</summary>
public sealed class CommentItem : Component
{
    private const int FirstHead = 1000;
    private const int HeadCount = 9;
    private const float FrameHeight = 150;

    /// <summary>The fans' heads, of which a comment shows one.</summary>
    internal static IEnumerable<Func<Texture?>> Heads()
    {
        for (var head = 0; head < HeadCount; head++)
        {
            var id = head;
            yield return () => Head(id);
        }
    }

    public void SetData(LevelCommentRulePB comment) => Show(comment.Id, comment.Name, comment.Content, comment.LikeNum);

    public void SetData(VisitingLevelCommentRulePB comment) =>
        Show(comment.Id, comment.Name, comment.Content, comment.LikeNum);

    /// <summary>An event's comment looks as a main-line one does, so there is nothing to change for it.</summary>
    public void SetCapsuleBattleData() { }

    private void Show(int id, string name, string content, int likes)
    {
        var text = Find<Text>("Bg/CommentText");
        Find<Text>("Bg/NameText").Value = name;
        text.Value = content;
        Find<Text>("Bg/LikeText").Value = $"{likes}";
        Find<RawImage>("Bg/HeadMask/Image").Texture = Head(id);

        var height = text.PreferredHeight + FrameHeight;
        Find("Bg").Box.Height = height;
        GetComponent<LayoutElement>().PreferredHeight = height;
        Box.Height = height;
    }

    private static Texture? Head(int id) =>
        ResourceManager.Load<Texture>(
            CardFacts.GetFansHeadPath(FirstHead + id % HeadCount),
            ModuleConfig.MODULE_BATTLE
        );
}
