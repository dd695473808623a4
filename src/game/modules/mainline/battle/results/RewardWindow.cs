namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>What a won concert has brought. Filling it gives the player the experience, so it is filled once.</summary>
public abstract class RewardWindow(BattleKind kind) : Window
{
    private const float TileInterval = 0.2f;
    private const float RewardsDelay = 0.3f;
    private const float CardsDelay = 1;

    public void SetData(ConcertResult result, PlayerModel playerModel)
    {
        ShowRewards(result);
        var experience = Find<ExperienceBar>("Experience");
        experience.CountsWithTheBar = CountsExpWithTheBar;
        experience.Gain(result.Exp, playerModel);
        AfterExperience(result);
        ShowCards(result, record => GlobalData.CardModel.GetUserCardById(record.CardId));
    }

    /// <summary>
    /// Fills a copy that no one sees, without giving the player the experience, and with the cards as the result will
    /// have updated them when the window opens.
    /// </summary>
    public void Rehearse(ConcertResult result, PlayerModel playerModel)
    {
        ShowRewards(result);
        Find<ExperienceBar>("Experience").Rehearse(result.Exp, playerModel.PlayerVo);
        var cards = GlobalData.CardModel;
        ShowCards(result, record =>
            cards.GetUserCardById(record.CardId) is null ? null : cards.ParseUserCardVo(record)
        );
    }

    protected virtual string RewardTemplate => "Battle/Prefabs/RewardItem";

    /// <summary>See <see cref="ExperienceBar.CountsWithTheBar"/>.</summary>
    protected virtual bool CountsExpWithTheBar => false;

    /// <summary>What the window tells others once the experience is given, before the cards are shown.</summary>
    protected virtual void AfterExperience(ConcertResult result) { }

    protected override void Awake() => Find<Button>("FinishBtn").Clicked += OnFinishClick;

    protected virtual void OnFinishClick()
    {
        Close();
        SendMessage(new Message(kind.Finish));
    }

    protected override void OnClickOutside(SceneObject go) { }

    private void ShowRewards(ConcertResult result)
    {
        Find<StarComponent>("StarAndGrade/Star").ShowStar(result.Star);
        Find<Text>("StarAndGrade/Text/Text").Value = $"{result.Cap}";
        foreach (var (index, reward) in result.RewardList.Index())
            AddTile<RewardItem>(RewardTemplate, "Reward/Props", RewardsDelay + index * TileInterval)
                .SetData(reward, result.DrawActivityDropItemDict.GetValueOrDefault(index));
    }

    /// <summary>Each card keeps the moment of its place in the result, also when a card before it is not shown.</summary>
    private void ShowCards(ConcertResult result, Func<UserCardPB, UserCardVo?> cardOf)
    {
        foreach (var (index, record) in result.UserCards.Index())
            if (cardOf(record) is { } card)
                AddTile<RewardHeroCard>(
                        "Battle/FinalEstimate/RewardHeroCard",
                        "Cards",
                        CardsDelay + index * TileInterval
                    )
                    .SetData(card, result.CardExp);
    }

    private T AddTile<T>(string template, string parentPath, float delay)
        where T : Component
    {
        var tile = InstantiatePrefab(template, Find(parentPath));
        tile.GetComponent<ItemShowEffect>().OnShowEffect(delay);
        return tile.GetComponent<T>();
    }
}

/// <summary>The rewards of a main-line concert, which can be played again from here.</summary>
public sealed class FinalEstimateRewardWindow() : RewardWindow(BattleKind.MainLine)
{
    protected override void Awake()
    {
        base.Awake();
        Find<Button>("TryAgainBtn").Clicked += () =>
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
        GlobalData.MissionModel.MissionAttainmentModel?.BattleTriggerPopWindow([
            .. result.UserCards.Select(card => cards.GetUserCardById(card.CardId)?.Level ?? card.Level),
        ]);
    }
}

/// <summary>The rewards of an activity's concert.</summary>
public sealed class CapsuleFinalEstimateRewardWindow() : RewardWindow(BattleKind.Capsule);

/// <summary>The rewards of a visit, which can be played again from here while visits and plays are left.</summary>
public sealed class VisitFinalEstimateRewardView() : RewardWindow(BattleKind.Visit)
{
    protected override string RewardTemplate => "VisitBattle/FinalEstimate/VisitBattleRewardItem";

    protected override bool CountsExpWithTheBar => true;

    protected override void Awake()
    {
        base.Awake();
        Find<Button>("TryAgainBtn").Clicked += () => SendMessage(new Message(MessageConst.CMD_VISITBATTLE_RESTART));
    }

    /// <summary>The window stays until the module goes.</summary>
    protected override void OnFinishClick() => SendMessage(new Message(MessageConst.CMD_VISITBATTLE_FINISH));
}
