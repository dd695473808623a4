namespace Encore.Game.Common.Widgets;

/// <summary>Gives any object a click callback, and leaves every other event to its parents.</summary>
public class PointerClickListener : Component, IClickHandler
{
    public Action<SceneObject>? onClick;

    public static PointerClickListener Get(SceneObject go) => go.GetOrAddComponent<PointerClickListener>();

    public void OnClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);
}
