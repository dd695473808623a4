namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>The stars and score of a won concert, with what the fans post about it.</summary>
public abstract class CommentWindow(BattleKind kind) : Window
{
    public void SetData(ConcertResult result, LevelVo level)
    {
        foreach (var comment in result.GetRandomComments(result.Star))
            InstantiatePrefab("Battle/FinalEstimate/CommentItem", Find("Bg/CommentContainer"))
                .GetComponent<CommentItem>()
                .SetData(comment);
        Find<Text>("Bg/StarAndGrade/Text/Text").Value = $"{result.Cap}";
        Find<StarComponent>("Bg/StarAndGrade/Star").ShowStarAnimation(result.Star);
        Find<Text>("Bg/TitleText").Value = level.LevelName;
    }

    protected override void Awake() =>
        Find<Button>("NextBtn").Clicked += () => SendMessage(new Message(kind.ShowReward));

    protected override void OnClickOutside(SceneObject go) { }
}

/// <summary>The comments on a main-line concert.</summary>
public sealed class FinalEstimateCommentWindow() : CommentWindow(BattleKind.MainLine);

/// <summary>The comments on an activity's concert.</summary>
public sealed class CapsuleFinalEstimateCommentWindow() : CommentWindow(BattleKind.Capsule);
