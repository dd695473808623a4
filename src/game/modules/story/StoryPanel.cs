using Encore.Game.Modules.Story.Pages;

namespace Encore.Game.Modules.Story;

/// <summary>The panel of a story's pages, with which every story begins. Its back button asks before it leaves.</summary>
public class StoryPanel : ScriptPanel
{
    private ConfirmWindow? _quitWindow;

    internal const string ViewTemplate = "Story/Prefabs/StoryView";

    private readonly StoryController _control = new();

    /// <summary>The gate's number and the date's id.</summary>
    public int[] AppointmentId { get; set; } = [0, 0];

    protected override StoryViewBase View => _control.View;

    public override void Init(IModule module)
    {
        base.Init(module);
        _control.View = InstantiateView<StoryView>(ViewTemplate);
        RegisterController(_control);
        HideBackBtn();
    }

    public void Start(string storyId)
    {
        _control.Start();
        _control.LoadStoryById(storyId);
        _control.Appointmentdata = AppointmentId;
    }

    public void ForceAutoPlay() => View.ForceAutoPlay();

    /// <param name="enable">True shows the skip button.</param>
    public void NeedToHideSkip(bool enable) => _control.View.ShowSkip(enable);

    public void HideAllBtn() => View.HideAllBtn();

    public override void OnBackClick()
    {
        _quitWindow = PopupManager.ShowConfirmWindow(I18NManager.Get("Story_QuitTip"));
        _quitWindow.WhenConfirmed(base.OnBackClick);
    }

    public override void Destroy()
    {
        // Auto-play can end the story behind the question.
        if (_quitWindow.IsAlive())
            _quitWindow.Close();
        base.Destroy();
    }
}
