/*
 * Draws four pictures for the visit battle: the map with its road, the bus, the TV and the goods
 * stall. Assets hands each one over as a drawing callback. Paint builds the map from back to
 * front, scenes, night tint, mist, road, square and hall, and later steps cover earlier ones, so
 * their order is part of the picture. Road, Square and Venue are in the map's space and go through
 * OnCanvas; the smaller pictures use fixed coordinates on canvases of their own.
 */
using Encore.Content.Backdrops;
using Encore.Content.Icons;
using SkiaSharp;

namespace Encore.Content.Visit;

/// <summary>
/// Paints the road of a visit: a street at the bottom where the bus stops, and the lead's venue at the top left, with
/// its square where the fans stand. The places are those that the stage names, in the map's space (its centre at 0,
/// y up); the bus, the TV over the door and the goods stall are pictures of their own.
/// </summary>
public sealed class VisitBattleMapGenerator : IGenerator
{
    /// <summary>
    /// Room for two scenes side by side and two deep, laid 1080 and 1920 apart.
    /// </summary>
    private const int Width = 2160;
    private const int Height = 3840;

    /// <summary>The way the fans walk, from where the bus leaves them to the venue's square.</summary>
    private static readonly (float X, float Y)[] Road =
    [
        (-228, -1674),
        (70, -1420),
        (-250, -950),
        (150, -400),
        (-100, 250),
        (-520, 700),
        (-600, 1070),
    ];

    /// <summary>
    /// The same point as the last of Road, so that the road ends at the middle of the square; move
    /// both together.
    /// </summary>
    private static readonly (float X, float Y) Square = (-600, 1070);
    private static readonly (float X, float Y) Venue = (-560, 1370);

    public IEnumerable<string> Uses =>
        [Scenery.Sources, "tools/content/SvgSheet.cs", "tools/content/backdrops", "tools/content/icons/Glyph.cs", Roads.Source];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        [
            Asset.Picture("VisitBattle/Map", Recipe, () => Pictures.DrawOpaque(Width, Height, canvas => Paint(canvas, content))),
            Asset.Picture("VisitBattle/Bus", "bus 1", () => Pictures.Draw(560, 320, Bus)),
            Asset.Picture("VisitBattle/TV", "tv 1", () => Pictures.Draw(360, 220, Screen)),
            Asset.Picture("VisitBattle/Goods", "goods 1", () => Pictures.Draw(300, 260, Stall)),
        ];

    /// <summary>
    /// Carries the road's points, so that moving one changes the text; a change to the other shapes
    /// doesn't alter it.
    /// </summary>
    private static string Recipe => "road 2 " + string.Join(" ", Road.Select(point => $"{point.X},{point.Y}"));

    /// <summary>
    /// The canvas has its origin at the top left and y down: the road's first point, (-228, -1674),
    /// lands on (852, 3594).
    /// </summary>
    private static SKPoint OnCanvas((float X, float Y) point) => new(Width / 2f + point.X, Height / 2f - point.Y);

    private static void Paint(SKCanvas canvas, ContentFolder content)
    {
        Scene(canvas, content, "stage", 0, 0);
        Scene(canvas, content, "street", 1080, 0);
        Scene(canvas, content, "park", 0, 1920);
        Scene(canvas, content, "street", 1080, 1920);
        // Tints only the scenes, as the mist and all that follows are painted over it; 60 of 255
        // is about a quarter.
        using var night = new SKPaint { Color = new SKColor(0x22, 0x1a, 0x33, 60) };
        canvas.DrawRect(0, 0, Width, Height, night);
        Mist(canvas, horizontal: true);
        Mist(canvas, horizontal: false);
        Path(canvas);
        Plaza(canvas);
        Facade(canvas);
    }

    private static void Scene(SKCanvas canvas, ContentFolder content, string place, float left, float top)
    {
        canvas.Save();
        canvas.Translate(left, top);
        // The clip comes after the translation, so Scenery.Stage is taken from this scene's own
        // corner; Restore undoes both before the next scene.
        canvas.ClipRect(Scenery.Stage);
        Scenery.Of(content, place, "dusk").DrawLit(canvas);
        canvas.Restore();
    }

    /// <summary>The seams between the scenes fade into evening mist.</summary>
    private static void Mist(SKCanvas canvas, bool horizontal)
    {
        // The horizontal band runs from y 1660 to 2180 about the seam at 1920, the vertical one
        // from x 880 to 1280 about the seam at 1080.
        var (from, to) = horizontal
            ? (new SKPoint(0, Height / 2f - 260), new SKPoint(0, Height / 2f + 260))
            : (new SKPoint(Width / 2f - 200, 0), new SKPoint(Width / 2f + 200, 0));
        // Alpha goes 0, 200, 0 across the band, so its borders don't show.
        using var mist = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                from,
                to,
                [new SKColor(0xff, 0xf1, 0xf8, 0), new SKColor(0xf6, 0xdc, 0xee, 200), new SKColor(0xff, 0xf1, 0xf8, 0)],
                SKShaderTileMode.Clamp
            ),
        };
        if (horizontal)
            canvas.DrawRect(0, Height / 2f - 260, Width, 520, mist);
        else
            canvas.DrawRect(Width / 2f - 200, 0, 400, Height, mist);
    }

    private static void Path(SKCanvas canvas)
    {
        var points = Road.Select(OnCanvas).ToList();
        // A start below the canvas, at (1552, 3900), makes the road come in over the bottom edge
        // rather than begin in view.
        points.Insert(0, new SKPoint(points[0].X + 700, Height + 60));
        // At 186 the scale in Roads.Paint is 186 / 96 = 1.9375, which makes the pale edge about
        // 229 wide and the shadow 256.
        Roads.Paint(canvas, points, 186);
    }

    /// <summary>The square before the venue, where the fans stand.</summary>
    private static void Plaza(SKCanvas canvas)
    {
        var centre = OnCanvas(Square);
        using var stone = new SKPaint { Color = new SKColor(0xf1, 0xe8, 0xfa), IsAntialias = true };
        using var rim = Roads.Stroke(new SKColor(0xe3, 0xd3, 0xec), 14);
        // Centred on (480, 850), the oval reaches from x -40 to 1000, so the canvas cuts a little
        // off its left side. Being painted after the road, it covers the road's end.
        var oval = SKRect.Create(centre.X - 520, centre.Y - 250, 1040, 500);
        canvas.DrawOval(oval, stone);
        canvas.DrawOval(oval, rim);
        using var tiles = Roads.Stroke(new SKColor(0xe3, 0xd3, 0xec, 160), 4);
        // The rings shrink to 780 by 376, 520 by 252 and 260 by 128; a fourth would have no width
        // left.
        for (var ring = 1; ring <= 3; ring++)
            canvas.DrawOval(SKRect.Inflate(oval, -130 * ring, -62 * ring), tiles);
    }

    /// <summary>The venue's front: a hall under a rose awning, a lit sign on it, and a door onto the square.</summary>
    private static void Facade(SKCanvas canvas)
    {
        var centre = OnCanvas(Venue);
        // The wall spans x 140 to 900 and y 290 to 810. The square's oval begins at y 600, so the
        // hall must be painted after it to stand in front.
        var wall = SKRect.Create(centre.X - 380, centre.Y - 260, 760, 520);
        using var shadow = new SKPaint { Color = new SKColor(0x22, 0x1a, 0x33, 110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 24), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(wall.Left, wall.Top + 30, wall.Width, wall.Height), 24, 24, shadow);
        using var body = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, wall.Top), new(0, wall.Bottom), [new SKColor(0x4a, 0x35, 0x6e), new SKColor(0x2c, 0x21, 0x45)], SKShaderTileMode.Clamp), IsAntialias = true };
        canvas.DrawRoundRect(wall, 24, 24, body);
        // A pale rim of stage light keeps the hall's edge from reading as a hole in the scene.
        using var rim = Roads.Stroke(new SKColor(0xb0, 0x8c, 0xf0, 150), 8);
        // Drawn in by 4, half the stroke's 8, the rim stays inside the wall's outline.
        canvas.DrawRoundRect(SKRect.Inflate(wall, -4, -4), 22, 22, rim);
        // Overhangs the wall by 40 at each side, rises 70 above it and hangs 110 - 70 = 40 over
        // it.
        Awning(canvas, SKRect.Create(wall.Left - 40, wall.Top - 70, wall.Width + 80, 110));
        var door = SKRect.Create(centre.X - 110, wall.Bottom - 230, 220, 230);
        using var glow = new SKPaint { Color = new SKColor(0xff, 0xd3, 0x6e, 220), IsAntialias = true };
        // A radius of half the door's width rounds the top into an arch but the foot as well, so
        // the next rectangle squares off the lower half.
        canvas.DrawRoundRect(door, 110, 110, glow);
        canvas.DrawRect(SKRect.Create(door.Left, door.MidY, door.Width, door.Height / 2), glow);
        // Both windows are 140 wide and stand 60 in from their side of the wall: 200 - 140 = 60 on
        // the right.
        foreach (var x in new[] { wall.Left + 60, wall.Right - 200 })
            Window(canvas, SKRect.Create(x, wall.Bottom - 230, 140, 150));
    }

    /// <summary>A lit window of the hall: warm light behind four panes, curtains drawn back at its sides.</summary>
    private static void Window(SKCanvas canvas, SKRect pane)
    {
        using var frame = new SKPaint { Color = new SKColor(0x22, 0x1a, 0x33), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Inflate(pane, 10, 10), 20, 20, frame);
        using var light = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, pane.Top),
                new(0, pane.Bottom),
                [new SKColor(0xff, 0xe2, 0x8a), new SKColor(0xff, 0x8f, 0xb1)],
                SKShaderTileMode.Clamp
            ),
            IsAntialias = true,
        };
        canvas.DrawRoundRect(pane, 12, 12, light);
        using var curtain = new SKPaint { Color = new SKColor(0xd9, 0x57, 0x9f), IsAntialias = true };
        // The second value turns the offsets inward, so one drape serves both sides.
        foreach (var (edge, inward) in new[] { (pane.Left, 1f), (pane.Right, -1f) })
        {
            using var drape = new SKPathBuilder();
            drape.MoveTo(edge, pane.Top);
            drape.LineTo(edge + inward * 44, pane.Top);
            // The control point at 14 pulls the drape in without being reached: halfway down, the
            // cloth is 44 / 4 + 14 / 2 + 30 / 4 = 25.5 wide.
            drape.QuadTo(edge + inward * 14, pane.MidY, edge + inward * 30, pane.Bottom);
            drape.LineTo(edge, pane.Bottom);
            drape.Close();
            using var shape = drape.Detach();
            canvas.DrawPath(shape, curtain);
        }
        using var bars = Roads.Stroke(new SKColor(0x22, 0x1a, 0x33), 8);
        canvas.DrawLine(pane.MidX, pane.Top, pane.MidX, pane.Bottom, bars);
        canvas.DrawLine(pane.Left, pane.MidY, pane.Right, pane.MidY, bars);
        // The sill is of the frame's own dark wood, a little wider than it, so that it reads as the window's ledge.
        using var sill = new SKPaint { Color = new SKColor(0x3a, 0x2c, 0x52), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(pane.Left - 18, pane.Bottom + 4, pane.Width + 36, 14), 7, 7, sill);
    }

    /// <summary>
    /// The awning over the hall's front, scalloped below, and on it the venue's sign: a dark plate that shows, in
    /// bulbs, the notes and the star of a show tonight.
    /// </summary>
    private static void Awning(SKCanvas canvas, SKRect band)
    {
        const float Scallop = 46;
        using var cloth = new SKPaint { Shader = SKShader.CreateLinearGradient(new(band.Left, 0), new(band.Right, 0), [new SKColor(0xff, 0x8f, 0xb1), new SKColor(0xd9, 0x57, 0x9f)], SKShaderTileMode.Clamp), IsAntialias = true };
        using var edge = new SKPathBuilder();
        // The cloth stops half a scallop above the band's bottom, so the lower half of each oval
        // hangs below it.
        edge.AddRoundRect(new SKRoundRect(SKRect.Create(band.Left, band.Top, band.Width, band.Height - Scallop / 2), 36));
        // Scallops are placed while a whole one fits: in the 840 wide band that Facade passes, 17
        // of them.
        for (var x = band.Left + 18; x + Scallop <= band.Right - 18; x += Scallop)
            edge.AddOval(SKRect.Create(x, band.Bottom - Scallop, Scallop, Scallop));
        using var outline = edge.Detach();
        canvas.DrawPath(outline, cloth);
        using var fold = new SKPaint { Color = new SKColor(0x8c, 0x2f, 0x6e, 70), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        for (var x = band.Left + 18 + Scallop; x < band.Right - 18; x += Scallop)
            canvas.DrawLine(x, band.Top + 14, x, band.Bottom - Scallop / 2, fold);

        var plate = SKRect.Create(band.MidX - 300, band.Top + 10, 600, 74);
        using var board = new SKPaint { Color = new SKColor(0x2c, 0x21, 0x45), IsAntialias = true };
        canvas.DrawRoundRect(plate, 22, 22, board);
        using var rim = Roads.Stroke(new SKColor(0xff, 0xe2, 0x8a, 200), 4);
        canvas.DrawRoundRect(plate, 22, 22, rim);
        using var bulb = new SKPaint { Color = new SKColor(0xff, 0xe2, 0x8a), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 4) };
        // The offset is measured to the icon's centre, as half its size is taken off below;
        // matching values at either side keep the sign symmetrical.
        foreach (var (icon, offset, size) in new[] { ("MusicNote", -210f, 48f), ("Star", -110f, 40f), ("Heart", 0f, 58f), ("Star", 110f, 40f), ("MusicNote", 210f, 48f) })
        {
            using var glyph = new Glyph(icon).PathIn(SKRect.Create(plate.MidX + offset - size / 2, plate.MidY - size / 2, size, size));
            canvas.DrawPath(glyph, bulb);
        }
        using var lamp = new SKPaint { Color = new SKColor(0xff, 0xe2, 0x8a), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 6) };
        for (var x = band.Left + 36; x <= band.Right - 36; x += 56)
        {
            // Lamps that would touch the plate are left out: a radius of 8 within a margin of 12.
            // For Facade's band those at x 136, 192 and 864 remain.
            if (x < plate.Left - 12 || x > plate.Right + 12)
                canvas.DrawCircle(x, band.Top + 24, 8, lamp);
        }
    }

    /// <summary>
    /// The club's tour bus from the side, its nose to the left where the road leads: a rose body under a pale roof,
    /// lit windows with the evening in their glass, the door behind the windscreen, and the club's heart on its flank.
    /// </summary>
    private static void Bus(SKCanvas canvas)
    {
        var ink = new SKColor(0x8c, 0x2c, 0x58);
        using var shadow = new SKPaint { Color = new SKColor(0x22, 0x1a, 0x33, 100), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12), IsAntialias = true };
        canvas.DrawOval(SKRect.Create(36, 268, 496, 40), shadow);

        using var shell = SKPath.ParseSvgPathData("M96 34 H500 Q532 34 532 66 V256 Q532 270 518 270 H38 Q24 270 24 256 V150 Q24 120 44 96 L74 50 Q84 34 96 34 Z");
        using var body = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 34), new(0, 270), [new SKColor(0xff, 0xa3, 0xc0), new SKColor(0xff, 0x8f, 0xb1), new SKColor(0xd9, 0x57, 0x9f)], [0, 0.45f, 1], SKShaderTileMode.Clamp), IsAntialias = true };
        canvas.DrawPath(shell, body);
        // Roof, skirt and stripe are plain full-width rectangles; the clip cuts them to the body's
        // curves. The outline waits until the clip is gone, or its outer half would be cut away.
        canvas.Save();
        canvas.ClipPath(shell, antialias: true);
        using var roof = new SKPaint { Color = new SKColor(0xff, 0xf7, 0xfa), IsAntialias = true };
        canvas.DrawRect(SKRect.Create(0, 0, 560, 52), roof);
        using var skirt = new SKPaint { Color = new SKColor(0xb8, 0x43, 0x7f), IsAntialias = true };
        canvas.DrawRect(SKRect.Create(0, 226, 560, 50), skirt);
        using var stripe = new SKPaint { Color = new SKColor(0xff, 0xe2, 0x8a), IsAntialias = true };
        canvas.DrawRect(SKRect.Create(0, 186, 560, 14), stripe);
        canvas.Restore();
        using var outline = Roads.Stroke(ink, 6);
        canvas.DrawPath(shell, outline);
        using var line = Roads.Stroke(ink, 4);

        using var rack = new SKPaint { Color = new SKColor(0xe3, 0xd3, 0xec), IsAntialias = true };
        // Sits from y 18 to 36, over the roof's top edge at 34, so it has to follow the outline.
        canvas.DrawRoundRect(SKRect.Create(190, 18, 260, 18), 9, 9, rack);
        canvas.DrawRoundRect(SKRect.Create(190, 18, 260, 18), 9, 9, line);

        // The gradient lies in the bus's coordinates, so all the panes share it; the door reaches
        // down to y 226, and below 150 keeps the last colour.
        using var glass = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 66), new(0, 150), [new SKColor(0xc9, 0xb6, 0xf2), new SKColor(0x7b, 0x4a, 0x92)], SKShaderTileMode.Clamp), IsAntialias = true };
        using var shine = new SKPaint { Color = new SKColor(0xff, 0xff, 0xff, 120), IsAntialias = true };
        using var windscreen = SKPath.ParseSvgPathData("M60 150 L88 76 Q94 66 106 66 H128 V150 Z");
        canvas.DrawPath(windscreen, glass);
        canvas.DrawPath(windscreen, line);
        // Drawn for a pane whose corner is at 0, 0, and moved to each in turn.
        using var streak = SKPath.ParseSvgPathData("M12 78 L40 4 H54 L26 78 Z");
        foreach (var left in new[] { 226f, 302f, 378f, 454f })
        {
            var pane = SKRect.Create(left, 66, 62, 82);
            canvas.DrawRoundRect(pane, 12, 12, glass);
            canvas.Save();
            // Clip first, then move: the pane is in the bus's coordinates, the streak in the
            // pane's own.
            canvas.ClipRoundRect(new SKRoundRect(pane, 12), antialias: true);
            canvas.Translate(left, 66);
            canvas.DrawPath(streak, shine);
            canvas.Restore();
            canvas.DrawRoundRect(pane, 12, 12, line);
        }

        var door = SKRect.Create(140, 66, 70, 160);
        canvas.DrawRoundRect(door, 10, 10, glass);
        canvas.DrawRoundRect(door, 10, 10, line);
        canvas.DrawLine(door.MidX, door.Top, door.MidX, door.Bottom, line);

        using var heart = new SKPaint { Color = new SKColor(0xff, 0xf7, 0xfa), IsAntialias = true };
        using var emblem = SKPath.ParseSvgPathData("M372 224 C344 206 336 192 344 180 C352 168 366 172 372 182 C378 172 392 168 400 180 C408 192 400 206 372 224 Z");
        canvas.DrawPath(emblem, heart);

        using var lamp = new SKPaint { Color = new SKColor(0xff, 0xe2, 0x8a), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 5) };
        canvas.DrawRoundRect(SKRect.Create(26, 168, 22, 26), 8, 8, lamp);
        using var tail = new SKPaint { Color = new SKColor(0xff, 0x4d, 0x6a), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(520, 160, 10, 34), 5, 5, tail);
        canvas.DrawRoundRect(SKRect.Create(18, 214, 40, 14), 7, 7, rack);

        using var arch = new SKPaint { Color = new SKColor(0x5e, 0x1f, 0x4a), IsAntialias = true };
        using var tyre = new SKPaint { Color = new SKColor(0x22, 0x1a, 0x33), IsAntialias = true };
        using var rim = new SKPaint { Color = new SKColor(0xe3, 0xd3, 0xec), IsAntialias = true };
        using var hub = new SKPaint { Color = new SKColor(0xb0, 0x8c, 0xf0), IsAntialias = true };
        // Each wheel is built from the largest disc to the smallest. The arch is centred 6 higher
        // and is 10 larger, so 16 of it shows above the tyre.
        foreach (var x in new[] { 128f, 430f })
        {
            canvas.DrawCircle(x, 266, 52, arch);
            canvas.DrawCircle(x, 272, 42, tyre);
            canvas.DrawCircle(x, 272, 22, rim);
            canvas.DrawCircle(x, 272, 9, hub);
        }
    }

    /// <summary>A screen showing a heart, which the stage blinks while the fans call.</summary>
    private static void Screen(SKCanvas canvas)
    {
        using var frame = new SKPaint { Color = new SKColor(0x22, 0x1a, 0x33), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(0, 0, 360, 220), 26, 26, frame);
        // The panel's corners lie about 192 from the centre, so the radius of 200 brings them
        // close to the outer colour.
        using var light = new SKPaint { Shader = SKShader.CreateRadialGradient(new(180, 110), 200, [new SKColor(0xff, 0xf7, 0xfa), new SKColor(0xff, 0x8f, 0xb1)], SKShaderTileMode.Clamp), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(14, 14, 332, 192), 18, 18, light);
        using var heart = new SKPaint { Color = new SKColor(0xd9, 0x57, 0x9f), IsAntialias = true };
        using var shape = SKPath.ParseSvgPathData("M180 178 C110 130 92 100 110 76 C128 52 164 60 180 86 C196 60 232 52 250 76 C268 100 250 130 180 178 Z");
        canvas.DrawPath(shape, heart);
    }

    /// <summary>A stall of the goods that the player hands out.</summary>
    private static void Stall(SKCanvas canvas)
    {
        using var counter = new SKPaint { Color = new SKColor(0xff, 0xf7, 0xfa), IsAntialias = true };
        using var line = Roads.Stroke(new SKColor(0xe3, 0xd3, 0xec), 6);
        var desk = SKRect.Create(30, 130, 240, 120);
        canvas.DrawRoundRect(desk, 16, 16, counter);
        canvas.DrawRoundRect(desk, 16, 16, line);
        using var pole = new SKPaint { Color = new SKColor(0x7c, 0x6a, 0x92), IsAntialias = true };
        // The poles stand from y 60 to 140: the cloth, painted later, hides their tops, and their
        // feet end 10 below the desk's top edge.
        canvas.DrawRect(SKRect.Create(40, 60, 12, 80), pole);
        canvas.DrawRect(SKRect.Create(248, 60, 12, 80), pole);
        // Six strips of 45 run from x 14 to 284, a pink one first and then in turn with the pale.
        for (var stripe = 0; stripe < 6; stripe++)
        {
            using var cloth = new SKPaint { Color = stripe % 2 == 0 ? new SKColor(0xff, 0x8f, 0xb1) : new SKColor(0xff, 0xf7, 0xfa), IsAntialias = true };
            using var scallop = new SKPathBuilder();
            var left = 14 + stripe * 45f;
            scallop.MoveTo(left, 20);
            scallop.LineTo(left + 45, 20);
            scallop.LineTo(left + 45, 70);
            // The half turn starts at the strip's right edge at y 70, where the last line ended,
            // and swings through the bottom at 92 to the left edge.
            scallop.ArcTo(SKRect.Create(left, 48, 45, 44), 0, 180, false);
            scallop.Close();
            using var piece = scallop.Detach();
            canvas.DrawPath(piece, cloth);
        }
        var colours = new[] { new SKColor(0x7f, 0x9c, 0xf5), new SKColor(0xf5, 0xa8, 0x5f), new SKColor(0xb0, 0x8c, 0xf0), new SKColor(0x5f, 0xcd, 0xb8) };
        // The bound has to match the number of colours. The goods stand at x 48, 102, 156 and 210,
        // and overlap the desk's front by 148 - 130 = 18, so they come last.
        for (var i = 0; i < 4; i++)
        {
            using var good = new SKPaint { Color = colours[i], IsAntialias = true };
            canvas.DrawRoundRect(SKRect.Create(48 + i * 54, 100, 40, 48), 10, 10, good);
        }
    }
}
