/*
 * Turns each row of "figures.txt" into a skeletal figure (texture, atlas text and skeleton) and
 * into still pictures drawn from the same layers. Assets reads the animations once for all
 * figures, then goes row by row. Dress gathers a row's SVG layers into one lazy sheet, which its
 * atlas, heads and card share, so listing the assets loads no SVG. DrawHead and DrawCard set up
 * the canvas and a pose, and DrawFigure paints the bones.
 */
using Encore.Content.Backdrops;
using Encore.Engine.Characters;
using SkiaSharp;

namespace Encore.Content.Leads;

/// <summary>
/// Makes the small skeletal figures of "figures.txt", and the pictures of the fan groups, the commenters of no group and
/// the player.
/// </summary>
public sealed class FigureGenerator : IGenerator
{
    private const string PlayerLook = "manager";
    private const int TextureWidth = 640;

    private static readonly SKRect Inked = SKRect.Create(-240, -540, 480, 570);

    /// <summary>
    /// The order of the bones is also DrawFigure's order of painting, from the shadow up to the
    /// arms. So the back hair stands before the body, although its parent, the head, comes later.
    /// </summary>
    private static readonly Rig Chibi = new(-150, 300, 500,
    [
        new("shadow", null, 0, 0),
        new("hips", null, 0, -100),
        new("back-hair", "head", 0, -400),
        new("left-leg", "hips", -20, -100),
        new("right-leg", "hips", 20, -100),
        new("body", "hips", 0, -100),
        new("head", "body", 0, -205),
        new("left-arm", "body", -42, -180),
        new("right-arm", "body", 42, -180),
    ]);

    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops", "content/leads/animations.txt"];

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var skeleton = new Skeleton(Chibi, content.Rows("animations.txt").ToDictionary(row => row[0], ReadAnimation));
        foreach (var row in content.Rows("figures.txt"))
        {
            // The texture and the atlas text below have to come from one Atlas, or the cutouts
            // would not match the painted places.
            var sheet = new Lazy<SvgSheet>(() => Dress(content, row[0]));
            var atlas = new Lazy<Atlas>(() => new Atlas(sheet.Value, Chibi, Inked, TextureWidth));
            var name = $"Spine/Animation/{row[0]}/{row[0]}";
            Asset Head(string head) => Asset.Picture(head, row.Text, () => Pictures.Draw(240, 240, canvas => DrawHead(canvas, sheet.Value)));

            yield return Asset.Picture(name, "", () => atlas.Value.Paint());
            yield return Asset.Text($"{name}_atlas", "", () => CharacterFile.Write(atlas.Value.Cutouts));
            yield return Asset.Text($"{name}_skel", "", () => CharacterFile.Write(skeleton));
            if (row[0] == PlayerLook)
                yield return Head("Head/PlayerHead/PlayerHead");
            foreach (var commenter in row[3].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                yield return Head($"FansTexture/Head/{commenter}");
            if (row[1] == "")
                continue;
            yield return Head($"FansTexture/Head/{row[1]}");
            yield return Head($"FansTexture/{row[1]}");
            yield return Asset.Picture($"FansTexture/BigCards/{row[1]}", row.Text, () => Pictures.DrawOpaque(1080, 1920, canvas => DrawCard(canvas, content, sheet.Value, row[2].Split(' '))));
        }
    }

    private static SvgSheet Dress(ContentFolder content, string look)
    {
        // IndexOf gives -1 for a look that is no lead, so 0 marks a fan. For "brisko" lead is 2,
        // and the layers are "brisko.svg" and "outfits/202.svg".
        var lead = Array.IndexOf(Lead.Names, look) + 1;
        string[] own = lead > 0 ? [$"{look}.svg", $"outfits/{lead}02.svg"] : [$"fans/{look}.svg"];
        string[] files = ["figure.svg", .. own, "chibi.svg"];
        return new SvgSheet("", [.. files.Select(file => Path.Combine(content.Repository, Lead.Sources, file))]);
    }

    /// <summary>
    /// From the third cell on, each cell is one timeline: a bone, a channel and its numbers, parted
    /// by single spaces. A channel unknown to BoneChannel throws.
    /// </summary>
    private static SkeletonAnimation ReadAnimation(Row row) =>
        new(row.Number(1),
        [
            .. from column in Enumerable.Range(2, row.Count - 2)
            let words = row[column].Split(' ')
            select new Timeline(words[0], Enum.Parse<BoneChannel>(words[1]), [.. words[2..].Select(row.ParseNumber)]),
        ]);

    private static void DrawHead(SKCanvas canvas, SvgSheet sheet)
    {
        using var disc = new SKRoundRect(SKRect.Create(240, 240), 120);
        canvas.ClipRoundRect(disc, antialias: true);
        canvas.DrawColor(sheet.Color("accent"), SKBlendMode.SrcOver);
        canvas.DrawColor(SKColors.White.WithAlpha(140), SKBlendMode.SrcOver);
        // The rig's origin lands 100 below the picture, so what lies lower than about -147 in the
        // figure is cut off: -147 * 0.68 + 340 = 240.
        canvas.Translate(120, 340);
        canvas.Scale(0.68f);
        DrawFigure(canvas, sheet, new Pose(Chibi));
    }

    /// <summary>
    /// Draws a group's big picture on the whole stage. The figure stands in the middle square, so that the smaller
    /// tiles that cut the picture down still show it from head to foot.
    /// </summary>
    private static void DrawCard(SKCanvas canvas, ContentFolder content, SvgSheet sheet, string[] setting)
    {
        Scenery.Of(content, setting[0], setting[1]).DrawOutOfFocus(canvas);
        Air.Draw(canvas, setting[2], seed: 5);
        // The scenery and the air are painted before this, in stage coordinates. The foot of
        // Inked, 30 below the origin, comes to 1440 + 2 * 30 = 1500, the foot of the middle
        // square.
        canvas.Translate(540, 1440);
        canvas.Scale(2f);
        var cheer = new Pose(Chibi);
        (cheer["right-arm", BoneChannel.Angle], cheer["left-arm", BoneChannel.Angle], cheer["head", BoneChannel.Angle]) = (-112, 36, -6);
        DrawFigure(canvas, sheet, cheer);
    }

    private static void DrawFigure(SKCanvas canvas, SvgSheet sheet, Pose pose)
    {
        foreach (var bone in Chibi.Bones.Where(bone => sheet.Has(bone.Name)))
        {
            pose.Enter(canvas, bone.Name);
            canvas.DrawPicture(sheet.Picture(bone.Name));
            canvas.Restore();
        }
    }
}
