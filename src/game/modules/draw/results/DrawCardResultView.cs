namespace Encore.Game.Modules.Draw.Results;

/// <summary>All results of a draw: cards and fragments in a grid, and the fans below them.</summary>
public sealed class DrawCardResultView : View
{
    public const string Path = "DrawCard/Prefabs/DrawResultView";

    // A cell and the gap below it.
    private const float RowHeight = 400;

    // The taps that hurried through the reveal must not also pass over its results.
    private const float TapsIgnoredFor = 0.8f;

    private double _shownAt;

    /// <summary>The player tapped the results away, as the back button does.</summary>
    public event Action? Continued;

    public void SetData(List<DrawCardResultVo> data)
    {
        _shownAt = GameTime.Now;
        if (data is [var lone])
            ShowAlone(lone);
        else
            ShowLists(data);
    }

    protected override void Awake()
    {
        base.Awake();
        Find<Button>("TapArea").Clicked += () =>
        {
            if (GameTime.Now - _shownAt >= TapsIgnoredFor)
                Continued?.Invoke();
        };
    }

    private void ShowAlone(DrawCardResultVo result)
    {
        Find("FunsTitle").Hide();
        Find("Lone").Show();
        Find<DrawCardResultItem>("Lone").SetLargeData(result);
    }

    private void ShowLists(List<DrawCardResultVo> data)
    {
        var cards = data.FindAll(result => result.Resource != ResourcePB.Fans);
        var fans = data.FindAll(result => result.Resource == ResourcePB.Fans);
        var (cardList, fansList) = (Find<RecyclingList>("List"), Find<RecyclingList>("FunList"));
        cardList.Columns = Math.Clamp(cards.Count, 1, cardList.Columns);
        fansList.Columns = Math.Clamp(fans.Count, 1, fansList.Columns);
        cardList.Show(cards.Count, (cell, index) => cell.GetComponent<DrawCardResultItem>().SetData(cards[index]));

        var rows = MathF.Ceiling((float)cards.Count / cardList.Columns);
        foreach (var node in new[] { Find("FunsTitle"), fansList.SceneObject })
        {
            node.SetActive(fans.Count > 0);
            node.Box.AnchoredPosition -= new Vector2(0, rows * RowHeight);
        }
        if (fans.Count > 0)
            fansList.Show(fans.Count, (cell, index) => cell.GetComponent<DrawCardResultFunItem>().SetData(fans[index]));
    }
}
