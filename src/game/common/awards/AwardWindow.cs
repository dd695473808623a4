namespace Encore.Game.Common.Awards;

/// <summary>Lists what the player has just received. Adding it to the player's data is the opener's job.</summary>
public class AwardWindow : Window
{
    public const string Path = "GameMain/Prefabs/AwardWindow/AwardWindow";

    private const int Columns = 3;
    private const int MostRowsInView = 3;

    private List<AwardPB> _awardPbs = [];

    /// <summary>On a window that is already open, adds the awards after those that it shows.</summary>
    public void SetData(IEnumerable<AwardPB> awardlist, string? title = null)
    {
        Find<Text>("Title/Text").Value = title ?? I18NManager.Get("Common_GetAward");
        _awardPbs = RewardUtil.Merge(awardlist);
        var content = Find("AwardList/Content");
        for (var index = 0; index < _awardPbs.Count; index++)
            UpdateAwardItem(InstantiatePrefab("GameMain/Prefabs/AwardWindow/AwardItem", content), index);
        FitTo(content);
    }

    public void UpdateAwardItem(SceneObject cell, int index) =>
        cell.GetComponent<AwardItem>().SetData(_awardPbs[index]);

    protected override void Awake()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        Find<Button>("CloseBtn").Clicked += Close;
    }

    // A short list is centred, and the window is only as tall as its rows.
    private void FitTo(SceneObject content)
    {
        var grid = content.GetComponent<GridLayout>();
        grid.Columns = Math.Clamp(content.ChildCount, 1, Columns);
        var rows = Math.Clamp((content.ChildCount + Columns - 1) / Columns, 1, MostRowsInView);
        Box.Height += rows * (grid.CellSize.Y + grid.Spacing.Y) - Find("AwardList").Box.Height;
    }
}
