namespace Encore.Game.Common.Windows;

/// <summary>Holds one <see cref="IPopup"/> at a time. The game's own windows use <see cref="PopupManager"/> instead.</summary>
public class PopupManagerBase : Component
{
    protected SceneObject? _container;

    public static PopupManagerBase? Instance { get; protected set; }

    public IPopup? CurrentPopup { get; set; }
}
