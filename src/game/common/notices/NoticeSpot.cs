namespace Encore.Game.Common.Notices;

/// <summary>
/// Where a notice rises. It keeps to the middle of the stage unless it would cover something there that the player
/// uses or reads; then it moves up or down to the nearest band that covers least of it. A dimming mask puts what lies
/// under it aside, so only the top dialog, and what lies above it, counts then.
/// </summary>
public static class NoticeSpot
{
    /// <summary>What a notice must not cover, in stage pixels.</summary>
    /// <param name="Controls">What the player taps, types in or drags.</param>
    /// <param name="Texts">What the player reads.</param>
    /// <param name="Pictures">What the player looks at: rewards, icons, portraits.</param>
    /// <param name="Panels">The bodies of open dialogs, which a notice had better pass by, but may cross.</param>
    /// <param name="Beneath">
    /// The titles, texts and buttons of the windows that the top dialog's mask dims: still seen, and better left whole.
    /// </param>
    public sealed record Obstacles(
        IReadOnlyList<Rect> Controls,
        IReadOnlyList<Rect> Texts,
        IReadOnlyList<Rect> Pictures,
        IReadOnlyList<Rect> Panels,
        IReadOnlyList<Rect>? Beneath = null
    );

    // Covering a control is worst, a text nearly as bad, a picture less so; the plain body of a dialog only counts as a
    // tie-break.
    private const float ControlWeight = 4;
    private const float TextWeight = 3;
    private const float PictureWeight = 1;
    private const float PanelWeight = 0.2f;

    // What a dialog's mask dims weighs less than what the dialog shows, and more than the dialog's plain body.
    private const float BeneathWeight = 0.5f;

    /// <summary>The room kept between a notice and what it passes, and between it and the stage's edges.</summary>
    private const float Gap = 12;

    private const float Step = 8;

    /// <summary>
    /// Something larger than this share of the stage is a ground to tap anywhere on (a dialog's mask, "tap to go on", a
    /// lead's whole figure), not a control that a notice could leave free.
    /// </summary>
    private const float GroundShare = 0.3f;

    // A scrim is a box with no picture, of this opacity, and at least this share of the stage's width and height.
    private const float ScrimLeast = 0.2f;
    private const float ScrimMost = 0.95f;
    private const float ScrimWidth = 0.6f;
    private const float ScrimHeight = 0.3f;

    /// <summary>A window's plate this large spans the stage: it is the window's frame, not a body to pass by.</summary>
    private const float StageShare = 0.9f;

    /// <summary>
    /// How far up (positive) or down to move a notice whose rise sweeps <paramref name="band"/>, so that it covers as
    /// little as it can of <paramref name="obstacles"/>, moving no further than that needs. Where no spot leaves the
    /// whole rise free, the spot where it comes to rest, <paramref name="restsAt"/> (the whole band when not given), is
    /// what must be free, since that is where it is read.
    /// </summary>
    public static float Shift(Rect band, Obstacles obstacles, Rect? restsAt = null)
    {
        var rest = restsAt ?? band;
        var (lowest, highest) = (Gap - band.Y, Screen.Height - Gap - band.Max.Y);
        var (best, bestCost) = (0f, Cost(band, rest, obstacles));
        if (bestCost <= 0 || lowest > highest)
            return 0;
        // Outward from the middle, so that of equal spots the nearest wins.
        for (var distance = Step; distance <= Math.Max(-lowest, highest); distance += Step)
        {
            foreach (var shift in (float[])[distance, -distance])
            {
                if (shift < lowest || shift > highest)
                    continue;
                var cost = Cost(band with { Y = band.Y + shift }, rest with { Y = rest.Y + shift }, obstacles);
                if (cost < bestCost - 1)
                    (best, bestCost) = (shift, cost);
            }
            if (bestCost <= 0)
                break;
        }
        return best;
    }

    /// <summary>
    /// How far a notice resting at <paramref name="rest"/> may drift up, to at most <paramref name="most"/>, while it
    /// fades out, before it comes over more of the controls and texts than it covers at rest.
    /// </summary>
    public static float Reach(Rect rest, float most, Obstacles obstacles)
    {
        var atRest = Readable(rest, obstacles);
        var reach = 0f;
        while (reach < most)
        {
            var further = Math.Min(reach + Step, most);
            if (Readable(rest with { Height = rest.Height + further }, obstacles) > atRest + 1)
                break;
            reach = further;
        }
        return reach;
    }

    private static float Readable(Rect band, Obstacles obstacles) =>
        ControlWeight * Covered(band, obstacles.Controls)
        + TextWeight * Covered(band, obstacles.Texts)
        + BeneathWeight * Covered(band, obstacles.Beneath ?? []);

    /// <summary>What lies on the stage below <paramref name="notice"/>'s own layer that it should leave free.</summary>
    public static Obstacles Below(SceneObject notice)
    {
        var order = LayerOf(notice)?.SortOrder ?? int.MaxValue;
        var windows = PopupManager
            .OpenWindows.Where(window => window.IsAlive() && !window.IsClosing && window.SceneObject.ActiveInHierarchy)
            .ToList();
        // A window opened in this frame is laid out only at its end.
        windows.ForEach(window => Layout.RebuildNow(window.SceneObject));
        var dialog = windows.FindLastIndex(window => window.MaskAlpha >= 0);
        var dialogOrder = dialog < 0 ? int.MinValue : LayerOf(windows[dialog].SceneObject)?.SortOrder ?? int.MinValue;

        var scrims = Scrims(order);

        bool Counts(SceneObject node) => Seen(node) is true;

        // Whether a node is seen and in use (true), seen within a window that the top dialog's mask dims (false), or
        // neither (null).
        bool? Seen(SceneObject node)
        {
            if (!IsShown(node) || LayerOf(node) is not { } layer || layer.SortOrder >= order)
                return null;
            var own = node.GetComponentInParent<Window>();
            var dimmed = scrims.Where(scrim => Dims(scrim, node, layer.SortOrder)).ToList();
            if (dimmed.Count > 0)
                return own != null && dimmed.All(scrim => !scrim.Hides) ? false : null;
            if (dialog < 0 || layer.SortOrder > dialogOrder)
                return true;
            // A window that a screen holds lies under the dialogs too.
            if (own == null)
                return null;
            return windows.IndexOf(own) >= dialog;
        }

        var controls = Scene
            .FindAll<Control>()
            .Concat(Scene.FindAll<IClickHandler>().OfType<Component>())
            .Where(component => component.IsActiveAndEnabled)
            .Select(component => component.SceneObject)
            .Distinct()
            .Where(Counts);
        var allTexts = Scene
            .FindAll<Text>()
            .Where(text => text.IsActiveAndEnabled && text.Alpha > 0 && !string.IsNullOrWhiteSpace(text.Value))
            .Select(text => text.SceneObject)
            .ToList();
        var texts = allTexts.Where(Counts);
        var beneath = allTexts
            .Concat(
                Scene
                    .FindAll<Control>()
                    .Where(control => control.IsActiveAndEnabled)
                    .Select(control => control.SceneObject)
            )
            .Where(node => Seen(node) is false)
            .Select(Settled)
            .Where(IsNotGround);
        var pictures = Scene
            .FindAll<Graphic>()
            .Where(graphic =>
                graphic is Image { Sprite: not null } or RawImage { Texture: not null }
                && graphic.IsActiveAndEnabled
                && graphic.Alpha > 0
            )
            .Select(graphic => graphic.SceneObject)
            .Where(Counts);
        // Windows on the stack or within a screen. One that spans the stage shows its body as plates within it.
        var panels = Scene
            .FindAll<Window>()
            .Where(window => !window.IsClosing && Counts(window.SceneObject))
            .SelectMany(window =>
                window
                    .SceneObject.GetComponentsInChildren<Image>()
                    .Where(plate => plate is { Sprite: null, IsActiveAndEnabled: true, Alpha: > 0 })
                    .Select(plate => plate.SceneObject)
                    .Prepend(window.SceneObject)
            )
            .Where(IsShown)
            .Select(Settled);
        return new(
            [.. controls.Select(Settled).Where(IsNotGround)],
            [.. texts.Select(Settled)],
            [.. pictures.Select(Settled).Where(IsNotGround)],
            [.. panels.Where(area => area.Width * area.Height < StageShare * Screen.Width * Screen.Height)],
            [.. beneath]
        );
    }

    /// <summary>
    /// What puts aside what lies beneath it, below the notice's layer: a translucent box that a screen lays over itself,
    /// as a guide's step or a sheet of choices does (like a dialog's mask), and a screen drawn over the whole stage, which
    /// hides the screens under it.
    /// </summary>
    private static List<(SceneObject Node, int Layer, Rect Area, bool Hides)> Scrims(int below) =>
        [
            .. Scene
                .FindAll<Graphic>()
                .Where(graphic =>
                    graphic.IsActiveAndEnabled && graphic.GetType() != typeof(HitArea) && IsShown(graphic.SceneObject)
                )
                .Select(graphic => (Graphic: graphic, Layer: LayerOf(graphic.SceneObject)?.SortOrder ?? int.MaxValue))
                .Where(scrim => scrim.Layer < below)
                .Select(scrim => (scrim.Graphic, scrim.Layer, Area: AreaOf(scrim.Graphic.SceneObject)))
                .Select(scrim => (scrim.Graphic, scrim.Layer, scrim.Area, Hides: IsFloor(scrim.Graphic, scrim.Area)))
                .Where(scrim => scrim.Hides || IsScrim(scrim.Graphic, scrim.Area))
                .Select(scrim => (scrim.Graphic.SceneObject, scrim.Layer, scrim.Area, scrim.Hides)),
        ];

    private static float Opacity(Graphic graphic) =>
        graphic.Alpha * (graphic is Shape shape ? shape.Fill.A : 1) * Group.AlphaOf(graphic.SceneObject);

    private static bool IsScrim(Graphic graphic, Rect area) =>
        graphic is Image { Sprite: null } box
        && (box.GetType() == typeof(Image) || box is Shape)
        && box.Color.A * (box is Shape shape ? shape.Fill.A : 1) is >= ScrimLeast and < ScrimMost
        && area.Width >= ScrimWidth * Screen.Width
        && area.Height >= ScrimHeight * Screen.Height;

    private static bool IsFloor(Graphic graphic, Rect area) =>
        graphic is Image or RawImage { Texture: not null }
        && Opacity(graphic) >= ScrimMost
        && area.Width >= Screen.Width - 1
        && area.Height >= Screen.Height - 1;

    /// <summary>Whether a scrim lies over a node: the node is drawn before it and lies within it.</summary>
    private static bool Dims((SceneObject Node, int Layer, Rect Area, bool Hides) scrim, SceneObject node, int layer) =>
        (layer < scrim.Layer || layer == scrim.Layer && DrawnBefore(node, scrim.Node))
        && Within(AreaOf(node), scrim.Area);

    /// <summary>Whether, of two nodes on one layer, the first is drawn first: a parent before its children.</summary>
    private static bool DrawnBefore(SceneObject node, SceneObject other)
    {
        var (path, otherPath) = (PathOf(node), PathOf(other));
        var shared = 0;
        while (shared < path.Count && shared < otherPath.Count && path[shared] == otherPath[shared])
            shared++;
        if (shared == path.Count)
            return shared < otherPath.Count;
        if (shared == otherPath.Count)
            return false;
        return path[shared].SiblingIndex < otherPath[shared].SiblingIndex;
    }

    private static List<SceneObject> PathOf(SceneObject node)
    {
        var path = new List<SceneObject>();
        for (var at = node; at != null; at = at.Parent)
            path.Add(at);
        path.Reverse();
        return path;
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1
        && inner.Y >= outer.Y - 1
        && inner.Max.X <= outer.Max.X + 1
        && inner.Max.Y <= outer.Max.Y + 1;

    /// <summary>The part of a node that shows on the stage, within the masks that clip it.</summary>
    public static Rect AreaOf(SceneObject node)
    {
        var area = OnStage(node);
        for (var clip = node.Parent; clip != null; clip = clip.Parent)
            if (clip.TryGetComponent<ClipMask>() is { Enabled: true })
                area = Intersect(area, OnStage(clip));
        return area;
    }

    /// <summary>Where a node will show once the window that holds it has grown to its size, as it does when it opens.</summary>
    private static Rect Settled(SceneObject node)
    {
        var area = AreaOf(node);
        if (node.GetComponentInParent<Window>() is not { } window || window.SceneObject.LocalScale.X is <= 0 or 1)
            return area;
        var scale = window.SceneObject.LocalScale.X;
        var camera = window.SceneObject.GetComponentInParent<Canvas>()?.Root.DrawnThrough;
        var pivot = camera?.WorldToScreen(window.SceneObject.WorldPosition) ?? window.SceneObject.WorldPosition;
        return new Rect(pivot + (area.Min - pivot) / scale, area.Size / scale);
    }

    /// <summary>What the spot where a notice rests covers weighs this many times what its rise passes.</summary>
    private const float RestWeight = 10;

    /// <summary>How much coming within the gap of something weighs against covering it.</summary>
    private const float MarginShare = 0.25f;

    private static float Cost(Rect band, Rect rest, Obstacles obstacles) =>
        Cost(band, obstacles) + (rest == band ? 0 : RestWeight * Cost(rest, obstacles));

    private static float Cost(Rect band, Obstacles obstacles) =>
        ControlWeight * Covered(band, obstacles.Controls)
        + TextWeight * Covered(band, obstacles.Texts)
        + PictureWeight * Covered(band, obstacles.Pictures)
        + PanelWeight * Covered(band, obstacles.Panels)
        + BeneathWeight * Covered(band, obstacles.Beneath ?? []);

    private static float Covered(Rect band, IReadOnlyList<Rect> areas)
    {
        var sum = 0f;
        foreach (var area in areas)
        {
            var (near, over) = (Area(Intersect(band, Inflate(area, Gap))), Area(Intersect(band, area)));
            sum += over + MarginShare * (near - over);
        }
        return sum;
    }

    private static float Area(Rect area) => area.Width > 0 && area.Height > 0 ? area.Width * area.Height : 0;

    /// <summary>Shown, or about to be: a window that opens fades in, and what it holds counts from its first frame.</summary>
    private static bool IsShown(SceneObject node) =>
        node.ActiveInHierarchy
        && (Group.AlphaOf(node) > 0 || node.GetComponentInParent<Window>() is { IsClosing: false })
        && AreaOf(node) is { Width: > 0, Height: > 0 };

    private static bool IsNotGround(Rect area) => area.Width * area.Height < GroundShare * Screen.Width * Screen.Height;

    /// <summary>The canvas that draws a node: the nearest that is drawn on its own.</summary>
    private static Canvas? LayerOf(SceneObject node)
    {
        Canvas? outermost = null;
        for (var at = node; at != null; at = at.Parent)
            if (at.TryGetComponent<Canvas>() is { } canvas)
            {
                if (canvas.OverrideSorting)
                    return canvas;
                outermost = canvas;
            }
        return outermost;
    }

    private static Rect OnStage(SceneObject node)
    {
        var camera = node.GetComponentInParent<Canvas>()?.Root.DrawnThrough;
        var corners = node.WorldCorners().Select(corner => camera?.WorldToScreen(corner) ?? corner).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        return new Rect(min, corners.Aggregate(Vector2.Max) - min);
    }

    private static Rect Inflate(Rect area, float by) =>
        new(area.Min - new Vector2(by), area.Size + new Vector2(2 * by));

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
