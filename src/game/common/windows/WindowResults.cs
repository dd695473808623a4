namespace Encore.Game.Common.Windows;

/// <summary>Ways for an opener to hear a window's result.</summary>
internal static class WindowResults
{
    extension(Window window)
    {
        /// <summary>The callback of an opener to whom only <see cref="WindowEvent.Ok"/> matters.</summary>
        public void WhenConfirmed(Action action) =>
            window.WindowActionCallback = result =>
            {
                if (result == WindowEvent.Ok)
                    action();
            };
    }
}
