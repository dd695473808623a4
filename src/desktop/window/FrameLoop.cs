using System.Diagnostics;
using Encore.Game.Framework.Modules;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Encore.Desktop.Window;

/// <summary>
/// Runs the engine in real time in a window, drawing only when there is something new to see. While nothing but
/// ambient motion moves, frames come only as often as that motion needs (see <see cref="Pace"/>).
/// </summary>
internal sealed unsafe class FrameLoop(GameWindow window)
{
    // A still screen still looks at its timers and routines this often.
    private const float RestingRate = 10;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(4);

    // Frames keep the full rate this long after the last thing that happened, so that a pause within a
    // sequence of steps does not make its next step late.
    private static readonly TimeSpan Hangover = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan ShareForChores = TimeSpan.FromMilliseconds(8);
    private static readonly TimeSpan RoomForChore = TimeSpan.FromMilliseconds(10);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly InputRouter _input = new(window);
    private readonly IdleCollector _collector = new(window.ReleaseCaches);

    // An event of the loop's own, which a worker's result sends to wake it.
    private readonly uint _wake = SDL_RegisterEvents(1);
    private int _isWaking;
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private TimeSpan _frameStart;
    private TimeSpan _lastHappening;
    private bool _isHeld;

    /// <summary>Raised when a frame's work is done, with its starting timestamp and whether it showed a new picture.</summary>
    public static event Action<long, bool>? FrameEnded;

    public void RunUntil(Func<bool> finished)
    {
        MainThread.Posted += Wake;
        try
        {
            Run(finished);
        }
        finally
        {
            MainThread.Posted -= Wake;
        }
    }

    private void Run(Func<bool> finished)
    {
        while (!finished())
        {
            var start = Stopwatch.GetTimestamp();
            _frameStart = _clock.Elapsed;
            FrameTrace.Begin(start);
            PumpEvents();
            FrameTrace.Mark("events");
            Tick();
            _input.FollowCaret();
            FrameTrace.Mark("update");
            var draws = Renderer.Dirty && !window.IsHidden && window.Show(Renderer.DrawChanges);
            FrameEnded?.Invoke(start, draws);
            if (FrameTrace.IsOn)
                FrameTrace.End(draws, ModuleManager.Instance.IsAlive() ? ModuleManager.Instance.CurrentModule : "");
            WaitForNextFrame();
        }
    }

    private void Tick()
    {
        var now = _clock.Elapsed;
        Pace.IsResting = IsResting;
        Loop.Tick((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        if (Pace.IsBusy || _isHeld)
            _lastHappening = _clock.Elapsed;
    }

    private bool IsResting => _clock.Elapsed - _lastHappening > Hangover;

    private double FrameSeconds
    {
        get
        {
            var full = Math.Max(Screen.FrameCap, 1);
            return 1.0 / (IsResting ? Math.Min(full, Math.Max(Pace.AmbientRate, RestingRate)) : full);
        }
    }

    private void WaitForNextFrame()
    {
        // At the full rate a late frame is made up for; at rest the frames are only spaced out.
        var interval = TimeSpan.FromSeconds(FrameSeconds);
        _nextFrame = IsResting ? _frameStart + interval : _nextFrame + interval;
        // Chores get a share however late the frame is, or on a slow machine decoded pictures would pile up.
        var shareEnds = _clock.Elapsed + ShareForChores;
        while (SpareTime.Use() && _clock.Elapsed < shareEnds) { }
        if (_nextFrame <= _clock.Elapsed || SleepIsCutShort())
            _nextFrame = _clock.Elapsed;
    }

    /// <summary>
    /// A press or a release (of a pointer or a key), a reply or a loaded asset starts the next frame early: a chain of
    /// them would otherwise crawl, and a game that judges a press by its moment would judge it late. At rest, so does
    /// any input.
    /// </summary>
    private bool SleepIsCutShort()
    {
        var isResting = IsResting;
        while (_nextFrame - _clock.Elapsed is { Ticks: > 0 } spare)
        {
            var didChore = spare >= RoomForChore && SpareTime.Use();
            if (!didChore && !window.UseSpareTime() && !_collector.Use(_clock.Elapsed, spare))
                Sleep(spare);
            SDL_PumpEvents();
            if (MainThread.HasQueued || HasPressOrRelease())
                return true;
            if (isResting && (SDL_HasEvents((uint)SDL_EVENT_KEY_DOWN, (uint)SDL_EVENT_MOUSE_WHEEL) || HasWindowEvent()))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Until an event comes, or for <paramref name="spare"/>. An event that waits in the queue would end every wait at
    /// once, so while there is one the loop only naps.
    /// </summary>
    private static void Sleep(TimeSpan spare)
    {
        if (spare >= TimeSpan.FromMilliseconds(1) && !SDL_HasEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST))
            SDL_WaitEventTimeout(null, (int)spare.TotalMilliseconds);
        else
            SDL_DelayNS((ulong)(spare < Nap ? spare : Nap).TotalNanoseconds);
    }

    // Safe on any thread; one wake is enough until the loop has taken it.
    private void Wake()
    {
        if (Interlocked.Exchange(ref _isWaking, 1) == 1)
            return;
        var wake = new SDL_Event { type = _wake };
        if (!SDL_PushEvent(&wake))
            Volatile.Write(ref _isWaking, 0);
    }

    private static bool HasPressOrRelease() =>
        SDL_HasEvents((uint)SDL_EVENT_MOUSE_BUTTON_DOWN, (uint)SDL_EVENT_MOUSE_BUTTON_UP)
        || SDL_HasEvents((uint)SDL_EVENT_KEY_DOWN, (uint)SDL_EVENT_KEY_UP)
        || SDL_HasEvents((uint)SDL_EVENT_FINGER_DOWN, (uint)SDL_EVENT_FINGER_UP);

    private static bool HasWindowEvent() => SDL_HasEvents((uint)SDL_EVENT_WINDOW_FIRST, (uint)SDL_EVENT_WINDOW_LAST);

    private void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        if (happened.type == _wake)
        {
            Volatile.Write(ref _isWaking, 0);
            return;
        }
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Loop.ReportLowMemory();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ShowWhole();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Loop.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Loop.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Loop.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                _collector.NoteInput(_clock.Elapsed);
                _lastHappening = _clock.Elapsed;
                if (happened.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP)
                    _isHeld = happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN;
                _input.Handle(happened);
                break;
        }
    }
}
