/*
 * Draws one energy period and sends its taps on. SetData picks the look from the period's state:
 * one of the four objects under the mask, the big or the small icon, and the text below. Each
 * state object has its own tap handler, so showing one of them also decides what a tap does:
 * collect, open the late offer, or say that it is too early. The controller calls it again through
 * the view whenever states change.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.Energy;

/// <summary>One energy period: free while it runs, for gems after it, and marked once taken.</summary>
public sealed class EverydayPowerItem : Component
{
    /// <summary>
    /// The names of the objects under the mask. SetState looks up each of them, so they must match
    /// the prefab and the names passed to Show.
    /// </summary>
    private static readonly string[] States = ["Retroactive", "NoGet", "AlreadyGet", "CurMayGet"];
    private static readonly Color Taken = new(0.435f, 0.376f, 0.376f);

    private SceneObject _icons = null!;
    private Text _num = null!;
    private SceneObject _mask = null!;
    private Text _desc = null!;
    private SceneObject _gem = null!;

    protected override void Awake()
    {
        _icons = Find("Top/IconImage");
        _num = Find<Text>("Top/NumBg/Text");
        _mask = Find("Top/Mask");
        _desc = Find<Text>("Bottom/Bg/Text");
        _gem = Find("Bottom/Bg/Image");
    }

    public void SetData(EveryDayPowerVO vo)
    {
        // Only the first award's count is shown, and a period without awards would fail here.
        _num.Value = vo.Awards[0].Num.ToString(CultureInfo.InvariantCulture);
        Find("Top/NumBg").SetActive(vo.State != EveryDaySignState.AlreadyGet);
        _gem.SetActive(vo.State == EveryDaySignState.Retroactive);
        var period = I18NManager.Get("Activity_EverydayPowerTime", vo.StarTime, vo.EndTime);
        // The small icon, which is tinted for a taken period and white for one still to come.
        var small = _icons.Children[1].GetComponent<Graphic>();
        switch (vo.State)
        {
            case EveryDaySignState.Retroactive:
                Show("Retroactive", false, I18NManager.Get("Activity_Retroactive", vo.Gem));
                OnTap("Retroactive", () =>
                    EventDispatcher.TriggerEvent(EventConst.OpenEverydayPowerAwardRetroactiveWindow, vo)
                );
                break;
            case EveryDaySignState.AlreadyGet:
                Show("AlreadyGet", false, I18NManager.Get("Activity_EverydayPowerAlreadyGet"));
                // Only the colour changes; the icon keeps the alpha it has.
                small.Color = Taken.WithAlpha(small.Color.A);
                break;
            case EveryDaySignState.NotGet:
                Show("NoGet", false, period);
                small.Color = Color.White;
                OnTap("NoGet", () => FlowText.ShowMessage(I18NManager.Get("Activity_NoTimeTo"), 0.5f));
                break;
            case EveryDaySignState.CurMayGet:
                Show("CurMayGet", true, period);
                OnTap("CurMayGet", () => EventDispatcher.TriggerEvent(EventConst.GetEverydayPowerAward, vo));
                break;
        }
    }

    /// <summary>
    /// Shows the one object with the given name and hides the other three, which also takes their
    /// tap handlers out of play.
    /// </summary>
    public void SetState(string objName)
    {
        foreach (var state in States)
            _mask.Find(state).SetActive(state == objName);
    }

    public void IsShowBigIcon(bool isBig)
    {
        _icons.Children[0].SetActive(isBig);
        _icons.Children[1].SetActive(!isBig);
    }

    private void Show(string state, bool isBig, string desc)
    {
        SetState(state);
        IsShowBigIcon(isBig);
        _desc.Value = desc;
    }

    /// <summary>
    /// Assigns the handler instead of adding it, so a refill replaces the old one. A tap then runs
    /// once and carries the period given last.
    /// </summary>
    private void OnTap(string state, Action action) =>
        PointerClickListener.Get(_mask.Find(state)).onClick = _ => action();
}
