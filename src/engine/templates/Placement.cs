/*
 * Translates the short layout attributes into anchors, pivot, position and size of a node's box.
 * Apply first sets both axes from "at", then settles each axis on its own, overwriting what "at"
 * gave where insets demand it. An axis takes a share of an arranging parent, spans between two
 * insets, or hangs from one edge or the anchor with a size of its own. It must run after the
 * node's values are set, because it reads the sprite, the texture and the Ignore flag.
 */
namespace Encore.Engine.Templates;

/// <summary>Sets a node's layout box from the short forms "at", "size", "width", "height", "stretch" and "grow".</summary>
internal sealed class Placement(MarkupElement element, SceneObject node)
{
    private const string Free = "*";
    private const string Fit = "fit";

    public static readonly string[] Attributes = ["at", "size", "width", "height", "stretch", "grow"];

    /// <summary>
    /// X runs from left to right and y from bottom to top. Anchor uses the same point as the pivot.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Anchors = new()
    {
        ["top-left"] = new(0, 1),
        ["top"] = new(0.5f, 1),
        ["top-right"] = new(1, 1),
        ["left"] = new(0, 0.5f),
        ["center"] = new(0.5f, 0.5f),
        ["right"] = new(1, 0.5f),
        ["bottom-left"] = new(0, 0),
        ["bottom"] = new(0.5f, 0),
        ["bottom-right"] = new(1, 0),
    };

    private LayoutBox Box => node.Box;

    /// <summary>
    /// A node without a LayoutElement counts as arranged; only one with Ignore set opts out.
    /// </summary>
    private bool IsArranged =>
        node.Parent is { } parent
        && Layout.ArrangesChildren(parent)
        && node.TryGetComponent<LayoutElement>() is not { Ignore: true };

    public void Apply()
    {
        // With no placement attribute the node fills its parent, unless the parent arranges it;
        // then the defaults below apply.
        if (!IsArranged && Attributes.All(name => Get(name) is null))
        {
            Box.Stretch();
            return;
        }
        Anchor(Values.Words(Get("at") ?? "center"));
        // One or two insets repeat round the edges: "8 4" gives 8 at left and right and 4 at top
        // and bottom. The default leaves all four free.
        var insets = Insets(Values.Words(Get("stretch") ?? Free));
        var size = Values.Words(Get("size"));
        // A single word in "size" is both first and last, so it serves both axes; "width" and
        // "height" take precedence over it.
        Place(Axis.Horizontal, insets[0], insets[2], Get("width") ?? size.FirstOrDefault());
        Place(Axis.Vertical, insets[3], insets[1], Get("height") ?? size.LastOrDefault());
    }

    private string? Get(string name) => element.Attribute(name);

    private void Anchor(string[] at)
    {
        if (at.Length is not (1 or 3) || !Anchors.TryGetValue(at[0], out var anchor))
            throw new FormatException($"'at' takes one of {string.Join(", ", Anchors.Keys)}, and then perhaps x and y");
        Box.AnchorAt(anchor);
        // Pivot and anchor coincide, so "top-left 10 -20" puts the node's top left corner 10 right
        // of and 20 below that of its parent.
        Box.Pivot = anchor;
        Box.AnchoredPosition = at is [_, var x, var y] ? new(Theme.Size(x), Theme.Size(y)) : Vector2.Zero;
    }

    /// <summary>Left, top, right and bottom; null for a free edge.</summary>
    private static float?[] Insets(string[] words) =>
        words.Length is 1 or 2 or 4
            ?
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(edge => words[edge % words.Length])
                    .Select(word => word == Free ? (float?)null : Theme.Size(word)),
            ]
            : throw new FormatException("'stretch' takes one, two or four insets");

    private void Place(Axis axis, float? low, float? high, string? size)
    {
        // IsArranged must be tested first, since Growth relies on the node having a parent.
        if (IsArranged && Growth(axis, stretches: low != null && high != null) is { } share)
            Grow(axis, share);
        else if (low is { } start && high is { } end)
            Stretch(axis, start, end);
        else
        {
            // One inset pins the node to that edge. It points inwards, so 12 from the right
            // becomes a position of -12, and the size is still open for Resize.
            if ((low ?? high) is { } inset)
                Hang(axis, low is null ? (1, 1) : (0, 0), low is null ? -inset : inset);
            Resize(axis, size);
        }
    }

    private float? Growth(Axis axis, bool stretches)
    {
        // "grow" counts only along the parent's direction, which is vertical for a ColumnLayout
        // and horizontal otherwise. Across it, insets on both edges still give a share of 1.
        var along = node.Parent!.TryGetComponent<ColumnLayout>() is null ? Axis.Horizontal : Axis.Vertical;
        return axis == along && Get("grow") is { } share ? Theme.Size(share)
            : stretches ? 1
            : null;
    }

    // With no width of its own, a long text takes its share and wraps instead of pushing its neighbours out.
    private void Grow(Axis axis, float share)
    {
        var wishes = node.GetOrAddComponent<LayoutElement>();
        if (axis == Axis.Horizontal)
            (wishes.PreferredWidth, wishes.FlexibleWidth) = (0, share);
        else
            (wishes.PreferredHeight, wishes.FlexibleHeight) = (0, share);
    }

    private void Stretch(Axis axis, float start, float end)
    {
        // The size is relative to the parent: insets of 10 and 30 give a position of -10 and a
        // size of -40, so in a parent 200 wide the node covers 10 to 170.
        Hang(axis, (0, 1), (start - end) / 2);
        SetSize(axis, -start - end);
    }

    private void Hang(Axis axis, (float Min, float Max) anchors, float position)
    {
        var index = (int)axis;
        Box.AnchorMin = Box.AnchorMin.WithElement(index, anchors.Min);
        Box.AnchorMax = Box.AnchorMax.WithElement(index, anchors.Max);
        Box.Pivot = Box.Pivot.WithElement(index, (anchors.Min + anchors.Max) / 2);
        Box.AnchoredPosition = Box.AnchoredPosition.WithElement(index, position);
    }

    /// <summary>
    /// An explicit size wins, then fitting for "fit", texts and arranging nodes, then the native
    /// size of a picture. If none applies, the size stays as it is.
    /// </summary>
    private void Resize(Axis axis, string? size)
    {
        if (size is not (null or Fit))
            SetSize(axis, Theme.Size(size));
        else if (size == Fit || node.TryGetComponent<Text>() != null || Layout.ArrangesChildren(node))
            FitContent(axis);
        else if (
            (node.TryGetComponent<Image>()?.Sprite?.Size ?? node.TryGetComponent<RawImage>()?.Texture?.Size) is
            { } native
        )
            SetSize(axis, native[(int)axis]);
    }

    private void FitContent(Axis axis)
    {
        var fitter = node.GetOrAddComponent<SizeFitter>();
        // The flags are combined with OR because each axis calls this separately and must not undo
        // the other.
        fitter.FitWidth |= axis == Axis.Horizontal;
        fitter.FitHeight |= axis == Axis.Vertical;
    }

    private void SetSize(Axis axis, float size) => Box.SizeDelta = Box.SizeDelta.WithElement((int)axis, size);
}
