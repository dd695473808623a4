using System.Text;
using System.Text.Json;

namespace Encore.Game.Modules.Love.Diary;

/// <summary>
/// The file of a diary template: a page, with its elements under "DiaryElements". The template screen reads the
/// elements, and the editor writes one from a page so that a page composed in the game can become a template.
/// </summary>
public static class DiaryTemplateFile
{
    /// <summary>Below the working folder.</summary>
    public const string Folder = "DiaryTemplate/Data";
    public const string Name = "SB110.json";

    private static readonly JsonSerializerOptions ReadOptions = new() { PropertyNameCaseInsensitive = true };

    /// <summary>None for a text that is empty or not such a file; a page without elements has none.</summary>
    public static List<DiaryElementPB>? Read(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Template>(text, ReadOptions) is { } template
                ? [.. template.DiaryElements?.Select(Record) ?? []]
                : null;
        }
        catch (JsonException failure)
        {
            Log.Warning($"A diary template cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <returns>The path of the file written.</returns>
    public static string Write(CalendarDetailVo page, string workingFolder)
    {
        var folder = Path.Combine(workingFolder, Folder);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, Name);
        var text = JsonSerializer.Serialize(
            new Page(
                page.Year,
                page.Month,
                page.Day,
                page.Id,
                page.CurDiaryElementCount,
                [.. page.DiaryElements.Select(ElementOf)],
                ElementOf(page.LabelElement)
            )
        );
        File.WriteAllText(path, FileUtil.ConvertJsonString(text), new UTF8Encoding(false));
        return path;
    }

    private static DiaryElementPB Record(Element element) =>
        new()
        {
            ElementId = element.ElementId,
            XPos = element.XPos,
            YPos = element.YPos,
            ScaleX = element.ScaleX,
            ScaleY = element.ScaleY,
            Content = element.Content ?? "",
            Rotation = element.Rotation,
            Size = element.Size,
        };

    private static Element ElementOf(DiaryElementPB pb) =>
        new(pb.ElementId, pb.XPos, pb.YPos, pb.ScaleX, pb.ScaleY, pb.Content, pb.Rotation, pb.Size);

    /// <summary>The whole page, as it is written.</summary>
    private sealed record Page(
        int Year,
        int Month,
        int Day,
        int Id,
        DiaryElementCount CurDiaryElementCount,
        List<Element> DiaryElements,
        Element LabelElement
    );

    /// <summary>A template is read for its elements alone.</summary>
    private sealed record Template(List<Element>? DiaryElements);

    private sealed record Element(
        int ElementId,
        float XPos,
        float YPos,
        float ScaleX,
        float ScaleY,
        string? Content,
        float Rotation,
        int Size
    );
}
