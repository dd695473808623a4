/*
 * Pins the client clock with InitTimeStamp and checks what PhoneTime.Of gives for posts at
 * millisecond offsets from that instant.
 */
using Encore.Tests.Game.Framework;

namespace Encore.Tests.Game.Modules.Phone;

public sealed class PhoneTimeTests : FrameworkTest
{
    // 2027-01-02 04:05 UTC: a post from 01:05 UTC that day is three hours old.
    private const long Now = 1_798_862_700_000;
    private const long Hour = 3_600_000;

    [Theory]
    [InlineData(-3 * Hour, "09:05")]
    [InlineData(-(Now % (24 * Hour)), "08:00")]
    [InlineData(-24 * Hour, "Phone_Tips2")]
    [InlineData(60_000, "Phone_Tips1")]
    public void A_post_shows_its_clock_time_in_utc_plus_8_within_a_day_and_a_text_otherwise(long offset, string shown)
    {
        ClientTimer.Instance.InitTimeStamp(Now);

        // Only a value starting with Phone_ is a text key to look up; a clock time such as 09:05
        // is compared as written.
        var expected = shown.StartsWith("Phone_", StringComparison.Ordinal) ? I18NManager.Get(shown) : shown;
        Assert.Equal(expected, PhoneTime.Of(Now + offset));
    }
}
