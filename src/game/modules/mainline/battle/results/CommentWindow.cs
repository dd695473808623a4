namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>The stars and score of a won concert, with what the fans post about it.</summary>
public abstract class CommentWindow(BattleKind kind) : Window
{
    /// <summary>The comments, the score, the stars with their sound, then the level's name.</summary>
    public void SetData(ConcertResult result, IBattleLevel level)
    {
        Show(result.ShownComments(), result.Cap);
        Find<StarComponent>("Bg/StarAndGrade/Star").ShowStarAnimation(result.Star);
        ShowTitle(level);
    }

    /// <summary>Fills a copy that no one sees with the comments that the window will show, without playing the stars' sound.</summary>
    public void Rehearse(ConcertResult result, IBattleLevel level)
    {
        Show(result.ShownComments(), result.Cap);
        Find<StarComponent>("Bg/StarAndGrade/Star").ShowStar(result.Star);
        ShowTitle(level);
    }

    protected virtual string CommentTemplate => "Battle/FinalEstimate/CommentItem";

    protected override void Awake()
    {
        foreach (var star in Find("Bg/StarAndGrade/Star").Children)
            star.Hide();
        Find<Button>("NextBtn").Clicked += () => SendMessage(new Message(kind.ShowReward));
    }

    protected override void OnClickOutside(SceneObject go) { }

    private void Show(IEnumerable<LevelCommentRulePB> comments, int score)
    {
        foreach (var comment in comments)
            InstantiatePrefab(CommentTemplate, Find("Bg/CommentContainer"))
                .GetComponent<CommentItem>()
                .SetData(comment);
        Find<Text>("Bg/StarAndGrade/Text/Text").Value = $"{score}";
    }

    private void ShowTitle(IBattleLevel level) => Find<Text>("Bg/TitleText").Value = level.LevelName;
}

/// <summary>The comments on a main-line concert.</summary>
public sealed class FinalEstimateCommentWindow() : CommentWindow(BattleKind.MainLine);

/// <summary>The comments on an activity's concert.</summary>
public sealed class CapsuleFinalEstimateCommentWindow() : CommentWindow(BattleKind.Capsule);

/// <summary>The comments on a visit.</summary>
public sealed class VisitFinalEstimateCommentView() : CommentWindow(BattleKind.Visit)
{
    protected override string CommentTemplate => "VisitBattle/FinalEstimate/CommentItem";
}
