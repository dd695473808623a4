namespace Encore.Engine.UI;

/// <summary>Tells layout how large its object wants to be. A negative size means "no opinion".</summary>
public interface ILayoutElement
{
    /// <summary>Among an object's elements, the highest priority with an opinion decides.</summary>
    int LayoutPriority => 0;

    float MinSize(Axis axis) => -1;

    float PreferredSize(Axis axis);

    float FlexibleSize(Axis axis) => -1;
}
