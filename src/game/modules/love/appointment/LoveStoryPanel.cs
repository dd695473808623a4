/*
 * Hosts the date page and decides how it is filled and where back leads. The module calls Show and
 * then one of the two SetData overloads; each stores the rule as the model's current one, which
 * later redraws depend on. A date that needs beginning goes through the controller, which fills
 * the view once the server has answered, while any other is drawn at once from the model.
 */
namespace Encore.Game.Modules.Love.Appointment;

/// <summary>The date page. Entered from a card, back leaves the module; else it returns to the journal.</summary>
public sealed class LoveStoryPanel : ReturnablePanel
{
    private const string Path = "LoveAppointment/Prefabs/LoveStoryView";

    private LoveStoryView _loveStoryView = null!;
    private LoveStoryController _loveStoryController = null!;
    /// <summary>
    /// Set by whichever SetData ran last: true for the overload without a flag, false for the one
    /// with it. OnBackClick reads it.
    /// </summary>
    private bool _jumpFromCard;

    public override void Init(IModule module)
    {
        base.Init(module);
        _loveStoryController = Open(Path, (LoveStoryView view) =>
            new LoveStoryController { View = _loveStoryView = view }
        );
    }

    /// <summary>A date from outside the module: begun already, or begun now.</summary>
    public void SetData(AppointmentRuleVo rule, AppointmentModel model)
    {
        model.SetCurAppointmentRule(rule);
        _jumpFromCard = true;
        var date = model.GetUserAppointment(rule.Id);
        if (date is null)
            Log.Info("uservo null");
        // A missing record and a record whose ActiveState is 0 both fail this pattern, so both
        // lead to activation.
        if (date is { ActiveState: not 0 })
            _loveStoryView.SetData(rule, model, false);
        else
            Activate(rule);
    }

    public void SetData(AppointmentRuleVo rule, AppointmentModel model, bool needactive)
    {
        model.SetCurAppointmentRule(rule);
        _jumpFromCard = false;
        if (needactive)
            Activate(rule);
        else
            _loveStoryView.SetData(rule, model, false);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        _loveStoryView.Show();
        ShowBackBtn();
    }

    /// <summary>Back from a story: the page is drawn again from the model.</summary>
    public void OnShow()
    {
        ShowBackBtn();
        // Gates may have changed state while the story module was in front, so the page is redrawn
        // before the guide event is raised.
        _loveStoryController.UpdateAppointmentData();
        EventDispatcher.TriggerEvent(EventConst.GuideToLoveStoryGoBack);
    }

    public void SetStoryEndData(int[] array) => _loveStoryController.UpdateStoryEndData(array);

    public override void OnBackClick()
    {
        if (_jumpFromCard)
            ModuleManager.Instance.GoBack();
        else
            SendMessage(new Message(MessageConst.CMD_APPOINTMENT_SHOW_JOURNALCHOOSE));
    }

    public override void Hide() => _loveStoryView.Hide();

    private void Activate(AppointmentRuleVo rule)
    {
        // Clears the picture first, so that the date shown before does not stay visible while the
        // request is under way or after a refusal.
        _loveStoryView.SetEmptyTexture();
        _loveStoryController.SetData(rule);
    }
}
