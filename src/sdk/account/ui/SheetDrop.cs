namespace Encore.Sdk.Account.UI;

/// <summary>
/// Lowers a portrait account sheet whose content ends high on its paper: the paper gives up its top, and the title bar,
/// back button and content move down with it, so that more of the leads shows above. It lowers no further than the
/// paper still hides the foot of the leads' pictures.
/// </summary>
public sealed class SheetDrop
{
    /// <summary>From the content's top to the foot of the paper, as the sheet's template lays them out.</summary>
    private const float Room = 1044;

    private const float Margin = 60;
    private const float MostDrop = 320;

    private static readonly string[] Moving = ["TitleBg", "Title", "BackBtn", "childView"];

    private float _drop;

    /// <summary>How far below the content's top a list of rows ends, the list standing <paramref name="top"/> below it.</summary>
    public static float Foot(float top, SceneObject column)
    {
        var rows = column.Children.Where(row => row.ActiveSelf).ToList();
        var spacing = column.TryGetComponent<ColumnLayout>()?.Spacing ?? 0;
        return top + rows.Sum(row => row.Box.Height) + spacing * Math.Max(0, rows.Count - 1);
    }

    /// <summary>Fits the sheet to content that reaches <paramref name="depth"/> below the content's top; again as it changes.</summary>
    public void Fit(SceneObject sheet, float depth)
    {
        var drop = Math.Clamp(Room - Margin - depth, 0, MostDrop);
        var by = drop - _drop;
        _drop = drop;
        foreach (var name in Moving)
            if (sheet.TryFind(name) is { } part)
                part.Box.AnchoredPosition -= new Vector2(0, by);
        var paper = sheet.Find("bg").Box;
        paper.AnchoredPosition -= new Vector2(0, by / 2);
        paper.SizeDelta -= new Vector2(0, by);
    }
}
