using System.Text.RegularExpressions;
using Encore.Engine.Typography;
using Encore.Game.Framework.Shell.Debugging;
using Encore.Game.Modules.Story.Dialog;
using Encore.Sdk.Framework.Language;
using Group = Encore.Engine.UI.Group;

namespace Encore.Tests.Driver;

/// <summary>What can be seen on the stage. Runs inside the client.</summary>
internal static partial class Sight
{
    private static readonly Rect Stage = new(Vector2.Zero, Screen.Size);

    /// <summary>Pixels of a text's letters that a mask may take before the text counts as cut.</summary>
    private const float CutSlack = 3;

    /// <summary>Active, not faded out or shrunk to nothing, and not wholly off the stage or outside a mask.</summary>
    public static bool IsShown(SceneObject node) =>
        node.ActiveInHierarchy
        && Group.AlphaOf(node) > 0
        && !Lineage(node).Any(ancestor => ancestor.IsCollapsed)
        && ShowsAtLeast(node, Vector2.Min(OnStage(node).Size / 2, Vector2.One));

    public static bool IsMostlyShown(SceneObject node) => ShowsAtLeast(node, OnStage(node).Size * 0.75f);

    /// <summary>The part of the node that is on the stage and within its masks; its size is negative if none is.</summary>
    public static Rect AreaOf(SceneObject node) =>
        Lineage(node)
            .Where(other => other == node || other.TryGetComponent<ClipMask>() is { Enabled: true })
            .Select(OnStage)
            .Aggregate(Stage, Intersect);

    public static string WhyUnseen(string target) =>
        Target.All(target).OrderByDescending(node => node.ActiveInHierarchy).FirstOrDefault() switch
        {
            null => $"There is no \"{target}\".",
            { ActiveInHierarchy: false } node =>
                $"\"{target}\" is hidden: {Lineage(node).Last(a => !a.ActiveSelf)} is inactive.",
            var node => $"\"{target}\" is out of sight: {node} is transparent, of no scale, masked or off the stage.",
        };

    public static string Plain(Text label) => Markup().Replace(label.Value ?? "", "").Replace('\u00A0', ' ');

    public static string[] Texts(string? within) =>
        [.. (within == null ? Scene.Roots : Target.Shown(within)).SelectMany(Labels).Distinct().Select(Plain)];

    public static string TextOf(SceneObject node) => string.Join(' ', Labels(node).Select(Plain));

    /// <summary>
    /// Texts drawn outside their boxes, and texts whose letters a mask cuts. The edge of a scroll view counts only
    /// across the way it scrolls: a row cut at the bottom of a list comes into sight with a drag.
    /// </summary>
    public static string[] Overflows() =>
        [
            .. Scene
                .Roots.SelectMany(Labels)
                .Where(label => Overflows(label) || IsCut(label))
                .Select(label =>
                    $"{label.SceneObject}: \"{Plain(label)}\"{(Overflows(label) ? "" : " is cut by a mask")}"
                ),
        ];

    /// <summary>
    /// Texts of an English screen that hold Chinese, or a name of the language table in place of its text. What the
    /// player typed is no fault of the screen's, so it is left out before looking, and so is the log viewer, which
    /// shows what the code wrote for its developers.
    /// </summary>
    public static string[] Untranslated(IReadOnlyCollection<string> typed)
    {
        if (!I18NManager.Language.StartsWith("en", StringComparison.Ordinal))
            return [];
        return
        [
            .. Scene
                .Roots.Where(root => root.TryGetComponent<Reporter>() == null)
                .SelectMany(Labels)
                .Select(label => (label, Fault: UntranslatedIn(typed.Aggregate(Plain(label), Without))))
                .Where(found => found.Fault != null)
                .Select(found => $"{found.label.SceneObject}: \"{Plain(found.label)}\" {found.Fault}"),
        ];
    }

    /// <summary>What is wrong with a text on an English screen, or null.</summary>
    internal static string? UntranslatedIn(string text)
    {
        if (text.EnumerateRunes().Any(rune => IsChinese(rune.Value)))
            return "holds Chinese";
        var sdk = VeskSDKLanguageService.Instance.Strings;
        return
            KeyLike()
                .Matches(text)
                .FirstOrDefault(match => I18NManager.Find(match.Value) != null || sdk.ContainsKey(match.Value))
                is { } key
            ? $"shows the key {key.Value}"
            : null;
    }

    private static bool IsChinese(int codePoint) =>
        codePoint
            is (>= 0x3000 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF60)
                or (>= 0x20000 and <= 0x3FFFF);

    private static string Without(string text, string typed) =>
        typed == "" ? text : text.Replace(typed, "", StringComparison.Ordinal);

    /// <summary>The names of what would take a tap now.</summary>
    public static string Overview() =>
        string.Join(
            ", ",
            Scene
                .FindAll<IClickHandler>()
                .Select(handler => ((Component)handler).SceneObject)
                .Where(node => IsShown(node) && Aim.At(node).Obstacle == null)
                .Select(node => $"{node.Parent?.Name}/{node.Name}")
                .Distinct()
        );

    private static bool IsCut(Text label)
    {
        var masks = Lineage(label.SceneObject.Parent)
            .Where(other => other.TryGetComponent<ClipMask>() is { Enabled: true })
            .Select(mask => (Area: OnStage(mask), Scrolls: ScrollingAxes(mask)))
            .ToArray();
        if (masks.Length == 0)
            return false;

        var ink = InkOf(label);
        // What a scroll view hides along the way it scrolls comes into sight with a drag, there and in any mask around it.
        var (due, seen) = (ink, ink);
        foreach (var (area, scrolls) in masks)
        {
            seen = Intersect(seen, area);
            due = Intersect(due, Unbounded(area, (!scrolls.X, !scrolls.Y)));
        }
        return seen.Size.X > 0
            && seen.Size.Y > 0
            && !Vector2.GreaterThanOrEqualAll(seen.Size, due.Size - new Vector2(CutSlack));
    }

    /// <summary>Where a text's lines stand on the stage.</summary>
    private static Rect InkOf(Text label)
    {
        var (box, layout) = (OnStage(label.SceneObject), label.Shown);
        var (rect, shares) = (label.SceneObject.Rect, label.Alignment.Shares());
        var scale = box.Size / Vector2.Max(rect.Size, Vector2.One);
        var inkSize = new Vector2(layout.Width, layout.Height) * scale;
        // Rectangles have y up, and the shares give the room above the letters.
        return new Rect(box.Min + (box.Size - inkSize) * new Vector2(shares.X, 1 - shares.Y), inkSize);
    }

    /// <summary>
    /// The axes along which a mask is the viewport of a scroll view, or of a carousel that is turning its pages: what
    /// it cuts there scrolls into sight. A carousel at rest shows one whole page, so what it cuts then is cut.
    /// </summary>
    private static (bool X, bool Y) ScrollingAxes(SceneObject mask)
    {
        var scroll = Lineage(mask)
            .Take(2)
            .Select(node => node.TryGetComponent<ScrollView>())
            .FirstOrDefault(view => view != null && (view.SceneObject == mask || view.Viewport == mask));
        if (scroll != null)
            return (scroll.Horizontal, scroll.Vertical);
        if (mask.TryGetComponent<LoopCarouselImage>() is { IsTurning: true } carousel)
            return (
                carousel.MMoveAxisType == LoopCarouselImage.AxisType.Horizontal,
                carousel.MMoveAxisType == LoopCarouselImage.AxisType.Vertical
            );
        return (false, mask.Parent?.TryGetComponent<DialogFrameBase>() != null);
    }

    /// <summary>
    /// Drawn outside its box, unless it runs on down the mask that it scrolls in, as a story's long line does in the
    /// line box that a drag moves it through.
    /// </summary>
    private static bool Overflows(Text label) =>
        label.Overflows
        && !(
            label.Shown.Width <= label.SceneObject.Rect.Width + ShapedText.Tolerance
            && label.SceneObject.Parent is { } window
            && window.TryGetComponent<ClipMask>() is { Enabled: true }
            && ScrollingAxes(window).Y
        );

    /// <summary>The area, without its bounds along the given axes.</summary>
    private static Rect Unbounded(Rect area, (bool X, bool Y) axes)
    {
        const float Far = 1e6f;
        var min = new Vector2(axes.X ? -Far : area.Min.X, axes.Y ? -Far : area.Min.Y);
        var max = new Vector2(axes.X ? Far : area.Max.X, axes.Y ? Far : area.Max.Y);
        return new Rect(min, max - min);
    }

    private static bool ShowsAtLeast(SceneObject node, Vector2 size) =>
        Vector2.GreaterThanOrEqualAll(AreaOf(node).Size, size);

    private static IEnumerable<Text> Labels(SceneObject root) =>
        root.GetComponentsInChildren<Text>()
            .Where(label => label is { Enabled: true, Alpha: > 0 } && Plain(label) != "" && IsShown(label.SceneObject));

    private static IEnumerable<SceneObject> Lineage(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
            yield return node;
    }

    /// <summary>A node's whole area on the stage, also what lies off it or outside the masks that clip it.</summary>
    private static Rect OnStage(SceneObject node)
    {
        var camera = node.GetComponentInParent<Canvas>()?.Root.Camera;
        var corners = node.WorldCorners().Select(corner => camera?.WorldToScreen(corner) ?? corner).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        return new Rect(min, corners.Aggregate(Vector2.Max) - min);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Min(a.Max, b.Max) - min);
    }

    /// <summary>The game's keys, as "GameMain_Start", and the account screens', as "Common/DeletePopup/YesBtn".</summary>
    [GeneratedRegex(@"\b[A-Za-z][A-Za-z0-9]*(?:_[A-Za-z0-9_]+|(?:/[A-Za-z0-9]+)+)\b")]
    private static partial Regex KeyLike();

    [GeneratedRegex("</?(?:color|size|b)(?:=[^>]*)?>")]
    private static partial Regex Markup();
}
