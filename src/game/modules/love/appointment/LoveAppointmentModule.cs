using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Appointment;

/// <summary>
/// Dates: a lead, one of his dates from a paged journal, and the date page where its gates are played. Entered with
/// a date, from a card, it opens on that date's page.
/// </summary>
public sealed class LoveAppointmentModule : ModuleBase
{
    private const string NoRoleWindowPath = "LoveAppointment/Prefabs/NoRoleWindows";
    private const float ToastSeconds = 0.5f;

    private LoveChoosePanel? _loveappointmentPanel;
    private JournalChoosePanel? _journalChoosePanel;
    private LoveStoryPanel? _loveStoryPanel;
    private NoRoleWindow? _noRoleWindow;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private AppointmentRuleVo? _AppointmentVo;

    /// <summary>Whether the date guide has walked the player out of the dates, on its way back to the main screen.</summary>
    private bool _isLeftByGuide;

    private static AppointmentModel Model => GlobalData.AppointmentData;

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects.Length > 0)
            _AppointmentVo = (AppointmentRuleVo)paramsObjects[0];
    }

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        if (_AppointmentVo is null)
        {
            ShowLeadChoice();
            return;
        }
        OpenStoryGate().SetData(_AppointmentVo, Model);
    }

    // The date guide's marks lie above every module: a module come in front of the dates, such as the shop from the
    // top bar, would take their taps and open the dates' stories from within it.
    internal override void OnCovered() => GuideManager.StepAside(ModuleName);

    // Its guide walks the player out through the love hub and goes on after the dates are gone; left any other way,
    // the dates take the guide's marks with them, which would lie over whatever comes next and lead back into them.
    public override void Remove(float delay)
    {
        if (!_isLeftByGuide)
            GuideManager.StepAside(ModuleName);
        base.Remove(delay);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        GuideManager.StepBack(ModuleName);
        _loveStoryPanel?.OnShow();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_APPOINTMENT_SHOW_JOURNALCHOOSE:
                ShowJournal(message.Body).SetData(GlobalData.CardModel.CurRoleId);
                break;
            case MessageConst.CMD_APPOINTMENT_GUIDE_JOURNALCHOOSE:
                if (message.Body is not null)
                    Log.Info($"The tutorial opens the journal of {message.Body}");
                ShowJournal(message.Body).GuideLoveAppointment(GlobalData.CardModel.CurRoleId);
                break;
            case MessageConst.CMD_APPOINTMENT_SHOW_CHOOSEROLE:
                ShowLeadChoice();
                _journalChoosePanel!.Hide();
                if (message.Body is not null)
                    _loveappointmentPanel!.BackView();
                break;
            case MessageConst.CMD_APPOINTMENT_SHOW_LOVESTORY:
                OpenStoryGate().SetData((AppointmentRuleVo)message.Params![0]!, Model, false);
                break;
            case MessageConst.CMD_APPOINTMENT_ACTIVE_LOVESTORY:
                OpenStoryGate().SetData((AppointmentRuleVo)message.Params![0]!, Model, true);
                break;
            case MessageConst.CMD_APPOINTMENT_SHOW_NOCARD:
                if (!_noRoleWindow.IsAlive())
                    _noRoleWindow = PopupManager.ShowWindow<NoRoleWindow>(NoRoleWindowPath, this);
                _noRoleWindow!.SetData((AppointmentRuleVo)message.Body!);
                break;
            case MessageConst.CMD_lOVEAPPOINTMENT_STORYEND:
                _loveStoryPanel!.SetStoryEndData((int[])message.Body!);
                break;
            case MessageConst.CMD_APPOINTMENT_GUIDE_NEXTPAGE:
                _journalChoosePanel!.GuideToNextPage();
                break;
            case MessageConst.CMD_APPOINTMENT_GUIDE_BACKTOLOVEMAIN:
                _isLeftByGuide = true;
                _loveappointmentPanel!.GoBackToLoveMain();
                break;
            case MessageConst.CMD_APPOINTMENT_JUMPTODAILY:
                OpenDiary();
                break;
        }
    }

    /// <summary>The journal's note and the date page's title both lead here; the module alone answers, once.</summary>
    private static void OpenDiary()
    {
        if (GuideManager.IsOpen(ModulePB.Love, FunctionIDPB.LoveDiary))
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_LOVEDIARY, false, false);
        else
            FlowText.ShowMessage(
                GuideManager.GetOpenConditionDesc(ModulePB.Love, FunctionIDPB.LoveDiary),
                ToastSeconds
            );
    }

    private void ShowLeadChoice()
    {
        if (_loveappointmentPanel is null)
        {
            _loveappointmentPanel = new LoveChoosePanel();
            _loveappointmentPanel.Init(this);
        }
        _loveappointmentPanel.Show(0);
    }

    private JournalChoosePanel ShowJournal(object? lead)
    {
        if (_journalChoosePanel is null)
        {
            _journalChoosePanel = new JournalChoosePanel();
            _journalChoosePanel.Init(this);
        }
        _loveappointmentPanel?.Hide();
        _journalChoosePanel.Show(0);
        _loveStoryPanel?.Hide();
        if (lead is int id)
            GlobalData.CardModel.CurRoleId = id;
        return _journalChoosePanel;
    }

    private LoveStoryPanel OpenStoryGate()
    {
        if (_loveStoryPanel is null)
        {
            _loveStoryPanel = new LoveStoryPanel();
            _loveStoryPanel.Init(this);
        }
        _journalChoosePanel?.Hide();
        _loveStoryPanel.Show(0);
        return _loveStoryPanel;
    }
}
