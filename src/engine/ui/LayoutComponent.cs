namespace Encore.Engine.UI;

/// <summary>A component whose settings bear on layout.</summary>
public abstract class LayoutComponent : Component
{
    private protected void SetLayout<T>(ref T slot, T value)
    {
        if (SetVisual(ref slot, value))
            Layout.MarkDirty(SceneObject);
    }
}
