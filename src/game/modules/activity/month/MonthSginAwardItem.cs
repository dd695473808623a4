namespace Encore.Game.Modules.Activity.Month;

/// <summary>One day of the month grid: its award, its number, and what a tap on it does today.</summary>
public sealed class MonthSginAwardItem : Component
{
    private static readonly string[] States = ["Retroactive", "AlreadyGet", "NotGet", "CurMayGet"];

    public void SetData(MonthSignAwardVO day)
    {
        foreach (var reward in day.Awards)
        {
            Find<RawImage>("AwardIcon").Texture = ResourceManager.Load<Texture>(
                reward.IconPath,
                ModuleConfig.MODULE_ACTIVITY,
                true
            );
            Find<Text>("NumBg/Text").Value = reward.Num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Find<Text>("DayBg/Text").Value = day.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnClick(day);
        Find("VIP").SetActive(day.IsShowVipImage);
    }

    public void OnClick(MonthSignAwardVO day)
    {
        var state = States[(int)day.State];
        SetState(state);
        var listener = PointerClickListener.Get(Find("Mask").Find(state));
        listener.onClick = day.State switch
        {
            EveryDaySignState.Retroactive => _ => EventDispatcher.TriggerEvent(EventConst.MonthRetroactive, day),
            EveryDaySignState.CurMayGet => _ => EventDispatcher.TriggerEvent(EventConst.MonthSigin, day),
            EveryDaySignState.NotGet => _ => ShowDescription(day),
            _ => null,
        };
    }

    public void SetState(string objName)
    {
        foreach (var state in States)
            Find("Mask").Find(state).SetActive(state == objName);
    }

    private static void ShowDescription(MonthSignAwardVO day)
    {
        if (
            day.Awards.FirstOrDefault() is { } first
            && ClientData.GetItemDescById(first.Id, first.Resource) is { } desc
        )
            FlowText.ShowMessage(desc.ItemDesc, 0.5f);
    }
}
