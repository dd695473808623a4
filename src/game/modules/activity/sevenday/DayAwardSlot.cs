using System.Globalization;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>The nodes of a day's slot that the standing seven-day sign-in and a season's both have.</summary>
public abstract class DayAwardSlot : Component
{
    protected RawImage _icon = null!;
    protected SceneObject _mask = null!;
    protected Button _onClickBtn = null!;
    protected Text _dayText = null!;
    protected Button _getBtn = null!;
    protected Image _dayBg = null!;
    protected Text _num = null!;
    protected SceneObject _debris = null!;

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
    }

    /// <summary>
    /// Shows a day: the award's picture <paramref name="icon"/> at its own size, whether it is a piece, its count or
    /// the bag's name, the claimed mark, the claim button and the day.
    /// </summary>
    protected void ShowDay(DayAwardVo vo, string icon)
    {
        _icon.Texture = ResourceManager.Load<Texture>(icon, ModuleConfig.MODULE_ACTIVITY, unloadLater: true);
        _icon.SetNativeSize();
        _debris.SetActive(vo.IsPuzzle);
        _num.Value = vo.IsGiftbag
            ? vo.GiftbagName
            : (vo.Rewards.FirstOrDefault()?.Num ?? 0).ToString(CultureInfo.InvariantCulture);
        _mask.SetActive(vo.IsShowGetMask);
        _getBtn.SceneObject.SetActive(vo.IsShowGetBtn);
        _dayText.Value = I18NManager.Get("Activity_SevenActivityDay", vo.DayId);
    }

    /// <summary>A tap on the award: a bag of awards opens its preview, a single award shows what it is.</summary>
    protected static void ShowAward<T>(T data, string previewEvent)
        where T : DayAwardVo
    {
        if (data.IsGiftbag)
            EventDispatcher.TriggerEvent(previewEvent, data);
        else if (
            data.Rewards.FirstOrDefault() is { } first
            && ClientData.GetItemDescById(first.Id, first.Resource) is { } desc
        )
            FlowText.ShowMessage(desc.ItemDesc, 0.5f);
    }
}
