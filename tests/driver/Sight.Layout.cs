using Encore.Game.Modules.Phone.Notices;
using Group = Encore.Engine.UI.Group;

namespace Encore.Tests.Driver;

// Faults of where things lie, which a picture shows and no text of the stage tells: a notice over what the player
// reads or taps, a part of a window that lies outside it, a window that shows nothing, an icon over a label.
internal static partial class Sight
{
    /// <summary>Stage pixels, along both axes, that two things must share before one counts as over the other.</summary>
    private const float LeastOverlap = 12;

    /// <summary>So much of a picture's width may lie beside its window, as a badge on the frame's edge.</summary>
    private const float OutsideSlack = 0.5f;

    /// <summary>A notice is smaller than this share of the stage; a window without a mask that is larger is a screen.</summary>
    private const float NoticeShare = 0.6f;

    /// <summary>An icon is smaller than this share of the stage.</summary>
    private const float IconShare = 0.25f;

    /// <summary>And no larger than this many times the height of the letters that it covers, as a list dropped over them is.</summary>
    private const float IconToLetters = 4;

    /// <summary>
    /// A control this large, such as a character to touch, is a backdrop that a notice may lie on; it is measured whole,
    /// also where it runs off the stage, as the notices measure it when they find their spot.
    /// </summary>
    private const float BackdropShare = 0.3f;

    /// <summary>Below this opacity a notice is on its way out and hides nothing.</summary>
    private const float Leaving = 0.5f;

    /// <summary>The layer of the guide's steps, whose pointers lie over what they point at on purpose.</summary>
    private const string GuideLayer = "GuideCanvas";

    /// <summary>So much of a label's letters an icon over them must cover before they count as hidden.</summary>
    private const float HiddenShare = 0.2f;

    /// <summary>The faults of where things lie. The shots report them; see <see cref="Player.FailsOnLayout"/>.</summary>
    public static string[] LayoutFaults()
    {
        var order = new DrawOrder();
        return [.. NoticesOver(order), .. OutsideWindows(order), .. EmptyWindows(order), .. IconsOverLabels(order)];
    }

    /// <summary>
    /// A notice, the toast or another window without a mask (as the phone's banner), that lies over a control, over a
    /// text being read or over a dialog's pictures, below it. A notice goes where it hides nothing the player uses.
    /// </summary>
    private static IEnumerable<string> NoticesOver(DrawOrder order)
    {
        var notices = Notices().ToArray();
        // What a dialog shows, over the dimming of what lies under it: a window's mask, or the scrim of a panel.
        var dialogs = order
            .Where(drawn =>
                drawn.Value > order.LastScrim
                && order.LastScrim >= 0
                && drawn.Key is not Text
                && IsDrawn(drawn.Key)
                && !IsScreenSized(AreaOf(drawn.Key.SceneObject), NoticeShare)
            )
            .Select(drawn => drawn.Key.SceneObject);
        var underneath = Scene
            .FindAll<IClickHandler>()
            .Select(handler => ((Component)handler).SceneObject)
            .Where(node => IsShown(node) && !order.Dims(node) && !IsScreenSized(OnStage(node), BackdropShare))
            .Select(node => (Node: node, What: "control"))
            .Concat(Shown().Where(label => !order.Dims(label.SceneObject)).Select(Reading))
            .Concat(dialogs.Select(node => (Node: node, What: "picture")))
            .Distinct()
            .ToArray();
        foreach (var notice in notices)
        {
            // A notice fading out, under half its strength, lets what lies beneath show through.
            var drawn = Drawn(notice)
                .Where(graphic =>
                    order.ContainsKey(graphic) && graphic.Alpha * Group.AlphaOf(graphic.SceneObject) >= Leaving
                )
                .ToArray();
            var hidden = underneath
                .Where(under =>
                    !Lineage(under.Node).Contains(notice)
                    && !(notice.TryGetComponent<Window>() != null && CoveredControlOfWindow(under))
                    && FirstDrawn(under.Node, order) is { } first
                    && drawn.Any(graphic =>
                        order[graphic] > first && Overlaps(AreaOf(graphic.SceneObject), AreaOf(under.Node))
                    )
                )
                .ToArray();
            foreach (var owner in hidden.GroupBy(under => OwnerOf(under.Node)))
                yield return $"over: {notice} lies over {Listed(owner.Select(under => Named(under.Node, under.What)))} of {owner.Key}";
        }

        static (SceneObject Node, string What) Reading(Text label) => (label.SceneObject, $"\"{Plain(label)}\"");
    }

    /// <summary>A banner's shadow reaches about so far; a banner this near a control seems to lie on it.</summary>
    private const float ShadowRoom = 40;

    /// <summary>Under this opacity a notice has all but gone.</summary>
    private const float Gone = 0.1f;

    /// <summary>
    /// Notices that lie where the player sees them amiss though nothing below is hidden outright, listed and failing
    /// nothing: a notice over the title or the buttons of a window that a dialog's mask dims, a fading one that passes
    /// over a control, and a banner so near a control that its shadow falls on it.
    /// </summary>
    private static IEnumerable<string> NoticesAmiss(DrawOrder order)
    {
        var shown = Scene
            .FindAll<IClickHandler>()
            .Select(handler => ((Component)handler).SceneObject)
            .Where(node => IsShown(node) && !IsScreenSized(OnStage(node), BackdropShare))
            .Select(node => (Node: node, What: "control"))
            .Concat(Shown().Select(label => (Node: label.SceneObject, What: $"\"{Plain(label)}\"")))
            .Where(under => FirstDrawn(under.Node, order) > order.Floor)
            .Distinct()
            .ToArray();
        var dimmed = shown
            .Where(under => order.Dims(under.Node) && under.Node.GetComponentInParent<Window>() != null)
            .ToArray();
        var controls = shown.Where(under => under.What == "control" && !order.Dims(under.Node)).ToArray();
        foreach (var notice in Notices())
        {
            var drawn = Drawn(notice).Where(order.ContainsKey).ToArray();
            var strength = drawn
                .Select(graphic => graphic.Alpha * Group.AlphaOf(graphic.SceneObject))
                .DefaultIfEmpty()
                .Max();
            var area = Extent(notice);
            bool Mine((SceneObject Node, string What) under) => Lineage(under.Node).Contains(notice);
            bool Over((SceneObject Node, string What) under) =>
                drawn.Any(graphic =>
                    order[graphic] > FirstDrawn(under.Node, order)
                    && Overlaps(AreaOf(graphic.SceneObject), AreaOf(under.Node))
                );
            if (strength >= Leaving)
                foreach (
                    var owner in dimmed
                        .Where(under => !Mine(under) && Over(under))
                        .GroupBy(under => OwnerOf(under.Node))
                )
                    yield return $"over dimmed: {notice} lies over {Listed(owner.Select(under => Named(under.Node, under.What)))} of {owner.Key}, which a mask dims";
            else if (strength >= Gone)
                foreach (
                    var owner in controls
                        .Where(under => !Mine(under) && Over(under))
                        .GroupBy(under => OwnerOf(under.Node))
                )
                    yield return $"faint over: {notice}, fading, passes over {Listed(owner.Select(under => Named(under.Node, under.What)))} of {owner.Key}";
            if (notice.TryGetComponent<Window>() == null || strength < Leaving)
                continue;
            // Beside it, as a column of buttons is: what lies above or below it, as the bar that it hangs from,
            // is meant to be near, and an area that only takes taps is no button.
            var near = controls
                .Where(under =>
                    !Mine(under)
                    && Drawn(under.Node).Any()
                    && AreaOf(under.Node) is var button
                    && !Overlaps(area, button)
                    && Intersect(area, button).Size.Y > 0
                    && Intersect(Inflate(area, ShadowRoom), button).Size.X > 0
                )
                .ToArray();
            foreach (var owner in near.GroupBy(under => OwnerOf(under.Node)))
                yield return $"near: {notice} comes within {ShadowRoom} of {Listed(owner.Select(under => Named(under.Node, under.What)))} of {owner.Key}";
        }
    }

    private static Rect Inflate(Rect area, float by) =>
        new(area.Min - new Vector2(by), area.Size + new Vector2(2 * by));

    // Those the older check names, a control of a window under a window without a mask, are told once.
    private static bool CoveredControlOfWindow((SceneObject Node, string What) under) =>
        under.What == "control" && under.Node.GetComponentInParent<Window>() != null;

    private static IEnumerable<SceneObject> Notices() =>
        // The toast rises in the middle whatever lies there, as it is meant to, and a star task's notice slides into
        // its lane over whatever lies there, for its three seconds.
        Scene
            .FindAll<Window>()
            // The phone's text and call notices come over whatever shows, for their eight seconds; where they
            // stand on the main screen is checked by their own journeys.
            .Where(window =>
                window
                    is { IsDestroyed: false, IsClosing: false, MaskAlpha: < 0 }
                        and not SmsTipsWindow
                        and not CallTipsWindow
                && !IsScreenSized(Extent(window.SceneObject), NoticeShare)
            )
            .Select(window => window.SceneObject)
            .Where(IsShown)
            .Distinct();

    /// <summary>
    /// Texts and pictures of a window that lie outside its frame, as a row of rewards that runs past the sides of its
    /// dialog: texts by their letters, pictures by more than a share of their size. A control may sit on the frame's
    /// edge, as a close button on its corner does. A window the size of the stage has no frame.
    /// </summary>
    private static IEnumerable<string> OutsideWindows(DrawOrder order)
    {
        foreach (var window in OpenWindows(order))
        {
            var frame = OnStage(window.SceneObject);
            if (IsScreenSized(frame, 0.9f))
                continue;
            var drawn = Drawn(window.SceneObject)
                .Where(graphic => graphic.SceneObject != window.SceneObject && !IsControlPart(graphic.SceneObject))
                .ToArray();
            var outside = drawn
                .Where(graphic =>
                    graphic is Text label
                        ? Beyond(InkOf(label), frame) > CutSlack && !OnGround(label, drawn, order)
                        : Beyond(AreaOf(graphic.SceneObject), frame) > OutsideSlack * AreaOf(graphic.SceneObject).Size.X
                )
                .Select(graphic =>
                    Named(graphic.SceneObject, graphic is Text label ? $"\"{Plain(label)}\"" : "picture")
                )
                .Distinct()
                .ToArray();
            if (outside.Length > 0)
                yield return $"outside: {Listed(outside)} of {window.SceneObject.Name} lie outside its frame";
        }
    }

    /// <summary>Whether a text's letters lie on a picture of its window drawn before it, as a medal's number does.</summary>
    private static bool OnGround(Text label, Graphic[] drawn, DrawOrder order) =>
        drawn.Any(ground =>
            ground is not Text
            && order.TryGetValue(ground, out var at)
            && order.TryGetValue(label, out var own)
            && at < own
            && Within(InkOf(label), AreaOf(ground.SceneObject))
        );

    /// <summary>
    /// A window that shows nothing but its frame and its buttons: no text outside a control and no picture, as a
    /// result window whose title, awards and message never came. A list whose cells came, even cells that are all
    /// buttons, and the toggles and list entries that a window offers to choose from are what such a window shows. A
    /// window that a panel made from its template as its page, such as a choice of buttons, is not a dialog.
    /// </summary>
    private static IEnumerable<string> EmptyWindows(DrawOrder order) =>
        OpenWindows(order)
            .Where(window =>
                (window.Container is null || PopupManager.OpenWindows.Contains(window))
                && !window.SceneObject.GetComponentsInChildren<RecyclingList>().Any(list => list.Cells.Count > 0)
                && !Drawn(window.SceneObject)
                    .Any(graphic =>
                        graphic.SceneObject != window.SceneObject
                        && (!IsControlPart(graphic.SceneObject) || IsChoice(graphic.SceneObject, window.SceneObject))
                        && (graphic is Text || IsPictureGraphic(graphic))
                    )
            )
            .Select(window => $"empty: {window.SceneObject.Name} shows nothing but its frame and its controls");

    /// <summary>
    /// A picture drawn over a label's letters, such as a lock over a tab's name. A picture under the label is its
    /// ground; one over it hides what it says.
    /// </summary>
    private static IEnumerable<string> IconsOverLabels(DrawOrder order)
    {
        var icons = order
            .Keys.Where(graphic =>
                IsPictureGraphic(graphic) && IsDrawn(graphic) && !IsScreenSized(AreaOf(graphic.SceneObject), IconShare)
            )
            .ToArray();
        var notices = Notices().ToHashSet();
        foreach (
            var label in Shown()
                .Where(label =>
                    order.TryGetValue(label, out var at) && at > order.Floor && !order.Dims(label.SceneObject)
                )
        )
        {
            var ink = Intersect(InkOf(label), AreaOf(label.SceneObject.Parent ?? label.SceneObject));
            if (ink.Size.X <= 0 || ink.Size.Y <= 0)
                continue;
            var over = icons
                .Where(icon =>
                    order[icon] > order[label]
                    && !Lineage(label.SceneObject).Contains(icon.SceneObject)
                    && !Lineage(icon.SceneObject).Any(notices.Contains)
                    && LayerOf(icon)?.SceneObject.Name != GuideLayer
                    // The toast's stars rise with it over whatever lies in the middle, for its moment.
                    && icon.SceneObject.GetComponentInParent<FlowText>() == null
                    && AreaOf(icon.SceneObject).Size is var size
                    && MathF.Min(size.X, size.Y) <= IconToLetters * ink.Size.Y
                    && Intersect(AreaOf(icon.SceneObject), ink).Size is { X: > 0, Y: > 0 } covered
                    && covered.X * covered.Y >= HiddenShare * ink.Size.X * ink.Size.Y
                )
                .Select(icon => icon.SceneObject.ToString())
                .ToArray();
            if (over.Length > 0)
                yield return $"icon over: {Listed(over)} lies over \"{Plain(label)}\" ({label.SceneObject})";
        }
    }

    /// <summary>
    /// Every graphic of the stage's layers, numbered in the order they are drawn: later lies over earlier. What lies
    /// under the last picture that covers the whole stage, as a screen over another, is not seen.
    /// </summary>
    private sealed class DrawOrder : Dictionary<Graphic, int>
    {
        public DrawOrder()
        {
            foreach (var layer in Canvas.Layers.Where(layer => layer.IsOnScreen && layer.IsActiveAndEnabled))
            foreach (var graphic in layer.SceneObject.GetComponentsInChildren<Graphic>())
                if (LayerOf(graphic) == layer)
                    TryAdd(graphic, Count);
            Floor = this.Where(drawn => Covers(drawn.Key)).Select(drawn => drawn.Value).DefaultIfEmpty(-1).Max();
            _scrims =
            [
                .. this.Where(drawn => drawn.Value > Floor && IsScrim(drawn.Key))
                    .Select(drawn => (drawn.Value, AreaOf(drawn.Key.SceneObject))),
            ];
        }

        private readonly (int At, Rect Area)[] _scrims;

        /// <summary>The number of the last graphic that hides all drawn before it; -1 if none does.</summary>
        public int Floor { get; }

        /// <summary>The number of the last window's mask or panel's scrim; -1 if none is drawn.</summary>
        public int LastScrim => _scrims.Select(scrim => scrim.At).DefaultIfEmpty(-1).Max();

        /// <summary>
        /// Whether the node lies under the stage's last picture or under a mask or scrim drawn after it, which puts it
        /// aside: it is not meant to be read or used.
        /// </summary>
        public bool Dims(SceneObject node) =>
            FirstDrawn(node, this) is not { } first
            || first <= Floor
            || _scrims.Any(scrim => scrim.At > first && Within(AreaOf(node), scrim.Area))
            || !AboveTheMasks(node);

        private static bool Covers(Graphic graphic) =>
            (IsPictureGraphic(graphic) || graphic is Image { Sprite: null } && graphic.GetType() != typeof(HitArea))
            && IsDrawn(graphic)
            && graphic.Alpha >= 0.95f
            && (graphic is not Shape shape || shape.Fill.A >= 0.95f)
            && Group.AlphaOf(graphic.SceneObject) >= 0.95f
            && IsScreenSized(AreaOf(graphic.SceneObject), 0.95f);
    }

    /// <summary>The bounds of what a node draws, which may be smaller than the node, or larger.</summary>
    private static Rect Extent(SceneObject root)
    {
        var areas = Drawn(root)
            .Select(graphic => AreaOf(graphic.SceneObject))
            .Where(area => area.Size.X > 0 && area.Size.Y > 0);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var area in areas)
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        return min.X > max.X ? new Rect(Vector2.Zero, Vector2.Zero) : new Rect(min, max - min);
    }

    /// <summary>Whether an area covers so much of the stage.</summary>
    private static bool IsScreenSized(Rect area, float share) =>
        area.Size.X > 0 && area.Size.Y > 0 && area.Size.X * area.Size.Y >= share * Screen.Size.X * Screen.Size.Y;

    private static int? FirstDrawn(SceneObject node, DrawOrder order) =>
        node.GetComponentsInChildren<Graphic>()
            .Where(order.ContainsKey)
            .Select(graphic => (int?)order[graphic])
            .DefaultIfEmpty()
            .Min();

    /// <summary>The windows open in sight: not under a mask or a screen.</summary>
    private static IEnumerable<Window> OpenWindows(DrawOrder order) =>
        Scene
            .FindAll<Window>()
            .Where(window =>
                window is { IsDestroyed: false, IsClosing: false }
                && IsShown(window.SceneObject)
                && AboveTheMasks(window.SceneObject)
                && FirstDrawn(window.SceneObject, order) >= order.Floor
            );

    /// <summary>What of a node draws something that shows: letters, a picture or a fill, not an area that only takes taps.</summary>
    private static IEnumerable<Graphic> Drawn(SceneObject root) =>
        root.GetComponentsInChildren<Graphic>().Where(IsDrawn);

    private static bool IsDrawn(Graphic graphic) =>
        graphic is not HitArea
        && graphic is { Enabled: true, Alpha: > 0 }
        && (graphic is not Text label || Plain(label) != "")
        && (graphic is not RawImage frame || frame.Texture != null)
        && IsShown(graphic.SceneObject);

    private static bool IsPictureGraphic(Graphic graphic) =>
        graphic is Image { Sprite: not null } and not Shape || graphic is RawImage { Texture: not null };

    /// <summary>Part of a toggle or of a scrolled list, within the window.</summary>
    private static bool IsChoice(SceneObject node, SceneObject window) =>
        Lineage(node)
            .TakeWhile(part => part != window)
            .Any(part => part.TryGetComponent<Toggle>() != null || part.TryGetComponent<ScrollView>() != null);

    /// <summary>A control, or what it is drawn with.</summary>
    private static bool IsControlPart(SceneObject node) =>
        Lineage(node).Take(3).Any(part => part.TryGetComponent<IClickHandler>() != null);

    private static bool Overlaps(Rect a, Rect b) =>
        Intersect(a, b).Size is { X: >= LeastOverlap, Y: >= LeastOverlap }
        || Intersect(a, b).Size is { X: > 0, Y: > 0 } both
            && Vector2.GreaterThanOrEqualAll(both, Vector2.Min(a.Size, b.Size) * 0.5f);

    /// <summary>
    /// How far an area reaches past the sides of the frame, at the side where it reaches furthest. Above and below a
    /// window there may be a portrait that sits on its edge or a hint of how to go on; beside it, nothing belongs.
    /// </summary>
    private static float Beyond(Rect area, Rect frame) =>
        area.Size.X <= 0 || area.Size.Y <= 0 ? 0 : MathF.Max(frame.Min.X - area.Min.X, area.Max.X - frame.Max.X);

    /// <summary>The window or the layer that a node belongs to, by name.</summary>
    private static string OwnerOf(SceneObject node) =>
        node.GetComponentInParent<Window>()?.SceneObject.Name
        ?? Lineage(node)
            .Select(part => part.TryGetComponent<Canvas>())
            .FirstOrDefault(canvas => canvas is { IsLayer: true })
            ?.SceneObject.Name
        ?? "the stage";

    private static string Named(SceneObject node, string what) =>
        what is "control" or "picture" ? $"{what} {node.Parent?.Name}/{node.Name}" : $"{what} ({node.Name})";

    private static string Listed(IEnumerable<string> items)
    {
        const int most = 3;
        var all = items.Distinct().ToArray();
        return string.Join(", ", all.Take(most)) + (all.Length > most ? $" and {all.Length - most} more" : "");
    }
}
