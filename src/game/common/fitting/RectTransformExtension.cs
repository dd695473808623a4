/*
 * Gives layout boxes short calls for size, scale, pivot and position. The setters for a corner
 * share Place, which turns the wanted position of that corner into one for the pivot. It reads the
 * current size and pivot, so set those first: a later change does not place the corner again.
 */
namespace Encore.Game.Common.Fitting;

/// <summary>Sizes and places a layout box by its corners.</summary>
public static class RectTransformExtension
{
    public static Vector2 GetSize(this LayoutBox trans) => trans.Size;

    public static float GetWidth(this LayoutBox trans) => trans.Width;

    public static float GetHeight(this LayoutBox trans) => trans.Height;

    /// <summary>Resizes around the pivot.</summary>
    public static void SetSize(this LayoutBox trans, Vector2 newSize) => trans.Size = newSize;

    public static void SetWidth(this LayoutBox trans, float newSize) => trans.Width = newSize;

    public static void SetHeight(this LayoutBox trans, float newSize) => trans.Height = newSize;

    public static void SetDefaultScale(this LayoutBox trans) => trans.SceneObject.LocalScale = Vector2.One;

    /// <summary>
    /// The inner assignment sets the pivot first and hands the same vector on to the anchors.
    /// </summary>
    public static void SetPivotAndAnchors(this LayoutBox trans, Vector2 aVec) => trans.AnchorAt(trans.Pivot = aVec);

    /// <summary>
    /// With the pivot itself as the corner, the offset in Place is zero and the position is used as
    /// given.
    /// </summary>
    public static void SetPositionOfPivot(this LayoutBox trans, Vector2 newPos) => trans.Place(trans.Pivot, newPos);

    public static void SetLeftBottomPosition(this LayoutBox trans, Vector2 newPos) => trans.Place(Vector2.Zero, newPos);

    public static void SetLeftTopPosition(this LayoutBox trans, Vector2 newPos) => trans.Place(Vector2.UnitY, newPos);

    public static void SetRightBottomPosition(this LayoutBox trans, Vector2 newPos) =>
        trans.Place(Vector2.UnitX, newPos);

    public static void SetRightTopPosition(this LayoutBox trans, Vector2 newPos) => trans.Place(Vector2.One, newPos);

    /// <summary>The box's centre in its parent's space.</summary>
    public static Vector2 GetLocalCenterPos(this LayoutBox trans) =>
        trans.SceneObject.LocalPosition + trans.Rect.Center;

    /// <summary>Makes <paramref name="rect"/> a copy of <paramref name="target"/>.</summary>
    public static void CopyRectTransform(this LayoutBox rect, LayoutBox target)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (target.AnchorMin, target.AnchorMax, target.Pivot);
        rect.AnchoredPosition = target.AnchoredPosition;
        (rect.OffsetMin, rect.OffsetMax) = (target.OffsetMin, target.OffsetMax);
        rect.SizeDelta = target.SizeDelta;
        // Scale and rotation belong to the scene object, not to the box, so they are copied
        // separately.
        var (copy, original) = (rect.SceneObject, target.SceneObject);
        copy.LocalScale = original.LocalScale;
        (copy.Rotation, copy.RotationY) = (original.Rotation, original.RotationY);
    }

    public static void SetNormalPivot(this LayoutBox rect) { }

    /// <summary>
    /// Corners are fractions of the box, from (0, 0) at the left bottom to (1, 1) at the right top.
    /// Example: a 100 by 40 box with its pivot at (0.5, 0.5), whose left bottom should be at (10,
    /// 20), gets the position (60, 40).
    /// </summary>
    private static void Place(this LayoutBox trans, Vector2 corner, Vector2 at) =>
        trans.SceneObject.LocalPosition = at + (trans.Pivot - corner) * trans.Size;
}
