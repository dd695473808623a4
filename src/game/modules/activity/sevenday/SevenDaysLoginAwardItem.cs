using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>One day's slot: its award, its day, and a claim button or the claimed mark.</summary>
public sealed class SevenDaysLoginAwardItem : DayAwardSlot
{
    private const int LastDay = 7;

    private SevenDaysLoginAwardVO _data = null!;

    protected override void Awake()
    {
        base.Awake();
        _onClickBtn.Clicked += OnTap;
        _getBtn.Clicked += OnGet;
    }

    [MemberNotNull(nameof(_data))]
    public void SetData(SevenDaysLoginAwardVO vo)
    {
        _data = vo;
        ShowDay(vo, vo.IconPath);
        if (vo.DayId == LastDay)
        {
            _dayBg.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_Activity_SevendaysActivityAwardItemDaysBg2");
            Find("Award/NumBg").Hide();
        }
    }

    private void OnTap() => ShowAward(_data, EventConst.PreviewAward);

    private void OnGet() =>
        EventDispatcher.TriggerEvent(_data.IsCardAward ? EventConst.GetCardAward : EventConst.GetNormalAward, _data);
}
