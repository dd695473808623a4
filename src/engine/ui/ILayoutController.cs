namespace Encore.Engine.UI;

/// <summary>Sets the boxes of its object's children, or its object's own box.</summary>
public interface ILayoutController
{
    bool ArrangesChildren { get; }

    /// <summary>All widths are arranged before any height, since text wraps.</summary>
    void Arrange(Axis axis);
}
