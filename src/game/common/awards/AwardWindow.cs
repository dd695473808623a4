namespace Encore.Game.Common.Awards;

/// <summary>Lists what the player has just received. Adding it to the player's data is the opener's job.</summary>
public class AwardWindow : Window
{
    internal const string Path = "GameMain/Prefabs/AwardWindow/AwardWindow";

    // A row of cells with their labels below; the list shows at most two whole rows and scrolls the rest.
    private const int Columns = 3;
    private const float RowPitch = 316;
    private const int RowsShown = 2;

    private Button _closeBtn = null!;
    private List<AwardPB> _awardPbs = [];
    private SceneObject _contentRoot = null!;
    private Text _title = null!;
    private float? _oneRowHeight;

    /// <summary>On a window that is already open, adds the awards after those that it shows.</summary>
    public void SetData(IEnumerable<AwardPB> awardlist, string? title = null)
    {
        _title.Value = title ?? I18NManager.Get("Common_GetAward");
        _awardPbs = RewardUtil.Merge(awardlist);
        for (var index = 0; index < _awardPbs.Count; index++)
            UpdateAwardItem(InstantiatePrefab("GameMain/Prefabs/AwardWindow/AwardItem", _contentRoot), index);
        FitRows(_contentRoot.ChildCount);
    }

    private void FitRows(int cells)
    {
        _oneRowHeight ??= Box.Height;
        var rows = Math.Clamp((cells + Columns - 1) / Columns, 1, RowsShown);
        Box.Height = _oneRowHeight.Value + (rows - 1) * RowPitch;
    }

    public void UpdateAwardItem(SceneObject cell, int index)
    {
        var award = _awardPbs[index];
        cell.GetComponent<AwardItem>().SetData(award);
        PointerClickListener.Get(cell).onClick = _ =>
        {
            if (ClientData.GetItemDescById(award.ResourceId, award.Resource) is { } desc)
                FlowText.ShowMessage(desc.ItemDesc);
        };
    }

    protected override void Awake()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        _closeBtn = Find<Button>("CloseBtn");
        _contentRoot = Find("AwardList/Content");
        _title = Find<Text>("Title/Text");
        _closeBtn.Clicked += Close;
    }
}
