/*
 * Awake finds the two halves, and SetData fills each through SetFansData, so Awake must run before
 * the first SetData. A half without a group is switched off whole.
 */
namespace Encore.Game.Modules.Supporter.Club;

/// <summary>A row of two fan groups; the right half stays empty after an odd last one.</summary>
public sealed class FansItem : Component
{
    private SceneObject _bgLeft = null!;
    private SceneObject _bgRight = null!;

    public void SetData(FansVo vo1, FansVo? vo2)
    {
        SetFansData(vo1, _bgLeft);
        SetFansData(vo2, _bgRight);
    }

    protected override void Awake() => (_bgLeft, _bgRight) = (Find("BgLeft"), Find("BgRight"));

    public void SetFansData(FansVo? vo, SceneObject target)
    {
        // Setting the state both ways lets a half that was hidden show again when it is given a
        // group; the return keeps the null from being read below.
        target.SetActive(vo is not null);
        if (vo is null)
            return;
        target.Find<Text>("DescriptionText").Value = vo.Description;
        target.Find<Text>("NumText").Value = I18NManager.Get("Supporter_Num", vo.Num);
        target.Find<Text>("NameText").Value = vo.Name;
        target.Find<Text>("Power").Value = I18NManager.Get("Supporter_SupporterAbility", vo.FansTextColor, vo.Power);
        // The group's id is part of both sprite names: id 3 asks for fansNameTag3 here and
        // fansNumTag3 below, so a new group needs a sprite in each atlas.
        target.Find<Image>("Name").Sprite = AssetManager.Instance.GetSpriteAtlas(
            "UIAtlas_Common_fansNameTag" + vo.FansId
        );
        target.Find<Image>("NumTag").Sprite = AssetManager.Instance.GetSpriteAtlas(
            "UIAtlas_Supporter_fansNumTag" + vo.FansId
        );
        target.Find<RawImage>("Fans/Mask/Image").Texture = ResourceManager.Load<Texture>(
            vo.FansTexturePath,
            ModuleConfig.MODULE_SUPPORTER
        );
    }
}
