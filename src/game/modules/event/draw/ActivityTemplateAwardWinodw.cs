namespace Encore.Game.Modules.Event.Draw;

/// <summary>A lead's prize pool as a preview, or the prizes just drawn with their counts.</summary>
public sealed class ActivityTemplateAwardWinodw : Window
{
    internal const string Path = "ActivityTemplate/Prefabs/ActivityTemplateAwardWinodw";

    private Text _titleTxt = null!;
    private SceneObject _parent = null!;

    public void SetParentAwardsData(List<AwardPB> list)
    {
        _titleTxt.Value = I18NManager.Get("ActivityTemplate_PreviewAwards");
        CreateItem(list, false);
    }

    public void SetGetAwardsData(List<AwardPB> list)
    {
        _titleTxt.Value = I18NManager.Get("ActivityTemplate_GetAwards");
        CreateItem(list, true);
    }

    public void CreateItem(List<AwardPB> list, bool isShowNum)
    {
        var template = GetPrefab("ActivityTemplate/Prefabs/ActivityTemplateAwardItem");
        foreach (var award in list)
            template.Clone(_parent).GetComponent<ActivityTemplateAwardItem>().SetData(award, isShowNum);
    }

    protected override void Awake()
    {
        base.Awake();
        _titleTxt = Find<Text>("Title/Text");
        _parent = Find("Awards/Content");
    }
}
