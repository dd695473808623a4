/*
 * Shows figures before and after a level-up, working each old value back from the new one by
 * subtracting the gain. SetData sorts the player's departments into four fields, then reads the
 * player and the rules from global data. That data must already hold the new level, with PreLevel
 * still the old one. Awake finds the labels row by row, so it must run first.
 */
namespace Encore.Game.Common.Awards;

/// <summary>Sums up what a new player level has brought.</summary>
public class LevelUpWindow : Window
{
    internal const string Path = "GameMain/Prefabs/LevelupWindow/LevelUpWindow";

    private Text _level = null!;
    private Text _extraAward = null!;
    private Text _energybefore = null!;
    private Text _energyafter = null!;
    private Text _activebefore = null!;
    private Text _activeAfter = null!;
    private Text _financialbefore = null!;
    private Text _financialafter = null!;
    private Text _resourcebefore = null!;
    private Text _resourceafter = null!;
    private Text _transimissionbefore = null!;
    private Text _transimissionafter = null!;

    // The departments after the level-up; none for one that the player's list lacks.
    private SupporterVo? _active;
    private SupporterVo? _financial;
    private SupporterVo? _resource;
    private SupporterVo? _transmission;

    public void SetData(MyDepartmentData data)
    {
        AudioManager.Instance.PlayEffect("departmentLevelup");
        foreach (var department in data.MyDepartments.Select(vo => vo.UserDepartmentPb))
        {
            // A type without a case, such as Support, gets no row; support power enters only
            // through the gain shared out below.
            switch (department.DepartmentType)
            {
                case DepartmentTypePB.Active:
                    _active = new SupporterVo(department);
                    break;
                case DepartmentTypePB.Financial:
                    _financial = new SupporterVo(department);
                    break;
                case DepartmentTypePB.Resource:
                    _resource = new SupporterVo(department);
                    break;
                case DepartmentTypePB.Transmission:
                    _transmission = new SupporterVo(department);
                    break;
            }
        }

        var player = GlobalData.PlayerModel.PlayerVo;
        var energyPerLevel = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.UPGRADE_DEPARTMENT_POWER_NUM);
        _level.Value = $"Lv.{player.Level}";
        // Counts all the levels gained: going from level 4 to 6 at 10 a level shows 20.
        _extraAward.Value = $"{energyPerLevel * (player.Level - player.PreLevel)}";
        ShowGain(_energybefore, _energyafter, player.MaxEnergy, gain: 1);

        // The gain in support power is split evenly over the four departments. Integer division
        // drops the remainder, so a gain of 10 counts as 2 for each.
        var share = SupportGainSince(player.PreLevel) / 4;
        ShowGain(_activebefore, _activeAfter, _active, share);
        ShowGain(_financialbefore, _financialafter, _financial, share);
        ShowGain(_resourcebefore, _resourceafter, _resource, share);
        ShowGain(_transimissionbefore, _transimissionafter, _transmission, share);
    }

    protected override void Awake()
    {
        (_level, _extraAward) = (Find<Text>("Title/lv"), Find<Text>("ExtraAward"));
        (_energybefore, _energyafter) = Row("Energylimit");
        (_activebefore, _activeAfter) = Row("Active");
        (_financialbefore, _financialafter) = Row("Financial");
        (_resourcebefore, _resourceafter) = Row("Resource");
        (_transimissionbefore, _transimissionafter) = Row("Transimission");
        Find<Button>("Button").Clicked += Close;
    }

    /// <summary>
    /// The prefab needs an object of this name that holds both labels; ShowGain reaches the row as
    /// the parent of its first label.
    /// </summary>
    private (Text Before, Text After) Row(string row) =>
        (Find<Text>($"{row}/BeforeNum"), Find<Text>($"{row}/AfterNum"));

    /// <summary>
    /// Takes the power that the Support rule gives at the old level from the present base power.
    /// That level must have a rule, since a missing one throws.
    /// </summary>
    private static int SupportGainSince(int level) =>
        GlobalData.PlayerModel.BaseSupportPower
        - MyDepartmentData.GetDepartmentRule(DepartmentTypePB.Support, level)!.Power;

    // A department that the list lacks has its row hidden.
    private static void ShowGain(Text before, Text after, SupporterVo? department, int gain)
    {
        before.SceneObject.Parent!.SetActive(department is not null);
        if (department is not null)
            ShowGain(before, after, department.Power, gain);
    }

    /// <summary>
    /// With 50 now and a gain of 5 the labels read 45 and 50.
    /// </summary>
    private static void ShowGain(Text before, Text after, int now, int gain)
    {
        before.Value = $"{now - gain}";
        after.Value = $"{now}";
    }
}
