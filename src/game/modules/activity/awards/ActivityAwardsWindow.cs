/*
 * Fills a window with a title and one row per reward. Both data setters pass only their reward
 * list to Fill, which picks the title, prepares the scroll area and lets ActivityAwardsItem clone
 * the rows under the awards parent. Rows are only added, so a window expects to be filled once.
 */
using Encore.Game.Modules.Activity.SevenDay;
using Encore.Game.Modules.Activity.SevenDayTemplate;

namespace Encore.Game.Modules.Activity.Awards;

/// <summary>The awards of a sign-in day, before it is claimed. A long row scrolls from its left end.</summary>
public sealed class ActivityAwardsWindow : Window
{
    internal const string Path = "Activity/Prefabs/ActivityAwardWindow";
    private const int FitWhole = 3;

    private Text _titleTxt = null!;
    private SceneObject _parentTra = null!;
    private ScrollView _scrollRect = null!;
    private LayoutBox _awardsRect = null!;

    protected override void Awake()
    {
        _titleTxt = Find<Text>("Title/Text");
        _parentTra = Find("Content/Awards");
        _scrollRect = Find<ScrollView>("Content");
        _awardsRect = _parentTra.Box;
    }

    public void SetData(SevenDaysLoginAwardVO vo, bool isPreview) => Fill(vo.Rewards, isPreview);

    public void SetDataActivityTemplate(SevenSigninTemplateAwardVo vo, bool isPreview) => Fill(vo.Rewards, isPreview);

    public void CreateItem(List<RewardVo> list) => ActivityAwardsItem.Fill(this, _parentTra, list);

    private void Fill(List<RewardVo> rewards, bool isPreview)
    {
        _titleTxt.Value = I18NManager.Get(isPreview ? "Common_PreviewAward" : "Common_GetAward");
        // Four awards or more change the scroll and pivot; up to three keep what the prefab has.
        if (rewards.Count > FitWhole)
        {
            _scrollRect.Elastic = true;
            _awardsRect.Pivot = new Vector2(0, 0.5f);
        }
        CreateItem(rewards);
    }
}
