namespace Encore.Sdk.Framework.Timers;

/// <summary>A server-synchronised clock that reads the device's time to the millisecond between synchronisations.</summary>
public abstract class DeviceClock : SdkClock
{
    private long _serverTime;
    private long _systemTime;
    private long _netDelay;

    /// <summary>The device's time in milliseconds since 1970, rounded from its ticks, halves to even.</summary>
    public static long GetTimeStamp() =>
        (long)Math.Round((GameTime.UtcNow.UtcTicks - DateTime.UnixEpoch.Ticks) / (double)TimeSpan.TicksPerMillisecond);

    /// <summary>The first time is always taken; a later one only when its reply came fast enough.</summary>
    public override void InitTimeStamp(long serverTime, long netDelay)
    {
        if (_serverTime > 0 && netDelay > LongestTrustedDelay && _systemTime > 0)
            return;
        (_serverTime, _systemTime, _netDelay) = (serverTime, GetTimeStamp(), netDelay);
    }

    /// <summary>The server's time at the last synchronisation, plus the device's time since; the device's own before.</summary>
    public override long GetCurrentTimeStamp() => _serverTime - _systemTime + GetTimeStamp() + _netDelay;
}
