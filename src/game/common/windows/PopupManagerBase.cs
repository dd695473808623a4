namespace Encore.Game.Common.Windows;

/// <summary>Holds one <see cref="IPopup"/> at a time. The game's own windows use <see cref="PopupManager"/> instead.</summary>
public class PopupManagerBase : Component
{
    protected SceneObject? _container;
    protected IPopup? _currentPopup;
    protected static PopupManagerBase? _instance;

    public IPopup? CurrentPopup
    {
        get => _currentPopup;
        set => _currentPopup = value;
    }

    public static PopupManagerBase? Instance => _instance;
}
