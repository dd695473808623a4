using Encore.Game.Modules.Activity.Awards;

namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>The prize's other awards, after its card has been shown. It stays until its button is tapped.</summary>
public sealed class FirstRechargeWindow : Window
{
    internal const string Path = "ActivityFirstRecharge/Prefabs/FirstRechargeAwardShowWindow";

    protected override void Awake() => Find<Button>("GetAward/OkBtn").Clicked += Close;

    public void SetData(List<FirstRechargeVO> list)
    {
        var parent = Find("GetAward/Content/Awards");
        if (list.Count > 3)
        {
            Find<ScrollView>("GetAward/Content").Elastic = true;
            parent.Box.Pivot = new Vector2(0, 0.5f);
        }
        ActivityAwardsItem.Fill(this, parent, list.Select(vo => vo.RewardVo), atScaleOne: true);
    }

    protected override void OnClickOutside(SceneObject go) { }
}
