/*
 * Clones one cell per award into the content row and words the title for a preview or a real gain.
 * Awake finds the parts that SetData writes to, so it must run first. The module name and the
 * unload flag pass unchanged through each cell to its frame.
 */
namespace Encore.Game.Common.Awards;

/// <summary>Shows or previews a row of awards. A tap outside closes it.</summary>
public class CommonAwardWindow : Window
{
    internal const string Path = "GameMain/Prefabs/AwardWindow/CommonAwardWindow";

    private const int MostWithoutScrolling = 3;

    private Text _titleTxt = null!;
    private SceneObject _parentTra = null!;
    private ScrollView _scrollRect = null!;
    private LayoutBox _awardsRect = null!;

    public void SetData(
        IReadOnlyCollection<AwardPB> awards,
        bool isPreview,
        string? moduleName = null,
        bool unloadLater = false
    )
    {
        _titleTxt.Value = I18NManager.Get(isPreview ? "Common_PreviewAward" : "Common_GetAward");
        // From four awards on, the row scrolls, and a pivot at its left edge makes it grow
        // rightwards from the first award; up to three keep the prefab's settings.
        if (awards.Count > MostWithoutScrolling)
        {
            _scrollRect.Elastic = true;
            _awardsRect.Pivot = new Vector2(0, 0.5f);
        }

        var vos = awards.Select(award => new RewardVo(award)).ToList();
        var template = GetPrefab("GameMain/Prefabs/AwardWindow/CommonAwardItem");
        foreach (var vo in vos)
            template.Clone(_parentTra).GetComponent<CommonAwardItem>().SetData(vo, moduleName, unloadLater);
    }

    protected override void Awake()
    {
        _titleTxt = Find<Text>("Title/Text");
        _parentTra = Find("Content/Awards");
        _scrollRect = Find<ScrollView>("Content");
        _awardsRect = _parentTra.Box;
    }
}
