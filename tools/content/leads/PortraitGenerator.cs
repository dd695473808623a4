/*
 * Lists the still pictures of each lead, then a shorter set for the people who follow the leads in
 * Lead.People, and leaves the painting to each asset's callback. The callbacks fetch a dressed
 * Lead from the cache in Lead.Of and place it with a Framing, whose face point is in the
 * coordinates of the canvas at that moment. The Draw methods build on one another: the round head
 * and the contact picture reuse DrawHead, and the event page reuses the plate that is also
 * published alone.
 */
using Encore.Content.Backdrops;
using Encore.Content.Stories;
using SkiaSharp;

namespace Encore.Content.Leads;

/// <summary>Paints the still pictures of the leads that are no cards: heads, busts, posters, event pages and the title.</summary>
public sealed class PortraitGenerator : IGenerator
{
    // From back to front.
    private static readonly (int Model, string Expression, string Pose, Framing Framing)[] Band =
    [
        (302, "normal", "glance", new(new(370, 790), 0.6f, -3)),
        (402, "smile", "stand", new(new(730, 780), 0.6f, 4)),
        (202, "wink", "breeze", new(new(810, 1120), 0.68f, 7)),
        (102, "smile", "heart", new(new(300, 1120), 0.7f, -5)),
    ];

    // The plates of the draw event's pages, lead by lead, from the top down.
    private static readonly (uint From, uint To)[] HolidayPlates =
    [
        (0xff3a2f6b, 0xff7f9cf5),
        (0xff5a2f3b, 0xfff5a85f),
        (0xff33245a, 0xffb08cf0),
        (0xff1f3f45, 0xff5fcdb8),
    ];

    // How each lead stands when he is shown as a still picture.
    private static readonly (string Expression, string Pose, string Prop)[] Manners =
    [
        ("normal", "heart", ""),
        ("wink", "cheer", ""),
        ("smile", "hold", "score"),
        ("smile", "hold", "cup"),
    ];

    // The single-lead layout of the draw event: its lead takes turns in these manners over a plate without him.
    private static readonly (string Expression, string Pose)[] RoleTurns = [("smile", "heart"), ("wink", "cheer"), ("laugh", "wave")];

    // Where the page's own lead stands, in the role pictures' box (900 by 900, 210 below the stage's top).
    private static readonly Framing HolidayRole = new(new(450, 390), 0.62f, 0);

    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops"];

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        yield return Asset.Picture("story/background/title", "", () => Pictures.DrawOpaque(1080, 1920, canvas => DrawTitle(canvas, content)));
        foreach (var (index, name) in Lead.Names.Index())
        {
            var number = index + 1;
            // Manners, like HolidayPlates below, is read by the lead's place in Lead.Names, so a
            // name added there needs an entry in both tables.
            var (expression, pose, prop) = Manners[index];
            // Called only inside the painting callbacks, so listing the assets loads no layers.
            // Repeated calls cost little, as Lead.Of keeps each model: outfit 2 of the third lead
            // is 302.
            Lead Dressed(int outfit) => Lead.Of(content, number * 100 + outfit);

            yield return Asset.Picture($"story/head/{name}", "", () => Pictures.Draw(240, 240, canvas => DrawHead(canvas, Dressed(1))));
            yield return Asset.Picture($"UIAtlas_Story_Role{Cast.ContactOf(name)}", "", () => Pictures.Draw(360, 360, canvas => DrawContact(canvas, Dressed(1))));
            yield return Asset.Picture($"Background/PersonIcon/Npc{number}", "", () => Pictures.Draw(240, 240, canvas => DrawRoundHead(canvas, Dressed(2))));
            yield return Asset.Picture($"story/roles/{name}", "", () => Pictures.Draw(720, 1260, canvas => Dressed(1).Draw(canvas, new(new(360, 276), 0.6f, 0), expression, pose, prop)));
            yield return Asset.Picture($"Background/download/{number}", "", () => Pictures.DrawOpaque(1080, 1920, canvas => DrawPoster(canvas, content, Dressed(2))));
            yield return Asset.Picture($"ActivityTemplate/Activity_Template_Bg_{number}", "", () => Pictures.DrawOpaque(1080, 1920, canvas => DrawHoliday(canvas, Dressed(1), HolidayPlates[index])));
            // The plate without a lead and the role pictures are made from the first lead alone,
            // in his colours and his first outfit.
            if (index == 0)
            {
                yield return Asset.Picture("ActivityTemplate/Activity_Template_Plate_1", "", () => Pictures.DrawOpaque(1080, 1920, canvas => DrawHolidayPlate(canvas, HolidayPlates[index])));
                foreach (var (turn, (roleExpression, rolePose)) in RoleTurns.Index())
                    yield return Asset.Picture($"ActivityTemplate/Activity_Template_Role_{turn + 1}", "", () => Pictures.Draw(900, 900, canvas => Dressed(1).Draw(canvas, HolidayRole, roleExpression, rolePose)));
            }
            yield return Asset.Picture($"Prop/Signature/sign{number}", "", () => Pictures.Draw(480, 240, canvas => canvas.DrawPicture(Dressed(1).Sheet.Picture("signature"))));
        }
        // Index comes before Skip, so that the index stays the place in Lead.People: the first
        // person after the four leads has index 4 and so the model 501.
        foreach (var (index, name) in Lead.People.Index().Skip(Lead.Names.Length))
        {
            var person = new Lazy<Lead>(() => Lead.Of(content, (index + 1) * 100 + 1));
            yield return Asset.Picture($"story/head/{name}", "", () => Pictures.Draw(240, 240, canvas => DrawHead(canvas, person.Value)));
            yield return Asset.Picture($"UIAtlas_Story_Role{Cast.ContactOf(name)}", "", () => Pictures.Draw(360, 360, canvas => DrawContact(canvas, person.Value)));
            yield return Asset.Picture($"story/roles/{name}", "", () => Pictures.Draw(720, 1260, canvas => person.Value.Draw(canvas, new(new(360, 276), 0.6f, 0), "normal")));
        }
    }

    private static void DrawHead(SKCanvas canvas, Lead lead)
    {
        // Clear keeps to the clip, so in DrawRoundHead the corners outside the disc stay
        // transparent.
        canvas.Clear(lead.Sheet.Color("accent"));
        canvas.DrawColor(SKColors.White.WithAlpha(110), SKBlendMode.SrcOver);
        lead.Draw(canvas, new(new(120, 132), 0.38f, 0), "smile");
    }

    private static void DrawRoundHead(SKCanvas canvas, Lead lead)
    {
        using var disc = new SKRoundRect(SKRect.Create(240, 240), 120);
        canvas.ClipRoundRect(disc, antialias: true);
        DrawHead(canvas, lead);
    }

    private static void DrawContact(SKCanvas canvas, Lead lead)
    {
        // DrawHead is laid out for 240 by 240, and 240 * 1.5 fills the contact picture's 360.
        canvas.Scale(1.5f);
        DrawHead(canvas, lead);
    }

    // The draw event's page of each lead: he stands on a plate of his colours, before a soft heart, above the page's card.
    private static void DrawHoliday(SKCanvas canvas, Lead lead, (uint From, uint To) plate)
    {
        DrawHolidayPlate(canvas, plate);
        // The height of 600 is HolidayRole's 390 plus the 210 at which its box begins, and the
        // zoom is the same. Change one and the other has to follow, or the lead will stand
        // differently on the two layouts.
        lead.Draw(canvas, new(new(540, 600), 0.62f, 0), "smile", "heart");
    }

    private static void DrawHolidayPlate(SKCanvas canvas, (uint From, uint To) plate)
    {
        using var fill = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1920), [new SKColor(plate.From), new SKColor(plate.To)], SKShaderTileMode.Clamp) };
        canvas.DrawPaint(fill);
        // Two spotlights from the rig meet behind the heart.
        foreach (var (top, foot) in new[] { (80f, 760f), (1000f, 320f) })
        {
            // Each beam widens from 80 at the top to 520 at its foot, and the middles of the two
            // cross at x 540, y about 1008, near the heart's lower tip. The invariant format keeps
            // the numbers in SVG's notation whatever the machine's culture.
            using var beam = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{top - 40} -20L{top + 40} -20L{foot + 260} 1500L{foot - 260} 1500Z"));
            using var light = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1500), [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp) };
            canvas.DrawPath(beam, light);
        }
        Air.Draw(canvas, "bokeh", seed: 11);

        using var heart = SKPath.ParseSvgPathData("M540 1040C290 860 200 730 200 580C200 450 300 360 420 360C480 360 520 390 540 430C560 390 600 360 660 360C780 360 880 450 880 580C880 730 790 860 540 1040Z");
        // A halo a size larger, then the heart lit from its middle, with a bright rim.
        canvas.Save();
        // Moving there and back makes (540, 680) the fixed point of the scaling, so the halo grows
        // evenly round it: the tip goes from 1040 to 680 + 360 * 1.16, about 1098.
        canvas.Translate(540, 680);
        canvas.Scale(1.16f);
        canvas.Translate(-540, -680);
        using var halo = new SKPaint { Color = SKColors.White.WithAlpha(70), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        canvas.DrawPath(heart, halo);
        canvas.Restore();
        // The three colours are spread evenly: strongest in the middle, pink at 210 from it,
        // faintest at 420. Clamp carries the last one on to any part of the heart beyond that.
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new(540, 620), 420, [SKColors.White.WithAlpha(120), new SKColor(0xffffd3e2).WithAlpha(60), SKColors.White.WithAlpha(24)], SKShaderTileMode.Clamp) };
        canvas.DrawPath(heart, glow);
        using var rim = new SKPaint { Color = SKColors.White.WithAlpha(170), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        canvas.DrawPath(heart, rim);

        // Small hearts drift round the big one.
        using var small = new SKPaint { Color = new SKColor(0xffffb0cc).WithAlpha(200), IsAntialias = true };
        foreach (var (x, y, size, turn) in new[] { (150f, 380f, 0.16f, -18f), (930f, 330f, 0.2f, 14f), (120f, 900f, 0.12f, 10f), (960f, 860f, 0.14f, -12f), (250f, 1180f, 0.1f, 20f), (860f, 1160f, 0.11f, -8f) })
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(turn);
            canvas.Scale(size);
            // Brings the middle of the big heart's path, which runs from 360 to 1040, to the
            // origin, so that it turns and shrinks about itself and lands on x, y. A size of 0.16
            // makes it about 109 high.
            canvas.Translate(-540, -700);
            canvas.DrawPath(heart, small);
            canvas.Restore();
        }
        Air.Draw(canvas, "sparkles", seed: 7, clear: new(260, 300, 820, 1500));
    }

    private static void DrawPoster(SKCanvas canvas, ContentFolder content, Lead lead)
    {
        Scenery.Of(content, "terrace", "dusk").DrawOutOfFocus(canvas);
        lead.Draw(canvas, new(new(540, 620), 1, 0), "smile", "heart");
    }

    private static void DrawTitle(SKCanvas canvas, ContentFolder content)
    {
        var scenery = Scenery.Of(content, "terrace", "dusk");
        scenery.Draw(canvas);
        // Lead.Draw restores the canvas after itself, so every framing in Band counts from the
        // stage's own corner. The later leads cover the earlier ones.
        foreach (var (model, expression, pose, framing) in Band)
            Lead.Of(content, model).Draw(canvas, framing, expression, pose);

        // The buttons stand on the dark foot of the picture.
        var night = new SKColor(0xff221a33);
        // Clamp keeps all above 1280 at an alpha of 0, so painting the whole canvas darkens only
        // the lowest third.
        using var fade = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 1280), new(0, 1920), [night.WithAlpha(0), night.WithAlpha(235)], SKShaderTileMode.Clamp) };
        canvas.DrawPaint(fade);
        // Comes after the fade, which would otherwise dim the sparkles at the foot.
        Air.Draw(canvas, "sparkles", seed: 3, clear: new(180, 640, 940, 1280));
    }
}
