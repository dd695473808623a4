/*
 * Fills a day cell from its value object and wires the tap that fits the day's state. SetData
 * draws the award and then hands over to OnClick, which can also be called alone to refresh the
 * state. Taps raise events carrying the day, or show the award's description, so no claim is made
 * here.
 */
namespace Encore.Game.Modules.Activity.Month;

/// <summary>One day of the month grid: its award, its number, and what a tap on it does today.</summary>
public sealed class MonthSginAwardItem : Component
{
    /// <summary>
    /// Indexed by the numeric value of EveryDaySignState, so the order must follow that enum; the
    /// names are also those of the children of Mask.
    /// </summary>
    private static readonly string[] States = ["Retroactive", "AlreadyGet", "NotGet", "CurMayGet"];

    private SceneObject? _vip;
    private Text? _day;
    private RawImage? _icon;
    private SceneObject? _mask;
    private SceneObject? _retroactive;
    private SceneObject? _noGet;
    private SceneObject? _alreadyGet;
    private SceneObject? _curMayGet;
    private Text? _num;

    public void SetData(MonthSignAwardVO day)
    {
        Bind();
        // With several awards each pass overwrites the one before, so the last award's picture and
        // count stay visible.
        foreach (var reward in day.Awards)
        {
            _icon!.Texture = ResourceManager.Load<Texture>(reward.IconPath, ModuleConfig.MODULE_ACTIVITY, true);
            _num!.Value = reward.Num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        _day!.Value = day.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnClick(day);
        _vip!.SetActive(day.IsShowVipImage);
    }

    public void OnClick(MonthSignAwardVO day)
    {
        Bind();
        var state = States[(int)day.State];
        SetState(state);
        var listener = PointerClickListener.Get(StateObject(state));
        // Assigning replaces the earlier handler, so repeated calls don't stack; a day in none of
        // the listed states gets null.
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
        Bind();
        // Only the named node stays on; a name outside States turns all four off.
        foreach (var state in States)
            StateObject(state).SetActive(state == objName);
    }

    private static void ShowDescription(MonthSignAwardVO day)
    {
        var first = day.Awards[0];
        if (ClientData.GetItemDescById(first.Id, first.Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc, 0.5f);
    }

    /// <summary>Looks the parts up on first use: a day may be filled before its grid is shown.</summary>
    private void Bind()
    {
        // One field stands for the whole set, as the parts are all looked up in a single pass.
        if (_mask != null)
            return;
        _vip = Find("VIP");
        _day = Find<Text>("DayBg/Text");
        _icon = Find<RawImage>("AwardIcon");
        _num = Find<Text>("NumBg/Text");
        _mask = Find("Mask");
        _retroactive = _mask.Find("Retroactive");
        _noGet = _mask.Find("NotGet");
        _alreadyGet = _mask.Find("AlreadyGet");
        _curMayGet = _mask.Find("CurMayGet");
    }

    private SceneObject StateObject(string state) =>
        state switch
        {
            "Retroactive" => _retroactive!,
            "AlreadyGet" => _alreadyGet!,
            "NotGet" => _noGet!,
            _ => _curMayGet!,
        };
}
