namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>What the player brings to one concert: the club's departments, fans, goods and cards.</summary>
public abstract class ConcertModel(BattleKind kind) : Model
{
    /// <summary>For <see cref="FilterCard"/>: the sum of all abilities.</summary>
    internal const int AllAbilities = -1;

    internal BattleKind Kind => kind;
    public IBattleLevel LevelVo { get; set; } = null!;
    public IReadOnlyList<ChallengeCardNumRulePB> CardNumRules { get; set; } = [];
    public List<BattleUserCardVo> UserCardList { get; private set; } = [];

    /// <summary>How many cards are placed; the card chooser counts them in and out.</summary>
    public int SelectedCount { get; set; }
    public Dictionary<int, int> ItemsDict { get; private set; } = [];
    public Dictionary<int, int> FansDict { get; private set; } = [];
    public bool IsShowingAnimation { get; set; }
    public bool IsGetBattleResult { get; set; }

    /// <summary>The four departments together.</summary>
    public int Power { get; private set; }
    public int Active { get; private set; }
    public int Financial { get; private set; }
    public int Resource { get; private set; }
    public int Transmission { get; private set; }

    /// <summary>Counts only through the quarter of it that each other department adds to its own power.</summary>
    public int Support { get; private set; }

    // The share of the support department that each of the other four adds to its own power.
    private int _addtional;

    private static int PlayerLevel => GlobalData.PlayerModel.PlayerVo.Level;

    /// <summary>
    /// Adds each of the club's departments to its field and to <see cref="Power"/>, in the order of the player's list,
    /// each raised by a quarter of the first support department. A department that the list lacks keeps its value.
    /// </summary>
    public void InitSupporterValue()
    {
        var departments = GlobalData.DepartmentData.MyDepartments;
        if (departments.Find(department => TypeOf(department) == DepartmentTypePB.Support) is { } support)
            (Support, _addtional) = (support.RulePb!.Power, support.RulePb!.Power / 4);

        foreach (var department in departments)
        {
            var value = department.RulePb!.Power + _addtional;
            switch (TypeOf(department))
            {
                case DepartmentTypePB.Active:
                    Active = value;
                    break;
                case DepartmentTypePB.Financial:
                    Financial = value;
                    break;
                case DepartmentTypePB.Resource:
                    Resource = value;
                    break;
                case DepartmentTypePB.Transmission:
                    Transmission = value;
                    break;
                default:
                    continue;
            }
            Power += value;
        }
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == kind.ItemData)
            (ItemsDict, FansDict) = (
                (Dictionary<int, int>)message.Params![0]!,
                (Dictionary<int, int>)message.Params![1]!
            );
    }

    public void InitCardList(IEnumerable<UserCardVo> cards)
    {
        SelectedCount = 0;
        UserCardList = [.. cards.Select(Wrap)];
    }

    /// <summary>The cards that the card step of this level offers, none placed.</summary>
    internal virtual void InitLevelCards(IEnumerable<UserCardVo> cards) => InitCardList(cards);

    /// <summary>A model of the same level with all the player's cards, none placed, for a card step that no one sees.</summary>
    internal ConcertModel StandIn()
    {
        var standIn = (ConcertModel)Activator.CreateInstance(GetType())!;
        (standIn.LevelVo, standIn.CardNumRules) = (LevelVo, CardNumRules);
        standIn.InitLevelCards(GlobalData.CardModel.UserCardList);
        return standIn;
    }

    /// <summary>Sorts the cards by an <see cref="AbilityPB"/>, best first. No card is left out.</summary>
    public List<BattleUserCardVo> FilterCard(int abilityType)
    {
        var ability = (AbilityPB)abilityType;
        (int, int) Rank(UserCardVo card) =>
            (-(Enum.IsDefined(ability) ? card.GetAbility(ability) : card.TotalAblity()), card.CardId);

        // A card's abilities are worked out from several rules, so each card is ranked once, not at every comparison.
        var ranks = UserCardList.Select(entry => Rank(entry.UserCardVo)).ToArray();
        var sorted = UserCardList.ToArray();
        Array.Sort(ranks, sorted);
        UserCardList.Clear();
        UserCardList.AddRange(sorted);
        return UserCardList;
    }

    public bool IsCardPositionOpen(int index) => PlayerLevel >= CardNumRules.ElementAtOrDefault(index)?.LevelMin;

    public int CardOpenNum() => CardNumRules.LastOrDefault(rule => rule.LevelMin <= PlayerLevel)?.OpenNum ?? 1;

    public void Reset() => (IsGetBattleResult, Power) = (false, 0);

    /// <summary>The chooser's entry of a card, none placed.</summary>
    protected virtual BattleUserCardVo Wrap(UserCardVo card) => new(card);

    private static DepartmentTypePB TypeOf(DepartmentVo department) => department.UserDepartmentPb.DepartmentType;
}

/// <summary>The concert of a main-line level.</summary>
public sealed class BattleModel() : ConcertModel(BattleKind.MainLine);

/// <summary>The concert of an activity's level.</summary>
public sealed class CapsuleBattleModel() : ConcertModel(BattleKind.Capsule);

/// <summary>A visit, at which only the visited lead's own cards perform.</summary>
public sealed class VisitBattleModel() : ConcertModel(BattleKind.Visit)
{
    /// <summary>The cards of the given lead, in the order given, none placed.</summary>
    public void InitCardList(IEnumerable<UserCardVo> cards, PlayerPB npcId) =>
        InitCardList(cards.Where(card => card.CardVo.Player == npcId));

    internal override void InitLevelCards(IEnumerable<UserCardVo> cards) =>
        InitCardList(cards, ((VisitLevelVo)LevelVo).NpcId);

    protected override BattleUserCardVo Wrap(UserCardVo card) => new VisitBattleUserCardVo(card);
}
