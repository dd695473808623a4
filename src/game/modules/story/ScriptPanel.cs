namespace Encore.Game.Modules.Story;

/// <summary>The panel of one of the three script views. Its back button asks before it leaves the story.</summary>
public abstract class ScriptPanel : ReturnablePanel
{
    private ConfirmWindow? _quitWindow;

    protected abstract StoryViewBase View { get; }

    public override void Show(float delay)
    {
        base.Show(delay);
        View.Show();
    }

    public void Show(bool continueAutoPlay)
    {
        Show(0);
        View.SetAutoPlay(continueAutoPlay);
    }

    public override void Hide()
    {
        base.Hide();
        View.Hide();
    }

    public override void OnBackClick()
    {
        _quitWindow = PopupManager.ShowConfirmWindow(I18NManager.Get("Story_QuitTip"));
        _quitWindow.WhenConfirmed(() =>
        {
            if (View.IsAlive())
                base.OnBackClick();
        });
    }

    public override void Destroy()
    {
        // Auto-play can end the story behind the question.
        if (_quitWindow.IsAlive())
            _quitWindow.Close();
        base.Destroy();
    }
}
