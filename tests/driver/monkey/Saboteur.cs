using Encore.Server;

namespace Encore.Tests.Driver.RandomPlay;

/// <summary>Has the server delay, drop, corrupt or refuse one reply in ten.</summary>
internal sealed class Saboteur(Player player, Random random)
{
    private const double Share = 0.1;
    private const int LongestDelaySeconds = 25;

    // Delays are in game time: a delayed request waits at this gate, which opens now and then.
    private TaskCompletionSource? _gate;
    private DateTimeOffset _opening;

    public void Work()
    {
        if (_gate != null && player.Now < _opening)
            return;
        Rest();
        _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);
        _opening = player.Now.AddSeconds(random.Next(1, LongestDelaySeconds));
        player.Server.Faults.Sometimes(
            Share,
            random.Next(),
            Fault.HoldUntil(_gate.Task),
            Fault.Drop,
            Fault.Corrupt,
            Fault.Refuse()
        );
    }

    /// <summary>Lets everything through until the next <see cref="Work"/>.</summary>
    public void Rest()
    {
        player.Server.Faults.Clear();
        _gate?.SetResult();
        _gate = null;
    }
}
