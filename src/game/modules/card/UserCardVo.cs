using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card;

/// <summary>A card that the player owns, and all that follows from the rules: abilities, costs and red points.</summary>
[SuppressMessage("Style", "IDE0052", Justification = "Each value is kept as last worked out; nothing reads it back.")]
public sealed class UserCardVo : IComparable<UserCardVo>
{
    private const int EvolvedThumbnailAboveLevel = 60;

    public int Level { get; set; }
    public int Star { get; set; }
    private int _currentLevelExp;

    /// <summary>The face that the player chose to show.</summary>
    public EvolutionPB UseEvo { get; set; }

    /// <summary>The total experience when the card was loaded; updates do not change it.</summary>
    public int Exp { get; set; }
    private int _needExp = -1;
    public EvolutionPB Evolution { get; set; }

    /// <summary>Copies owned.</summary>
    public int Num { get; set; }
    public int CardId { get; init; }
    public CardVo CardVo { get; } = new();
    public int RecollectionCount { get; set; }
    private CardAdditionVo? _curStarInfo;
    private CardAdditionVo? _curevoInfo;
    private CardAdditionVo? _additionEvoInfo;
    private CardAdditionVo? _curLevelInfo;
    private CardAdditionVo? _nextStarInfo;
    private CardAdditionVo? _evolutionInfo;
    private CardAdditionVo? _nextLevelInfo;
    private List<UpgradeStarRequireVo>? _upgradeStarRequire;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool showUpgradeStarRedpoint;

    /// <summary>The level that the server last gave, under the levels that a hold has counted ahead.</summary>
    private int _confirmedLevel;

    public CardAdditionVo CurLevelInfo => _curLevelInfo = Addition(LevelRule(Level)?.Power);
    public CardAdditionVo NextLevelInfo => _nextLevelInfo = Addition(LevelRule(Level + 1)?.Power);
    public CardAdditionVo CurStarInfo => _curStarInfo = Addition(StarRule(Star)?.Power);
    public CardAdditionVo NextStarInfo => _nextStarInfo = Addition(StarRule(Star + 1)?.Power);
    public CardAdditionVo CurEvolutionInfo => _curevoInfo = Addition(EvolutionRule(Evolution)?.Power);

    /// <summary>The addition of the next evolution stage; of the current one when it is the last.</summary>
    public CardAdditionVo EvoInfoAddition =>
        _additionEvoInfo = IsFullyEvolved
            ? CurEvolutionInfo
            : _evolutionInfo = Addition(EvolutionRule(Evolution + 1)?.Power);

    public int Singing => CardVo.Singing + Growth(addition => addition.SingingAdditon);
    public int Dancing => CardVo.Dancing + Growth(addition => addition.DancingAdditon);
    public int Original => CardVo.Original + Growth(addition => addition.OriginalAdditon);
    public int Popularity => CardVo.Popularity + Growth(addition => addition.PopularityAdditon);
    public int Glamour => CardVo.Glamour + Growth(addition => addition.GlamourAdditon);
    public int Willpower => CardVo.Willpower + Growth(addition => addition.WillpowerAdditon);

    /// <summary>Reads the experience inside the level, but is set with the card's total experience.</summary>
    public int CurrentLevelExp
    {
        get => _currentLevelExp;
        set => _currentLevelExp = value - ExpAtEndOf(Level - 1);
    }

    /// <summary>The experience that the current level spans.</summary>
    public int NeedExp => _needExp = ExpAtEndOf(Level) - ExpAtEndOf(Level - 1);
    public int MaxStars => Rules.MaxStars(CardVo.Credit);

    /// <summary>The level cap at the current star.</summary>
    public int UpgradeRequireLevel => StarRule(Star)?.MaxLevel ?? 0;
    public CardStarUpRulePB? CardStarUpRulePb => Rules.GetCardStarUpRule(CardId, (StarPB)Star);
    public int UpStarCost => CardStarUpRulePb?.Gold ?? 0;

    /// <summary>The items that the next star needs; null at the top star, or when one of them is unknown.</summary>
    public List<UpgradeStarRequireVo>? GetUpgradeStarProps => _upgradeStarRequire = StarUpNeeds();

    public int EvolutionRequireLevel => Rules.MaxLevel(CardVo.Credit);
    public SignatureRulePB? SignatureCard => Rules.GetCardSignature(CardId);
    public UserAppointmentVo? CardAppointmentVo => GlobalData.AppointmentData.GetCardAppointmentVo(CardId);
    public AppointmentRuleVo? CardAppointmentRuleVo => GlobalData.AppointmentData.GetCardAppointmentRuleVo(CardId);

    /// <summary>The items suffice, as the flag keeps, and the card stands at its level cap.</summary>
    public bool ShowUpgradeStarRedpoint =>
        (showUpgradeStarRedpoint = GetUpgradeStarProps?.All(need => need.CurrentNum >= need.NeedNum) == true)
        && Level == UpgradeRequireLevel;

    /// <summary>The stars and items for the next stage are there. Spare copies count as evolution items.</summary>
    public bool ShowEvolutionRedPoint
    {
        get
        {
            if (IsFullyEvolved || EvolutionRule(Evolution + 1) is not { } rule || Star < (int)rule.StarNeed)
                return false;
            var copyWorth = Rules
                .GetCardResolveRule(CardVo.Credit, CardVo.Player)
                ?.EvoResolve.GetValueOrDefault(EvolutionRequirePropId());
            var fromCopies = Math.Min(Num - 1, rule.UseCardNum) * (copyWorth ?? 0);
            int Available(int itemId) =>
                PropUtils.GetUserPropNum(itemId)
                + (ItemIds.LeadOfEvolutionItem(itemId) == PlayerPB.None ? 0 : fromCopies);

            return rule.Consume.All(need => Available(need.Key) >= need.Value);
        }
    }

    public bool ShowCardDetailRedPoint => ShowUpgradeStarRedpoint || ShowEvolutionRedPoint;

    public bool ShowLovePoint =>
        CardAppointmentVo is { } date
            ? GlobalData.AppointmentData.NeedSetRedPoint(date, CardId)
            : CardVo.Credit != CreditPB.R;

    /// <summary>The fragment and resolve lists show the evolved face only for a card well grown.</summary>
    internal bool ShowsEvolvedThumbnail => UserNeedShowEvoCard() && Level > EvolvedThumbnailAboveLevel;

    internal bool IsFullyEvolved => (int)Evolution >= CardVo.GetMaxEvoTimes();
    private static CardModel Rules => GlobalData.CardModel;

    internal int GetAbility(AbilityPB ability) =>
        ability switch
        {
            AbilityPB.Singing => Singing,
            AbilityPB.Dancing => Dancing,
            AbilityPB.Composing => Original,
            AbilityPB.Popularity => Popularity,
            AbilityPB.Charm => Glamour,
            AbilityPB.Perseverance => Willpower,
            _ => 0,
        };

    public int TotalAblity() => Singing + Dancing + Original + Popularity + Glamour + Willpower;

    public int EvolutionRequirePropId() => ItemIds.EvolutionItemOf(CardVo.Player);

    public bool UserNeedShowEvoCard() => UseEvo >= EvolutionPB.Evo1 && Evolution >= EvolutionPB.Evo2;

    /// <summary>The rarest first, then the most stars, then the highest level.</summary>
    public int CompareTo(UserCardVo? other) =>
        other is null ? 1 : (CardVo.Credit, other.Star, other.Level).CompareTo((other.CardVo.Credit, Star, Level));

    /// <summary>Takes back the levels that a screen has counted ahead of the server.</summary>
    internal void DropPredictedLevels() => Level = _confirmedLevel;

    internal void Update(UserCardPB pb)
    {
        Num = pb.Num;
        Evolution = pb.Evolution;
        Level = _confirmedLevel = pb.Level;
        Star = (int)pb.Star;
        CurrentLevelExp = pb.Exp;
        UseEvo = pb.UseEvo;
        RecollectionCount = pb.MemoriesNum;
    }

    private int Growth(Func<CardAdditionVo, int> ability) =>
        ability(CurLevelInfo) + ability(CurStarInfo) + (Evolution >= EvolutionPB.Evo1 ? ability(CurEvolutionInfo) : 0);

    private List<UpgradeStarRequireVo>? StarUpNeeds()
    {
        if (CardStarUpRulePb is not { } rule)
            return null;
        var needs = new List<UpgradeStarRequireVo>();
        foreach (var (itemId, count) in rule.Consume)
        {
            if (GlobalData.PropModel.GetPropBase(itemId) is not { } item)
            {
                Log.Info("no prop?" + itemId);
                return null;
            }
            needs.Add(new UpgradeStarRequireVo(item.Name, itemId, count, PropUtils.GetUserPropNum(itemId)));
        }
        return needs;
    }

    private CardAdditionVo Addition(int? power)
    {
        var addition = new CardAdditionVo();
        addition.AssignPower(power ?? 0, CardVo);
        return addition;
    }

    private int ExpAtEndOf(int level) => LevelRule(level)?.Exp ?? 0;

    private CardLevelRulePB? LevelRule(int level) => Rules.GetCardLevelRule(level, CardVo.Credit);

    private CardStarRulePB? StarRule(int star) => Rules.GetCardStarRule(CardVo.Credit, star);

    private CardEvoRulePB? EvolutionRule(EvolutionPB stage) =>
        Rules.GetCardEvoRule(CardVo.Credit, CardVo.Player, stage);
}
