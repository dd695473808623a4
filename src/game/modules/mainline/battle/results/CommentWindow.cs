namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>The stars and score of a won concert, with what the fans post about it.</summary>
public interface ICommentScreen : IView
{
    /// <summary>The comments, the score, the stars with their sound, then the level's name.</summary>
    void SetData(ConcertResult result, IBattleLevel level);

    /// <summary>Fills a copy that no one sees with the comments that the screen will show, without playing the stars' sound.</summary>
    void Rehearse(ConcertResult result, IBattleLevel level);
}

/// <summary>What a comment screen does, whether it opens as a window or stands in its module as a view.</summary>
internal static class CommentScreen
{
    public static void Awake(View screen, BattleKind kind)
    {
        HideStars(screen);
        WireNext(screen, kind);
    }

    public static void HideStars(View screen)
    {
        foreach (var star in screen.Find("Bg/StarAndGrade/Star").Children)
            star.Hide();
    }

    public static void WireNext(View screen, BattleKind kind) =>
        screen.Find<Button>("NextBtn").Clicked += () => screen.SendMessage(new Message(kind.ShowReward));

    public static void Fill(View screen, string commentTemplate, ConcertResult result, IBattleLevel level, bool sounds)
    {
        result.FillShownComments(() =>
            screen.InstantiatePrefab(commentTemplate, screen.Find("Bg/CommentContainer")).GetComponent<CommentItem>()
        );
        screen.Find<Text>("Bg/StarAndGrade/Text/Text").Value = $"{result.Cap}";
        StarRow.Run(screen.Find("Bg/StarAndGrade/Star"), result.Star, withSound: sounds);
        screen.Find<Text>("Bg/TitleText").Value = level.LevelName;
    }

    /// <summary>Readies a comment screen's first showing ahead, with the fans' heads it may show.</summary>
    public static void Rehearse<T>(IModule module, string template, Action<T> fill)
        where T : Component, IView, new()
    {
        ReadyAhead.Pictures(module.Parent, CommentItem.Heads());
        ReadyAhead.Rehearse(module, template, fill);
    }
}

/// <summary>A comment screen that opens as a window.</summary>
public abstract class CommentWindow(BattleKind kind) : Window, ICommentScreen
{
    private const string CommentTemplate = "Battle/FinalEstimate/CommentItem";

    public void SetData(ConcertResult result, IBattleLevel level) =>
        CommentScreen.Fill(this, CommentTemplate, result, level, sounds: true);

    void ICommentScreen.Rehearse(ConcertResult result, IBattleLevel level) =>
        CommentScreen.Fill(this, CommentTemplate, result, level, sounds: false);

    protected override void Awake() => CommentScreen.Awake(this, kind);

    protected override void OnClickOutside(SceneObject go) { }
}

/// <summary>The comments on a main-line concert.</summary>
public sealed class FinalEstimateCommentWindow() : CommentWindow(BattleKind.MainLine);

/// <summary>The comments on an activity's concert.</summary>
public sealed class CapsuleFinalEstimateCommentWindow() : CommentWindow(BattleKind.Capsule);

/// <summary>The comments on a visit, a view of its panel in the module.</summary>
public sealed class VisitFinalEstimateCommentView : View
{
    private const string CommentTemplate = "VisitBattle/FinalEstimate/CommentItem";

    public void SetData(ConcertResult result, IBattleLevel level) =>
        CommentScreen.Fill(this, CommentTemplate, result, level, sounds: true);

    /// <summary>Fills a copy that no one sees with the comments that the screen will show, without the stars' sound.</summary>
    internal void Rehearse(ConcertResult result, IBattleLevel level) =>
        CommentScreen.Fill(this, CommentTemplate, result, level, sounds: false);

    protected override void Awake() => CommentScreen.HideStars(this);

    protected override void Start() => CommentScreen.WireNext(this, BattleKind.Visit);
}
