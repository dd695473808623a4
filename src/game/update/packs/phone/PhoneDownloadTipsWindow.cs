/*
 * Shows one toggle per lead with its pack's size, then downloads the chosen packs one at a time.
 * Awake binds the controls, and OnInit fills them from a fresh check. OK builds a queue of lead
 * numbers, whose head is the pack being fetched; each completion removes that head and starts the
 * next. Leads count from 1, while the toggle array counts from 0.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Update.Packs.Phone;

/// <summary>Lets the player pick the leads whose phone audio to download, and fetches their packs in turn.</summary>
public class PhoneDownloadTipsWindow : Window
{
    private const int LeadCount = 4;

    private Toggle[] _toggles = null!;
    private Button _okBtn = null!;
    private Button _cancelBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Queue<int> selectunfinishDownload = [];

    protected override void Awake()
    {
        _toggles = [.. Enumerable.Range(1, LeadCount).Select(lead => Find<Toggle>($"ToggleGroup/Toggle{lead}"))];
        foreach (var (index, toggle) in _toggles.Index())
            toggle.Changed += isOn => ToggleOnValueChanged(index + 1, isOn);
        _cancelBtn = Find<Button>("cancelBtn");
        _cancelBtn.Clicked += Close;
        _okBtn = Find<Button>("okBtn");
        _okBtn.Interactable = false;
        _okBtn.Clicked += DownloadChosen;
    }

    public void SetData()
    {
        var check = CacheManager.CheckPhoneCache();
        foreach (var (index, size) in check.sizeList!.Index())
        {
            var name = Util.GetPlayerName((PlayerPB)(index + 1));
            _toggles[index].Find<Text>("Label").Value = I18NManager.Get(
                "Phone_DownloadContext",
                name,
                Megabytes.Whole(size)
            );
        }
        // The check's ids name the missing packs: with 2 and 4 in it, leads 1 and 3 are shown as
        // downloaded.
        for (var lead = 1; lead <= LeadCount; lead++)
            SetToggle(lead, !check.ids!.Contains(lead));
    }

    /// <summary>
    /// A downloaded lead is locked in the on position, so being on alone does not mean chosen.
    /// </summary>
    public void SetToggle(int id, bool isHasDownload)
    {
        _toggles[id - 1].Interactable = !isHasDownload;
        _toggles[id - 1].IsOn = isHasDownload;
    }

    protected override void OnInit()
    {
        base.OnInit();
        MaskColor = Color.Black.WithAlpha(0.8f);
        SetData();
    }

    public void ToggleOnValueChanged(int index, bool isOn)
    {
        Log.Info($"ToggleOnValueChanged index{index} bool {isOn}");
        _okBtn.Interactable = _toggles.Any(toggle => toggle.IsOn);
    }

    private void DownloadChosen()
    {
        // A new queue drops whatever an unfinished earlier run left behind.
        selectunfinishDownload = new();
        foreach (var (index, toggle) in _toggles.Index())
        {
            Log.Info($"{toggle.Interactable} {toggle.IsOn}");
            // Skips the locked toggles: with lead 1 present and 2 and 4 picked, the queue is 2, 4.
            if (toggle is { Interactable: true, IsOn: true })
                selectunfinishDownload.Enqueue(index + 1);
        }
        // OK is also enabled by locked toggles, so the queue may be empty, and Peek would throw.
        if (selectunfinishDownload.Count > 0)
            DownloadNext();
    }

    private void DownloadNext() => CacheManager.DownloadPhoneCache(selectunfinishDownload.Peek(), OnDownLoadDownFinish);

    public void OnDownLoadDownFinish(string tag)
    {
        // The head is removed only on completion, since DownloadNext merely peeks at it.
        SetToggle(selectunfinishDownload.Dequeue(), isHasDownload: true);
        if (selectunfinishDownload.Count > 0)
            DownloadNext();
        else
            _okBtn.Interactable = false;
    }
}
