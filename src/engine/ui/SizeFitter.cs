namespace Encore.Engine.UI;

/// <summary>Gives its object the size that its text, picture or layout prefers. The box grows around its pivot.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutController
{
    public bool FitWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool FitHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    bool ILayoutController.ArrangesChildren => false;

    void ILayoutController.Arrange(Axis axis)
    {
        if (Fits(axis))
            Box.Size = Box.Size.WithElement((int)axis, Layout.PreferredSize(SceneObject, axis));
    }

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);
}
