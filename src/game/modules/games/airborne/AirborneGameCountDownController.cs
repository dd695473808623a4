/*
 * Counts down by rescheduling SetShow: 3, 2, 1 and 0 are each shown one delay apart. At 0 no
 * further call is scheduled, and the message that closes the count-down goes out, on which the
 * module starts play.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameCountDownController : Controller
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int _CountDown = 3;

    public required AirborneGameCountDownView View { get; init; }

    public override void Start() => SetShow();

    private void SetShow()
    {
        View.SetData(_CountDown);
        if (_CountDown < 1)
        {
            SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_ClOSE_COUNTDOWN_PANEL));
            return;
        }
        _CountDown--;
        ClientTimer.Instance.DelayCall(this, SetShow, 1);
    }
}
