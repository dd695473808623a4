/*
 * Lists the plays of one sweep, a row for each, and fills the row's cells with that play's
 * rewards. SetData needs the content that Awake finds; it credits each play and stores its
 * activity drops under a key of row and place, which SetItemReward looks up again to hand each
 * VisitSweepItem its reward and drop. The window and its cells share the drop objects: SetData
 * writes their count only after the last row, and the cells read it a frame later.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Encore.Game.Modules.Mainline.Sweep;
using Encore.Game.Modules.Visit.Battle;

namespace Encore.Game.Modules.Visit.Windows;

/// <summary>The sweep of a visit's level: a row for each play, whose rewards are credited as it is listed. Closing it brings back the level's introduction.</summary>
public sealed class VisitBattleSweepWindow : Window
{
    internal const string Path = "Visit/Prefabs/VisitBattleSweepWindow";

    private const int Rows = 5;
    private const int Slots = 6;
    /// <summary>
    /// The fourth reward is the first that needs the taller row: 3 rewards give a height of 440, 4
    /// give 766.
    /// </summary>
    private const int TwoLinesFrom = 4;
    private const float OneLineHeight = 440;
    private const float TwoLineHeight = 766;

    private SceneObject _content = null!;
    private Dictionary<string, DrawActivityDropItemVo> _drawActivityDropItemDict = [];
    private int _total;
    private bool _isVip;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int levelId;

    private List<GameResultPB> _result = [];

    protected override void Awake()
    {
        _content = Find("Scroll View/Viewport/Content");
        for (var i = 0; i < Rows; i++)
            _content.Children[i].Hide();
    }

    public void SetData(IReadOnlyList<GameResultPB> result, VisitLevelVo customerSelectedLevel, int exp)
    {
        // The VIP state only picks the wording of the unit; exp is shown as it was passed in, the
        // same in every row.
        _isVip = GlobalData.PlayerModel.PlayerVo.IsOnVip;
        _result = [.. result];
        levelId = customerSelectedLevel.LevelId;
        Find<Text>("Title/Text").Value = customerSelectedLevel.LevelName;
        _total = 0;
        _drawActivityDropItemDict = [];
        var unit = I18NManager.Get(_isVip ? "Common_VIPExp" : "Common_Exp");
        foreach (var (i, play) in _result.Index())
        {
            var swept = SweptPlay.Credit(play, HolidayModulePB.ActivityVisiting);
            var row = _content.Children[i];
            row.GetText("Title/Text2").Value = $"+{exp} {unit}";
            row.Show();
            // The place has to be the drop's position among the play's rewards, because
            // SetItemReward asks for the key with the reward's index.
            foreach (var (place, drop) in swept.Drops)
                _drawActivityDropItemDict[Key(i, place)] = drop;
            foreach (var item in play.DroppingItem)
                _total = item.CurrentNum;
            SetItemReward(row.Box, swept.Rewards, _drawActivityDropItemDict);
            var height = row.Box.Height = swept.Rewards.Count >= TwoLinesFrom ? TwoLineHeight : OneLineHeight;
            var line = row.Find("Line").Box;
            // The line follows the height: 440 puts it at -435, and 766 at -761.
            line.AnchoredPosition = line.AnchoredPosition with { Y = 5 - height };
        }
        // The cells write their progress a frame later, and so show this count.
        foreach (var drop in _drawActivityDropItemDict.Values)
            drop.TotalNum = _total;
    }

    public void SetItemReward(
        LayoutBox listItem,
        List<RewardVo> rewardList,
        Dictionary<string, DrawActivityDropItemVo> drawActivityDropItemDict
    )
    {
        var container = listItem.SceneObject.Find("PropContainer");
        // SetData stored the drops by the play's index, so the row's sibling index must equal its
        // place among the content's children.
        var row = listItem.SceneObject.SiblingIndex;
        for (var j = 0; j < Slots; j++)
        {
            var cell = container.Children[j];
            var item = cell.GetOrAddComponent<VisitSweepItem>();
            // Cells past the last reward are switched off; a seventh reward would get no cell.
            cell.SetActive(j < rewardList.Count);
            if (j < rewardList.Count)
                item.SetData(rewardList[j], drawActivityDropItemDict.GetValueOrDefault(Key(row, j)));
        }
    }

    public override void Close()
    {
        base.Close();
        // Sends the id that SetData kept, or 0 if SetData never ran.
        EventDispatcher.TriggerEvent(EventConst.ShowLastVisitBattleWindow, levelId);
    }

    /// <summary>
    /// Row 2 and place 0 give "2_0".
    /// </summary>
    private static string Key(int row, int place) =>
        row.ToString(CultureInfo.InvariantCulture) + "_" + place.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One reward of a swept visit, with the day's progress of an activity it counts toward.</summary>
public sealed class VisitSweepItem : Component
{
    private Frame _bigFrame = null!;
    private Text _propNameTxt = null!;
    private Text _obtainText = null!;
    private Text _drawActivityText = null!;
    private DrawActivityDropItemVo? _extReward;
    private SceneObject _drawActivity = null!;

    protected override void Awake()
    {
        _bigFrame = Find<Frame>("BigFrame");
        _propNameTxt = Find<Text>("PropNameTxt");
        _obtainText = Find<Text>("ObtainText");
        _drawActivityText = Find<Text>("DrawActivityItem/Text");
        _drawActivity = Find("DrawActivityItem");
        _propNameTxt.Value = "";
        _obtainText.Value = "";
    }

    public void SetData(RewardVo vo, DrawActivityDropItemVo? extReward)
    {
        _extReward = extReward;
        _bigFrame.SetData(vo, ModuleConfig.MODULE_VISIT);
        _propNameTxt.Value = VisitBattleRewardItem.VisitRewardName(vo, extReward);
        _obtainText.Value = I18NManager.Get("Recollection_GetNum", vo.Num);
        // A reward that has no drop hides the activity part and starts no routine.
        _drawActivity.SetActive(extReward != null);
        if (extReward != null)
            StartRoutine(ShowLimit());
    }

    // A frame later, once the window has given every drop the count that all of them show.
    private IEnumerator ShowLimit()
    {
        yield return null;
        // The field is read after the wait, so if SetData has run again meanwhile, its newer drop
        // is shown, or nothing is written when that is null.
        if (_extReward is { } drop)
            _drawActivityText.Value = I18NManager.Get("ActivityTemplate_TodayLimit", drop.TotalNum, drop.LimitNum);
    }
}
