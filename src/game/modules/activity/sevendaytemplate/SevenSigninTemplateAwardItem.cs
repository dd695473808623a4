/*
 * Draws one day of the seasonal sign-in from a template that holds two layouts: a small card and
 * the large one under "Last". Awake finds the nodes of both and wires their buttons to the same
 * two handlers, so it has to run before SetData, which picks the layout by day number. A claim
 * leaves as an event for the page's controller; a tap opens a bag's preview or shows a lone
 * award's description.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Activity.SevenDay;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>
/// One day's slot of a season's sign-in. The first six show their award; the seventh is the large card of the
/// template's "Last" picture, with its name, or the word that it is taken.
/// </summary>
public sealed class SevenSigninTemplateAwardItem : Component
{
    private const int LastDay = 7;
    private static readonly Vector2 LastDayAt = new(-171, -46);

    private RawImage _icon = null!;
    private SceneObject _mask = null!;
    private Button _onClickBtn = null!;
    private Text _dayText = null!;
    private Button _getBtn = null!;
    private Image _dayBg = null!;
    private Text _num = null!;
    private SevenSigninTemplateAwardVo _data = null!;
    private SceneObject _debris = null!;

    private SceneObject _last = null!;
    private SceneObject _lastDay = null!;
    private SceneObject _lastMask = null!;
    private Button _lastGetBtn = null!;
    private SceneObject _nameBg = null!;
    private Text _nameText = null!;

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
        _last = Find("Last");
        _lastDay = Find("Last/Icon/Day");
        _lastMask = Find("Last/Mask");
        _lastGetBtn = Find<Button>("Last/GetBtn");
        _nameBg = Find("Last/NameBg");
        _nameText = Find<Text>("Last/NameBg/Image/Text");
        _onClickBtn.Clicked += OnTap;
        Find<Button>("Last/OnClickBtn").Clicked += OnTap;
        _getBtn.Clicked += OnGet;
        _lastGetBtn.Clicked += OnGet;
    }

    [MemberNotNull(nameof(_data))]
    public void SetData(SevenSigninTemplateAwardVo vo)
    {
        // Stored first because the tap and claim handlers read the day from here.
        _data = vo;
        if (vo.DayId == LastDay)
            SetLastDay(vo);
        else
            SetDay(vo);
    }

    private void SetDay(SevenSigninTemplateAwardVo vo)
    {
        _last.Hide();
        // A bag of a kind that has no picture of its own shows the plain one.
        SigninDays.ShowDay(
            new(_icon, _mask, _dayText, _getBtn, _num, _debris),
            new(vo.DayId, vo.IsPuzzle, vo.IsGiftbag, vo.GiftbagName, vo.Rewards, vo.IsShowGetMask, vo.IsShowGetBtn),
            vo.IconPath is "" && vo.IsGiftbag ? "Prop/GiftPack/tongyong6" : vo.IconPath
        );
    }

    private void SetLastDay(SevenSigninTemplateAwardVo vo)
    {
        // The background is optional, so a template without an Image on its root is accepted.
        if (TryGetComponent<Image>() is { } background)
            background.Enabled = false;
        // Turns off the picture alone and leaves its object active, because the Day node sits
        // beneath it and still has to show.
        Find<RawImage>("Last/Icon").Enabled = false;
        _lastDay.LocalPosition = LastDayAt;
        // The small card's parts are siblings of "Last" under one root, so they are hidden one by
        // one; hiding the root would take the large card with them.
        foreach (var part in new[] { "Award", "OnClickBtn", "GetBtn", "Mask" })
            Find(part).Hide();
        _dayBg.SceneObject.Hide();
        _last.Show();
        _lastMask.SetActive(vo.IsShowGetMask);
        _lastGetBtn.SceneObject.SetActive(vo.IsShowGetBtn);
        _nameText.Value = vo.LastName;
        // A claimable day shows the button without name or day mark, a claimed one replaces the
        // name with the taken word, and a day still waiting keeps its name. With three days
        // claimed, the seventh has neither flag and takes the last branch.
        if (vo.IsShowGetBtn)
        {
            _lastDay.Hide();
            _nameBg.Hide();
        }
        else if (vo.IsShowGetMask)
        {
            _nameText.Value = I18NManager.Get("Activity_EverydayPowerAlreadyGet");
            _nameBg.Show();
        }
        else
            _nameBg.Show();
    }

    private void OnTap() =>
        SigninDays.ShowAward(_data, _data.IsGiftbag, _data.Rewards, EventConst.ActivityTemplatePreviewAward);

    /// <summary>
    /// Card days and other days raise the same event; the controller tells them apart by
    /// IsCardAward.
    /// </summary>
    private void OnGet() => EventDispatcher.TriggerEvent(EventConst.GetActivityTemplateAward, _data);
}
