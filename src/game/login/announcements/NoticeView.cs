namespace Encore.Game.Login.Announcements;

/// <summary>A notice of the version service, laid over the title screen.</summary>
public abstract class NoticeView : View
{
    internal const string Template = "Login/Prefabs/AnnouncementPanel";

    protected abstract string Heading { get; }

    protected Button OkBtn => Find<Button>("Content/Button");

    public void SetData(string title, string content)
    {
        Find<Text>("Content/Top/Text").Value = Heading;
        var (heading, text) = (Find<Text>("Content/Bg/Title"), Find<Text>("Content/Bg/InfoBg/Text"));
        heading.Value = "";
        text.Value = "";
        heading.Value = title;
        text.Value = Util.GetNoBreakingString(content)!;
        FitWindow(text);
    }

    // A short notice leaves no bare card under its words: the window, which stands on the screen's foot, gives up the
    // room that its text does not fill. A long one keeps the full window and scrolls.
    private void FitWindow(Text text)
    {
        var spare = Find("Content/Bg/InfoBg").Box.Height - text.PreferredHeight;
        if (spare > 0)
            Find("Content").Box.Height -= spare;
    }
}
