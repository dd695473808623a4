using Encore.Game.Modules.Mainline.Battle.Results;
using IMessage = Google.Protobuf.IMessage;

namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>The server's verdict on a concert, as the result windows show it.</summary>
public abstract class ConcertResult(BattleKind kind) : Model
{
    private GameResultPB _result = new();

    /// <summary>0 is a defeat.</summary>
    public int Star => _result.Star;

    /// <summary>The score.</summary>
    public int Cap => _result.Cap;
    public int Exp => _result.Exp;
    public int CardExp => _result.CardExp;
    public long CreateTime => _result.CreateTime;
    public IReadOnlyList<UserCardPB> UserCards => _result.UserCards;
    public List<RewardVo> RewardList { get; private set; } = [];
    public Dictionary<int, DrawActivityDropItemVo> DrawActivityDropItemDict { get; private set; } = [];

    public override void OnMessage(Message message)
    {
        if (message.Name == kind.ResultData)
            SetData((GameResultPB?)message.Params![0]);
    }

    /// <summary>Gives the player the result's money, energy and fragments. Its items come with the reply's totals.</summary>
    internal static List<RewardVo> CreditAwards(GameResultPB result) =>
        [.. result.Awards.Select(award => new RewardVo(award, award.Resource != ResourcePB.Item))];

    /// <summary>Gives the player and the cards the result's experience, as the reward window does when it opens.</summary>
    internal static void CreditGrowth(GameResultPB result, PlayerModel player)
    {
        GlobalData.CardModel.UpdateUserCards(result.UserCards);
        player.AddExp(result.Exp);
    }

    /// <inheritdoc cref="CreditGrowth(GameResultPB, PlayerModel)"/>
    internal void CreditGrowth(PlayerModel player) => CreditGrowth(_result, player);

    /// <summary>Keeps the result and credits its awards. Without one the numbers clear and the drop progress stays.</summary>
    public void SetData(GameResultPB? result)
    {
        _result = result ?? new();
        ForgetShownComments();
        RewardList = CreditAwards(_result);
        if (result != null)
            DrawActivityDropItemDict = DrawActivityDropItemVo.ByPlace(_result, RewardList, kind.DropSource);
    }

    /// <summary>Takes the comment rules of the levels, which are of this result's kind.</summary>
    internal abstract void SetComments(IEnumerable<IMessage> comments);

    /// <summary>Fills one new item with each comment that the result's window shows.</summary>
    internal abstract void FillShownComments(Func<CommentItem> newItem);

    private protected abstract void ForgetShownComments();
}

/// <summary>A concert's result with the comment rows of its kind of level.</summary>
public abstract class ConcertResult<TComment>(BattleKind kind) : ConcertResult(kind)
    where TComment : IMessage
{
    private const int CommentsShown = 4;

    private List<TComment>? _shownComments;

    public IReadOnlyList<TComment> Comments { get; set; } = [];

    /// <summary>Four distinct comments of the star's group in random order, fewer when the group has fewer.</summary>
    public List<TComment> GetRandomComments(int star)
    {
        var random = new Random(unchecked((int)GameTime.UtcNow.Ticks));
        var candidates = Comments.Where(comment => GroupOf(comment) == star).ToList();
        var drawn = new List<TComment>();
        while (drawn.Count < CommentsShown && candidates.Count > 0)
        {
            var index = random.Next(candidates.Count);
            drawn.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>
    /// The comments that the result's window shows, drawn by lot the first time they are asked for and the same
    /// until the next result, so that a copy of the window readied ahead lays out the very comments that it will show.
    /// </summary>
    internal List<TComment> ShownComments() => _shownComments ??= GetRandomComments(Star);

    internal override void SetComments(IEnumerable<IMessage> comments) => Comments = [.. comments.Cast<TComment>()];

    internal override void FillShownComments(Func<CommentItem> newItem)
    {
        foreach (var comment in ShownComments())
            Fill(newItem(), comment);
    }

    private protected override void ForgetShownComments() => _shownComments = null;

    protected abstract int GroupOf(TComment comment);

    protected abstract void Fill(CommentItem item, TComment comment);
}

/// <summary>A result whose comments are the main line's rows.</summary>
public abstract class LevelCommentResult(BattleKind kind) : ConcertResult<LevelCommentRulePB>(kind)
{
    protected override int GroupOf(LevelCommentRulePB comment) => comment.GroupId;

    protected override void Fill(CommentItem item, LevelCommentRulePB comment) => item.SetData(comment);
}

/// <summary>The result of a main-line level.</summary>
public sealed class BattleResultData() : LevelCommentResult(BattleKind.MainLine);

/// <summary>The result of an activity's level.</summary>
public sealed class CapsuleBattleResultData() : LevelCommentResult(BattleKind.Capsule);

/// <summary>The result of a visit.</summary>
public sealed class VisitBattleResultData() : ConcertResult<VisitingLevelCommentRulePB>(BattleKind.Visit)
{
    protected override int GroupOf(VisitingLevelCommentRulePB comment) => comment.GroupId;

    protected override void Fill(CommentItem item, VisitingLevelCommentRulePB comment) => item.SetData(comment);
}
