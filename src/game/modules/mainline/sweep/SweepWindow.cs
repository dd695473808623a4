/*
 * Fills the prefab's ready-made rows with the results of a sweep, one row for each play. Awake
 * hides the rows, and SetData shows those it needs, crediting each result as it goes. Closing
 * raises the event that the derived window passed to the constructor.
 */
namespace Encore.Game.Modules.Mainline.Sweep;

/// <summary>Lists the plays of a sweep, and credits their rewards.</summary>
public abstract class SweepWindow(string closedEvent) : Window
{
    private const int RewardsPerLine = 3;
    private const float OneLineHeight = 440;
    private const float TwoLineHeight = 766;

    private SceneObject _content = null!;

    public void SetData(IReadOnlyList<GameResultPB> results, IBattleLevel customerSelectedLevel, int exp)
    {
        Find<Text>("Title/Text").Value = customerSelectedLevel.LevelName;
        var unit = GlobalData.PlayerModel.PlayerVo.IsOnVip
            ? I18NManager.Get("Common_VIPExp")
            : I18NManager.Get("Common_Exp");
        var rows = _content.Children;
        var plays = new List<SweptPlay>();
        // Rows are taken by position, so the prefab must hold at least as many as there are
        // results.
        foreach (var (index, result) in results.Index())
        {
            var play = SweptPlay.Credit(result, HolidayModulePB.ActivityCareer);
            plays.Add(play);
            var row = rows[index];
            row.GetText("Title/Text2").Value = $"+{exp} {unit}";
            row.Show();
            ShowRewards(row, play);
        }
        // The cells write their progress a frame later, and so show this count.
        SweptPlay.ShowProgress(results, plays, lastRead: false);
    }

    public override void Close()
    {
        // The window closes before the event is raised, so listeners act after it.
        base.Close();
        EventDispatcher.TriggerEvent(closedEvent);
    }

    protected override void Awake()
    {
        _content = Find("Scroll View/Viewport/Content");
        // SetData only turns rows on, so it relies on all of them starting hidden.
        foreach (var row in _content.Children)
            row.Hide();
    }

    private void ShowRewards(SceneObject row, SweptPlay play)
    {
        var grid = row.Find<GridLayout>("PropContainer");
        foreach (var (index, cell) in grid.SceneObject.Children.Index())
        {
            cell.SetActive(index < play.Rewards.Count);
            // Drops are keyed by the reward's index; a reward without an entry passes the default
            // instead.
            if (cell.ActiveSelf)
                cell.GetOrAddComponent<SweepItem>().SetData(play.Rewards[index], play.Drops.GetValueOrDefault(index));
        }

        // Three rewards fit one line and give 440; a fourth needs a second line and gives 766.
        var height = row.Box.Height = play.Rewards.Count > RewardsPerLine ? TwoLineHeight : OneLineHeight;
        var line = row.Find("Line").Box;
        // The line moves with the row's height: Y is -435 for one line of rewards and -761 for
        // two.
        line.AnchoredPosition = line.AnchoredPosition with { Y = 5 - height };
    }
}

/// <summary>The sweep of a main-line level.</summary>
public sealed class BattleSweepWindow() : SweepWindow(EventConst.ShowLastBattleWindow)
{
    internal const string Path = "MainLine/Prefabs/BattleSweepWindow";
}

/// <summary>The sweep of an activity's level.</summary>
public sealed class CapsuleBattleSweepWindow() : SweepWindow(EventConst.ShowLastCapsuleBattleWindow)
{
    internal const string Path = "ActivityCapsuleBattle/Prefabs/CapsuleBattleSweepWindow";
}
