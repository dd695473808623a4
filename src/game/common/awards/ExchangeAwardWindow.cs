namespace Encore.Game.Common.Awards;

/// <summary>Shows what a redeemed code has brought.</summary>
public class ExchangeAwardWindow : Window
{
    public const string Path = "GameMain/Prefabs/ExchangeAwardWindow";

    public void ShowAwards(IEnumerable<AwardPB> awards)
    {
        var (template, row) = (GetPrefab("GameMain/Prefabs/ExchangeAwardItem"), Find("Awards/Content"));
        foreach (var award in awards)
            template.Clone(row).GetComponent<ExchangeAwardItem>().SetData(new RewardVo(award));
    }

    protected override void Awake() => Find<Button>("okBtn").Clicked += Close;

    protected override void OnClickOutside(SceneObject go) { }
}
