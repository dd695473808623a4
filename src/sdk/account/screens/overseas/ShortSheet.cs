namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// Lowers the portrait sheet of a list of ways that has no link under it and fewer rows than its list holds, on a paper
/// shortened by the room that the list leaves, so that the paper holds no bare band and more of the leads shows above.
/// </summary>
internal sealed class ShortSheet : Component
{
    // From the list's foot to the paper's foot, less the margin that the last row keeps above it.
    private const float FootRoom = 66;

    private static readonly string[] Raised = ["TitleBg", "Title", "BackBtn", "childView"];

    private (Vector2 Size, Vector2 At)? _paper;
    private readonly Dictionary<string, Vector2> _at = [];

    /// <summary>Fits the sheet of <paramref name="view"/> to the rows of <paramref name="content"/>, again at each refill.</summary>
    public static void Fit(SceneObject view, SceneObject content)
    {
        if (DataManager.Instance.isLandscape)
            return;
        view.GetOrAddComponent<ShortSheet>().Lower(view, content);
    }

    private void Lower(SceneObject view, SceneObject content)
    {
        var paper = view.Find("bg").Box;
        _paper ??= (paper.Size, paper.AnchoredPosition);
        foreach (var name in Raised)
            _at.TryAdd(name, view.Find(name).Box.AnchoredPosition);

        var rows = content.Children.Where(row => row.ActiveSelf).ToList();
        var spacing = content.GetComponent<ColumnLayout>().Spacing;
        var rowsHeight = rows.Sum(row => row.Box.Height) + spacing * Math.Max(0, rows.Count - 1);
        var spare = MathF.Max(0, content.Parent!.Parent!.Box.Height - rowsHeight + FootRoom);

        paper.Size = _paper.Value.Size - new Vector2(0, spare);
        paper.AnchoredPosition = _paper.Value.At - new Vector2(0, spare / 2);
        foreach (var name in Raised)
            view.Find(name).Box.AnchoredPosition = _at[name] - new Vector2(0, spare);
        // The street at the paper's foot fills a bare band, which a fitted paper no longer has.
        view.Find("bg/Foot").SetActive(spare == 0);
    }
}
