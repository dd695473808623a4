/*
 * Shows one prize of the capsule machine and marks whether it has been won. The draw view adds
 * this component to each slot, first sets id to the slot's place and then to the prize's id, and
 * calls SetData on every refresh. SetData clears the light and credit mark, lets CheckBg set them
 * again by rarity, and finishes with the won state. The light that runs during a draw is the
 * separate select image, switched by the view through SetSelectState.
 */
using System.Globalization;

namespace Encore.Game.Modules.Event.Capsule;

/// <summary>One slot of the capsule machine: its prize, a rare card's background and light, and whether it is drawn.</summary>
public sealed class ActivityCapsuleTemplateDrawPoolItem : Component
{
    private const int SpecialPrize = 12541;
    private const string SrBg = "UIAtlas_ActivityCapsuleTemplate_Item_Bg_SR";
    private const string SsrBg = "UIAtlas_ActivityCapsuleTemplate_Item_Bg_SSR";

    private Image _light = null!;
    private Image _bg = null!;
    private Image _selectImg = null!;
    private RawImage _icon = null!;
    private Image _credit = null!;
    private Text _countText = null!;
    private SceneObject _disableObj = null!;
    private RewardVo? _rewardData;

    /// <summary>The capsule item shown, or the slot's place before the pool fills it.</summary>
    public int id = -1;

    /// <summary>
    /// Does not set id: the caller assigns it, and the draw's light finds its final slot by it.
    /// </summary>
    public void SetData(ActivityCapsuleItemPB data, ActivityCapsuleTemplateModel model)
    {
        _light.SceneObject.SetActive(false);
        _credit.SceneObject.SetActive(false);
        _rewardData = new RewardVo(data.AwardPB);
        PropUtils.SetPropItemIcon(_rewardData, _icon, ModuleConfig.MODULE_ACTIVITYCAPSULETEMPLATE, false, false);
        _icon.Color = Color.White;
        _countText.Value = "x" + _rewardData.Num.ToString(CultureInfo.InvariantCulture);
        CheckBg(_rewardData);
        // Has to follow CheckBg, which may turn the light on; a prize already won must end with it
        // off.
        SetDisable(model.IsGainCapsuleItem(data.Id));
    }

    /// <summary>A card's last three digits tell its rarity: below 100 an SSR, with its credit mark.</summary>
    public void CheckBg(RewardVo vo)
    {
        if (vo.Resource == ResourcePB.Card)
        {
            // The remainder drops the thousands: 12345 gives 345 and counts as SR, 12045 gives 45
            // and counts as SSR.
            var isSr = vo.Id % 1000 is < -99 or > 99;
            SetBg(isSr ? SrBg : SsrBg, isSr ? "8fe0faFF" : "FFFF00FF");
            _credit.SceneObject.SetActive(!isSr);
        }
        // Checked outside the card branch, so this prize gets the SR look whatever its resource
        // is.
        if (vo.Id == SpecialPrize)
            SetBg(SrBg, "8fe0faFF");
    }

    public void SetDisable(bool isDisable)
    {
        // Clearing the state does not bring the light back; only SetBg lights it.
        _disableObj.SetActive(isDisable);
        if (isDisable)
            _light.SceneObject.SetActive(false);
    }

    public void SetSelectState(bool isSelect) => _selectImg.SceneObject.SetActive(isSelect);

    protected override void Awake()
    {
        _light = Find<Image>("light");
        _bg = Find<Image>("Bg");
        _selectImg = Find<Image>("Select");
        _icon = Find<RawImage>("Icon");
        _credit = Find<Image>("Icon/credit");
        _countText = Find<Text>("Text");
        _disableObj = Find("disable");
    }

    protected override void Start() => PointerClickListener.Get(_bg.SceneObject).onClick = _ => OnClick();

    private void OnClick()
    {
        // Null until the first SetData, so a tap on an unfilled slot does nothing.
        if (_rewardData != null)
            PropUtils.ShowPropDesc(_rewardData);
    }

    private void SetBg(string sprite, string light)
    {
        _bg.Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
        _bg.SetNativeSize();
        _light.SceneObject.SetActive(true);
        _light.Color = ColorUtil.HexToColor(light);
    }
}
