using Encore.Server.Storage;

namespace Encore.Server.MainScreen;

/// <summary>
/// The main screen's rules, written in the main feature's "rules.json" of the content and read once, when the server
/// first needs them.
/// </summary>
/// <param name="PaidEnergyGifts">The energy gifts to friends of a day that each bring the sender gold.</param>
internal sealed record MainRules(int PaidEnergyGifts)
{
    public static MainRules Current { get; } = RulesFile.Read<MainRules>("main");
}
