namespace Encore.Game.Common.Windows;

/// <summary>A question about a download, with the choice never to be asked it again.</summary>
public class ConfirmChooseWindow : ConfirmNoChooseWindow
{
    /// <summary>The id under which the choice is stored.</summary>
    public int RecordCardId;

    private Toggle _neverNotify = null!;

    /// <summary>The preference that holds 0 once the player no longer wants to be asked.</summary>
    public static string RecordKey(int cardId) => $"RecordLoveStory{cardId}";

    public void OnNeverNotify(bool state) => Preferences.SetInt(RecordKey(RecordCardId), state ? 0 : 1);

    public void InitDownloadInfo() { }

    protected override void OnInit()
    {
        base.OnInit();
        OkText = I18NManager.Get("Common_OK1");
        _neverNotify = FindPart<Toggle>("NeverNotify");
        _neverNotify.Changed += OnNeverNotify;
    }
}
