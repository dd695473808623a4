namespace Encore.Engine.UI;

/// <summary>Overrides the sizes that its object asks of a layout. A negative size overrides nothing.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutElement
{
    /// <summary>Takes the object out of its parent's layout.</summary>
    public bool Ignore
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    /// <summary>The weight by which spare room is shared out.</summary>
    public float FlexibleWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    public float FlexibleHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = -1;

    int ILayoutElement.LayoutPriority => 1;

    float ILayoutElement.MinSize(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;

    float ILayoutElement.PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    float ILayoutElement.FlexibleSize(Axis axis) => axis == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
