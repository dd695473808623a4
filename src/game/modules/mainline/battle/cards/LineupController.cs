using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>Applies the picking rules, has the challenge sent and hands its result on.</summary>
public abstract class LineupController : Controller
{
    protected const int Succeeded = Lineup.Succeeded;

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
    ) => HasLoggedOut ? null : Lineup.BeginAnyAnswer(this, Kind, reply, totals, beforeDrops);

    /// <summary>Only a success brings a result of its own; any other answer ends the show in defeat, with its score.</summary>
    /// <param name="beforeVerdict">What a success applies before the win or the defeat is told.</param>
    /// <param name="afterVerdict">What a success applies once the win or the defeat is told, before the score.</param>
    protected void Conclude(int ret, GameResultPB result, Action? beforeVerdict = null, Action? afterVerdict = null) =>
        Lineup.Conclude(this, Model, _player, ret, result, beforeVerdict, afterVerdict);

    /// <summary>The totals already include what dropped of those items; other dropped items are added.</summary>
    protected static void TakeItems(
        RepeatedField<UserItemPB> totals,
        GameResultPB result,
        Action? beforeDrops = null
    ) => Lineup.TakeItems(totals, result, beforeDrops);

    protected void StoreResult(GameResultPB result) => Lineup.StoreResult(this, Kind, result);

    protected void AnnounceResult(GameResultPB result, Action? afterVerdict = null) =>
        Lineup.AnnounceResult(this, Model, _player, result, afterVerdict);

    protected void SendFail() => Lineup.SendFail(this, Kind);

    protected void SendPower(GameResultPB result) => Lineup.SendPower(this, Kind, result);

    protected void OnSmallHeroCardClick(BattleUserCardVo card) =>
        Lineup.Pick(Model, card, LimitKey, MayRemove, Place, Remove);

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
