using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Draws the scene's canvases, and knows whether the last picture is still true.</summary>
public static class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly Damage Damage = new();
    private static readonly List<SKRect> Pieces = [];
    private static readonly List<SKRect> Wholes = [];

    /// <summary>Until the drawing gets to this graphic, everything would be hidden by it.</summary>
    private static Graphic? _cover;

    /// <summary>The graphic that hides the whole stage, once it is known for the frame that is drawn.</summary>
    private static (bool IsKnown, Graphic? Graphic) _topmost;

    /// <summary>While set, the walk through the scene notes what it would draw instead of drawing it.</summary>
    private static bool _isSurveying;

    /// <summary>While set, only what reaches this rectangle of the device is drawn.</summary>
    private static SKRectI? _area;

    /// <summary>How a <see cref="KeptLayer"/> is drawn by the walk that runs now.</summary>
    private static Layering _layering = Layering.Straight;

    /// <summary>While set, the walk is inside a kept layer, whose own layers below it are drawn straight.</summary>
    private static KeptLayer? _within;

    /// <summary>How many masks cut what the walk draws now.</summary>
    private static int _masks;

    private static int _stamps;
    private static SKCanvas? _surveyed;
    private static nint _keptCanvas;
    private static SKMatrix _keptMatrix;
    private static bool _keptIsStale = true;

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public static bool Dirty { get; private set; } = true;

    /// <summary>Counts changes to the scene, so that each camera can tell whether it is behind.</summary>
    internal static int Revision { get; private set; }

    /// <summary>
    /// Set where the canvas that the window gives <see cref="DrawChanges"/> records the drawing, and turns it into
    /// pixels only after the call: a picture laid down on it has to stay as it is until then.
    /// </summary>
    public static bool Records { get; set; }

    /// <summary>The canvas that records the frame that <see cref="DrawChanges"/> draws now.</summary>
    private static nint _recording;

    /// <summary>Draws every frame whole, as though each change could have changed anything, to compare.</summary>
    public static bool DrawsWhole { get; set; }

    /// <summary>
    /// The rectangles of the device that the last <see cref="DrawChanges"/> drew, which are all that a window has to
    /// show anew.
    /// </summary>
    public static IReadOnlyList<SKRectI> DrawnAreas => Damage.Rects;

    /// <summary>
    /// The areas of the device that <see cref="DrawChanges"/> drew last whose pixels would come out differently if a
    /// clip's edge crossed them, such as a curved edge or a blur: a drawing cut into parts keeps each within one.
    /// </summary>
    public static IReadOnlyList<SKRectI> UncutAreas => Damage.Uncut;

    /// <summary>
    /// Those of <see cref="UncutAreas"/> that hold only the straight sides of turned pictures, which a clip of any
    /// shape leaves as they are where it holds them whole.
    /// </summary>
    public static IReadOnlyList<SKRectI> UncutSides => Damage.TurnedSides;

    /// <summary>
    /// The areas of the device that <see cref="DrawChanges"/> drew last that hold stretched pictures, whose pixels
    /// would come out differently if a clip's left side crossed them: a drawing cut into columns begins none within one.
    /// </summary>
    public static IReadOnlyList<SKRectI> SteppedAreas => Damage.Stepped;

    /// <summary>The frames that <see cref="DrawChanges"/> drew, and the stages' worth of pixels that they drew.</summary>
    public static (int Frames, double Stages) Drawn { get; private set; }

    public static void Invalidate()
    {
        Revision++;
        Dirty = true;
        Pace.NoteChange();
    }

    /// <summary>The canvas that <see cref="DrawChanges"/> keeps its picture on no longer holds it: the next is drawn whole.</summary>
    public static void RedrawWhole()
    {
        _keptIsStale = true;
        Dirty = true;
    }

    /// <summary>Frees what the panels drawn on the processor keep of themselves once hidden for <paramref name="lately"/>.</summary>
    public static void ReleaseHiddenPanels(TimeSpan lately) => KeptPanel.ReleaseHidden(lately);

    /// <summary>Draws the stage on a canvas that the caller has scaled to stage pixels, origin top-left.</summary>
    public static void Draw(SKCanvas canvas)
    {
        DrawWhole(canvas);
        Dirty = false;
    }

    /// <summary>
    /// Brings the picture on <paramref name="canvas"/>, which holds what the last call drew on it, up to date with the
    /// scene, by drawing again only what changed. The canvas is scaled as for <see cref="Draw"/>. False when nothing
    /// had changed, and nothing was drawn.
    /// </summary>
    public static bool DrawChanges(SKCanvas canvas)
    {
        Layout.RebuildPending();
        Dirty = false;
        AlignedLayer.StartFrame();
        TurnedLayers.StartFrame();
        _recording = Records ? canvas.Handle : 0;
        TurnedLayers.Keeps = true;
        try
        {
            var drew = DrawChangesOn(canvas);
            AlignedLayer.DrawRecorded();
            return drew;
        }
        finally
        {
            (_recording, TurnedLayers.Keeps) = (0, false);
        }
    }

    /// <summary>Whether <paramref name="canvas"/> records a frame, which is played only after it is drawn.</summary>
    internal static bool IsRecordingFrame(SKCanvas canvas) => _recording != 0 && canvas.Handle == _recording;

    private static bool DrawChangesOn(SKCanvas canvas)
    {
        var toDevice = ToDevice(canvas, null);
        Freeze.TakePictures(canvas, toDevice, all: false);
        // The survey and each changed rectangle would otherwise look for it again in the scene, which stays as it is
        // until the frame is drawn.
        _topmost = (true, Cover.Topmost());
        try
        {
            return DrawChangesOn(canvas, toDevice);
        }
        finally
        {
            _topmost = (false, null);
        }
    }

    private static bool DrawChangesOn(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        var matrix = canvas.TotalMatrix;
        var whole = DrawsWhole || _keptIsStale || canvas.Handle != _keptCanvas || matrix != _keptMatrix;
        (_keptCanvas, _keptMatrix, _keptIsStale) = (canvas.Handle, matrix, false);
        Survey(canvas, toDevice, whole);
        if (Damage.Rects.Count == 0)
            return false;
        var stage = Damage.Stage;
        foreach (var (layer, rects) in Damage.Kept)
        foreach (var area in rects)
            DrawKept(layer, area);
        var covered = CoveredArea(toDevice);
        // Each rectangle is drawn on its own: the rasteriser steps along an edge from where the clip begins, and a clip
        // of many rectangles begins where no drawing of the whole would.
        foreach (var area in Damage.Rects)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(area);
            canvas.SetMatrix(matrix);
            (_area, _layering) = (Damage.IsWhole ? null : area, Layering.Composite);
            try
            {
                // Where a picture with no transparency covers the whole stage, it replaces every pixel anyway.
                if (!covered.Contains(area))
                    canvas.Clear(SKColors.Black);
                DrawLayers(canvas, null);
            }
            finally
            {
                (_area, _layering) = (null, Layering.Straight);
                canvas.Restore();
            }
            Drawn = (Drawn.Frames, Drawn.Stages + (double)area.Width * area.Height / (stage.Width * stage.Height));
        }
        Drawn = (Drawn.Frames + 1, Drawn.Stages);
        return true;
    }

    /// <summary>
    /// The pixels of the device that the graphic hiding the whole stage covers fully, when it is drawn as itself; none
    /// when there is no such graphic, or when a picture of a frozen object above it stands in for it. The pixels on the
    /// stage's edge are left out, for there an edge that falls within a pixel only partly covers it.
    /// </summary>
    private static SKRectI CoveredArea(in Matrix3x2 toDevice)
    {
        if (Topmost() is not { } cover)
            return SKRectI.Empty;
        for (var node = cover.SceneObject; node != null; node = node.Parent)
            if (node.TryGetComponent<Freeze>() is { IsActiveAndEnabled: true })
                return SKRectI.Empty;
        var (corner, far) = (Vector2.Transform(Vector2.Zero, toDevice), Vector2.Transform(Screen.Size, toDevice));
        var stage = new SKRect(corner.X, corner.Y, far.X, far.Y).Standardized;
        return new SKRectI(
            (int)MathF.Ceiling(stage.Left),
            (int)MathF.Ceiling(stage.Top),
            (int)MathF.Floor(stage.Right),
            (int)MathF.Floor(stage.Bottom)
        );
    }

    /// <summary>A picture of the stage, at <paramref name="scale"/> pixels per stage pixel.</summary>
    public static Texture Capture(float scale = 0.5f)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale))
        );
        surface.Canvas.Scale(scale);
        Texture.Unstreamed(() => DrawWhole(surface.Canvas));
        return Texture.FromImage(surface.Snapshot(), scale);
    }

    /// <summary>Draws the whole stage as <see cref="Draw"/> does, without any effect on what the renderer knows.</summary>
    public static void DrawWhole(SKCanvas canvas)
    {
        Layout.RebuildPending();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        canvas.Clear(SKColors.Black);
        Freeze.TakePictures(canvas, ToDevice(canvas, null), all: false);
        _layering = Layering.Apart;
        try
        {
            DrawLayers(canvas, null);
        }
        finally
        {
            _layering = Layering.Straight;
        }
        canvas.Restore();
    }

    /// <summary>A new mark for a change of what something shows, later than all before it.</summary>
    internal static int Stamp() => ++_stamps;

    /// <summary>While a graphic is drawn, notes a picture that it draws.</summary>
    internal static void NoteUse(Texture texture) => Damage.Uses(texture);

    private static void Survey(SKCanvas canvas, in Matrix3x2 toDevice, bool whole)
    {
        var (corner, far) = (Vector2.Transform(Vector2.Zero, toDevice), Vector2.Transform(Screen.Size, toDevice));
        var stage = Damage.Outward(new SKRect(corner.X, corner.Y, far.X, far.Y).Standardized);
        stage.Intersect(canvas.DeviceClipBounds);
        Damage.Begin(stage);
        (_isSurveying, _layering, _surveyed) = (true, Layering.Composite, canvas);
        try
        {
            DrawLayers(canvas, null);
        }
        finally
        {
            (_isSurveying, _layering, _surveyed) = (false, Layering.Straight, null);
        }
        Damage.Find(whole);
    }

    /// <summary>Whether some of the next picture's drawing can be done before it, in the time between frames.</summary>
    public static bool HasWorkAhead => Freeze.AreWaiting;

    /// <summary>
    /// Does that drawing, on the screen's canvas scaled as for <see cref="Draw"/>. Nothing of it lands on the canvas.
    /// </summary>
    public static void DrawAhead(SKCanvas canvas)
    {
        Layout.RebuildPending();
        Freeze.TakePictures(canvas, ToDevice(canvas, null), all: true);
    }

    /// <summary>
    /// Set by the window: runs a drawing on the canvas of the next picture, scaled as for <see cref="Draw"/>, where it
    /// leaves no marks. False when there is no such canvas.
    /// </summary>
    public static Func<Action<SKCanvas>, bool>? DrawingAhead { get; set; }

    /// <summary>
    /// Draws <paramref name="node"/> where no one sees it, so that when it is first shown its letters, its pictures
    /// and the driver's shaders for them are ready.
    /// </summary>
    public static void Rehearse(SceneObject node)
    {
        if (DrawingAhead is not { } ahead || !node.ActiveInHierarchy || Freeze.Layer(node) is not { } layer)
            return;
        Layout.RebuildPending();
        var view = layer.Root.DrawnThrough?.View ?? Matrix3x2.Identity;
        ahead(canvas =>
        {
            Texture.IsLeftOut = true;
            try
            {
                DrawAlone(canvas, node, layer, view * ToDevice(canvas, null));
            }
            finally
            {
                Texture.IsLeftOut = false;
            }
        });
    }

    internal static void RequestRedraw() => Dirty = true;

    internal static void DrawLayers(SKCanvas canvas, Camera? offScreen)
    {
        var toDevice = ToDevice(canvas, offScreen);
        canvas.Save();
        _cover = offScreen is null ? Topmost() : null;
        var layers = Canvas.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            var (layer, camera) = (layers[i], layers[i].Root.DrawnThrough);
            if (offScreen is null ? layer.IsOnScreen : camera == offScreen)
                DrawTree(
                    canvas,
                    layer.SceneObject,
                    layer,
                    (camera?.View ?? Matrix3x2.Identity) * toDevice,
                    Group.AlphaOf(layer.SceneObject.Parent)
                );
        }
        canvas.Restore();
    }

    private static Graphic? Topmost() => _topmost.IsKnown ? _topmost.Graphic : Cover.Topmost();

    private static Matrix3x2 ToDevice(SKCanvas canvas, Camera? offScreen)
    {
        var outer = canvas.TotalMatrix;
        return FlipY
            * Matrix3x2.CreateTranslation(0, offScreen?.ViewSize.Y ?? Screen.Height)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
    }

    /// <summary>Whether the node is drawn as a part of that layer, and what it does to its own opacity and its children.</summary>
    internal static bool Shows(SceneObject node, Canvas layer, ref float opacity, out ClipMask? mask) =>
        Shows(node, layer, ref opacity, out mask, out _);

    private static bool Shows(SceneObject node, Canvas layer, ref float opacity, out ClipMask? mask, out Freeze? freeze)
    {
        (mask, freeze) = (null, null);
        if (!node.ActiveInHierarchy || node.IsCollapsed)
            return false;
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas nested && nested != layer && (nested.OverrideSorting || !nested.Enabled))
                return false;
            if (component is Group { Enabled: true } group)
                opacity *= group.Alpha;
            else if (component is Control { Enabled: true } control)
                opacity *= control.Opacity;
            else if (component is ClipMask { Enabled: true } clip)
                mask = clip;
            else if (component is Freeze { IsActiveAndEnabled: true } held)
                freeze = held;
        }
        return opacity > 0;
    }

    /// <summary>
    /// Draws <paramref name="node"/> and what is below it as though nothing above it faded it, and with nothing
    /// left out for a graphic that covers the stage.
    /// </summary>
    internal static void DrawAlone(SKCanvas canvas, SceneObject node, Canvas layer, in Matrix3x2 toDevice)
    {
        if (!node.ActiveInHierarchy)
            return;
        var cover = _cover;
        _cover = null;
        try
        {
            DrawShown(
                canvas,
                node,
                layer,
                toDevice,
                1,
                node.TryGetComponent<ClipMask>() is { Enabled: true } mask ? mask : null
            );
        }
        finally
        {
            _cover = cover;
        }
    }

    private static void DrawTree(SKCanvas canvas, SceneObject node, Canvas layer, in Matrix3x2 toDevice, float opacity)
    {
        if (!Shows(node, layer, ref opacity, out var mask, out var freeze))
            return;
        if (
            _layering != Layering.Straight
            && _within is null
            && _cover is null
            && _masks == 0
            && (freeze is null || !freeze.Shows(canvas))
            && node.TryGetComponent<KeptLayer>() is { Enabled: true } kept
            && DrawsApart(canvas, kept, node, layer, toDevice, opacity, mask)
        )
            return;
        if (freeze != null && freeze.Shows(canvas))
        {
            if (_isSurveying)
                freeze.Note(Damage, toDevice, opacity);
            else if (_area is not { } area || !Damage.Misses(freeze, area))
                freeze.Draw(canvas, toDevice, opacity);
            // The cover may be in the picture, and then everything after it has to be drawn.
            _cover = null;
            return;
        }
        DrawShown(canvas, node, layer, toDevice, opacity, mask);
    }

    private static void DrawShown(
        SKCanvas canvas,
        SceneObject node,
        Canvas layer,
        in Matrix3x2 toDevice,
        float opacity,
        ClipMask? mask
    )
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
            if (node.ComponentList[i] is Graphic { Enabled: true } graphic && (_cover is null || _cover == graphic))
            {
                _cover = null;
                if (_isSurveying)
                    Note(graphic, toDevice, opacity, canvas.Context is null);
                else if (_area is not { } area || !Damage.Misses(graphic, area))
                    Render(canvas, graphic, toDevice, opacity);
            }

        var (on, within) = (canvas, toDevice);
        var isWhole = false;
        if (mask != null)
        {
            // The graphic that hides the stage never lies within a mask, so none of what a mask beneath it holds
            // would be drawn: the screens left open under a story would fill their masks' layers with nothing.
            if (_cover != null)
                return;
            var m = FlipY * node.LocalToWorld * toDevice;
            // What the mask holds is drawn within it, so none of it reaches a clip that the mask lies outside, such as
            // another changed rectangle's.
            if (!_isSurveying && !Reaches(node.Rect.ToSkia(), m, canvas.DeviceClipBounds))
                return;
            _masks++;
            if (_isSurveying)
                Damage.PushClip(
                    node.Rect.ToSkia(),
                    m,
                    mask.Stamp,
                    mask.Radius > 0,
                    DrawsMaskWhole(canvas, node.Rect.ToSkia(), m)
                );
            else
            {
                canvas.Save();
                Enter(canvas, node, toDevice);
                // On the processor a round mask's children are drawn whole on a layer and copied pixel for pixel, so
                // that a clip crossing the mask does not change its edge.
                if (
                    mask.Radius > 0
                    && DrawsMaskWhole(canvas, node.Rect.ToSkia(), m)
                    && AlignedLayer.Place(canvas, node.Rect.ToSkia(), mayTurn: true) is { } place
                )
                {
                    on = AlignedLayer.Begin(canvas, place);
                    within = toDevice * Matrix3x2.CreateTranslation(-place.Area.Left, -place.Area.Top);
                    isWhole = true;
                }
                mask.Clip(on);
            }
        }
        try
        {
            for (var i = 0; i < node.ChildList.Count; i++)
                DrawTree(on, node.ChildList[i], layer, within, opacity);
        }
        finally
        {
            if (mask != null)
            {
                _masks--;
                if (_isSurveying)
                    Damage.PopClip();
                else
                {
                    if (isWhole)
                        AlignedLayer.End(canvas, Painter.Blend);
                    canvas.Restore();
                }
            }
        }
    }

    /// <summary>Whether <paramref name="rect"/>, placed on the device by <paramref name="m"/>, reaches <paramref name="clip"/>.</summary>
    private static bool Reaches(SKRect rect, in Matrix3x2 m, SKRectI clip)
    {
        var (a, b) = (
            Vector2.Transform(new(rect.Left, rect.Top), m),
            Vector2.Transform(new(rect.Right, rect.Bottom), m)
        );
        var (c, d) = (
            Vector2.Transform(new(rect.Left, rect.Bottom), m),
            Vector2.Transform(new(rect.Right, rect.Top), m)
        );
        var (least, most) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        // A pixel that an edge only touches is drawn too.
        return least.X < clip.Right + 1 && most.X > clip.Left - 1 && least.Y < clip.Bottom + 1 && most.Y > clip.Top - 1;
    }

    /// <summary>
    /// Whether a round mask over <paramref name="rect"/>, placed on the device by <paramref name="m"/>, is drawn whole
    /// on an aligned layer: unless it is turned and too large for one, like a turned picture.
    /// </summary>
    private static bool DrawsMaskWhole(SKCanvas canvas, SKRect rect, in Matrix3x2 m) =>
        canvas.Context is null
        && (
            (m.M12 == 0 && m.M21 == 0)
            || FitsLayer(rect, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1))
        );

    /// <summary>
    /// Where the walk meets a kept layer that it may draw apart: notes what lies on it, lays the kept layer down, or
    /// draws it on a layer of its own and lays that down. False when it is to be drawn straight after all.
    /// </summary>
    private static bool DrawsApart(
        SKCanvas canvas,
        KeptLayer kept,
        SceneObject node,
        Canvas layer,
        in Matrix3x2 toDevice,
        float opacity,
        ClipMask? mask
    )
    {
        if (_isSurveying)
        {
            if (!kept.Begin(_surveyed!, Damage.Stage, Damage.Frame, toDevice, opacity, layer))
                return false;
            Damage.EnterLayer(kept);
            _within = kept;
            try
            {
                DrawShown(canvas, node, layer, toDevice, opacity, mask);
            }
            finally
            {
                _within = null;
                Damage.LeaveLayer();
            }
            return true;
        }
        if (_layering == Layering.Composite)
        {
            if (!kept.IsKept)
                return false;
            kept.Composite(canvas);
            return true;
        }
        // Drawn whole, on a layer of its own as the kept layer is, so that the two come out the same.
        var device = canvas.DeviceClipBounds;
        using var apart = KeptLayer.CreateSurface(canvas, device.Size);
        if (apart is null)
            return false;
        var moved = toDevice * Matrix3x2.CreateTranslation(-device.Left, -device.Top);
        (_within, _layering) = (kept, Layering.Straight);
        try
        {
            DrawShown(apart.Canvas, node, layer, moved, opacity, mask);
        }
        finally
        {
            (_within, _layering) = (null, Layering.Apart);
        }
        canvas.Save();
        canvas.ResetMatrix();
        apart.Draw(canvas, device.Left, device.Top, null);
        canvas.Restore();
        return true;
    }

    /// <summary>Draws again an area of the device on a kept layer: what lies on the layer, and nothing else.</summary>
    private static void DrawKept(KeptLayer kept, SKRectI area)
    {
        var surface = kept.Surface!;
        var corner = kept.Area.Location;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(area.Left - corner.X, area.Top - corner.Y, area.Width, area.Height));
        canvas.Clear(SKColors.Transparent);
        (_area, _within, _cover) = (area == Damage.Stage ? null : area, kept, null);
        try
        {
            var node = kept.SceneObject;
            var toDevice = kept.ToDevice * Matrix3x2.CreateTranslation(-corner.X, -corner.Y);
            DrawShown(
                canvas,
                node,
                kept.Layer!,
                toDevice,
                kept.Opacity,
                node.TryGetComponent<ClipMask>() is { Enabled: true } mask ? mask : null
            );
        }
        finally
        {
            (_area, _within) = (null, null);
            canvas.Restore();
        }
    }

    /// <summary>How the walk draws a kept layer.</summary>
    private enum Layering
    {
        /// <summary>Like any other object.</summary>
        Straight,

        /// <summary>By laying down what the kept layer holds, or, while surveying, by noting what lies on it.</summary>
        Composite,

        /// <summary>On a layer of its own, drawn for the purpose.</summary>
        Apart,
    }

    private static void Note(Graphic graphic, in Matrix3x2 toDevice, float opacity, bool onProcessor)
    {
        var node = graphic.SceneObject;
        var stamp = Stamp(graphic);
        var bounds = node.Rect.ToSkia();
        Pieces.Clear();
        Wholes.Clear();
        graphic.AddWholes(bounds, Wholes);
        var onDevice = FlipY * node.LocalToWorld * toDevice;
        // Only a turned picture's clear sides count, and finding them reads its pixels.
        var isTurned = onDevice.M12 != 0 || onDevice.M21 != 0;
        Damage.Note(
            graphic,
            graphic.Reach(bounds),
            onDevice,
            node.Rect,
            opacity,
            stamp,
            Wholes,
            graphic.AddPieces(Pieces) ? Pieces : null,
            isTurned ? graphic.ClearSides : null,
            onProcessor && (graphic.DrawsPiecesOnLayers || IsTurnedApart(graphic, bounds, onDevice, opacity, stamp)),
            onProcessor && !isTurned && graphic.Steps(ToSkia(onDevice), bounds)
        );
    }

    private static int Stamp(Graphic graphic)
    {
        var node = graphic.SceneObject;
        var stamp = graphic.SourceStamp;
        for (var i = 0; i < node.ComponentList.Count; i++)
            stamp = Math.Max(stamp, node.ComponentList[i].Stamp);
        return stamp;
    }

    // A turned picture is drawn on a layer where it fits one, and a larger one where it stayed as it was drawn last.
    private static bool IsTurnedApart(Graphic graphic, SKRect bounds, in Matrix3x2 m, float opacity, int stamp)
    {
        if (!graphic.DrawsTurnedOnLayer || graphic.Reach(bounds) is not { } reach)
            return false;
        var matrix = ToSkia(m);
        return FitsLayer(reach, matrix) || TurnedLayers.NoteStays(graphic, reach, matrix, opacity, stamp);
    }

    // A turned picture larger than this is drawn straight, with no band's edge across it, unless its layer is kept
    // from the frame before: a layer is filled on one thread, and one this large would take longer than the bands
    // that it holds up.
    private const long LargestLayer = 256 * 256;

    private static bool FitsLayer(SKRect bounds, in SKMatrix matrix)
    {
        var area = AlignedLayer.Area(matrix, bounds);
        return (long)area.Width * area.Height <= LargestLayer;
    }

    private static void Render(SKCanvas canvas, Graphic graphic, in Matrix3x2 toDevice, float opacity)
    {
        Enter(canvas, graphic.SceneObject, toDevice);
        Damage.BeginUses(graphic);
        try
        {
            // On the processor a turned picture is drawn whole on a layer and copied, so that a clip that cuts it
            // does not change its edges.
            var turned =
                canvas.Context is null
                && graphic.DrawsTurnedOnLayer
                && AlignedLayer.IsTurned(canvas.TotalMatrix)
                && graphic.Reach(graphic.SceneObject.Rect.ToSkia()) is { } reach
                    ? reach
                    : (SKRect?)null;
            if (
                turned is { } area
                && (FitsLayer(area, canvas.TotalMatrix) || TurnedLayers.IsApart(graphic))
                && AlignedLayer.Place(canvas, area, mayTurn: true) is { } place
            )
                TurnedLayers.Draw(canvas, graphic, place, area, opacity, Stamp(graphic), Damage);
            else
            {
                Log.Guard((graphic, canvas, opacity), static call => call.graphic.Render(call.canvas, call.opacity));
                if (turned is { } large)
                    TurnedLayers.Saw(graphic, large, canvas.TotalMatrix, opacity, Stamp(graphic));
            }
        }
        finally
        {
            Damage.EndUses();
        }
    }

    private static void Enter(SKCanvas canvas, SceneObject node, in Matrix3x2 toDevice) =>
        canvas.SetMatrix(ToSkia(FlipY * node.LocalToWorld * toDevice));

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
