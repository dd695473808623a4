/*
 * Shows the plays left and turns the two buttons into messages for the controller. The controller
 * fills it through SetData after a load or a purchase, and the last counts given decide how a tap
 * on the buy button is answered.
 */
namespace Encore.Game.Modules.Games.Photo;

public sealed class TakePhotosGameIntroductionView : View
{
    private Button _start = null!;
    private Button _buy = null!;
    private Text _leftUse = null!;
    private int _canUse;
    private int _maxCount;
    private bool _isCanbuy;

    protected override void Awake()
    {
        _start = Find<Button>("StartBtn");
        // No game can be started from the button until SetData has brought the first counts.
        _start.Interactable = false;
        _leftUse = Find<Text>("LeftUse/LeftUseTxt");
        _buy = Find<Button>("Buy");
        _start.Clicked += StartGame;
        _buy.Clicked += OnBuy;
    }

    public void SetData(int canUse, int maxCount, bool isCanbuy)
    {
        (_canUse, _maxCount, _isCanbuy) = (canUse, maxCount, isCanbuy);
        _start.Interactable = true;
        _leftUse.Value = I18NManager.Get("TakePhotosGame_IntroductionContent3", canUse, maxCount);
    }

    public void StartGame() =>
        SendMessage(new Message(MessageConst.CMD_TAKEPHOTOSGAME_START_GAME_ONCLICK, MessageReciverType.CONTROLLER));

    public void Buy() =>
        SendMessage(new Message(MessageConst.CMD_TAKEPHOTOSGAME_BUYTIME_ONCLICK, MessageReciverType.CONTROLLER));

    private void OnBuy()
    {
        // Plays are sold only once some are used: 3 left of 3 gives a notice. Before the first
        // SetData both counts are 0, which ends here too.
        if (_canUse == _maxCount)
            PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_LeftLimit"));
        else if (_isCanbuy)
            Buy();
        else
            PopupManager.ShowAlertWindow(I18NManager.Get("TakePhotosGame_BuyLimit"));
    }
}
