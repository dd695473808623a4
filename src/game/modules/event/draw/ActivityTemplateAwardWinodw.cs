namespace Encore.Game.Modules.Event.Draw;

/// <summary>A lead's prize pool as a preview, or the prizes just drawn with their counts.</summary>
public sealed class ActivityTemplateAwardWinodw : Window
{
    internal const string Path = "ActivityTemplate/Prefabs/ActivityTemplateAwardWinodw";

    // The template holds four rows of three; a shorter list gives back the rows it does not fill.
    private const int Columns = 3;
    private const int RowsShown = 4;
    private const float RowPitch = 316;

    private Text _titleTxt = null!;
    private SceneObject _parent = null!;
    private float? _fullHeight;

    public void SetParentAwardsData(List<AwardPB> list)
    {
        _titleTxt.Value = I18NManager.Get("ActivityTemplate_PreviewAwards");
        CreateItem(list, false);
    }

    public void SetGetAwardsData(List<AwardPB> list)
    {
        _titleTxt.Value = I18NManager.Get("ActivityTemplate_GetAwards");
        CreateItem(list, true);
    }

    public void CreateItem(List<AwardPB> list, bool isShowNum)
    {
        var template = GetPrefab("ActivityTemplate/Prefabs/ActivityTemplateAwardItem");
        foreach (var award in list)
            template.Clone(_parent).GetComponent<ActivityTemplateAwardItem>().SetData(award, isShowNum);
        FitRows(_parent.ChildCount);
    }

    private void FitRows(int cells)
    {
        var rows = Math.Clamp((cells + Columns - 1) / Columns, 1, RowsShown);
        _fullHeight ??= Box.Height;
        Box.Height = _fullHeight.Value - (RowsShown - rows) * RowPitch;
    }

    protected override void Awake()
    {
        base.Awake();
        _titleTxt = Find<Text>("Title/Text");
        _parent = Find("Awards/Content");
    }
}
