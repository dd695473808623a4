/*
 * Runs the card step of a visit from the choice of cards to the outcome of the challenge. Init
 * fills the model, shows it in the view and places the card the level prescribes; after that,
 * clicks in the list arrive as events and the view's other requests as messages. Place and Remove
 * keep the model's SelectedCount, the entry's IsUsed and the view's placed cards in step.
 * Confirming sends the card ids, and Lineup books and announces the reply.
 */
namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>
/// The card step of a visit: only the lead's cards, and the card that the level asks for placed first and kept. Its
/// challenge uses a visit and a play.
/// </summary>
public sealed class VisitSuperStarController : Controller
{
    public required VisitSuperStarView View { get; init; }

    private VisitBattleModel _model = null!;
    private bool _isCardLock;

    private VisitLevelVo Level => (VisitLevelVo)_model.LevelVo;

    private int PrescribedCard => Level.LevelExtra.CardId;

    public override void Init()
    {
        _model = GetData<VisitBattleModel>();
        _model.InitCardList(GlobalData.CardModel.UserCardList, Level.NpcId);
        // Comes before any card is placed, because AddHeroCard redraws the slots from the model
        // set here.
        View.SetData(Level, _model);
        // A prescribed card of 0 means none; one that is missing from the list is passed over, and
        // nothing is locked.
        if (
            PrescribedCard != 0
            && _model.UserCardList.Find(entry => entry.UserCardVo.CardId == PrescribedCard) is { } card
        )
        {
            OnSmallHeroCardClick(card);
            _isCardLock = true;
        }
        Own<BattleUserCardVo>(EventConst.SmallHeroCardClick, OnSmallHeroCardClick);
    }

    public void OnSmallHeroCardClick(BattleUserCardVo vo) =>
        Lineup.Pick(_model, vo, "Visit_Hint4", MayRemove, Place, Remove);

    /// <summary>The guide confirms the cards of other battles, never a visit's.</summary>
    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_VISITBATTLE_REMOVE_HERO_CARD)
        {
            // A removal carries its card first; a confirmation carries the total power first, so
            // its cards are at index 1.
            var vo = (BattleUserCardVo)message.Params![0]!;
            if (MayRemove(vo))
                Remove(vo);
        }
        else if (message.Name == MessageConst.CMD_VISITBATTLE_SUPERSTAR_CONFIRM_ERROR1)
            FlowText.ShowMessage(I18NManager.Get("SupporterActivity_Hint1"));
        else if (message.Name == MessageConst.CMD_VISITBATTLE_SUPERSTAR_QUICKSELECT)
            Lineup.QuickSelect(_model, Place);
        else if (message.Name == MessageConst.CMD_VISITBATTLE_SUPERSTAR_CONFIRM)
            SendChallenge(((List<BattleUserCardVo>)message.Params![1]!).Select(card => card.UserCardVo.CardId));
    }

    /// <summary>
    /// Also tells the player why a removal is refused. With card 7 prescribed and locked, removing
    /// 7 shows the hint and returns false, while 8 may go.
    /// </summary>
    private bool MayRemove(BattleUserCardVo vo)
    {
        if (!_isCardLock || vo.UserCardVo.CardId != PrescribedCard)
            return true;
        FlowText.ShowMessage(I18NManager.Get("Visit_Hint3"));
        return false;
    }

    private void Place(BattleUserCardVo vo)
    {
        _model.SelectedCount++;
        // Set before the view is told, since AddHeroCard refreshes the list cells, which dim by
        // this flag.
        vo.IsUsed = true;
        View.AddHeroCard(vo);
    }

    private void Remove(BattleUserCardVo vo)
    {
        _model.SelectedCount--;
        vo.IsUsed = false;
        View.RemoveCard(vo);
    }

    private void SendChallenge(IEnumerable<int> cardIds)
    {
        var request = new VisitingChallengeReq
        {
            LevelId = _model.LevelVo.LevelId,
            CardIds = { cardIds },
            Fans = { _model.FansDict },
            Items = { _model.ItemsDict },
        };
        // A reply that comes after the player has logged out belongs to no one here.
        var player = GlobalData.PlayerModel;
        Requests.Send<VisitingChallengeRes>(
            this,
            CMD.VISITINGC_CHALLENGE,
            request,
            res =>
            {
                // Compares with the player captured at sending, so a reply arriving after a logout
                // or a change of player is dropped whole.
                if (player == GlobalData.PlayerModel)
                    OnGetChallenge(res);
            },
            null,
            applyError: OnChallengeError
        );
    }

    /// <summary>Any answer ends in a result screen; only a won one changes the energy.</summary>
    private void OnGetChallenge(VisitingChallengeRes res)
    {
        var player = GlobalData.PlayerModel;
        var result = Lineup.BeginAnyAnswer(this, _model.Kind, res.GameResult, res.UserItem);
        Lineup.Conclude(this, _model, player, res.Ret, result, afterVerdict: () =>
        {
            // A success with 0 stars leaves the energy alone, as does a reply without UserPower.
            if (result.Star > 0 && res.UserPower is { } power)
                player.UpdateUserPower(power);
        });
        if (Lineup.HasLeft(this))
            EventDispatcher.TriggerEvent(EventConst.VisitBattleEndedUnseen);
    }

    private void OnChallengeError(HttpErrorVo error) => Lineup.SendFail(this, _model.Kind);
}
