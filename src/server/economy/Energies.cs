namespace Encore.Server.Economy;

/// <summary>A role's three energies. Each starts full, having refilled since the beginning of time.</summary>
public sealed class Energies
{
    public Meter Play { get; init; } = new();
    public Meter Encourage { get; init; } = new();
    public Meter Memories { get; init; } = new();

    /// <summary>The meter of a kind of energy, refilled up to now.</summary>
    public static Meter Meter(Role role, ResourcePB kind)
    {
        var energies = role.State<Energies>();
        var (meter, minutes, maximum) = kind switch
        {
            ResourcePB.Power => (
                energies.Play,
                GameConfig.RESTORE_INFO_POWER_ONE_TIME,
                ClubRules.MaxEnergy(role.Level)
            ),
            ResourcePB.EncouragePower => (
                energies.Encourage,
                GameConfig.RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME,
                GameConfig.RESTORE_ENCOURAGE_ACT_POWER_MAX_SIZE
            ),
            _ => (
                energies.Memories,
                GameConfig.RESTORE_MEMORIES_POWER_ONE_TIME,
                GameConfig.RESTORE_MEMORIES_POWER_MAX_SIZE
            ),
        };
        meter.Refill(role.Now, minutes, maximum);
        return meter;
    }
}
