/*
 * Connects the card events to the training room model and keeps the view's button in step with the
 * number chosen. Init subscribes to the choose and cancel events, Start prepares the model's lists
 * and shows them, and Destroy removes both events. CurMusicGame must be set before Start, as the
 * view reads the song's needs from it.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>Offers every owned card for the song in hand and keeps count of those chosen.</summary>
public sealed class ChooseCardController : Controller
{
    public required ChooseCardView View { get; init; }

    private static TrainingRoomModel Room => GlobalData.TrainingRoomModel;

    public override void Init()
    {
        EventDispatcher.AddEventListener<TrainingRoomCardVo>(EventConst.OkChooseCard, OkChooseCard);
        EventDispatcher.AddEventListener<TrainingRoomCardVo>(EventConst.CancelChooseCard, CancelChooseCard);
    }

    public override void Destroy()
    {
        EventDispatcher.RemoveEvent(EventConst.OkChooseCard);
        EventDispatcher.RemoveEvent(EventConst.CancelChooseCard);
        base.Destroy();
    }

    public override void Start()
    {
        Room.InitChooseCards();
        Room.InitTrainingRoomCardList(GlobalData.CardModel.UserCardList);
        View.SetData(Room.CurMusicGame!);
        // The list is built from the user's cards just above, then shown with filter 0, which
        // means every lead.
        View.SetMyCardData(Room.GetTrainingRoomCards(), 0);
        View.SetChooseBtnTxt(Room.ChooseCards.Count);
    }

    private void OkChooseCard(TrainingRoomCardVo card)
    {
        // The model changes first, since the button's text is taken from its count.
        Room.AddCard(card);
        View.SetChooseBtnTxt(Room.ChooseCards.Count);
    }

    private void CancelChooseCard(TrainingRoomCardVo card)
    {
        Room.CancelCard(card);
        View.SetChooseBtnTxt(Room.ChooseCards.Count);
    }
}
