using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>One day's slot: its award, its day, and a claim button or the claimed mark.</summary>
public sealed class SevenDaysLoginAwardItem : DayAwardSlot
{
    public const int LastDay = 7;

    // The room that the claim button keeps below the award, and that the claimed mark's word keeps when there is none.
    private const float ButtonRoom = 104;
    private const float MarkRoom = 72;
    private const float PrizeScale = 1.25f;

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
            // Until it can be claimed, the week's prize stands larger in the button's room too.
            var award = Find("Award").Box;
            award.OffsetMin = award.OffsetMin with { Y = vo.IsShowGetBtn ? ButtonRoom : MarkRoom };
            Find("Award/Icons").LocalScale = Vector2.One * (vo.IsShowGetBtn ? 1 : PrizeScale);
        }
    }

    public void MarkClaimed()
    {
        _getBtn.SceneObject.Hide();
        _mask.Show();
    }

    private void OnTap() => ShowAward(_data, EventConst.PreviewAward);

    private void OnGet() =>
        EventDispatcher.TriggerEvent(_data.IsCardAward ? EventConst.GetCardAward : EventConst.GetNormalAward, _data);
}
