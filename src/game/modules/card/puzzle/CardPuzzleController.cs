/*
 * Keeps the fragment list in the card model in step with the server and passes it to the view. A
 * message makes it fetch the list, and a tap on an entry, arriving as an event, makes it ask for
 * one card to be compounded. The reply updates the models first, then opens the card presentation,
 * and last redraws the list. The list in the model is shared with the view, so changes to its
 * entries show at the next SetData.
 */
namespace Encore.Game.Modules.Card.Puzzle;

/// <summary>Reloads the player's fragments and compounds a full set into its card.</summary>
public sealed class CardPuzzleController : Controller
{
    public required CardPuzzleView View { get; init; }

    private static CardModel Cards => GlobalData.CardModel;

    public override void Init() => Listen<CardPuzzleVo>(EventConst.CardPuzzleClick, OnCardPuzzleClick);

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_CARD_COLLECTION_GET_USER_PUZZLUE)
            GetUserPuzzle();
    }

    public void GetUserPuzzle() =>
        Requests.Send<MyPuzzleRes>(
            this,
            CMD.CARDC_MYPUZZLE,
            null,
            apply: res => Cards.CardPuzzleList = Fragments.Of(res),
            show: _ => View.SetData(Cards.CardPuzzleList)
        );

    private void OnCardPuzzleClick(CardPuzzleVo vo)
    {
        var request = new CompoundReq { CardId = vo.CardId, Num = 1 };
        Requests.Send<CompoundRes>(this, CMD.CARDC_COMPOUND, request, apply: OnCompound, show: null);
    }

    /// <summary>Stores the cards, the money and the fragments left, then shows the new card.</summary>
    private void OnCompound(CompoundRes res)
    {
        // This comes before Present, whose callback looks the new card up in the model and relies
        // on finding it.
        Cards.UpdateUserCards(res.UserCards);
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        var left = res.UserPuzzle;
        // The reply holds the count left, not the count spent: with 3 left the entry is set to 3,
        // with 0 it is removed. A card without an entry changes nothing.
        if (Cards.GetUserPuzzleVo(left.CardId) is { } entry)
        {
            if (left.Num != 0)
                entry.Num = left.Num;
            else
                Cards.CardPuzzleList.Remove(entry);
        }

        // The card is shown also when the player has left the fragments by then.
        this.IfHere(() => SendMessage(new Message(MessageConst.CMD_CARD_REFRESH_USER_CARDS)));
        FlowText.ShowMessage(I18NManager.Get("Card_Compound"));
        Present(res.UserPuzzle.CardId);
        // The view keeps the order it is given, and the new count may have moved the entry, so the
        // list is sorted before it is shown.
        Cards.CardPuzzleList.Sort();
        this.IfHere(() => View.SetData(Cards.CardPuzzleList));
    }

    private static void Present(int cardId)
    {
        // Handed to the draw module as a callback, so the sound and the score prompt wait until
        // that module calls it. The prompt is raised for Ssr and Sr cards.
        void Finish()
        {
            AudioManager.Instance.PlayEffect("compoundPuzzle");
            if (Cards.GetUserCardById(cardId)!.CardVo.Credit is CreditPB.Ssr or CreditPB.Sr)
                EventDispatcher.TriggerEvent(EventConst.ShowStoreScore);
        }

        List<AwardPB> awards = [new() { Resource = ResourcePB.Card, ResourceId = cardId }];
        ModuleManager.Instance.EnterModule(
            ModuleConfig.MODULE_DRAWCARD,
            false,
            false,
            DrawCardModule.CardShow,
            awards,
            (Action)Finish
        );
    }
}
