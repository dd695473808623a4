namespace Encore.Game.Common.Windows;

/// <summary>Offers another try after a failure. Only its buttons close it.</summary>
public class RetryWindow : ConfirmWindow
{
    protected override void OnClickOutside(SceneObject go) { }
}
