using Encore.Game.Modules.Visit.Battle;

namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>What a won concert has brought. Filling it gives the player the experience, so it is filled once.</summary>
public interface IRewardScreen : IView
{
    void SetData(ConcertResult result, PlayerModel playerModel);

    /// <summary>
    /// Fills a copy that no one sees, without giving the player the experience, and with the cards as the result will
    /// have updated them when the screen opens.
    /// </summary>
    void Rehearse(ConcertResult result, PlayerModel playerModel);
}

/// <summary>What a reward screen shows, whether it opens as a window or stands in its module as a view.</summary>
/// <param name="showReward">Fills one reward's tile, made from <paramref name="rewardTemplate"/>.</param>
internal sealed class RewardScreen(
    View screen,
    string rewardTemplate,
    Action<SceneObject, RewardVo, DrawActivityDropItemVo?> showReward,
    bool countsExpWithTheBar,
    bool fitsExpBar
)
{
    private const float TileInterval = 0.2f;
    private const float RewardsDelay = 0.3f;
    private const float CardsDelay = 1;

    /// <param name="afterExperience">What the screen tells others once the experience is given, before the cards are shown.</param>
    public void Fill(ConcertResult result, PlayerModel playerModel, Action<ConcertResult>? afterExperience = null)
    {
        ShowRewards(result);
        Experience().Gain(result.Exp, playerModel);
        afterExperience?.Invoke(result);
        ShowCards(result, record => GlobalData.CardModel.GetUserCardById(record.CardId));
    }

    public void Rehearse(ConcertResult result, PlayerModel playerModel)
    {
        ShowRewards(result);
        Experience().Rehearse(result.Exp, playerModel.PlayerVo);
        var cards = GlobalData.CardModel;
        ShowCards(result, record =>
            cards.GetUserCardById(record.CardId) is null ? null : cards.ParseUserCardVo(record)
        );
    }

    private ExperienceBar Experience() => new(screen.Find("Experience"), screen, countsExpWithTheBar, fitsExpBar);

    private void ShowRewards(ConcertResult result)
    {
        StarRow.Run(screen.Find("StarAndGrade/Star"), result.Star, withSound: false);
        screen.Find<Text>("StarAndGrade/Text/Text").Value = $"{result.Cap}";
        foreach (var (index, reward) in result.RewardList.Index())
            showReward(
                AddTile(rewardTemplate, "Reward/Props", RewardsDelay + index * TileInterval),
                reward,
                result.DrawActivityDropItemDict.GetValueOrDefault(index)
            );
    }

    /// <summary>Each card keeps the moment of its place in the result, also when a card before it is not shown.</summary>
    private void ShowCards(ConcertResult result, Func<UserCardPB, UserCardVo?> cardOf)
    {
        foreach (var (index, record) in result.UserCards.Index())
            if (cardOf(record) is { } card)
                AddTile("Battle/FinalEstimate/RewardHeroCard", "Cards", CardsDelay + index * TileInterval)
                    .GetComponent<RewardHeroCard>()
                    .SetData(card, result.CardExp);
    }

    private SceneObject AddTile(string template, string parentPath, float delay)
    {
        var tile = screen.InstantiatePrefab(template, screen.Find(parentPath));
        tile.GetComponent<ItemShowEffect>().OnShowEffect(delay);
        return tile;
    }
}

/// <summary>A reward screen that opens as a window.</summary>
public abstract class RewardWindow : Window, IRewardScreen
{
    private readonly BattleKind _kind;
    private readonly RewardScreen _screen;

    /// <param name="fitsExpBar">Whether the experience bar's width offset is set to 0, or kept as the template has it.</param>
    protected RewardWindow(BattleKind kind, bool fitsExpBar)
    {
        _kind = kind;
        _screen = new RewardScreen(
            this,
            "Battle/Prefabs/RewardItem",
            (tile, reward, drop) => tile.GetComponent<RewardItem>().SetData(reward, drop),
            countsExpWithTheBar: false,
            fitsExpBar
        );
    }

    public void SetData(ConcertResult result, PlayerModel playerModel) =>
        _screen.Fill(result, playerModel, AfterExperience);

    void IRewardScreen.Rehearse(ConcertResult result, PlayerModel playerModel) => _screen.Rehearse(result, playerModel);

    /// <summary>What the window tells others once the experience is given, before the cards are shown.</summary>
    protected virtual void AfterExperience(ConcertResult result) { }

    // A template may leave the button out, and the window then lacks that action.
    protected override void Awake()
    {
        if (TryFind("FinishBtn") is { } finish)
            finish.GetComponent<Button>().Clicked += OnFinishClick;
    }

    private void OnFinishClick()
    {
        Close();
        SendMessage(new Message(_kind.Finish));
    }

    protected override void OnClickOutside(SceneObject go) { }
}

/// <summary>The rewards of a main-line concert, which can be played again from here.</summary>
public sealed class FinalEstimateRewardWindow() : RewardWindow(BattleKind.MainLine, fitsExpBar: false)
{
    protected override void Awake()
    {
        base.Awake();
        if (TryFind("TryAgainBtn") is { } tryAgain)
            tryAgain.GetComponent<Button>().Clicked += () =>
            {
                if (GuideManager.IsPass1_9OrToast())
                    SendMessage(new Message(MessageConst.CMD_BATTLE_RESTART));
            };
    }

    /// <summary>The star activity hears of the levels of the cards that played.</summary>
    protected override void AfterExperience(ConcertResult result)
    {
        if (!GlobalData.MissionModel.IsHaveStarActivityMission)
            return;
        var cards = GlobalData.CardModel;
        GlobalData.MissionModel.MissionAttainmentModel!.BattleTriggerPopWindow([
            .. result.UserCards.Select(card => cards.GetUserCardById(card.CardId)!.Level),
        ]);
    }
}

/// <summary>The rewards of an activity's concert.</summary>
public sealed class CapsuleFinalEstimateRewardWindow() : RewardWindow(BattleKind.Capsule, fitsExpBar: true);

/// <summary>
/// The rewards of a visit, a view of its panel in the module, which can be played again from here while visits and plays
/// are left. It stays until the module goes.
/// </summary>
public sealed class VisitFinalEstimateRewardView : View
{
    private readonly RewardScreen _screen;

    public VisitFinalEstimateRewardView() =>
        _screen = new RewardScreen(
            this,
            "VisitBattle/FinalEstimate/VisitBattleRewardItem",
            (tile, reward, drop) => tile.GetComponent<VisitBattleRewardItem>().SetData(reward, drop),
            countsExpWithTheBar: true,
            fitsExpBar: true
        );

    public void SetData(ConcertResult result, PlayerModel playerModel) => _screen.Fill(result, playerModel);

    /// <summary>Fills a copy that no one sees, without giving the player the experience.</summary>
    internal void Rehearse(ConcertResult result, PlayerModel playerModel) => _screen.Rehearse(result, playerModel);

    protected override void Start()
    {
        // A template may leave either button out, and the screen then lacks that action.
        if (TryFind("FinishBtn") is { } finish)
            finish.GetComponent<Button>().Clicked += () =>
                SendMessage(new Message(MessageConst.CMD_VISITBATTLE_FINISH));
        if (TryFind("TryAgainBtn") is { } tryAgain)
            tryAgain.GetComponent<Button>().Clicked += () =>
                SendMessage(new Message(MessageConst.CMD_VISITBATTLE_RESTART));
    }
}
