using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>Six slots, the ability sums of the cards in them, and the player's cards to pick from.</summary>
public abstract class LineupView(BattleKind kind) : View
{
    private SceneObject _middleCards = null!;
    private readonly List<BattleUserCardVo> _cards = [];
    private List<MiddleHeroCard> _slots = null!;
    private int _totalPower;
    private List<BattleUserCardVo> _shownCards = [];
    private RecyclingList _smallCardList = null!;
    private ConcertModel _battleModel = null!;
    private IBattleLevel _info = null!;

    [MemberNotNull(nameof(_battleModel), nameof(_info))]
    public void SetData(IBattleLevel level, ConcertModel model)
    {
        (_info, _battleModel) = (level, model);
        _shownCards = Lineup.CardsBy(_battleModel, ConcertModel.AllAbilities);
        ResetMiddleHeroCard();
        Find<Text>("BgTop/NeedStrengthText").Value = NeedStrength(ViewUtil.AbilitiesToString(level.Abilitys));
        Lineup.ClearSums(this);
        _smallCardList.Show(_shownCards.Count, ListUpdataCallback);
    }

    public void AddHeroCard(BattleUserCardVo entry)
    {
        _cards.Add(entry);
        ShowLineup();
    }

    public void RemoveCard(BattleUserCardVo entry)
    {
        _cards.Remove(entry);
        ShowLineup();
    }

    public void Confirm()
    {
        if (_cards.Count == 0)
        {
            SendMessage(new Message(kind.ConfirmWithoutCards));
            return;
        }

        if (kind.SendRoleId is { } sendRoleId)
            SendMessage(new Message(sendRoleId, MessageReciverType.DEFAULT, Leads()));
        SendMessage(new Message(kind.ConfirmCards, MessageReciverType.DEFAULT, _totalPower, _cards));
    }

    /// <summary>Fills a copy that no one sees, and works out what confirming would send.</summary>
    internal void Rehearse(IBattleLevel level, ConcertModel model)
    {
        SetData(level, model);
        Leads();
    }

    /// <summary>The line that names the abilities that count double.</summary>
    private static string NeedStrength(string abilities) =>
        I18NManager.Get("Battle_SuperStarViewNeedStrengthText", abilities);

    /// <summary>The template of a card in the list to pick from.</summary>
    private const string SmallCardTemplate = "Battle/Prefabs/SmallHeroCard";

    protected override void Awake()
    {
        _smallCardList = Find<RecyclingList>("BgBottom/SmallCardList");
        _smallCardList.Template = ViewTemplates.Load(SmallCardTemplate);
        _middleCards = Find("BgTop/StarContainer");
        _slots = _middleCards.GetComponentsInChildren<MiddleHeroCard>();
        foreach (var slot in _slots)
            PointerClickListener.Get(slot.SceneObject).onClick = _ => OnSlotClick(slot);

        Find<Button>("BgTop/OkBtn").Clicked += Confirm;
        foreach (var tab in Find("TabScrollView/Viewport/TabBar").Children)
            PointerClickListener.Get(tab).onClick = OnTabClick;
    }

    protected override void Start() => Lineup.Layout(this);

    /// <summary>Sorts the cards by the tab's ability, and refills the cards in view where they are; a tab of another name only refreshes them.</summary>
    public void OnTabClick(SceneObject tab)
    {
        _shownCards = Lineup.CardsBy(_battleModel, Lineup.AbilityOf(tab.Name));
        _smallCardList.Count = _shownCards.Count;
        _smallCardList.RefreshCells();
    }

    public void ListUpdataCallback(SceneObject cell, int index) =>
        cell.GetComponent<SmallHeroCard>().SetData(_shownCards[index]);

    private void OnSlotClick(MiddleHeroCard slot)
    {
        if (slot.GetData() is { } entry)
            SendMessage(new Message(kind.RemoveHeroCard, MessageReciverType.CONTROLLER, entry));
    }

    private void ShowLineup()
    {
        ResetMiddleHeroCard();
        _smallCardList.RefreshCells();
        CountPoints();
    }

    /// <summary>Each slot takes the lock of its place, and the placed cards fill them from the front.</summary>
    public void ResetMiddleHeroCard()
    {
        foreach (var (index, slot) in _slots.Index())
        {
            slot.InitCard(index, _battleModel.IsCardPositionOpen(index), _battleModel.CardNumRules);
            slot.SetData(_cards.ElementAtOrDefault(index));
        }
    }

    private void CountPoints() => _totalPower = Lineup.CountPoints(this, _cards, _info);

    /// <summary>The lead of each placed card, each once, in the order in which they were placed.</summary>
    private Queue<int> Leads() => new(_cards.Select(card => (int)card.UserCardVo.CardVo.Player).Distinct());
}

/// <summary>The card step of the main line.</summary>
public sealed class SuperStarView() : LineupView(BattleKind.MainLine);

/// <summary>The card step of an activity.</summary>
public sealed class CapsuleSuperStarView() : LineupView(BattleKind.Capsule);
