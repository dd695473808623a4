using System.Collections.Concurrent;

namespace Encore.Tests.Engine;

/// <summary>Base of tests that use the engine's static state: one at a time, on a fresh scene and a virtual clock.</summary>
[Collection("Engine")]
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 30f;

    private readonly ConcurrentQueue<LogEntry> _errors = new();

    protected EngineTest()
    {
        Loop.Reset();
        GameTime.UseVirtualClock(new DateTimeOffset(2026, 3, 10, 4, 0, 0, TimeSpan.Zero));
        Rng.Seed(1);
        Log.Written += Record;
    }

    /// <summary>A canvas that covers the stage, made on first use.</summary>
    protected SceneObject Stage => field ??= new SceneObject("Stage").AddComponent<Canvas>().SceneObject;

    /// <summary>Fails the test on any logged exception or other fault of the program's own that it did not take.</summary>
    public virtual void Dispose()
    {
        Loop.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        if (_errors.FirstOrDefault(entry => entry.IsFault) is { } unexpected)
            Assert.Fail(unexpected.Message);
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Tick(FrameSeconds);
    }

    /// <summary>Draws the stage as the window does, which leaves the renderer with nothing new to draw.</summary>
    protected static void Draw()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.Width / 4, Screen.Height / 4));
        surface.Canvas.Scale(0.25f);
        Renderer.DrawChanges(surface.Canvas);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until work on other threads has brought the condition about.</summary>
    protected static void FramesUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frames();
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            ),
            "The condition never came true."
        );

    /// <summary>A new boxed object with one component, placed from the middle of its parent (by default the stage).</summary>
    protected T Add<T>(SceneObject? parent = null, float x = 0, float y = 0, float width = 200, float height = 100)
        where T : Component, new()
    {
        var node = new SceneObject(typeof(T).Name, parent ?? Stage);
        node.Box.SizeDelta = new(width, height);
        node.Box.AnchoredPosition = new(x, y);
        return node.AddComponent<T>();
    }

    /// <summary>Whether an error has been logged that the test has not taken.</summary>
    protected bool HasErrors => !_errors.IsEmpty;

    /// <summary>The errors logged so far, which the test thereby declares expected.</summary>
    protected List<LogEntry> TakeErrors()
    {
        var taken = _errors.ToList();
        _errors.Clear();
        return taken;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error || entry.IsFault)
            _errors.Enqueue(entry);
    }
}
