using System.Text.Json;
using Encore.Content.Games;

namespace Encore.Content.Checks;

/// <summary>
/// Finds rhythm charts that the game would play wrongly: a tick at or before the spawn offset is due before any frame
/// can take it, and holds back every tick after it; a lane outside the three has no place on the stage.
/// </summary>
internal static class ChartCheck
{
    private const float SpawnOffset = 353;
    private const int Lanes = 3;

    public static IEnumerable<string> Faults(IEnumerable<Asset> assets) =>
        from asset in assets
        where asset.Kind == AssetKind.File && asset.Name.StartsWith(ChartGenerator.Folder, StringComparison.Ordinal)
        from fault in Faults(asset.Name, asset.Make())
        select fault;

    public static IEnumerable<string> Faults(string name, byte[] chart)
    {
        using var json = JsonDocument.Parse(chart);
        foreach (var tick in json.RootElement.GetProperty("Ticks").EnumerateArray())
        {
            var time = tick.GetProperty("TickTime").GetSingle();
            var way = tick.GetProperty("Way").GetInt32();
            if (time <= SpawnOffset)
                yield return $"{name}: the tick at {time} comes before the game can show it (it must be above {SpawnOffset})";
            if (way is < 1 or > Lanes)
                yield return $"{name}: the tick at {time} is on lane {way}, which is not one of 1-{Lanes}";
        }
    }
}
