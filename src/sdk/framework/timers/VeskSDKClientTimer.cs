namespace Encore.Sdk.Framework.Timers;

/// <summary>The SDK's server-synchronised clock, which advances in whole seconds, and its countdowns.</summary>
public sealed class VeskSDKClientTimer : SdkClock
{
    /// <summary>Shared by every clock, so that one synchronisation serves a clock made later.</summary>
    private static long _serverTime;

    private long _systemTime;
    private long _netDelay;

    public static VeskSDKClientTimer Instance { get; private set; } = null!;

    /// <summary>The real time, in seconds since start-up, at which the clock was synchronised.</summary>
    public float GameStart { get; private set; }

    public long GetTimeStamp() => DeviceClock.GetTimeStamp();

    public override void InitTimeStamp(long serverTime, long netDelay)
    {
        if (_serverTime > 0 && _systemTime > 0 && netDelay > LongestTrustedDelay)
            return;
        (_serverTime, _systemTime, _netDelay, GameStart) = (serverTime, GetTimeStamp(), netDelay, (float)GameTime.Real);
    }

    public override long GetCurrentTimeStamp() => (long)(GameTime.Real - GameStart) * 1000 + _serverTime + _netDelay;

    /// <summary>Cancels every delayed call; the countdowns and the repeating calls go on.</summary>
    public void CancelDelayCall() => CancelDelayedCalls();

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }
}
