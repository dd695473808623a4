using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>
/// What the card steps of the battles have in common: the six abilities and their sums, the picking rules, and how a
/// challenge's answer is booked and told. The player may go back before the reply comes; the server has paid by then,
/// so the result is credited without its concert.
/// </summary>
internal static class Lineup
{
    public const int Succeeded = -1;

    private const float TabBarHeight = 90;
    private const float CountSeconds = 0.3f;

    public static readonly (AbilityPB Ability, string Tab, string Sum)[] Abilities =
    [
        (AbilityPB.Singing, "SingBtn", "Sing"),
        (AbilityPB.Dancing, "DanceBtn", "Dancing"),
        (AbilityPB.Composing, "OriginalBtn", "Original"),
        (AbilityPB.Popularity, "PopularityBtn", "Popularity"),
        (AbilityPB.Charm, "GlamourBtn", "Glamour"),
        (AbilityPB.Perseverance, "WillpowerBtn", "Willpower"),
    ];

    /// <summary>What a card would add to the sum, its level's abilities counted double.</summary>
    public static int Score(UserCardVo card, IBattleLevel level) =>
        Abilities.Sum(row => card.GetAbility(row.Ability) << level.Abilitys.Count(listed => listed == row.Ability));

    /// <summary>The list takes the height that the slots leave, and the tabs at least the stage's width.</summary>
    public static void Layout(View view)
    {
        var top = view.Find("BgTop").Box;
        view.Find("BgBottom").Box.Height = view.Box.Height - (top.SizeDelta.Y - top.OffsetMax.Y) - TabBarHeight;
        if (view.Find("TabScrollView").Box.Width <= Main.StageWidth)
            view.Find("TabScrollView/Viewport").Box.Width = Main.StageWidth;
    }

    /// <summary>The six sums start at nothing.</summary>
    public static void ClearSums(View view)
    {
        foreach (var (_, _, sum) in Abilities)
            view.Find<Text>($"BgTop/Panel/{sum}/ValueText").Value = "0";
    }

    /// <summary>The ability that a tab sorts by; none for a tab of another name, which only refreshes the list.</summary>
    public static int? AbilityOf(string tab) =>
        tab == "AllBtn" ? ConcertModel.AllAbilities
        : Abilities.FirstOrDefault(row => row.Tab == tab) is { Tab: not null } row ? (int)row.Ability
        : null;

    /// <summary>Sorts the model's cards by an ability, or leaves them as they are for none.</summary>
    public static List<BattleUserCardVo> CardsBy(ConcertModel model, int? ability) =>
        ability is { } sorted ? model.FilterCard(sorted) : model.UserCardList;

    /// <summary>Counts the six sums to those of the placed cards, and gives their total.</summary>
    public static int CountPoints(View view, IReadOnlyList<BattleUserCardVo> cards, IBattleLevel level)
    {
        foreach (var (ability, _, sum) in Abilities)
        {
            var text = view.Find<Text>($"BgTop/Panel/{sum}/ValueText");
            Util.TweenTextNum(text, CountSeconds, SumOf(cards, ability, level));
        }
        return Abilities.Sum(row => SumOf(cards, row.Ability, level));
    }

    /// <summary>Readies a card step's first showing ahead, with the pictures of the strongest cards first.</summary>
    public static void Rehearse<T>(IModule module, string template, ConcertModel model, Action<T, ConcertModel> fill)
        where T : Component, IView, new()
    {
        ReadyAhead.Pictures(module.Parent, SmallPictures(model));
        ReadyAhead.Rehearse<T>(module, template, view => fill(view, model.StandIn()));
    }

    /// <summary>A card of the list placed, or taken out again, within the number of open slots.</summary>
    /// <param name="limitKey">The toast for a card beyond the open slots; {0} is their number.</param>
    public static void Pick(
        ConcertModel model,
        BattleUserCardVo card,
        string limitKey,
        Func<BattleUserCardVo, bool> mayRemove,
        Action<BattleUserCardVo> place,
        Action<BattleUserCardVo> remove
    )
    {
        // The guide names a card by its own record; the list's entry of that card is the one that is placed.
        var entry = model.UserCardList.Find(listed => listed.UserCardVo.CardId == card.UserCardVo.CardId) ?? card;
        var limit = model.CardOpenNum();
        if (entry.IsUsed)
        {
            if (mayRemove(entry))
                remove(entry);
        }
        else if (model.SelectedCount >= limit)
            FlowText.ShowMessage(I18NManager.Get(limitKey, limit));
        else
            place(entry);
    }

    /// <summary>Fills the open slots with the cards that score most at this level.</summary>
    public static void QuickSelect(ConcertModel model, Action<BattleUserCardVo> place)
    {
        var free = model.CardOpenNum() - model.SelectedCount;
        foreach (
            var entry in model
                .UserCardList.Where(entry => !entry.IsUsed)
                .OrderByDescending(entry => Score(entry.UserCardVo, model.LevelVo))
                .ThenBy(entry => entry.UserCardVo.CardId)
                .Take(Math.Max(0, free))
                .ToList()
        )
            place(entry);
    }

    /// <summary>Whether the card step's controller has gone with its module.</summary>
    public static bool HasLeft(Controller controller) => controller.Container == null;

    /// <summary>A message of a card step that is still there; one that has gone tells no one.</summary>
    public static void Send(Controller controller, Message message)
    {
        if (!HasLeft(controller))
            controller.SendMessage(message);
    }

    /// <summary>
    /// Any answer plays the show and books the items; an answer without a result counts as one with nothing in it.
    /// </summary>
    /// <param name="beforeDrops">What is applied between the item totals and the other dropped items.</param>
    public static GameResultPB BeginAnyAnswer(
        Controller controller,
        BattleKind kind,
        GameResultPB? reply,
        RepeatedField<UserItemPB> totals,
        Action? beforeDrops = null
    )
    {
        var result = reply ?? new GameResultPB();
        if (kind.GetRes is { } getRes)
            Send(controller, new Message(getRes));
        TakeItems(totals, result, beforeDrops);
        return result;
    }

    /// <summary>The totals already include what dropped of those items; other dropped items are added.</summary>
    public static void TakeItems(RepeatedField<UserItemPB> totals, GameResultPB result, Action? beforeDrops = null)
    {
        GlobalData.PropModel.UpdateProps(totals);
        beforeDrops?.Invoke();
        foreach (
            var award in result.Awards.Where(award =>
                award.Resource == ResourcePB.Item && totals.All(item => item.ItemId != award.ResourceId)
            )
        )
            GlobalData.PropModel.AddProp(award);
    }

    /// <summary>Only a success brings a result of its own; any other answer ends the show in defeat, with its score.</summary>
    /// <param name="beforeVerdict">What a success applies before the win or the defeat is told.</param>
    /// <param name="afterVerdict">What a success applies once the win or the defeat is told, before the score.</param>
    public static void Conclude(
        Controller controller,
        ConcertModel model,
        PlayerModel player,
        int ret,
        GameResultPB result,
        Action? beforeVerdict = null,
        Action? afterVerdict = null
    )
    {
        if (ret != Succeeded)
        {
            SendFail(controller, model.Kind);
            SendPower(controller, model.Kind, result);
            return;
        }
        StoreResult(controller, model.Kind, result);
        beforeVerdict?.Invoke();
        AnnounceResult(controller, model, player, result, afterVerdict);
    }

    public static void StoreResult(Controller controller, BattleKind kind, GameResultPB result)
    {
        if (HasLeft(controller))
            ConcertResult.CreditAwards(result);
        else
            controller.SendMessage(new Message(kind.ResultData, MessageReciverType.MODEL, result));
    }

    public static void AnnounceResult(
        Controller controller,
        ConcertModel model,
        PlayerModel player,
        GameResultPB result,
        Action? afterVerdict = null
    )
    {
        var kind = model.Kind;
        if (kind.ReportsMissions && result.Star > 0)
            SdkHelper.StatisticsAgent.OnMissionCompleted(model.LevelVo.LevelMark);
        else if (kind.ReportsMissions)
            SdkHelper.StatisticsAgent.OnMissionFail(model.LevelVo.LevelMark, "");
        Send(controller, new Message(result.Star > 0 ? kind.ShowWin : kind.ShowFail));
        afterVerdict?.Invoke();
        SendPower(controller, kind, result);
        if (HasLeft(controller))
            ConcertResult.CreditGrowth(result, player);
    }

    public static void SendFail(Controller controller, BattleKind kind) => Send(controller, new Message(kind.ShowFail));

    public static void SendPower(Controller controller, BattleKind kind, GameResultPB result) =>
        Send(controller, new Message(kind.SetPower, MessageReciverType.DEFAULT, result.Cap));

    /// <summary>Those of the strongest cards first, as the list shows them.</summary>
    private static IEnumerable<Func<Texture?>> SmallPictures(ConcertModel model)
    {
        foreach (var card in model.StandIn().FilterCard(ConcertModel.AllAbilities).Select(entry => entry.UserCardVo))
            yield return () =>
                CardFace.Picture(card.CardVo.SmallCardPath, card.UserNeedShowEvoCard(), ModuleConfig.MODULE_BATTLE);
    }

    /// <summary>Doubled for each time that the level lists the ability.</summary>
    private static int SumOf(IEnumerable<BattleUserCardVo> cards, AbilityPB ability, IBattleLevel level) =>
        cards.Sum(card => card.UserCardVo.GetAbility(ability)) << level.Abilitys.Count(listed => listed == ability);
}
