/*
 * Moves between two panels: the choice of a lead, built and shown in Init, and the track list,
 * built the first time it is needed. A role button's message reaches OnMessage, which hides the
 * first panel and shows the second. Both panels are kept once built, so later calls reuse them.
 */
namespace Encore.Game.Modules.Love.Sleep;

/// <summary>Sleep sounds with a lead: his choice, then the list of tracks, none of which plays yet.</summary>
public sealed class SleepModule : ModuleBase
{
    private const float ShowDelay = 0.5f;

    private SleepChoosePanel? _sleepChooosePanel;
    private SleepAudioListPanel? _sleepAudioListPanel;

    public override void Init()
    {
        _sleepChooosePanel = new SleepChoosePanel();
        _sleepChooosePanel.Init(this);
        _sleepChooosePanel.Show(ShowDelay);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        // Init has to run first, as it makes the panel used here.
        _sleepChooosePanel!.Show(0);
    }

    public override void OnMessage(Message message)
    {
        // The message also carries the role id, which is not read here: every lead opens the same
        // list.
        if (message.Name != MessageConst.MODULE_SLEEP_CHOOSE_VIEW_BTN_ROLE)
            return;
        ShowSleepChoosePanel(false);
        ShowSleepAudioListPanel(true);
    }

    public void ShowSleepChoosePanel(bool state)
    {
        if (!state)
        {
            _sleepChooosePanel?.Hide();
            return;
        }
        if (_sleepChooosePanel is null)
        {
            _sleepChooosePanel = new SleepChoosePanel();
            _sleepChooosePanel.Init(this);
        }
        _sleepChooosePanel.Show(0);
    }

    public void ShowSleepAudioListPanel(bool state)
    {
        if (!state)
        {
            _sleepAudioListPanel?.Hide();
            return;
        }
        if (_sleepAudioListPanel is null)
        {
            _sleepAudioListPanel = new SleepAudioListPanel();
            _sleepAudioListPanel.Init(this);
        }
        _sleepAudioListPanel.Show(0);
    }
}
