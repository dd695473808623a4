namespace Encore.Game.Common.Effects;

/// <summary>The script on the root of a share picture's template.</summary>
public interface IScreenShotContent
{
    /// <param name="parameters">As they were given to <see cref="ScreenShotUtil.ScreenShot"/>.</param>
    void Compose(object[] parameters);
}
