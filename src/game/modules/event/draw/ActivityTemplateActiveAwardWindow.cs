/*
 * Lists rewards as cloned cells under a title that tells a preview from rewards received. SetData
 * wraps each AwardPB in a RewardVo and hands the list to CreateItem, which also takes ready
 * RewardVo objects directly. CreateItem adds cells and removes none, so a second call extends the
 * row.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>Rewards in a row, as a preview or as just received; a row of more than three scrolls from its left end.</summary>
public sealed class ActivityTemplateActiveAwardWindow : Window
{
    internal const string Path = "ActivityTemplate/Prefabs/ActivityTemplateActiveAwardWindow";
    private const string ItemPath = "ActivityTemplate/Prefabs/ActivityTemplateActiveAwardItem";

    private Text _titleTxt = null!;
    private SceneObject _parentTra = null!;
    private ScrollView _scrollRect = null!;
    private LayoutBox _awardsRect = null!;

    public void SetData(List<AwardPB> list, bool isPreview)
    {
        _titleTxt.Value = I18NManager.Get(isPreview ? "Common_PreviewAward" : "Common_GetAward");
        // Up to three rewards keep the prefab's layout. From the fourth on, a pivot x of 0 holds
        // the row by its left edge, so it grows to the right.
        if (list.Count > 3)
        {
            _scrollRect.Elastic = true;
            _awardsRect.Pivot = new Vector2(0, 0.5f);
        }
        CreateItem([.. list.Select(award => new RewardVo(award))]);
    }

    public void CreateItem(List<RewardVo> awards)
    {
        var template = GetPrefab(ItemPath);
        foreach (var vo in awards)
            template.Clone(_parentTra).GetComponent<ActivityTemplateActiveAwardItem>().SetData(vo);
    }

    protected override void Awake()
    {
        base.Awake();
        _titleTxt = Find<Text>("Title/Text");
        _scrollRect = Find<ScrollView>("Content");
        _parentTra = Find("Content/Awards");
        _awardsRect = _parentTra.Box;
    }
}
