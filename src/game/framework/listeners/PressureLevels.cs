namespace Encore.Game.Framework.Listeners;

/// <summary>The two levels of a press's pressure that the listeners report, each at most once in a press.</summary>
internal static class PressureLevels
{
    /// <summary>The level to report now (0 for none), from the press's state and which levels are listened to.</summary>
    /// <param name="state">-1 idle, 0 while pressed, then the highest level reported.</param>
    public static int Reached(int state, float pressure, bool hearsLv1, bool hearsLv2)
    {
        if (pressure > EventListener.PRESSURE_LV_2)
            return hearsLv2 && state <= 9 ? EventListener.PRESSURE_LV_2 : 0;
        return pressure > EventListener.PRESSURE_LV_1 && hearsLv1 && state <= 4 ? EventListener.PRESSURE_LV_1 : 0;
    }
}
