namespace Encore.Game.Common.Awards;

/// <summary>Shows or previews a row of awards. A tap outside closes it.</summary>
public class CommonAwardWindow : Window
{
    public const string Path = "GameMain/Prefabs/AwardWindow/CommonAwardWindow";

    private const int MostWithoutScrolling = 3;

    public void SetData(
        IReadOnlyCollection<AwardPB> awards,
        bool isPreview,
        string? moduleName = null,
        bool unloadLater = false
    )
    {
        Find<Text>("Title/Text").Value = I18NManager.Get(isPreview ? "Common_PreviewAward" : "Common_GetAward");
        var row = Find("Content/Awards");
        if (awards.Count > MostWithoutScrolling)
        {
            Find<ScrollView>("Content").Elastic = true;
            row.Box.SetPivotAndAnchors(new Vector2(0, 0.5f));
        }

        var template = GetPrefab("GameMain/Prefabs/AwardWindow/CommonAwardItem");
        foreach (var award in awards)
            template.Clone(row).GetComponent<CommonAwardItem>().SetData(new RewardVo(award), moduleName, unloadLater);
    }
}
