namespace Encore.Server.Visit;

/// <summary>Each lead's weather today, the visits made with him and the blessings made for him, by his number.</summary>
public sealed class VisitDay
{
    /// <summary>The gems that the first, second, ... reset of a level's plays costs in a day; later ones cost the last.</summary>
    public static IReadOnlyList<int> ResetPrices => VisitRules.Current.ResetPrices;

    public Dictionary<int, int> Weather { get; init; } = [];
    public Dictionary<int, int> Visits { get; init; } = [];

    /// <summary>By the lead's number, then by the weather that he had when blessed.</summary>
    public Dictionary<int, Dictionary<int, int>> Blessings { get; init; } = [];

    /// <summary>A lead's weather is drawn when the day first asks for it.</summary>
    public static VisitDay Of(Role role)
    {
        var day = role.Today<VisitDay>();
        foreach (var lead in Leads.All)
            day.Weather.TryAdd((int)lead, role.Random.Next(Weathers.Fine, Weathers.Worst + 1));
        return day;
    }

    public int WeatherOf(PlayerPB lead) => Weather[(int)lead];

    public int VisitsLeft(PlayerPB lead) => Weathers.Visits(WeatherOf(lead)) - Visits.GetValueOrDefault((int)lead);

    public Dictionary<int, int> BlessingsOf(PlayerPB lead)
    {
        Blessings.TryAdd((int)lead, []);
        return Blessings[(int)lead];
    }

    public UserWeatherPB Record(Role role, PlayerPB lead) =>
        new()
        {
            UserId = role.Id,
            Player = lead,
            WeatherId = WeatherOf(lead),
            BlessNumMap = { BlessingsOf(lead) },
            ChallengeCount = Visits.GetValueOrDefault((int)lead),
        };
}
