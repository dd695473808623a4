namespace Encore.Game.Common.Awards;

/// <summary>Sums up what a new player level has brought.</summary>
public class LevelUpWindow : Window
{
    public const string Path = "GameMain/Prefabs/LevelupWindow/LevelUpWindow";

    private static readonly (DepartmentTypePB Type, string Row)[] Departments =
    [
        (DepartmentTypePB.Active, "Active"),
        (DepartmentTypePB.Financial, "Financial"),
        (DepartmentTypePB.Resource, "Resource"),
        (DepartmentTypePB.Transmission, "Transimission"),
    ];

    public void SetData(MyDepartmentData data)
    {
        AudioManager.Instance.PlayEffect("departmentLevelup");
        var player = GlobalData.PlayerModel.PlayerVo;
        var energyPerLevel = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.UPGRADE_DEPARTMENT_POWER_NUM);
        Find<Text>("Title/lv").Value = $"Lv.{player.Level}";
        Find<Text>("ExtraAward").Value = $"{energyPerLevel * (player.Level - player.PreLevel)}";
        ShowGain("Energylimit", player.MaxEnergy, gain: 1);

        var share = SupportGainSince(player.PreLevel) / Departments.Length;
        foreach (var (type, row) in Departments)
        {
            if (data.GetTargetDepartment(type) is { } department)
                ShowGain(row, new SupporterVo(department).Power, share);
            else
                Find(row).Hide();
        }
    }

    protected override void Awake() => Find<Button>("Button").Clicked += Close;

    private static int SupportGainSince(int level) =>
        MyDepartmentData.GetDepartmentRule(DepartmentTypePB.Support, level) is { } rule
            ? GlobalData.PlayerModel.BaseSupportPower - rule.Power
            : 0;

    private void ShowGain(string row, int now, int gain)
    {
        Find<Text>($"{row}/BeforeNum").Value = $"{now - gain}";
        Find<Text>($"{row}/AfterNum").Value = $"{now}";
    }
}
