/*
 * Carries the date page's requests to the server and writes the replies into the shared
 * appointment model, from which the view is then redrawn. Opening a gate takes two steps: a
 * message from the view leads to the star and evolution checks and the confirmation window, then
 * the OpenGate event leads to the cost check, the request and the story. The LoveStoryEnd event,
 * or the panel, reports the end of a story, and a gate not yet finished is passed then. Start adds
 * the lasting listeners and Destroy must remove them, along with the one added when a gate is
 * confirmed.
 */
namespace Encore.Game.Modules.Love.Appointment;

/// <summary>Moves a date forward with the server: begins it, opens and passes its gates, and claims its photo.</summary>
public sealed class LoveStoryController : Controller
{
    private const float ToastSeconds = 0.5f;

    public LoveStoryView View = null!;

    private AppointmentRuleVo? _appointmentRuleVo;
    private EnsureOpenGateWindow? _ensureOpenGateWindow;
    /// <summary>
    /// The gate and date last chosen in EnsureOpenGate. OpenGate relies on both, because its event
    /// carries no data.
    /// </summary>
    private AppointmentGateRuleVo? _usergate;
    private AppointmentRuleVo? _appointmentrule;
    private int _curId;

    private static AppointmentModel Model => GlobalData.AppointmentData;

    public override void Start()
    {
        EventDispatcher.AddEventListener<int[]>(EventConst.LoveStoryEnd, UpdateStoryEndData);
        EventDispatcher.AddEventListener(EventConst.LoveAppointmentGotoCardResolve, GotoCardResolve);
    }

    /// <summary>Begins the date. A refusal leaves the page as it is, and the error handler tells why.</summary>
    public void SetData(AppointmentRuleVo rule)
    {
        _appointmentRuleVo = rule;
        Requests.SendBlocking<ActiveRes>(
            this,
            CMD.APPOINTMENT_ACTIVE,
            new ActiveReq { AppointmentId = rule.Id },
            apply: res =>
            {
                // The model is updated before the view is drawn, because the view looks up its
                // record there by the rule's id.
                Model.UpdateUserAppointment(res.UserAppointments);
                View.SetData(_appointmentRuleVo, Model, false);
                View.Show();
            },
            show: null
        );
    }

    public override void OnMessage(Message message)
    {
        // The casts rely on the order in which the view packs its parameters: gate then date to
        // open a gate, date id then gate number to claim the photo.
        switch (message.Name)
        {
            case MessageConst.CMD_APPOINTMENT_ENSUREOPENGATE:
                EnsureOpenGate((AppointmentGateRuleVo)message.Params![0]!, (AppointmentRuleVo)message.Params[1]!);
                break;
            case MessageConst.CMD_APPOINTMENT_ACTIVE_PHOTOCLEARUP:
                PhotoNickUpReq((int)message.Params![0]!, (int)message.Params[1]!);
                break;
        }
    }

    /// <summary>Heard only once the confirmation window has been filled with a gate and its date.</summary>
    public void OpenGate()
    {
        // Each cost is compared with what the player holds before anything is sent. With a cost of
        // 3 and 2 held, the hint is shown and the method returns, leaving the confirmation window
        // open.
        foreach (var (item, count) in _usergate!.CosumesDic)
        {
            if (GlobalData.PropModel.GetUserProp(item).Num < count)
            {
                FlowText.ShowMessage(I18NManager.Get("LoveAppointment_Hint5"), ToastSeconds);
                return;
            }
        }
        _ensureOpenGateWindow!.Close();
        // Local copies keep the callbacks on the pair that was sent, even if the fields are set to
        // another gate before the reply arrives.
        var (gate, date) = (_usergate, _appointmentrule!);
        Requests.SendBlocking<OpenGateRes>(
            this,
            CMD.APPOINTMENT_OPENGATE,
            new OpenGateReq { AppointmentId = date.Id, Gate = gate.Gate },
            apply: res =>
            {
                Model.UpdateUserAppointment(res.UserAppointments);
                // The reply also carries the player's items, so the costs checked above are
                // compared with fresh counts next time.
                GlobalData.PropModel.UpdateProps(res.UserItems);
                if (GlobalData.MissionModel.IsHaveStarActivityMission)
                    GlobalData.MissionModel.MissionAttainmentModel!.AddLoveDramaNum(
                        res.UserAppointments.ActiveGates.Count
                    );
            },
            show: _ => PlayStory(gate, date.Id)
        );
    }

    /// <summary>A gate's story has ended: a gate not yet passed is passed now; a replay sends nothing.</summary>
    public void UpdateStoryEndData(int[] array)
    {
        // The array holds the gate number first and the date's id second. The date must already
        // have a record in the model.
        var (gate, dateId) = (array[0], array[1]);
        var date = Model.GetUserAppointment(dateId)!;
        if (Model.IsGateActive(date.AppointmentId, gate) == GateState.Finish)
        {
            Log.Info("Has pass");
            return;
        }
        Requests.SendBlocking<PassGateRes>(
            this,
            CMD.APPOINTMENT_PASSGATE,
            new PassGateReq { AppointmentId = dateId, Gate = gate },
            apply: res =>
            {
                // The redraw reads the gate states from the model, so the new record has to be
                // stored first.
                Model.UpdateUserAppointment(res.UserAppointments);
                UpdateAppointmentData();
            },
            show: null
        );
    }

    public void PhotoNickUpReq(int id, int gate)
    {
        Log.Info($"photo {id} {gate}");
        _curId = id;
        Requests.SendBlocking<PhotoNickUpRes>(
            this,
            CMD.APPOINTMENT_PHOTONICKUP,
            new PhotoNickUpReq { AppointmentId = id, Gate = gate },
            apply: _ =>
            {
                Log.Info("Success PhotoNickUp");
                Model.UpdatePassGateAwardToProp(Model.GetUserAppointment(_curId)!);
                // Passing true makes the view play the photo animation and then hide the end
                // photo, where the other redraws pass false.
                View.SetData(Model.CurAppointmentRuleVo, Model, true);
            },
            show: null
        );
    }

    /// <summary>
    /// Draws the model's current rule, which the panel sets before it fills the page. If there is
    /// none, the view stops early and keeps its content.
    /// </summary>
    public void UpdateAppointmentData() => View.SetData(Model.CurAppointmentRuleVo, Model, false);

    public void Show() => View.Show();

    public void GotoCardResolve()
    {
        if (_ensureOpenGateWindow.IsAlive())
            _ensureOpenGateWindow!.Close();
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_CARD, false, false, "CardResolve");
    }

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEventListener<int[]>(EventConst.LoveStoryEnd, UpdateStoryEndData);
        EventDispatcher.RemoveEventListener(EventConst.LoveAppointmentGotoCardResolve, GotoCardResolve);
        // This listener is added in EnsureOpenGate, not in Start, and has to go too, or the event
        // would still reach a destroyed controller.
        EventDispatcher.RemoveEventListener(EventConst.OpenGate, OpenGate);
    }

    /// <summary>Plays the gate's story in the story module, which says when it has ended.</summary>
    public static void PlayStory(AppointmentGateRuleVo gate, int dateId) =>
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, gate, dateId);

    private void EnsureOpenGate(AppointmentGateRuleVo gate, AppointmentRuleVo date)
    {
        (_usergate, _appointmentrule) = (gate, date);
        // The date's first active card stands for the whole date, here as in the view, and the
        // player must own it.
        var card = GlobalData.CardModel.GetUserCardById(date.ActiveCards[0])!;
        // Stars are checked before evolution, so a card short of both gets the star hint. Equal
        // values pass: a gate with Star 3 accepts a card with 3.
        if (card.Star < gate.Star)
        {
            FlowText.ShowMessage(I18NManager.Get("LoveAppointment_Hint3"), ToastSeconds);
            return;
        }
        if ((int)card.Evolution < gate.Evo)
        {
            FlowText.ShowMessage(I18NManager.Get("LoveAppointment_Hint4"), ToastSeconds);
            return;
        }
        // A window that is already closing counts as gone, so the gate is put into a new one and
        // not into one about to vanish.
        if (!_ensureOpenGateWindow.IsAlive() || _ensureOpenGateWindow!.IsClosing)
            _ensureOpenGateWindow = PopupManager.ShowWindow<EnsureOpenGateWindow>(EnsureOpenGateWindow.Path, Container);
        _ensureOpenGateWindow.SetData(gate, date.Id);
        // Removing before adding keeps repeated choices from stacking listeners, which could send
        // the request more than once for one confirmation.
        EventDispatcher.RemoveEventListener(EventConst.OpenGate, OpenGate);
        EventDispatcher.AddEventListener(EventConst.OpenGate, OpenGate);
    }
}
