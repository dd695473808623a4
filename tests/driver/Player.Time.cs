using System.Runtime.CompilerServices;
using Encore.Engine.Net;

namespace Encore.Tests.Driver;

// Time passes only in frames and skips. The network and worker threads take none of it: each frame waits for them.
public sealed partial class Player
{
    /// <summary>The game seconds that a journey waits for something before it gives up.</summary>
    public const float DefaultWait = 20;

    private const int FrameRate = 30;
    private const float FrameSeconds = 1f / FrameRate;

    /// <summary>The real time that one request or worker may take on a very busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private long _ticks;

    /// <summary>The time of both the client and the server.</summary>
    public DateTimeOffset Now => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    /// <summary>Runs inside the client after every frame. A text that it returns fails the journey with that text.</summary>
    public Func<string?>? AfterEachFrame { get; set; }

    public Player Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Interlocked.Add(ref _ticks, TimeSpan.FromSeconds(FrameSeconds).Ticks);
            var faults = Server.Faults;
            var caughtUp = Read(() =>
            {
                Loop.Tick(FrameSeconds);
                SpareTime.Use();
                return SpinWait.SpinUntil(() => !MainThread.HasWorkers && Http.InFlight <= faults.Held, Patience);
            });
            ThrowOnFault();
            if (!caughtUp)
                throw Failure("A request or a worker thread never finished.");
            if (AfterEachFrame is { } check && Read(check) is { } fault)
                throw Failure(fault);
        }
        return this;
    }

    /// <summary>Plays on, frame by frame.</summary>
    public Player Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * FrameRate));

    /// <summary>Moves both clocks at a stroke, then lets the client notice.</summary>
    public Player Skip(TimeSpan span)
    {
        Interlocked.Add(ref _ticks, span.Ticks);
        return Do(() => GameTime.Skip(span));
    }

    /// <summary>Sends the application to the background for a while.</summary>
    public Player Leave(TimeSpan span) => Do(() => Loop.SetPaused(true)).Skip(span).Do(() => Loop.SetPaused(false));

    /// <summary>Plays on until every request is answered, as are those that the answers set off.</summary>
    public Player Settle()
    {
        // A routine takes a frame to see its answer, and what it starts then takes another to show.
        const int quietFramesWanted = 2;
        var faults = Server.Faults;
        var quiet = 0;
        for (var frame = 0; frame < DefaultWait * FrameRate && quiet < quietFramesWanted; frame++)
            quiet = Frames(1).Read(() => Http.Pending <= faults.Held && !MainThread.HasQueued) ? quiet + 1 : 0;
        return this;
    }

    /// <summary>Plays on until the condition, which is evaluated inside the client, holds.</summary>
    public Player WaitUntil(
        Func<bool> condition,
        float seconds = DefaultWait,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => WaitOut(() => Read(condition) ? null : $"Never came true: {description}", seconds);

    /// <summary>Plays on until the target is shown.</summary>
    public Player WaitFor(string target, float seconds = DefaultWait) =>
        WaitOut(() => Sees(target) ? null : Read(() => Sight.WhyUnseen(target)), seconds);

    public Player WaitUntilGone(string target, float seconds = DefaultWait) =>
        WaitOut(() => Sees(target) ? $"\"{target}\" is still shown." : null, seconds);

    /// <summary>Plays on until some visible text contains this one.</summary>
    public Player WaitForText(string text, float seconds = DefaultWait) =>
        WaitOut(
            () => SeesText(text) ? null : $"No text says \"{text}\". Shown: {string.Join(" | ", Texts())}",
            seconds
        );

    /// <summary>Keeps the server from answering the next request on that path until the result is disposed.</summary>
    public IDisposable HoldReply(string path) => new HeldReply(Server, path);

    /// <summary>Has the server carry out the next request on that path at once and keep its answer until the result is disposed.</summary>
    public IDisposable HoldAnswerOnly(string path) => new HeldReply(Server, path, carriedOut: true);

    /// <summary>Plays on while <paramref name="obstacle"/> names one, and fails with the last when time is up.</summary>
    private Player WaitOut(Func<string?> obstacle, float seconds)
    {
        for (var frame = 0; obstacle() is { } reason; frame++)
        {
            if (frame >= seconds * FrameRate)
                throw Failure(reason);
            Frames(1);
        }
        return this;
    }
}
