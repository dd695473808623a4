namespace Encore.Game.Common.Windows;

/// <summary>A question about a download, which has to be answered with one of its buttons.</summary>
public class ConfirmNoChooseWindow : ConfirmWindow
{
    protected override void OnClickOutside(SceneObject go) { }
}
