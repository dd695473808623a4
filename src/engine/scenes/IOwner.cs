namespace Encore.Engine.Scenes;

/// <summary>
/// A part of a screen that work is started for: a reply, a delayed call, a countdown, a tween. Once the part is gone,
/// what that work would show never runs.
/// </summary>
public interface IOwner
{
    /// <summary>True for good once the part has been destroyed or has left what it belonged to.</summary>
    bool IsGone { get; }
}

public static class Owners
{
    /// <summary>
    /// The owner of work that belongs to no screen: agents, models, the loader, reports and saves in the background, a
    /// trip home or a step of a flow that goes on after its screen has gone. It is never gone, so all of that work runs;
    /// a step of it that shows checks its own screen with <see cref="IfHere"/>.
    /// </summary>
    public static IOwner NoScreen { get; } = new Nobody();

    /// <summary>
    /// Runs a step that shows something only while its owner is here; for work whose steps of data and of showing
    /// alternate, so that the data's steps run whatever became of the screen.
    /// </summary>
    public static void IfHere(this IOwner owner, Action show)
    {
        if (!owner.IsGone)
            show();
    }

    private sealed class Nobody : IOwner
    {
        public bool IsGone => false;
    }
}
