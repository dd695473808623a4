namespace Encore.Engine.Scenes;

/// <summary>What a routine yields. It may also yield null (one frame), an operation, a routine or further steps.</summary>
public sealed class Wait
{
    private Wait(Func<bool> isOver) => IsOver = isOver;

    public static Wait Frame { get; } = new(() => true);

    /// <summary>Resumes when this frame's updates, layout and cameras are done.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    public static Wait Seconds(float seconds)
    {
        var due = GameTime.Now + seconds - TimedCall.Tolerance;
        return new(() => GameTime.Now >= due);
    }

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());
}
