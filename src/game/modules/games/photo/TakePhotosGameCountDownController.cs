/*
 * Counts down from 4 to 0, one second apart, and then asks the module for the photo screen. Each
 * run begins with StartCountGame, after which SetShow keeps rescheduling itself. While the guide
 * is open, the 4 stays up until the guide's message starts the count.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

public sealed class TakePhotosGameCountDownController : Controller
{
    public required TakePhotosGameCountDownView View { get; init; }

    /// <summary>
    /// The number that SetShow displays next; StartCountGame overwrites the initial 3.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int _CountDown = 3;
    private bool _isGuide;

    /// <summary>On the device's first game the count-down waits for the tour's tap, which sends GUIDE_TO_TAKEPHOTOSGAME_STARTGAME.</summary>
    public override void Start() =>
        _isGuide = GuideManager.GetStepState(ModuleConfig.MODULE_TAKEPHOTOSGAME) != GuideStae.Close;

    public override void OnMessage(Message message)
    {
        base.OnMessage(message);
        if (message.Name != MessageConst.GUIDE_TO_TAKEPHOTOSGAME_STARTGAME)
            return;
        // Cleared for good, so later photos count down without waiting.
        _isGuide = false;
        SetShow();
    }

    public void StartCountGame()
    {
        _CountDown = 4;
        View.SetPhotoArea(GetData<TakePhotosGameModel>().GetRunningInfo()!);
        if (_isGuide)
            View.SetData(4);
        else
            SetShow();
    }

    public void SetShow()
    {
        View.SetData(_CountDown);
        if (_CountDown < 0)
        {
            SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_START_PANEL));
            // Returning before the next DelayCall is what ends the chain of timers.
            return;
        }
        _CountDown--;
        ClientTimer.Instance.DelayCall(this, SetShow, 1);
    }
}
