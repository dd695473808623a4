namespace Encore.Game.Modules.Draw.Results;

/// <summary>All results of a draw: cards and fragments in a grid, and the fans below them.</summary>
public sealed class DrawCardResultView : View
{
    internal const string Path = "DrawCard/Prefabs/DrawResultView";

    // Three cells a row, each row a cell and the gap below it.
    private const int Columns = 3;
    private const float RowHeight = 250;

    private RecyclingList _drawCardResultList = null!;
    private RecyclingList _drawCardFunResultList = null!;
    private SceneObject _funsTitle = null!;
    private List<DrawCardResultVo> _awardData = [];
    private List<DrawCardResultVo> _awardFunData = [];

    protected override void Awake()
    {
        base.Awake();
        _drawCardResultList = Find<RecyclingList>("List");
        _drawCardFunResultList = Find<RecyclingList>("FunList");
        _funsTitle = Find("FunsTitle");
    }

    /// <summary>Every result, a single draw's too, goes in the grid; only the back button leaves.</summary>
    public void SetData(List<DrawCardResultVo> data)
    {
        _awardData = data.FindAll(result => result.Resource != ResourcePB.Fans);
        _awardFunData = data.FindAll(result => result.Resource == ResourcePB.Fans);
        var (cards, fans) = (_awardData, _awardFunData);
        var (cardList, fansList) = (_drawCardResultList, _drawCardFunResultList);
        cardList.Show(cards.Count, ResultListUpdateCallback);

        if (fans.Count == 0)
        {
            _funsTitle.Hide();
            fansList.SceneObject.Hide();
            return;
        }
        var rows = Math.Ceiling(cards.Count / (double)Columns);
        foreach (var node in new[] { _funsTitle, fansList.SceneObject })
            node.Box.AnchoredPosition -= new Vector2(0, (float)(rows * RowHeight));
        fansList.Show(fans.Count, ResultFunListUpdateCallback);
    }

    public void ResultListUpdateCallback(SceneObject item, int index)
    {
        var cell = item.GetComponent<DrawCardResultItem>();
        cell.Index = index;
        cell.SetData(_awardData[index]);
    }

    public void ResultFunListUpdateCallback(SceneObject item, int index)
    {
        var cell = item.GetComponent<DrawCardResultFunItem>();
        cell.Index = index;
        cell.SetData(_awardFunData[index]);
    }
}
