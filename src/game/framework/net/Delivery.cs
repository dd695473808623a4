namespace Encore.Game.Framework.Net;

/// <summary>Hands answers to their callers, also to those whose screen has been closed while the answer was on its way.</summary>
internal static class Delivery
{
    /// <summary>
    /// What an answer changes in the player's data still lands: the server has done it. The answer goes no further than
    /// the first step that needs its closed module, so that nothing is shown for a screen that is gone.
    /// </summary>
    public static void Hand(string cmd, Action deliver)
    {
        try
        {
            deliver();
        }
        catch (ModuleClosedException closed)
        {
            Log.Debug(
                $"The answer to {cmd} came after the module of {closed.Role} was closed; the rest of it is dropped"
            );
        }
    }
}
