using System.Collections.Concurrent;

namespace Encore.Game.Framework.Shell.Debugging;

/// <summary>The test mode's log viewer. It opens from a corner button, and the start-up object opens it on every exception.</summary>
public class Reporter : Component
{
    private const int KeptLines = 60;
    private const int LongestLine = 600;

    private readonly ConcurrentQueue<string> _lines = new();
    private SceneObject _viewer = null!;

    protected override void Awake()
    {
        _viewer = Find("Viewer");
        Find<Button>("OpenBtn").Clicked += Show;
        Find<Button>("Viewer/CloseBtn").Clicked += () => _viewer.SetActive(false);
        Log.Written += Record;
    }

    protected override void OnDestroy() => Log.Written -= Record;

    /// <summary>Shows the latest lines, the newest first.</summary>
    public void Show()
    {
        _viewer.SetActive(true);
        _viewer.Find<Text>("Lines/Content").Value = string.Join('\n', _lines.Reverse());
    }

    // Lines arrive on any thread.
    private void Record(LogEntry entry)
    {
        _lines.Enqueue($"[{entry.Level}] {entry.Message[..Math.Min(entry.Message.Length, LongestLine)]}");
        if (_lines.Count > KeptLines)
            _lines.TryDequeue(out _);
    }
}
