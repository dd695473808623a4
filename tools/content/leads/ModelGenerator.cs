/*
 * Writes one folder of assets for each file under "outfits/": the texture, the setting that names
 * the other parts, the rig with its cutouts, the hair physics, the motions and the expressions.
 * Motions, expressions and the setting are read once and written again into every folder; only the
 * layers and the model differ by outfit. Lead and atlas are lazy, so they are built when an
 * asset's value is first asked for.
 */
using Encore.Engine.Characters;
using SkiaSharp;

namespace Encore.Content.Leads;

/// <summary>Makes a layered model of every outfit, with its texture, motions, expressions and hair physics.</summary>
public sealed class ModelGenerator : IGenerator
{
    // A model goes by its outfit's item id, and the low ids belong to other items.
    private const int OutfitItemBase = 12000;
    private const int TextureWidth = 2048;
    private const int MotionFade = 400;
    private const float BreathSeconds = 4;

    // Layers run on below the rig's canvas, so that a view placed high shows no cut edge.
    private static readonly SKRect Inked = SKRect.Create(-600, 0, 1200, 2280);

    private static readonly Spring[] Hair =
    [
        new(new() { ["PARAM_ANGLE_Z"] = 2.2f, ["PARAM_ANGLE_X"] = -1.2f, ["PARAM_BODY_ANGLE"] = 2.5f, ["PARAM_BREATH"] = 0.8f }, "PARAM_HAIR", Stiffness: 14, Damping: 2.6f),
    ];

    public IEnumerable<string> Uses => [.. Lead.Inputs, "content/leads/motions.txt"];

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var motions = ReadMotions([.. content.Rows("motions.txt")]);
        var expressions = content.Rows("expressions.txt").Select(row => (Name: row[0], Expression: ReadExpression(row))).ToList();
        // One setting serves all outfits, since it names its parts relative to the outfit's folder
        // and those names are the same in each.
        var setting = new ModelSetting
        {
            Model = "layers.json",
            Textures = ["layers.png"],
            Motions = new() { ["idle"] = [.. motions.Select(motion => new MotionEntry(motion.File, MotionFade, MotionFade))] },
            Expressions = new(expressions.Select(face => KeyValuePair.Create(face.Name, $"expressions/{face.Name}"))),
            Physics = "physics.json",
            HitAreas = [new("head", "face"), new("body", "torso")],
        };

        foreach (var outfit in content.Files("source").Where(file => file.Name.StartsWith("outfits/")))
        {
            var number = int.Parse(Path.GetFileName(outfit.NameWithoutExtension));
            var id = OutfitItemBase + number;
            var lead = new Lazy<Lead>(() => Lead.Of(content, number));
            var atlas = new Lazy<Atlas>(() => new Atlas(lead.Value.Sheet, lead.Value.Model.Rig, Inked, TextureWidth));
            // Dots become underscores in the asset's name only; the setting keeps the dotted name.
            // For outfit 102 the id is 12102, and "layers.json" is written as
            // "Live2d/Animation/12102/layers_json".
            Asset File(string name, Func<object> value) => Asset.Text($"Live2d/Animation/{id}/{name.Replace('.', '_')}", "", () => CharacterFile.Write(value()));

            yield return Asset.Picture($"Live2d/Animation/{id}/layers", "", () => atlas.Value.Paint());
            yield return File($"{id}.model.json", () => setting);
            // The copy made by "with" takes the cutouts of the atlas painted above and leaves the
            // cached lead's own model as it was.
            yield return File(setting.Model, () => lead.Value.Model with { Cutouts = atlas.Value.Cutouts });
            yield return File(setting.Physics, () => Hair);
            foreach (var (file, motion) in motions)
                yield return File(file, () => motion);
            foreach (var (name, expression) in expressions)
                yield return File(setting.Expressions[name], () => expression);
        }
    }

    private static ModelExpression ReadExpression(Row row) => new(Lead.ReadParameters(row, 1).ToDictionary(pair => pair.Key, pair => pair.Value[0]));

    private static List<(string File, ModelMotion Motion)> ReadMotions(List<Row> rows)
    {
        List<(string File, ModelMotion Motion)> motions = [.. rows.Select(row => (row[0], new ModelMotion(row.Number(1), Lead.ReadParameters(row, 2))))];
        var moved = motions.SelectMany(entry => entry.Motion.Curves.Keys).ToHashSet();
        foreach (var (_, motion) in motions)
        {
            // A motion brings to rest whatever the one that it cut short had moved.
            foreach (var parameter in moved)
                motion.Curves.TryAdd(parameter, [0, 0]);
            // Set after the loop, so that the breath replaces both a resting curve and one from
            // the row.
            motion.Curves["PARAM_BREATH"] = Breathing(motion.Duration);
        }
        return motions;
    }

    /// <summary>
    /// Gives a flat list of time and value pairs, one for each half breath, going from 0 to 1 and
    /// back. Eight seconds give 0,0, 2,1, 4,0, 6,1, 8,0. A rest shorter than half a breath gets no
    /// key, and only a multiple of four seconds ends at 0 on its last moment.
    /// </summary>
    private static float[] Breathing(float seconds) =>
        [.. Enumerable.Range(0, (int)(2 * seconds / BreathSeconds) + 1).SelectMany(half => new[] { half * BreathSeconds / 2, half % 2 })];
}
