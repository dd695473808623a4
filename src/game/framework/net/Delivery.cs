namespace Encore.Game.Framework.Net;

/// <summary>Hands answers to their callers, also to those whose screen has been closed while the answer was on its way.</summary>
internal static class Delivery
{
    /// <summary>
    /// What an answer changes in the player's data still lands: the server has done it. The answer goes no further than
    /// the first step that fails for want of a part that is no longer whole, so that nothing is shown for a screen that
    /// is gone: its module closed, its panel destroyed, or its view never woken. A
    /// failure while every part that <paramref name="callback"/> belongs to is whole is a fault, and goes on.
    /// </summary>
    public static void Hand(string cmd, Delegate? callback, Action deliver)
    {
        try
        {
            deliver();
        }
        catch (ModuleClosedException closed)
        {
            Log.Warning(
                $"The answer to {cmd} came after the module of {closed.Role} was closed; the rest of it is dropped ({MethodOf(callback)})"
            );
        }
        catch (Exception failure) when (Wholeness.FirstBroken(callback) is { } broken)
        {
            Log.Warning(
                $"The answer to {cmd} came after {broken.GetType().Name} was no longer whole; the rest of it is dropped ({MethodOf(callback)}: {failure.GetType().Name}: {failure.Message})"
            );
        }
    }

    private static string MethodOf(Delegate? callback) =>
        callback?.Method is { } method ? $"{method.DeclaringType?.FullName}.{method.Name}" : "no callback";
}
