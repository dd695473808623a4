using Encore.Server;

namespace Encore.Tests.Driver;

public sealed partial class Player
{
    /// <summary>One line for each thing of which the client and the server believe that the player holds different amounts.</summary>
    public IReadOnlyList<string> HoldingDifferences() =>
        Holdings.Differences(Read(() => Holdings.OfClient()), Server.Read(Holdings.OfServer));

    /// <summary>Waits for the open requests, then fails unless both sides agree on all that the player holds.</summary>
    public Player AssertHoldingsMatchServer()
    {
        var differences = Settle().HoldingDifferences();
        return differences.Count == 0
            ? this
            : throw Failure($"The holdings differ:\n  {string.Join("\n  ", differences)}");
    }
}
