using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mainline;

/// <summary>How the rule of a battle level is read, in the main line, in activities and on visits.</summary>
public static class LevelRules
{
    /// <summary>The info type of the rows that name levels.</summary>
    public const int LevelInfo = 0;

    /// <summary>The score for the last star; 100 for a level that has none.</summary>
    public static int MaxPower(MapField<int, int> starSource) => starSource.Values.LastOrDefault(100);

    /// <summary>Fills a plot text with the names of fan groups, whether or not the player has them.</summary>
    public static string DescribeFans(string plot, IEnumerable<int> fansIds) =>
        Fill(plot, fansIds.Select(id => $"<color='#DC88A7'>{MyDepartmentData.GetFansRule(id)?.FansName}</color>"));

    public static string DescribeAbilities(string plot, IEnumerable<AbilityPB> abilities) =>
        Fill(plot, abilities.Select(ability => $"<color=#DC88A7>{ViewUtil.AbilityToString(ability)}</color>"));

    private static string Fill(string plot, IEnumerable<object> names) => string.Format(plot, names.ToArray());
}
