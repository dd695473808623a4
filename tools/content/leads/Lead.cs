using System.Collections.Concurrent;
using System.Numerics;
using Encore.Engine.Characters;
using SkiaSharp;

namespace Encore.Content.Leads;

/// <summary>One lead in one outfit, drawn from the same layers and rig as the living model.</summary>
public sealed class Lead
{
    public const string Sources = "content/leads/source";

    public static readonly string[] Names = ["vardel", "brisko", "calvex", "dromel"];

    /// <summary>The leads, and after them those who speak in the stories and have a model as the leads do.</summary>
    public static readonly string[] People = [.. Names, "talvenne"];

    /// <summary>What a picture of a lead is made from.</summary>
    public static readonly string[] Inputs = [Sources, "content/leads/expressions.txt", "content/leads/poses.txt", "tools/content/leads", "tools/content/SvgSheet.cs"];

    private const float EyeLevel = 474;

    private static readonly ConcurrentDictionary<int, Lead> Known = [];

    private static readonly ConcurrentDictionary<string, Lead> KnownByLayers = [];

    private readonly ContentFolder _content;

    /// <param name="layers">Paths relative to the repository, drawn over the figure that all share.</param>
    private Lead(ContentFolder content, IEnumerable<string> layers)
    {
        string Source(string file) => Path.Combine(content.Repository, Sources, file);

        _content = content;
        Sheet = new SvgSheet("", [Source("figure.svg"), Source("props.svg"), .. layers.Select(layer => Path.Combine(content.Repository, layer))]);
        Model = CharacterFile.Read<ModelData>(File.ReadAllBytes(Source("model.json"))) ?? throw new InvalidDataException("model.json is damaged.");
    }

    public SvgSheet Sheet { get; }

    public ModelData Model { get; }

    /// <param name="modelId">The number of the lead (or of one of <see cref="People"/>) times 100, plus the outfit's.</param>
    public static Lead Of(ContentFolder content, int modelId) =>
        Known.GetOrAdd(modelId, _ => new Lead(content, [$"{Sources}/{People[modelId / 100 - 1]}.svg", $"{Sources}/outfits/{modelId}.svg"]));

    /// <summary>Someone with no model of their own, on the leads' rig: a file that holds both the person's layers and the clothes.</summary>
    /// <param name="layers">A path relative to the repository.</param>
    public static Lead Of(ContentFolder content, string layers) => KnownByLayers.GetOrAdd(layers, _ => new Lead(content, [layers]));

    /// <summary>Reads the cells from <paramref name="first"/> on, each a parameter's short name and its numbers.</summary>
    public static Dictionary<string, float[]> ReadParameters(Row row, int first) =>
        Enumerable.Range(first, Math.Max(0, row.Count - first))
            .Select(column => row[column].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(words => $"PARAM_{words[0]}", words => words[1..].Select(row.ParseNumber).ToArray());

    /// <param name="posture">A row of "poses.txt".</param>
    /// <param name="prop">What the right hand holds: a group of "props.svg".</param>
    public void Draw(SKCanvas canvas, Framing framing, string expression, string posture = "stand", string prop = "")
    {
        var pose = Strike(expression, posture);
        var wrist = Vector2.Transform(new Vector2(296, 1750), pose.MatrixOf("forearm"));
        canvas.Save();
        canvas.Translate(framing.Face);
        canvas.RotateDegrees(framing.Tilt);
        canvas.Scale(framing.Zoom);
        canvas.Translate(0, -EyeLevel);
        if (Sheet.Has($"{prop}-behind"))
            canvas.DrawPicture(Sheet.Picture($"{prop}-behind"), wrist.X, wrist.Y);
        foreach (var bone in Model.Rig.Bones.Select(bone => bone.Name).Where(Sheet.Has))
        {
            if (bone == "hand" && prop != "")
                Hold(canvas, prop, wrist);
            else
                DrawLayer(canvas, pose, bone);
        }
        canvas.Restore();
    }

    private Pose Strike(string expression, string posture)
    {
        var parameters = new Dictionary<string, float>(Model.Defaults);
        foreach (var (name, values) in Look("expressions.txt", expression).Concat(Look("poses.txt", posture)))
            parameters[name] = parameters.GetValueOrDefault(name) + values[0];
        var pose = new Pose(Model.Rig);
        Model.Apply(parameters, pose);
        return pose;
    }

    private Dictionary<string, float[]> Look(string table, string name) =>
        ReadParameters(_content.Rows(table).FirstOrDefault(row => row[0] == name) ?? throw new InvalidDataException($"{table} has no '{name}'."), 1);

    private void Hold(SKCanvas canvas, string prop, Vector2 wrist)
    {
        canvas.DrawPicture(Sheet.Picture(prop), wrist.X, wrist.Y);
        canvas.DrawPicture(Sheet.Picture("grip"), wrist.X, wrist.Y);
    }

    private void DrawLayer(SKCanvas canvas, Pose pose, string bone)
    {
        var opacity = pose[bone, BoneChannel.Opacity];
        if (opacity <= 0)
            return;
        using var faded = opacity < 1 ? new SKPaint { ColorF = SKColors.White.WithAlpha((byte)(opacity * 255)) } : null;
        pose.Enter(canvas, bone);
        canvas.DrawPicture(Sheet.Picture(bone), faded);
        canvas.Restore();
    }
}
