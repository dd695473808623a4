using Encore.Content.Backdrops;
using Encore.Content.Leads;
using SkiaSharp;

namespace Encore.Content.Cards;

/// <summary>One face of a card, as a row of "pictures.txt" composes it on a canvas the size of the stage.</summary>
public sealed class CardPainting
{
    private readonly ContentFolder _content;
    private readonly Row _row;
    private readonly string[] _setting;
    private readonly float _zoom;
    private readonly SKPoint _face;
    private readonly float _tilt;
    private readonly Lead? _lead;

    /// <param name="lead">Who stands in the picture, if not the lead of the card that the row names.</param>
    public CardPainting(ContentFolder content, Row row, Lead? lead = null)
    {
        (_content, _row, _lead) = (content, row, lead);
        if (row[1].Split(' ') is not { Length: 3 } setting || row[6].Split(' ').Select(row.ParseNumber).ToArray() is not [var zoom, var x, var y, var tilt])
            throw row.Fault("a picture needs a place, time and air, and four numbers of framing");
        (_setting, _zoom, _face, _tilt) = (setting, zoom, new(x, y), tilt);
    }

    public int CardId => (int)_row.ParseNumber(_row[0].TrimEnd('+'));

    public bool IsEvolved => _row[0].EndsWith('+');

    private Scenery Scenery => Scenery.Of(_content, _setting[0], _setting[1]);

    private Lead Lead => _lead ?? Lead.Of(_content, CardId / 1000 * 100 + (int)_row.Number(2));

    /// <summary>Draws the part around the face that a format shows.</summary>
    public void Draw(SKCanvas canvas, CardFormat format)
    {
        var crop = Crop(format);
        canvas.Scale(format.Width / crop.Width);
        canvas.Translate(-crop.Left, -crop.Top);
        DrawScenery(canvas, crop);
        DrawLead(canvas);
        var face = SKRect.Inflate(new(_face.X, _face.Y, _face.X, _face.Y), 190 * _zoom, 230 * _zoom);
        Air.Draw(canvas, _setting[2], CardId, face);
        if (IsEvolved)
            Gild(canvas, crop, face);
    }

    private SKRect Crop(CardFormat format)
    {
        var stage = Scenery.Stage;
        if (format.Span == 0)
        {
            var wide = stage.Height * format.Width / format.Height;
            return SKRect.Create(stage.MidX - wide / 2, 0, wide, stage.Height);
        }
        var width = Math.Min(stage.Width, format.Span * _zoom);
        var height = width * format.Height / format.Width;
        var left = Math.Clamp(_face.X - width / 2, 0, stage.Width - width);
        return SKRect.Create(left, Math.Clamp(_face.Y - height * format.EyeLine, 0, stage.Height - height), width, height);
    }

    private void DrawScenery(SKCanvas canvas, SKRect crop)
    {
        canvas.Save();
        // Enlarged so that the tilt shows no corner, and so that a picture wider than the stage is filled from side
        // to side; raised so that the horizon is behind the shoulders.
        var enlarged = 1.2f * Math.Max(1, crop.Width / Scenery.Stage.Width);
        canvas.Translate(0, -110);
        canvas.RotateDegrees(_tilt / 2, Scenery.Stage.MidX, Scenery.Stage.MidY);
        canvas.Scale(enlarged, enlarged, Scenery.Stage.MidX, Scenery.Stage.MidY);
        Scenery.DrawOutOfFocus(canvas);
        canvas.Restore();

        var reach = 480 * _zoom;
        using var halo = new SKPaint { Shader = SKShader.CreateRadialGradient(_face, reach, [Scenery.Light.WithAlpha(170), Scenery.Light.WithAlpha(0)], SKShaderTileMode.Clamp) };
        canvas.DrawCircle(_face, reach, halo);
    }

    private void DrawLead(SKCanvas canvas)
    {
        canvas.SaveLayer();
        Lead.Draw(canvas, new(_face, _zoom, _tilt), _row[3], _row[4], _row[5]);

        SKColor[] light = [Scenery.Light.WithAlpha(36), Scenery.Light.WithAlpha(0), Scenery.Shade.WithAlpha(80)];
        using var lighting = new SKPaint
        {
            BlendMode = SKBlendMode.SrcATop,
            Shader = SKShader.CreateLinearGradient(new(900, 100), new(300, 1920), light, [0, 0.4f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawPaint(lighting);
        canvas.Restore();
    }

    private void Gild(SKCanvas canvas, SKRect crop, SKRect face)
    {
        Air.Draw(canvas, "sparkles", CardId + 1, face);
        // The screens that show the stage's shape cut a wider picture's sides off, and the frame stays inside them.
        var framed = SKRect.Intersect(crop, Scenery.Stage);
        var inset = framed.Width * 0.035f;
        using var gold = new SKPaint { Color = new(0xd0ffe2a0), IsAntialias = true, IsStroke = true, StrokeWidth = inset / 6 };
        canvas.DrawRoundRect(SKRect.Inflate(framed, -inset, -inset), inset * 1.5f, inset * 1.5f, gold);
    }
}
