namespace Encore.Game.Common.Windows;

/// <summary>A question about a download, which has to be answered with one of its buttons.</summary>
public class ConfirmNoChooseWindow : ConfirmWindow
{
    protected override void OnInit()
    {
        base.OnInit();
        Title = I18NManager.Get("Common_Download1");
    }

    protected override void OnClickOutside(SceneObject go) { }
}
