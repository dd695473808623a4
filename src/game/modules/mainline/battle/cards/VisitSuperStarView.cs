using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>
/// The card step of a visit: six slots, the ability sums of the cards in them, and the lead's cards to pick from. It
/// can fill its slots by itself.
/// </summary>
public sealed class VisitSuperStarView : View
{
    private const string SmallCardTemplate = "VisitBattle/Prefabs/VisitSmallHeroCard";

    private SceneObject _middleCards = null!;
    private readonly List<BattleUserCardVo> _cards = [];
    private VisitLevelVo _info = null!;
    private int _totalPower;
    private RecyclingList _smallCardList = null!;
    private VisitBattleModel _battleModel = null!;

    [MemberNotNull(nameof(_battleModel), nameof(_info))]
    public void SetData(VisitLevelVo level, VisitBattleModel model)
    {
        (_info, _battleModel) = (level, model);
        Lineup.CardsBy(_battleModel, ConcertModel.AllAbilities);
        ResetMiddleHeroCard();
        Find<Text>("BgTop/NeedStrengthText").Value =
            I18NManager.Get("Visit_Hint1") + ViewUtil.AbilitiesToString(level.Abilitys);
        Lineup.ClearSums(this);
        _smallCardList.Show(_battleModel.UserCardList.Count, ListUpdataCallback);
    }

    public void AddHeroCard(BattleUserCardVo vo)
    {
        _cards.Add(vo);
        ShowLineup();
    }

    public void RemoveCard(BattleUserCardVo vo)
    {
        _cards.Remove(vo);
        ShowLineup();
    }

    /// <summary>Each slot takes the lock of its place, and the placed cards fill them from the front.</summary>
    public void ResetMiddleHeroCard()
    {
        foreach (var (index, slot) in _middleCards.GetComponentsInChildren<VisitMiddleHeroCard>().Index())
        {
            slot.InitCard(index, _battleModel.IsCardPositionOpen(index), _battleModel.CardNumRules);
            slot.SetData(_cards.ElementAtOrDefault(index));
        }
    }

    public void CountPoints() => _totalPower = Lineup.CountPoints(this, _cards, _info);

    /// <summary>Sorts the cards by the tab's ability, and refills the cards in view where they are; a tab of another name only refreshes them.</summary>
    public void OnTabClick(SceneObject tab)
    {
        _smallCardList.Count = Lineup.CardsBy(_battleModel, Lineup.AbilityOf(tab.Name)).Count;
        _smallCardList.RefreshCells();
    }

    public void ListUpdataCallback(SceneObject cell, int index) =>
        cell.GetComponent<VisitSmallHeroCard>().SetData(_battleModel.UserCardList[index]);

    /// <summary>Fills a copy that no one sees.</summary>
    internal void Rehearse(VisitLevelVo level, VisitBattleModel model) => SetData(level, model);

    protected override void Awake()
    {
        _smallCardList = Find<RecyclingList>("BgBottom/SmallCardList");
        _smallCardList.Template = ViewTemplates.Load(SmallCardTemplate);
        _middleCards = Find("BgTop/StarContainer");
        foreach (var slot in _middleCards.GetComponentsInChildren<VisitMiddleHeroCard>())
            PointerClickListener.Get(slot.SceneObject).onClick = _ => OnSlotClick(slot);

        Find<Button>("BgTop/OkBtn").Clicked += OnOkClick;
        Find<Button>("BgTop/QuicklySelectBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.CMD_VISITBATTLE_SUPERSTAR_QUICKSELECT, MessageReciverType.CONTROLLER));
        foreach (var tab in Find("TabScrollView/Viewport/TabBar").Children)
            PointerClickListener.Get(tab).onClick = OnTabClick;
    }

    protected override void Start() => Lineup.Layout(this);

    private void OnSlotClick(VisitMiddleHeroCard slot)
    {
        if (slot.GetData() is { } vo)
            SendMessage(new Message(MessageConst.CMD_VISITBATTLE_REMOVE_HERO_CARD, MessageReciverType.CONTROLLER, vo));
    }

    private void OnOkClick()
    {
        if (_cards.Count == 0)
            SendMessage(new Message(MessageConst.CMD_VISITBATTLE_SUPERSTAR_CONFIRM_ERROR1));
        else
            SendMessage(
                new Message(
                    MessageConst.CMD_VISITBATTLE_SUPERSTAR_CONFIRM,
                    MessageReciverType.DEFAULT,
                    _totalPower,
                    _cards
                )
            );
    }

    private void ShowLineup()
    {
        ResetMiddleHeroCard();
        _smallCardList.RefreshCells();
        CountPoints();
    }
}
