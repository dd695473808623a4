namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The awards of a department's gift, one to a slot.</summary>
public sealed class SupporterAwardWindow : Window
{
    public const string Path = "Supporter/Prefabs/SupporterAwardWindow";

    private const string FansPicture = "Prop/900011";

    private SceneObject _propGroup;

    public void SetData(List<AwardPB> vo)
    {
        for (var i = 0; i < _propGroup.ChildCount; i++)
        {
            var slot = _propGroup.GetChild(i);
            slot.SetActive(i < vo.Count);
            if (i < vo.Count)
                SetPropData(slot, vo[i]);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _propGroup = Find("PropList");
        foreach (var slot in _propGroup.Children)
            slot.SetActive(true);
    }

    private static void SetPropData(SceneObject tran, AwardPB award)
    {
        var (picture, name) = award.Resource switch
        {
            ResourcePB.Gold or ResourcePB.Gem or ResourcePB.Power => (
                PropUtils.CurrencyPath(ItemIds.OfCurrency(award.Resource) ?? 0),
                ViewUtil.ResourceToString(award.Resource)
            ),
            ResourcePB.Fans => (FansPicture, I18NManager.Get("Supporter_Hint9")),
            ResourcePB.Item => (
                "Prop/" + award.ResourceId,
                GlobalData.PropModel.GetPropBase(award.ResourceId)?.Name ?? ""
            ),
            _ => ("Prop/" + award.ResourceId, ViewUtil.ResourceToString(award.Resource)),
        };
        tran.Find<RawImage>("PropImage").Texture = ResourceManager.Load<Texture>(picture, ModuleConfig.MODULE_SUPPORTER)
            ?? ResourceManager.Load<Texture>(FansPicture, ModuleConfig.MODULE_SUPPORTER);
        tran.Find<Text>("PropNameText").Value = name;
        tran.Find<Text>("PropNum").Value = I18NManager.Get("Common_Count", award.Num);
    }
}
