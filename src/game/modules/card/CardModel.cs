/*
 * Holds the card definitions, the growth rules and what the player owns, filled from server
 * replies by the Init methods and then searched by the lookups. InitBaseData has to run before
 * InitMyCards, because ParseUserCardVo takes each card's definition from the dictionary filled
 * there, and InitBaseRule before any rule lookup. Later changes to owned cards go through the
 * update methods, which alter existing objects in place. The red point properties are worked out
 * afresh on each read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card;

/// <summary>The card definitions and growth rules, and the player's cards, fragments and signatures.</summary>
public sealed class CardModel : Model
{
    [SuppressMessage("Style", "IDE0052", Justification = "The replies are kept as they came; lookups read the lists.")]
    private CardRuleRes _cardRuleRes = new();

    [SuppressMessage("Style", "IDE0052", Justification = "The replies are kept as they came; lookups read the lists.")]
    private CardRes _cardRes = new();

    /// <summary>The player's cards, always in card order.</summary>
    public List<UserCardVo> UserCardList { get; private set; } = [];

    /// <summary>The card open in the detail screen.</summary>
    public UserCardVo? CurCardVo { get; set; }

    /// <summary>The lead chosen in the collection's tab bar; none means all.</summary>
    public PlayerPB CurPlayerPb { get; set; }

    private Dictionary<int, CardPB> _cardBaseDataDict = [];
    private Dictionary<int, CardPB> _openBaseCardDict = [];
    private int _curRoleId;
    private List<CardLevelRulePB> _cardLevelRuleList = [];
    private List<CardStarRulePB> _cardStarRuleList = [];
    private List<CardStarUpRulePB> _cardUpgradeStarRuleList = [];
    private List<CardEvoRulePB> _cardEvolutionRuleList = [];
    private List<CardResolveRulePB> _cardResolveRuleList = [];
    /// <summary>
    /// The three lists by grade are slices of _cardLevelRuleList, kept apart because a level is
    /// looked up as a position within its grade.
    /// </summary>
    private List<CardLevelRulePB> _cardLevelRuleSSRList = [];
    private List<CardLevelRulePB> _cardLevelRuleSRList = [];
    private List<CardLevelRulePB> _cardLevelRuleRList = [];
    private List<SignatureRulePB> _signatureRuleList = [];
    private List<UserSignaturePB> _userSignatureList = [];

    public List<CardPuzzleVo> CardPuzzleList { get; set; } = [];

    /// <summary>The evolution item id of the lead whose love stories are about to open.</summary>
    public int CurRoleId
    {
        get => _curRoleId;
        set => _curRoleId = value;
    }

    public Dictionary<int, CardPB> CardBaseDataDict => _cardBaseDataDict;

    /// <summary>The definitions that have been released.</summary>
    public Dictionary<int, CardPB> OpenBaseCardDict => _openBaseCardDict;
    public int TotalCards => CardBaseDataDict.Count;
    public int OpenBaseCards => OpenBaseCardDict.Count;

    /// <summary>
    /// A card's last copy is not offered: one with Num 3 is listed, one with Num 1 is not. Each
    /// read builds new entries.
    /// </summary>
    public List<ResolveCardVo> ResolveCardList =>
        [.. UserCardList.Where(card => card.Num > 1).Select(card => new ResolveCardVo(card))];

    public bool ShowCardDetailRedPoint => UserCardList.Any(card => card.ShowCardDetailRedPoint);
    /// <summary>
    /// Holding exactly the required number of fragments is enough.
    /// </summary>
    public bool ShowCardPuzzleRedpoint => CardPuzzleList.Any(puzzle => puzzle.Num >= puzzle.RequireNum);
    public bool ShowRedPoint => ShowCardDetailRedPoint || ShowCardPuzzleRedpoint;
    /// <summary>
    /// R cards are left out, whatever their own love point says.
    /// </summary>
    public bool ShowLoveRedPoint => UserCardList.Any(card => card.CardVo.Credit != CreditPB.R && card.ShowLovePoint);

    public void InitBaseData(CardRes cardRes)
    {
        _cardRes = cardRes;
        _cardBaseDataDict = cardRes.Cards.LastByKey(card => card.CardId);
        // Definitions with any other Used value stay in the full dictionary, so a card the player
        // owns can still be looked up.
        _openBaseCardDict = cardRes.Cards.Where(card => card.Used == 0).LastByKey(card => card.CardId);
        _signatureRuleList = [.. cardRes.SignatureRules];
    }

    public void InitBaseRule(CardRuleRes cardRuleRes)
    {
        _cardRuleRes = cardRuleRes;
        _cardLevelRuleList = [.. cardRuleRes.CardLevelRules];
        _cardStarRuleList = [.. cardRuleRes.CardStarRules];
        _cardUpgradeStarRuleList = [.. cardRuleRes.CardStarUpRules];
        _cardEvolutionRuleList = [.. cardRuleRes.CardEvoRules];
        _cardResolveRuleList = [.. cardRuleRes.CardResolveRules];
        var levels = _cardLevelRuleList;
        // Filtering keeps the order of the reply, on which GetCardLevelRule depends when it takes
        // the rule at index level.
        _cardLevelRuleSSRList = [.. levels.Where(rule => rule.Credit == CreditPB.Ssr)];
        _cardLevelRuleSRList = [.. levels.Where(rule => rule.Credit == CreditPB.Sr)];
        // Takes every grade but the two above, matching the default branch of LevelRules.
        _cardLevelRuleRList = [.. levels.Where(rule => rule.Credit is not (CreditPB.Ssr or CreditPB.Sr))];
    }

    /// <summary>
    /// Replaces the list and every card in it, so a screen holding an earlier card no longer sees
    /// changes; UpdateUserCards is the way to keep them.
    /// </summary>
    public void InitMyCards(MyCardRes res) => UserCardList = [.. res.UserCards.Select(ParseUserCardVo).Order()];

    public void InitSignatures(MySignatureRes res) => _userSignatureList = [.. res.UserSignatures];

    /// <summary>
    /// A card with an unknown id is still returned, but its CardVo is not filled from a definition.
    /// </summary>
    public UserCardVo ParseUserCardVo(UserCardPB pb)
    {
        var card = new UserCardVo { CardId = pb.CardId, Exp = pb.Exp };
        if (GetCardBase(pb.CardId) is { } definition)
            card.CardVo.InitData(definition);
        card.Update(pb);
        return card;
    }

    /// <summary>Updates owned cards in place, so that screens holding one see the change, and adds new ones.</summary>
    public void UpdateUserCards(params IEnumerable<UserCardPB> cards)
    {
        foreach (var pb in cards)
        {
            if (GetUserCardById(pb.CardId) is { } owned)
                owned.Update(pb);
            else
                UserCardList.Add(ParseUserCardVo(pb));
        }
        // One sort after the loop serves the whole batch, and the cards added at the end get their
        // place here.
        SortCards();
    }

    /// <summary>
    /// The number is a change, not a total: 2 held and a num of 3 make 5. A card not yet owned is
    /// built from a minimal record and goes through UpdateUserCards, which also sorts it in.
    /// </summary>
    public void UpdateUserCardsByIdAndNum(int cardId, int num)
    {
        if (GetUserCardById(cardId) is { } owned)
            owned.Num += num;
        else
            UpdateUserCards(
                new UserCardPB
                {
                    UserId = GlobalData.PlayerModel.PlayerVo.UserId,
                    CardId = cardId,
                    Num = num,
                }
            );
    }

    public UserCardVo? GetUserCardById(int id) => UserCardList.Find(card => card.CardId == id);

    public bool ContainsCardByNpcId(PlayerPB pb) => UserCardList.Any(card => card.CardVo.Player == pb);

    /// <summary>
    /// Gives null for an unknown id and names that id in the log.
    /// </summary>
    public CardPB? GetCardBase(int cardId) =>
        CardBaseDataDict.GetValueOrDefault(cardId).OrLog("cardBaseDataDict don't have CardId = " + cardId);

    public JumpData[]? GetJumpDataById(int id) => ClientData.GetJumpDataById(id);

    /// <summary>Level rules go by position: the rule's own level field is not read.</summary>
    public CardLevelRulePB? GetCardLevelRule(int level, CreditPB credit) =>
        LevelRules(credit).ElementAtOrDefault(level);

    /// <summary>
    /// Levels count from 0, so 101 rules mean a top level of 100. A grade without rules gives -1.
    /// </summary>
    public int MaxLevel(CreditPB credit) => LevelRules(credit).Count - 1;

    /// <summary>
    /// Counts on one rule per star from 0 upwards: six rules mean five stars, and none gives -1.
    /// </summary>
    public int MaxStars(CreditPB credit) => _cardStarRuleList.Count(rule => rule.Credit == credit) - 1;

    public CardStarRulePB? GetCardStarRule(CreditPB credit, int star) =>
        _cardStarRuleList.FirstOrDefault(rule => rule.Credit == credit && (int)rule.Star == star);

    /// <summary>
    /// Returns the grade's first rule whatever its lead or stage; use the overload below when these
    /// matter.
    /// </summary>
    public CardEvoRulePB? GetCardEvoRule(CreditPB credit) =>
        _cardEvolutionRuleList.FirstOrDefault(rule => rule.Credit == credit);

    public CardEvoRulePB? GetCardEvoRule(CreditPB credit, PlayerPB playerPb, EvolutionPB evolutionPb) =>
        _cardEvolutionRuleList.FirstOrDefault(rule =>
            rule.Credit == credit && rule.Player == playerPb && rule.Evo == evolutionPb
        );

    /// <summary>The power that an evolution stage adds over the stage before it.</summary>
    public int CardEvoPowerUp(CardEvoRulePB cardEvoRulePb)
    {
        // Throws when the stage has no rule for this grade and lead, so the rules must cover each
        // stage asked for, including the one before.
        int PowerAt(EvolutionPB stage) => GetCardEvoRule(cardEvoRulePb.Credit, cardEvoRulePb.Player, stage)!.Power;

        // Each rule's Power is a running total. With 100 at Evo1 and 250 at Evo2, Evo2 adds 150,
        // while Evo1 has nothing before it and adds its full 100. The subtraction of 1 needs the
        // stages to have consecutive values.
        return cardEvoRulePb.Evo switch
        {
            EvolutionPB.Evo1 => PowerAt(EvolutionPB.Evo1),
            EvolutionPB.Evo2 or EvolutionPB.Evo3 => PowerAt(cardEvoRulePb.Evo) - PowerAt(cardEvoRulePb.Evo - 1),
            _ => 0,
        };
    }

    public CardResolveRulePB? GetCardResolveRule(CreditPB creditPb, PlayerPB playerPb) =>
        _cardResolveRuleList.FirstOrDefault(rule => rule.Credit == creditPb && rule.Player == playerPb);

    /// <summary>The rule that raises a card from <paramref name="star"/> to the next; null at the top star.</summary>
    public CardStarUpRulePB? GetCardStarUpRule(int cardId, StarPB star) =>
        _cardUpgradeStarRuleList.FirstOrDefault(rule => rule.CardId == cardId && rule.Star == star + 1);

    public void AddUserSignature(int signatureId) =>
        _userSignatureList.Add(new UserSignaturePB { SignatureId = signatureId, Num = 1 });

    /// <summary>The card's signature when the player holds it. A signature's id is its card's.</summary>
    public SignatureRulePB? GetCardSignature(int cardid) =>
        _userSignatureList.Any(signature => signature.SignatureId == cardid)
            ? _signatureRuleList.Find(rule => rule.SignatureId == cardid)
            : null;

    public CardPuzzleVo? GetUserPuzzleVo(int cardId) => CardPuzzleList.Find(puzzle => puzzle.CardId == cardId);

    /// <summary>
    /// For a fragment award, ResourceId is the card's id. Fragments add up in the held entry: 3
    /// held and 5 awarded make 8.
    /// </summary>
    public void AddUserPuzzle(AwardPB award)
    {
        if (GetUserPuzzleVo(award.ResourceId) is { } held)
            held.Num += award.Num;
        else
            CardPuzzleList.Add(new CardPuzzleVo(award.ResourceId, award.Num));
    }

    /// <summary>
    /// Clears only the client data behind GetJumpDataById; the lists of this model stay filled.
    /// </summary>
    public override void Destroy() => ClientData.Clear();

    /// <summary>Sorts in place and stably, so that equal cards do not swap places on screen.</summary>
    private void SortCards()
    {
        // ToArray has to come before Clear, as Order is lazy and would otherwise read the emptied
        // list. Refilling the same list keeps references to it valid.
        var sorted = UserCardList.Order().ToArray();
        UserCardList.Clear();
        UserCardList.AddRange(sorted);
    }

    /// <summary>
    /// Grades other than SSR and SR share the last list, and InitBaseRule splits the rules the same
    /// way; change both together.
    /// </summary>
    private List<CardLevelRulePB> LevelRules(CreditPB credit) =>
        credit switch
        {
            CreditPB.Ssr => _cardLevelRuleSSRList,
            CreditPB.Sr => _cardLevelRuleSRList,
            _ => _cardLevelRuleRList,
        };
}
