using System.Globalization;

namespace Encore.Game.Modules.Phone;

/// <summary>When an entry came, as the phone's lists say it: its clock time in the studio's zone within a day.</summary>
internal static class PhoneTime
{
    private const long StudioOffsetHours = 8;

    public static string Of(long stamp)
    {
        var age = ClientTimer.Instance.GetCurrentTimeStamp() - stamp;
        if (age < 0)
            return I18NManager.Get("Phone_Tips1");
        if (age >= TimeSpan.MillisecondsPerDay)
            return I18NManager.Get("Phone_Tips2");
        var hours = (stamp / TimeSpan.MillisecondsPerHour + StudioOffsetHours) % 24;
        var minutes = stamp / TimeSpan.MillisecondsPerMinute % 60;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", hours, minutes);
    }
}
