using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>
/// Applies the picking rules, has the challenge sent and hands its result on. The player may go back before the reply
/// comes; the server has paid by then, so the result is credited without its concert.
/// </summary>
public abstract class LineupController : Controller
{
    protected const int Succeeded = -1;

    private readonly PlayerModel _player = GlobalData.PlayerModel;

    public required LineupView View { get; init; }

    protected ConcertModel Model { get; private set; } = null!;

    protected BattleKind Kind => Model.Kind;

    protected bool HasLeft => Container == null;

    /// <summary>A reply that comes after the player has logged out belongs to no one here.</summary>
    protected bool HasLoggedOut => _player != GlobalData.PlayerModel;

    public override void Init()
    {
        Model = FindModel();
        InitCardList();
        View.SetData(Model.LevelVo, Model);
        Own<BattleUserCardVo>(EventConst.SmallHeroCardClick, OnSmallHeroCardClick);
    }

    /// <summary>Offers the player's cards afresh, none placed.</summary>
    protected virtual void InitCardList() => Model.InitCardList(GlobalData.CardModel.UserCardList);

    public override void OnMessage(Message message)
    {
        if (message.Name == Kind.RemoveHeroCard && MayRemove((BattleUserCardVo)message.Params![0]!))
            Remove((BattleUserCardVo)message.Params![0]!);
        else if (message.Name == Kind.ConfirmWithoutCards)
            FlowText.ShowMessage(I18NManager.Get("SupporterActivity_Hint1"));
        else if (message.Name == MessageConst.GUIDE_BATTLE_SUPERSTAR_CONFIRM)
            View.Confirm();
        else if (message.Name == Kind.ConfirmCards)
            SendChallenge(((List<BattleUserCardVo>)message.Params![1]!).Select(card => card.UserCardVo.CardId));
    }

    public override void SendMessage(Message message)
    {
        if (!HasLeft)
            base.SendMessage(message);
    }

    /// <summary>The toast for a card beyond the open slots; {0} is their number.</summary>
    protected virtual string LimitKey => "SupporterActivity_AtMost";

    protected abstract ConcertModel FindModel();

    /// <summary>Whether a placed card may be taken out again.</summary>
    protected virtual bool MayRemove(BattleUserCardVo entry) => true;

    protected abstract void SendChallenge(IEnumerable<int> cardIds);

    /// <summary>
    /// Any answer plays the show and books the items; an answer without a result counts as one with nothing in it. Null
    /// when the player has logged out since.
    /// </summary>
    /// <param name="beforeDrops">What is applied between the item totals and the other dropped items.</param>
    protected GameResultPB? BeginAnyAnswer(
        GameResultPB? reply,
        RepeatedField<UserItemPB> totals,
        Action? beforeDrops = null
    )
    {
        if (HasLoggedOut)
            return null;

        var result = reply ?? new GameResultPB();
        if (Kind.GetRes is { } getRes)
            SendMessage(new Message(getRes));
        TakeItems(totals, result, beforeDrops);
        return result;
    }

    /// <summary>Only a success brings a result of its own; any other answer ends the show in defeat, with its score.</summary>
    /// <param name="beforeVerdict">What a success applies before the win or the defeat is told.</param>
    /// <param name="afterVerdict">What a success applies once the win or the defeat is told, before the score.</param>
    protected void Conclude(int ret, GameResultPB result, Action? beforeVerdict = null, Action? afterVerdict = null)
    {
        if (ret != Succeeded)
        {
            SendFail();
            SendPower(result);
            return;
        }
        StoreResult(result);
        beforeVerdict?.Invoke();
        AnnounceResult(result, afterVerdict);
    }

    /// <summary>The totals already include what dropped of those items; other dropped items are added.</summary>
    protected static void TakeItems(RepeatedField<UserItemPB> totals, GameResultPB result, Action? beforeDrops = null)
    {
        GlobalData.PropModel.UpdateProps(totals);
        beforeDrops?.Invoke();
        GlobalData.PropModel.AddProps(
            result.Awards.Where(award =>
                award.Resource == ResourcePB.Item && totals.All(item => item.ItemId != award.ResourceId)
            )
        );
    }

    protected void StoreResult(GameResultPB result)
    {
        if (HasLeft)
            ConcertResult.CreditAwards(result);
        else
            SendMessage(new Message(Kind.ResultData, MessageReciverType.MODEL, result));
    }

    protected void AnnounceResult(GameResultPB result, Action? afterVerdict = null)
    {
        if (Kind.ReportsMissions && result.Star > 0)
            SdkHelper.StatisticsAgent.OnMissionCompleted(Model.LevelVo.LevelMark);
        else if (Kind.ReportsMissions)
            SdkHelper.StatisticsAgent.OnMissionFail(Model.LevelVo.LevelMark, "");
        SendMessage(new Message(result.Star > 0 ? Kind.ShowWin : Kind.ShowFail));
        afterVerdict?.Invoke();
        SendPower(result);
        if (HasLeft)
            ConcertResult.CreditGrowth(result, _player);
    }

    protected void SendFail() => SendMessage(new Message(Kind.ShowFail));

    protected void SendPower(GameResultPB result) =>
        SendMessage(new Message(Kind.SetPower, MessageReciverType.DEFAULT, result.Cap));

    protected void OnSmallHeroCardClick(BattleUserCardVo card)
    {
        // The guide names a card by its own record; the list's entry of that card is the one that is placed.
        var entry = Model.UserCardList.Find(listed => listed.UserCardVo.CardId == card.UserCardVo.CardId) ?? card;
        var limit = Model.CardOpenNum();
        if (entry.IsUsed)
        {
            if (MayRemove(entry))
                Remove(entry);
        }
        else if (Model.SelectedCount >= limit)
            FlowText.ShowMessage(I18NManager.Get(LimitKey, limit));
        else
            Place(entry);
    }

    /// <summary>Fills the open slots with the cards that score most at this level.</summary>
    protected void QuickSelect()
    {
        var free = Model.CardOpenNum() - Model.SelectedCount;
        foreach (
            var entry in Model
                .UserCardList.Where(entry => !entry.IsUsed)
                .OrderByDescending(entry => LineupView.Score(entry.UserCardVo, Model.LevelVo))
                .ThenBy(entry => entry.UserCardVo.CardId)
                .Take(Math.Max(0, free))
                .ToList()
        )
            Place(entry);
    }

    private void Place(BattleUserCardVo entry)
    {
        Model.SelectedCount++;
        entry.IsUsed = true;
        View.AddHeroCard(entry);
    }

    private void Remove(BattleUserCardVo entry)
    {
        Model.SelectedCount--;
        entry.IsUsed = false;
        View.RemoveCard(entry);
    }
}
