using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;
using Encore.Game.Modules.Story.Sms;
using Encore.Game.Modules.Story.Telephone;

namespace Encore.Game.Modules.Story;

/// <summary>Plays one story, switching between pages, text messages and calls, and reports its end to its opener.</summary>
public class StoryModule : ModuleBase
{
    internal const string PrologueId = "0-1";

    private StoryModel _model = null!;
    private StoryPanel _storyPanel = null!;
    private StorySmsPanel? _storySmsPanel;
    private StoryTelephonePanel? _storyTelephonePanel;
    private StoryRecordWindow? _storyRecordWindow;
    private int[] _appointmentData = [0, 0];
    private string _storyId = "";

    /// <param name="paramsObjects">A level, a date's gate and id, a visit's level, an event's episode, or a script id.</param>
    [MemberNotNull(nameof(_model))]
    public override void SetData(params object[] paramsObjects)
    {
        _model = RegisterModel<StoryModel>();

        // Coming back from a module above the story brings no parameters.
        if (paramsObjects is not [var subject, ..])
            return;

        _model.Reset();
        (_model.Level, _model.VisitLevel) = (subject as LevelVo, subject as VisitLevelVo);
        (_model.StoryType, _storyId) = subject switch
        {
            LevelVo level => (StoryType.MainStory, level.StoryId!),
            AppointmentGateRuleVo date => (StoryType.LoveAppointment, date.SceneId),
            VisitLevelVo level => (StoryType.Visit, level.StoryId!),
            ActivityPlotRulePB episode => (StoryType.ActivityCapsule, episode.PlotId),
            PrologueId => (StoryType.CreateUser, PrologueId),
            _ => (_model.StoryType, (string)subject),
        };
        // The end of an event's story names the episode that it was opened for, not the branch that it ended in.
        _model.OpeningId = _storyId;
        if (subject is AppointmentGateRuleVo gate)
        {
            Log.Info($"{gate.Gate} {gate.SceneId}");
            _appointmentData = [gate.Gate, (int)paramsObjects[1]];
        }
    }

    public override void Init()
    {
        AudioManager.Instance.TweenVolumTo(0.3f, 0.2f);

        _storyPanel = AddPanel<StoryPanel>();
        _storyPanel.AppointmentId = _appointmentData;
        _storyPanel.Start(_storyId);
        if (_model.StoryType == StoryType.CreateUser)
            _storyPanel.ForceAutoPlay();
        GuideManager.RegisterModule(this);
        // A call or a chat may follow the first page: once the page shows, their scripts' reading is learnt.
        SpareTime.Add(() => JsonFile.ReadyAhead(typeof(TelephoneVo), typeof(SmsVo)));
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_STORY_READY:
                ShowButtons();
                break;
            case MessageConst.MODULE_STORY_SHOW_RECORD_VIEW:
                _storyRecordWindow = PopupManager.ShowWindow<StoryRecordWindow>(StoryRecordWindow.Path);
                _storyRecordWindow.SetData(_model.GetCurrentDialog());
                break;
            case MessageConst.CMD_STORY_RECODE_DIALOG:
                _model.AddDialog(message.Params![0]!, (string?)message.Params![1]);
                break;
            case MessageConst.CMD_STORY_ON_EVENT:
                Follow((EventType)message.Params![0]!, (string)message.Params![1]!, (bool)message.Params![2]!);
                break;
        }
    }

    public override void Remove(float delay)
    {
        if (_storyRecordWindow.IsAlive())
            _storyRecordWindow.Close();
        base.Remove(delay);
        AudioManager.Instance.PlayDefaultBgMusic();
        AudioManager.Instance.TweenVolumTo(1, 3, startVolum: 0.2f);
    }

    public void HideAllPanel()
    {
        _storyPanel.Hide();
        _storyTelephonePanel?.Hide();
        _storySmsPanel?.Hide();
    }

    private void ShowButtons()
    {
        if (_model.StoryType == StoryType.CreateUser)
        {
            _storyPanel.HideAllBtn();
            return;
        }
        _storyPanel.ShowBackBtn();
        _storyPanel.NeedToHideSkip(
            _model.StoryType != StoryType.LoveAppointment || AppConfig.Instance.isTestMode || !GuideManager.IsPass1_9()
        );
    }

    private void Follow(EventType type, string id, bool autoPlay)
    {
        switch (type)
        {
            case EventType.Story:
                SwitchTo(_storyPanel, autoPlay);
                SendMessage(new Message(MessageConst.CMD_STORY_BRANCH_SELECTED, MessageReciverType.CONTROLLER, id));
                _currentPanel = _storyPanel;
                break;
            case EventType.Sms:
                _storySmsPanel ??= AddPanel<StorySmsPanel>();
                _storySmsPanel.LoadJson(id, switchover: SwitchTo(_storySmsPanel, autoPlay));
                _currentPanel = _storySmsPanel;
                break;
            case EventType.Telephone:
                _storyTelephonePanel ??= AddPanel<StoryTelephonePanel>();
                _storyTelephonePanel.LoadJson(id, switchover: SwitchTo(_storyTelephonePanel, autoPlay));
                _currentPanel = _storyTelephonePanel;
                break;
            default:
                HideAllPanel();
                // The opening story has no back button, so a blank screen there ends the story instead.
                if (_model.StoryType == StoryType.CreateUser)
                    SendMessage(new Message(MessageConst.CMD_STORY_END, MessageReciverType.CONTROLLER));
                break;
        }
    }

    /// <returns>Whether another panel is current, until the script has been handed to this one.</returns>
    private bool SwitchTo(ScriptPanel panel, bool autoPlay)
    {
        HideAllPanel();
        panel.Show(autoPlay);
        return _currentPanel != panel;
    }
}
