namespace Encore.Game.Modules.Phone.Shell;

/// <summary>
/// A plainer tab bar of the phone: the same four tabs, colours and show messages as <see cref="PhoneBgView"/>, without
/// red points or the download corner. The phone's own screens use the other; this one serves a template that has only
/// the bar.
/// </summary>
public sealed class PhoneView : View
{
    public void ShowBottom(bool isShown) => Find("FunctionBar").SetActive(isShown);

    protected override void Awake()
    {
        Find<Text>("FunctionBar/Sms/Label").Color = PhoneBgView.On;
        foreach (var (tab, _, message) in PhoneBgView.Tabs)
            Find<Toggle>($"FunctionBar/{tab}").Changed += isOn =>
            {
                Find<Text>($"FunctionBar/{tab}/Label").Color = isOn ? PhoneBgView.On : PhoneBgView.Off;
                if (isOn)
                    SendMessage(new Message(message));
            };
    }
}
