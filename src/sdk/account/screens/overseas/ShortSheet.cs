namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// Lowers the portrait sheet of a list of ways that has fewer rows than its list holds, on a paper shortened by the room
/// that the list leaves, the link under the list raised to its last row, so that the paper holds no bare band and more
/// of the leads shows above.
/// </summary>
internal sealed class ShortSheet : Component
{
    private const string Link = "childView/MoreButton";

    // From the list's foot to the paper's foot, less the margin that the last row keeps above it, which the link takes
    // where there is one.
    private const float FootRoom = 66;

    private static readonly string[] Lowered = ["TitleBg", "Title", "BackBtn", "childView"];

    private readonly Dictionary<string, Vector2> _at = [];
    private Vector2 _paperSize;

    /// <summary>Fits the sheet of <paramref name="view"/> to the rows of <paramref name="content"/>, again at each refill.</summary>
    public static void Fit(SceneObject view, SceneObject content)
    {
        if (!DataManager.Instance.isLandscape)
            view.GetOrAddComponent<ShortSheet>().Lower(view, content);
    }

    private void Lower(SceneObject view, SceneObject content)
    {
        var paper = view.Find("bg").Box;
        var link = view.TryFind(Link) is { ActiveSelf: true } found ? found.Box : null;
        if (_at.Count == 0)
        {
            _paperSize = paper.Size;
            _at["bg"] = paper.AnchoredPosition;
            foreach (var name in Lowered)
                _at[name] = view.Find(name).Box.AnchoredPosition;
            if (link != null)
                _at[Link] = link.AnchoredPosition;
        }

        var rows = content.Children.Where(row => row.ActiveSelf).ToList();
        var spacing = content.GetComponent<ColumnLayout>().Spacing;
        var rowsHeight = rows.Sum(row => row.Box.Height) + spacing * Math.Max(0, rows.Count - 1);
        var listSpare = MathF.Max(0, content.Parent!.Parent!.Box.Height - rowsHeight);
        var spare = listSpare + (link == null ? FootRoom : 0);

        paper.Size = _paperSize - new Vector2(0, spare);
        paper.AnchoredPosition = _at["bg"] - new Vector2(0, spare / 2);
        foreach (var name in Lowered)
            view.Find(name).Box.AnchoredPosition = _at[name] - new Vector2(0, spare);
        link?.AnchoredPosition = _at[Link] + new Vector2(0, listSpare);
    }
}
