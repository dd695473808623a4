namespace Encore.Game.Modules.Event.Draw;

/// <summary>A lead's prize pool as a preview, or the prizes just drawn with their counts.</summary>
public sealed class ActivityTemplateAwardWinodw : Window
{
    public const string Path = "ActivityTemplate/Prefabs/ActivityTemplateAwardWinodw";

    public void SetParentAwardsData(List<AwardPB> list)
    {
        Find<Text>("Title/Text").Value = I18NManager.Get("ActivityTemplate_PreviewAwards");
        CreateItem(list, false);
    }

    public void SetGetAwardsData(List<AwardPB> list)
    {
        Find<Text>("Title/Text").Value = I18NManager.Get("ActivityTemplate_GetAwards");
        CreateItem(list, true);
    }

    public void CreateItem(List<AwardPB> list, bool isShowNum)
    {
        var template = GetPrefab("ActivityTemplate/Prefabs/ActivityTemplateAwardItem");
        var parent = Find("Awards/Content");
        foreach (var award in list)
            template.Clone(parent).GetComponent<ActivityTemplateAwardItem>().SetData(award, isShowNum);
    }
}
