using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>One day's slot: its award, its day, and a claim button or the claimed mark.</summary>
public sealed class SevenDaysLoginAwardItem : Component
{
    private const int LastDay = 7;
    private const float PrizeSide = 208;
    private const float PrizeFoot = 20;
    private const float IconArt = 224;

    private RawImage _icon = null!;
    private SceneObject _mask = null!;
    private Button _onClickBtn = null!;
    private Text _dayText = null!;
    private Button _getBtn = null!;
    private Image _dayBg = null!;
    private Text _num = null!;
    private SevenDaysLoginAwardVO _data = null!;
    private SceneObject _debris = null!;

    protected override void Awake()
    {
        _icon = Find<RawImage>("Award/Icons/Mask/Icon");
        _mask = Find("Mask");
        _onClickBtn = Find<Button>("OnClickBtn");
        _dayText = Find<Text>("Day/Text");
        _getBtn = Find<Button>("GetBtn");
        _dayBg = Find<Image>("Day");
        _num = Find<Text>("Award/NumBg/Text");
        _debris = Find("Award/Debris");
        _onClickBtn.Clicked += OnTap;
        _getBtn.Clicked += OnGet;
    }

    [MemberNotNull(nameof(_data))]
    public void SetData(SevenDaysLoginAwardVO vo)
    {
        _data = vo;
        SigninDays.ShowDay(
            new(_icon, _mask, _dayText, _getBtn, _num, _debris),
            new(vo.DayId, vo.IsPuzzle, vo.IsGiftbag, vo.GiftbagName, vo.Rewards, vo.IsShowGetMask, vo.IsShowGetBtn),
            vo.IconPath
        );
        if (vo.DayId == LastDay)
        {
            _dayBg.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_Activity_SevendaysActivityAwardItemDaysBg2");
            Find("Award/NumBg").Hide();
            ShowAsWeeksPrize();
        }
    }

    /// <summary>
    /// The week's prize has no count under it, so its picture takes the card's whole room below the day, and the claim
    /// button, while there is one, sits on the picture's foot.
    /// </summary>
    private void ShowAsWeeksPrize()
    {
        Find("Award").Box.OffsetMin = new Vector2(0, PrizeFoot);
        Find("Award/Icons").Box.SizeDelta = new Vector2(PrizeSide);
        Find("Award/Icons/Mask").LocalScale = new Vector2(PrizeSide / IconArt);
    }

    private void OnTap() => SigninDays.ShowAward(_data, _data.IsGiftbag, _data.Rewards, EventConst.PreviewAward);

    private void OnGet() =>
        EventDispatcher.TriggerEvent(_data.IsCardAward ? EventConst.GetCardAward : EventConst.GetNormalAward, _data);
}
