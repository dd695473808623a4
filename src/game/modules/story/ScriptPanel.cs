/*
 * Shows and hides a panel together with its view, and hands the view its auto-play choice only
 * after both have been shown.
 */
namespace Encore.Game.Modules.Story;

/// <summary>The panel of one of the three script views.</summary>
public abstract class ScriptPanel : ReturnablePanel
{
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
}
