namespace Encore.Game.Modules.Mission.Events;

/// <summary>The awards of a star event milestone, received or to come. A long row scrolls from its left end.</summary>
public sealed class StarActivityAwardWindow : Window
{
    public const string Path = "StarActivity/Prefabs/StarActivityAwardWindow";
    public const string ItemPath = "StarActivity/Prefabs/StarActivityAwardItem";
    private const int FitWhole = 3;

    private SceneObject _awards = null!;

    protected override void Awake() => _awards = Find("Content/Awards");

    public void SetData(List<AwardPB> awards, bool isPreview)
    {
        Find<Text>("Title/Text").Value = I18NManager.Get(isPreview ? "Common_PreviewAward" : "Common_GetAward");
        if (awards.Count > FitWhole)
        {
            Find<ScrollView>("Content").Elastic = true;
            _awards.Box.Pivot = new Vector2(0, 0.5f);
        }
        CreateItem([.. awards.Select(award => new RewardVo(award))]);
    }

    public void CreateItem(List<RewardVo> list)
    {
        var template = GetPrefab(ItemPath);
        foreach (var reward in list)
            template.Clone(_awards).GetOrAddComponent<StarActivityAwardItem>().SetData(reward);
    }
}
