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
