namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>The server's verdict on a concert, as the result windows show it.</summary>
public abstract class ConcertResult(BattleKind kind) : Model
{
    private const int CommentsShown = 4;

    private GameResultPB _result = new();
    private List<LevelCommentRulePB>? _shownComments;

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
    public IReadOnlyList<LevelCommentRulePB> Comments { get; set; } = [];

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
        _shownComments = null;
        RewardList = CreditAwards(_result);
        if (result != null)
            DrawActivityDropItemDict = DrawActivityDropItemVo.ByPlace(_result, RewardList, kind.DropSource);
    }

    public List<LevelCommentRulePB> GetRandomComments(int star) =>
        [.. CommentsOf(star).OrderBy(_ => Rng.Value).Take(CommentsShown)];

    /// <summary>
    /// The comments that the result's window shows, drawn by lot the first time they are asked for and the same
    /// until the next result, so that a copy of the window readied ahead lays out the very comments that it will show.
    /// </summary>
    internal List<LevelCommentRulePB> ShownComments() => _shownComments ??= GetRandomComments(Star);

    private IEnumerable<LevelCommentRulePB> CommentsOf(int star) => Comments.Where(comment => comment.GroupId == star);
}

/// <summary>The result of a main-line level.</summary>
public sealed class BattleResultData() : ConcertResult(BattleKind.MainLine);

/// <summary>The result of an activity's level.</summary>
public sealed class CapsuleBattleResultData() : ConcertResult(BattleKind.Capsule);

/// <summary>The result of a visit.</summary>
public sealed class VisitBattleResultData() : ConcertResult(BattleKind.Visit);
