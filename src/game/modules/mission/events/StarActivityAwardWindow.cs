/*
 * Shows a list of awards as a row of cells under a title that tells a preview from a receipt.
 * SetData sets the title and the row's layout, then CreateItem clones one cell for each award. The
 * clones join whatever the row already holds, so SetData suits one call per window.
 */
namespace Encore.Game.Modules.Mission.Events;

/// <summary>The awards of a star event milestone, received or to come. A long row scrolls from its left end.</summary>
public sealed class StarActivityAwardWindow : Window
{
    internal const string Path = "StarActivity/Prefabs/StarActivityAwardWindow";
    internal const string ItemPath = "StarActivity/Prefabs/StarActivityAwardItem";
    private const int FitWhole = 3;

    private Text _titleTxt = null!;
    private SceneObject _parentTra = null!;
    private ScrollView _scrollRect = null!;
    private LayoutBox _awardsRect = null!;

    protected override void Awake()
    {
        _titleTxt = Find<Text>("Title/Text");
        _scrollRect = Find<ScrollView>("Content");
        _parentTra = Find("Content/Awards");
        _awardsRect = _parentTra.Box;
    }

    public void SetData(List<AwardPB> awards, bool isPreview)
    {
        _titleTxt.Value = I18NManager.Get(isPreview ? "Common_PreviewAward" : "Common_GetAward");
        // Up to three awards keep the prefab's layout. From the fourth on, the pivot moves to the
        // left edge, so the row grows to the right and its first award stays in view.
        if (awards.Count > FitWhole)
        {
            _scrollRect.Elastic = true;
            _awardsRect.Pivot = new Vector2(0, 0.5f);
        }
        CreateItem([.. awards.Select(award => new RewardVo(award))]);
    }

    public void CreateItem(List<RewardVo> list)
    {
        var template = GetPrefab(ItemPath);
        foreach (var reward in list)
            template.Clone(_parentTra).GetOrAddComponent<StarActivityAwardItem>().SetData(reward);
    }
}
