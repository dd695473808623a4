namespace Encore.Game.Framework.Shell;

/// <summary>Tells listeners when its object is created, enabled and disabled.</summary>
public class LifeCycleEventTrigger : Component
{
    public event Action? onAwake;
    public event Action? onEnable;
    public event Action? onDisable;

    protected override void Awake() => onAwake?.Invoke();

    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
