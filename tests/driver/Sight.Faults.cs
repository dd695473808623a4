using System.Globalization;
using System.Text.RegularExpressions;
using Encore.Engine.Typography;
using Encore.Game.Framework.Shell.Debugging;
using SkiaSharp;
using Group = Encore.Engine.UI.Group;

namespace Encore.Tests.Driver;

// Faults that a player sees at a glance and that no assertion of a journey looks for: words broken or cut, windows in
// each other's way, faint text, empty pictures and letters that take no room.
internal static partial class Sight
{
    /// <summary>
    /// Below this contrast of its colour with what lies behind it, a text is hard to read. White on the lighter end of
    /// the rose action colour comes to 2.
    /// </summary>
    private const double LeastContrast = 1.5;

    /// <summary>Every fault of these kinds on the stage, each with what it is and where.</summary>
    public static string[] Faults() =>
        [
            .. Shown().SelectMany(TextFaults),
            .. CoveredControls(),
            .. StackedDialogs(),
            .. SaidTwice(),
            .. Faint(),
            .. EmptyPictures(),
            .. LayoutFaults(),
            .. NoticesAmiss(new DrawOrder()),
        ];

    private static IEnumerable<Text> Shown() =>
        Scene.Roots.Where(root => root.TryGetComponent<Reporter>() == null).SelectMany(Labels).Distinct();

    private static IEnumerable<string> TextFaults(Text label)
    {
        var (layout, plain) = (label.Shown, Plain(label));
        if (layout.SplitsAWord)
            yield return $"broken: {label.SceneObject}: \"{plain}\" breaks a word or number across lines";
        if (layout.Text.Source != (label.Value ?? "") && layout.Lines.Count == 1)
            yield return $"cut: {label.SceneObject}: \"{plain}\" shows only \"{Markup().Replace(layout.Text.Source, "")}\"";
        if (DoubledEllipsis().IsMatch(WithoutPreviewEnd(label, ShownText(layout))))
            yield return $"cut: {label.SceneObject}: \"{ShownText(layout)}\" holds a doubled ellipsis";
        if (IsCutByRow(label))
            yield return $"cut: {label.SceneObject}: \"{plain}\" is cut by the edge of the row that it scrolls in";
        foreach (var letter in layout.Text.Letters.Where(TakesNoRoom).Select(letter => letter.CodePoint).Distinct())
            yield return $"no width: {label.SceneObject}: U+{letter:X4} in \"{plain}\" is drawn with no width";
    }

    /// <summary>
    /// Cut by the edge of a row that scrolls sideways, as the last tile of a row of rewards: a list cut at its foot is
    /// read on with a drag, but a word cut at the side of a row reads as a fault. A carousel cuts its pages only while
    /// they pass, and at rest shows one whole.
    /// </summary>
    private static bool IsCutByRow(Text label)
    {
        var ink = InkOf(label);
        return Lineage(label.SceneObject.Parent)
            .Where(node =>
                node.TryGetComponent<ClipMask>() is { Enabled: true }
                && ScrollingAxes(node) is (true, false)
                && node.TryGetComponent<LoopCarouselImage>() == null
                && !RunsOn(node)
            )
            .Select(OnStage)
            .Any(row => Intersect(ink, row).Size is { X: > 0, Y: > 0 } seen && seen.X < ink.Size.X - CutSlack);
    }

    private static string ShownText(TextLayout layout) => Markup().Replace(layout.Text.Source, "");

    /// <summary>More dots than one ellipsis: "......", "……", or a cut after dots that the text had already.</summary>
    [GeneratedRegex(@"\.{4,}|…\.|\.…|……")]
    private static partial Regex DoubledEllipsis();

    /// <summary>The numbers in the names of a path, which tell apart the cells of one template.</summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    /// <summary>A character that should advance the pen and does not.</summary>
    private static bool TakesNoRoom(Letter letter) =>
        !letter.Joined
        && letter.Advance <= 0
        && CharUnicodeInfo.GetUnicodeCategory(letter.CodePoint)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
            );

    /// <summary>
    /// Controls of an open window on which lies a window without a dimming mask, such as a notice: the player is
    /// meant to go on using the window below, and cannot. A window with a mask puts the one below aside on purpose.
    /// </summary>
    private static IEnumerable<string> CoveredControls() =>
        Scene
            .FindAll<IClickHandler>()
            .Select(handler => ((Component)handler).SceneObject)
            .Where(node => IsShown(node) && node.GetComponentInParent<Window>() is { IsClosing: false })
            .Select(node =>
                (
                    node,
                    Own: node.GetComponentInParent<Window>()!,
                    Over: HitTest.Top(AreaOf(node).Center)?.GetComponentInParent<Window>()
                )
            )
            .Where(found => found.Over is { IsClosing: false, MaskAlpha: < 0 } over && over != found.Own)
            .Select(found =>
                $"covered: {found.node} of {found.Own.SceneObject.Name} lies under {found.Over!.SceneObject.Name}"
            )
            .Distinct();

    /// <summary>The windows that were open when the player last touched the stage.</summary>
    private static HashSet<Window> _openAtInput = [];

    /// <summary>Called at each touch, so that a dialog that the player opened from another is told from two that came on their own.</summary>
    public static void NoteInput() => _openAtInput = [.. PopupManager.OpenWindows];

    /// <summary>
    /// Two dimmed windows that opened one above the other since the player last touched the stage, so that one hides
    /// the other and both must be closed in turn. A dialog that the player opens from another is not counted.
    /// </summary>
    private static IEnumerable<string> StackedDialogs()
    {
        var dialogs = PopupManager
            .OpenWindows.Where(window =>
                window is { IsDestroyed: false, IsClosing: false, MaskAlpha: >= 0 }
                && !_openAtInput.Contains(window)
                && IsShown(window.SceneObject)
            )
            .Select(window => window.SceneObject.Name)
            .ToArray();
        if (dialogs.Length > 1 && !IsStackedByTheirSteps(dialogs))
            yield return $"stacked: {string.Join(" under ", dialogs)} opened at once";
    }

    /// <summary>A sentence is this long at least; shorter texts, as names, prices and captions of buttons, may repeat.</summary>
    private const int SentenceLength = 12;

    /// <summary>
    /// A sentence that two texts in sight say at once, as two hints of how to close the same window: what no mask or
    /// scrim puts aside counts. The cells of a list may say the same of themselves, as six packs that all pay double
    /// on their first purchase: a text that lies in the same place of each of several cells counts only when it is a
    /// fixed label that every cell of the list shows, which says the same thing once for each, or when the cells
    /// repeat each other whole. A copy laid exactly over its original, as a guide's replica of a button, is seen once.
    /// </summary>
    private static IEnumerable<string> SaidTwice()
    {
        var order = new DrawOrder();
        var scrimmed = Scrimmed();
        return Shown()
            .Where(label =>
                !order.Dims(label.SceneObject)
                && !scrimmed.Contains(label)
                && Group.AlphaOf(label.SceneObject) >= 0.5f
                && Plain(label).Trim() is { Length: >= SentenceLength } said
                && said.Contains(' ')
            )
            .GroupBy(label => Plain(label).Trim())
            .Where(said => said.Select(label => Spot(label.SceneObject)).Distinct().Count() > 1)
            .Select(said => (said.Key, Labels: said.ToArray()))
            .Select(said => (said.Key, said.Labels, Cells: CellsOf(said.Labels)))
            .Where(said => said.Cells is not { } cells || IsRepeatedInCells(said.Labels, cells))
            .Where(said => !IsSaidTwiceByDesign(said.Labels))
            .Select(said =>
                $"twice: \"{said.Key}\" shows {said.Labels.Length} times ({string.Join(", ", said.Labels.Select(label => label.SceneObject.Name))})"
                + (said.Cells is { } cells ? $", in cells of {cells.List}" : "")
            );
    }

    /// <summary>Where a node lies on the stage, to the nearest few pixels.</summary>
    private static (int, int, int, int) Spot(SceneObject node)
    {
        var area = OnStage(node);
        return ((int)(area.Min.X / 4), (int)(area.Min.Y / 4), (int)(area.Size.X / 4), (int)(area.Size.Y / 4));
    }

    /// <summary>
    /// The list whose cells hold the labels, one in each and all in the same place, and the first label's path within
    /// its cell; none when the labels lie elsewhere. The place within a cell may be the n-th of a list of its own, as
    /// an award among the drops of one round of several.
    /// </summary>
    private static (SceneObject List, SceneObject[] Cells, string Place)? CellsOf(Text[] labels)
    {
        var lineages = labels.Select(label => Lineage(label.SceneObject).Reverse().ToArray()).ToArray();
        var depth = 0;
        while (lineages.All(lineage => lineage.Length > depth + 1 && lineage[depth] == lineages[0][depth]))
            depth++;
        if (depth == 0)
            return null;
        var cells = lineages.Select(lineage => lineage[depth]).ToArray();
        var places = lineages
            .Select(lineage => string.Join('/', lineage.Skip(depth + 1).Select(node => node.Name)))
            .ToArray();
        return
            cells.Distinct().Count() == cells.Length
            && places[0].Length > 0
            && places.Select(place => Numbers().Replace(place, "#")).Distinct().Count() == 1
            ? (lineages[0][depth - 1], cells, places[0])
            : null;
    }

    /// <summary>
    /// Whether a text in the same place of several cells is said more often than the cells need: a fixed label shown by
    /// every cell that has that place, or cells that show the same texts throughout.
    /// </summary>
    private static bool IsRepeatedInCells(Text[] labels, (SceneObject List, SceneObject[] Cells, string Place) found)
    {
        if (labels[0] is TextI18N { Key.Length: > 0 })
            return found.List.Children.Count(cell => IsShown(cell) && cell.TryFind(found.Place) != null)
                == found.Cells.Length;
        return found.Cells.Select(TextOf).Distinct().Count() == 1;
    }

    /// <summary>
    /// Texts whose colour differs too little from what lies behind their letters. The stage is drawn once more with
    /// every text hidden, which shows what lies behind each; a text that seems faint is then drawn alone on it, to see
    /// whether it shows at all or lies under another screen. An outline carries its own contrast, and a tag its own
    /// colour, so those are left out, as are texts that fade.
    /// </summary>
    private static List<string> Faint()
    {
        var scrimmed = Scrimmed();
        var order = new DrawOrder();
        var candidates = Shown()
            .Where(label =>
                AboveTheMasks(label.SceneObject)
                && !scrimmed.Contains(label)
                && !IsMostlyCovered(label, order)
                && label.OutlineWidth < 2
                && label.Color.A >= 1
                && Group.AlphaOf(label.SceneObject) >= 1
                && !(label.Value ?? "").Contains("<color", StringComparison.Ordinal)
                && label.Cursor == null
                && !IsRateLink(label)
                && !IsLoginTime(label)
            )
            .Select(label =>
                (label, Ink: Intersect(InkOf(label), AreaOf(label.SceneObject.Parent ?? label.SceneObject)))
            )
            .ToArray();
        var alphas = Scene
            .FindAll<Text>()
            .Where(label => label.Alpha > 0)
            .ToDictionary(label => label, label => label.Alpha);
        List<string> faint = [];
        try
        {
            foreach (var label in alphas.Keys)
                label.Alpha = 0;
            using var bare = Capture();
            foreach (var (label, ink) in candidates)
            {
                if (
                    GroundOf(bare, ink) is not { } ground
                    || Contrast(label.Color, ground) is not (var contrast and < LeastContrast)
                )
                    continue;
                label.Alpha = alphas[label];
                using var alone = Capture();
                label.Alpha = 0;
                if (LetterPixels(alone, bare, ink) >= LeastLetterPixels)
                    faint.Add(
                        $"faint: {label.SceneObject}: \"{Plain(label)}\" has a contrast of {contrast.ToString("0.0", CultureInfo.InvariantCulture)} with what lies behind it"
                    );
            }
        }
        finally
        {
            foreach (var (label, alpha) in alphas)
                label.Alpha = alpha;
        }
        return faint;
    }

    /// <summary>
    /// Whether most of a text's letters lie under a solid box drawn after it, as a guide's tip laid over a screen:
    /// what shows of it then is a few edges, not a text to read.
    /// </summary>
    private static bool IsMostlyCovered(Text label, DrawOrder order)
    {
        if (!order.TryGetValue(label, out var at) || InkOf(label) is not { Width: > 0, Height: > 0 } ink)
            return false;
        return order.Any(drawn =>
            drawn.Value > at
            && drawn.Key is Image { Sprite: null }
            && IsDrawn(drawn.Key)
            && drawn.Key.Alpha * (drawn.Key is Shape shape ? shape.Fill.A : 1) >= 0.95f
            && Intersect(ink, AreaOf(drawn.Key.SceneObject)) is var under
            && under.Width * under.Height >= CoveredShare * ink.Width * ink.Height
        );
    }

    /// <summary>The share of a text's letters that, covered, leaves it unread.</summary>
    private const float CoveredShare = 0.5f;

    /// <summary>
    /// Not dimmed by a window's mask: within the top window that has one, or a window above it. What a mask dims is
    /// not meant to be read.
    /// </summary>
    private static bool AboveTheMasks(SceneObject node)
    {
        var windows = PopupManager
            .OpenWindows.Where(window => window is { IsDestroyed: false, IsClosing: false })
            .ToList();
        var top = windows.FindLastIndex(window => window.MaskAlpha >= 0);
        return top < 0 || node.GetComponentInParent<Window>() is { } own && windows.IndexOf(own) >= top;
    }

    /// <summary>
    /// The texts under a scrim that a screen lays over itself, as under a sheet of choices or a guide's step: a
    /// translucent box the size of a window or more, drawn after them on their layer or on one above, that covers them.
    /// </summary>
    private static HashSet<Text> Scrimmed()
    {
        var drawn = Canvas
            .Layers.Where(layer => layer.IsOnScreen && layer.IsActiveAndEnabled)
            .SelectMany(layer =>
                layer.SceneObject.GetComponentsInChildren<Graphic>().Where(graphic => LayerOf(graphic) == layer)
            )
            .ToList();
        HashSet<Text> dimmed = [];
        for (var i = 0; i < drawn.Count; i++)
        {
            if (!IsScrim(drawn[i]))
                continue;
            var scrim = AreaOf(drawn[i].SceneObject);
            dimmed.UnionWith(drawn.Take(i).OfType<Text>().Where(label => Within(AreaOf(label.SceneObject), scrim)));
        }
        return dimmed;
    }

    private static bool IsScrim(Graphic graphic) =>
        graphic is Image { Sprite: null } box
        && box.GetType() is var type
        && (type == typeof(Image) || type == typeof(Shape))
        && box.Color.A * (box is Shape shape ? shape.Fill.A : 1) is >= 0.2f and < 0.95f
        && IsShown(box.SceneObject)
        && Vector2.GreaterThanOrEqualAll(AreaOf(box.SceneObject).Size, Screen.Size * new Vector2(0.6f, 0.3f));

    /// <summary>The canvas on which a graphic is drawn: the nearest that is drawn on its own.</summary>
    private static Canvas? LayerOf(Graphic graphic) =>
        Lineage(graphic.SceneObject)
            .Select(node => node.TryGetComponent<Canvas>())
            .FirstOrDefault(canvas => canvas is { IsLayer: true });

    private static bool Within(Rect inner, Rect outer) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min - Vector2.One)
        && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + Vector2.One);

    private static SKBitmap Capture()
    {
        var stage = Renderer.Capture();
        using var image = stage.Image;
        return SKBitmap.FromImage(image);
    }

    /// <summary>The pixels of a picture, at the capture's scale, that an area of the stage covers.</summary>
    private static IEnumerable<(int X, int Y)> PixelsOf(SKBitmap picture, Rect area)
    {
        var scale = (float)picture.Width / Screen.Width;
        // The stage has y up, the picture y down.
        var (left, right) = (
            Math.Max((int)(area.Min.X * scale), 0),
            Math.Min((int)(area.Max.X * scale), picture.Width)
        );
        var (top, bottom) = (
            Math.Max((int)((Screen.Height - area.Max.Y) * scale), 0),
            Math.Min((int)((Screen.Height - area.Min.Y) * scale), picture.Height)
        );
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
            yield return (x, y);
    }

    /// <summary>The middle colour, by brightness, of what lies behind a text's lines; null for an area too small to tell.</summary>
    private static SKColor? GroundOf(SKBitmap bare, Rect area)
    {
        var ground = PixelsOf(bare, area).Select(pixel => bare.GetPixel(pixel.X, pixel.Y)).ToList();
        if (ground.Count < 16)
            return null;
        ground.Sort((a, b) => Luminance(a).CompareTo(Luminance(b)));
        return ground[ground.Count / 2];
    }

    private static int LetterPixels(SKBitmap drawn, SKBitmap bare, Rect area) =>
        PixelsOf(bare, area).Count(pixel => Differs(drawn.GetPixel(pixel.X, pixel.Y), bare.GetPixel(pixel.X, pixel.Y)));

    /// <summary>Pixels of a text's letters that must show before its contrast is judged.</summary>
    private const int LeastLetterPixels = 6;

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24;

    private static double Contrast(Color text, SKColor behind)
    {
        var (a, b) = (Luminance(text.R, text.G, text.B), Luminance(behind));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    private static double Luminance(SKColor colour) =>
        Luminance(colour.Red / 255.0, colour.Green / 255.0, colour.Blue / 255.0);

    private static double Luminance(double r, double g, double b) =>
        0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    private static double Linear(double channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    /// <summary>
    /// Pictures that show nothing: an image whose picture is missing draws a plain box in its place, and a picture
    /// frame that takes no taps and has no picture draws nothing at all.
    /// </summary>
    private static IEnumerable<string> EmptyPictures()
    {
        foreach (var image in Scene.FindAll<Image>().Where(image => image.GetType() == typeof(Image)))
        {
            if (
                image is { Sprite: null, Enabled: true, Alpha: > 0 }
                && image.Color.A > 0
                && IsPicture(image.SceneObject)
            )
                yield return $"empty: {image.SceneObject} draws a plain box where its picture belongs";
        }
        foreach (var frame in Scene.FindAll<RawImage>())
        {
            if (
                frame is { Texture: null, Enabled: true, RaycastTarget: false, Alpha: > 0 }
                && IsPicture(frame.SceneObject)
            )
                yield return $"empty: {frame.SceneObject} has no picture";
        }
    }

    /// <summary>Shown, and neither a window's dimming mask nor a ground over the whole stage, which are plain on purpose.</summary>
    private static bool IsPicture(SceneObject node) =>
        IsShown(node)
        && node.Name != "windowBg"
        && Group.AlphaOf(node) > 0
        && !Vector2.GreaterThanOrEqualAll(OnStage(node).Size, Screen.Size - Vector2.One);
}
