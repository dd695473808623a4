namespace Encore.Server.Visit;

/// <summary>
/// The eight weathers, best first. A weather sets how many visits a lead allows in a day, and how the blessing bar is cut:
/// its three widths add up to 100, and the widest keeps more than half of the rest, so that the inner zones fit.
/// </summary>
public static class Weathers
{
    public const int Fine = 1;
    public const int Worst = 8;

    private static VisitRules.Weather[] All => VisitRules.Current.Weathers;

    /// <summary>The gems that a lead's first, second, ... blessing of the day costs; later ones cost the last.</summary>
    public static IReadOnlyList<int> BlessPrices => VisitRules.Current.BlessPrices;

    public static IEnumerable<WeatherPB> Rules =>
        All.Select(
            (weather, index) =>
                new WeatherPB
                {
                    WeatherId = index + 1,
                    Name = weather.Name,
                    VisitingNum = weather.Visits,
                    Best = weather.Best,
                    Better = weather.Better,
                    Same = weather.Same,
                }
        );

    /// <summary>The chance that a stop at random lands in the better zone, which holds the best one.</summary>
    public static IEnumerable<WeatherBlessPB> BlessRules =>
        from weather in Enumerable.Range(Fine + 1, Worst - Fine)
        from number in Enumerable.Range(1, BlessPrices.Count)
        select new WeatherBlessPB
        {
            WeatherId = weather,
            BlessNum = number,
            BlessShowPro = All[weather - 1].Best + All[weather - 1].Better,
        };

    public static int Visits(int weather) => All[weather - 1].Visits;

    /// <summary>Where a blessing leaves the weather: the best zone clears the sky, the better zone lifts it a step.</summary>
    public static int After(int weather, BlessOutcome outcome) =>
        outcome switch
        {
            BlessOutcome.Best => Fine,
            BlessOutcome.Better => Math.Max(Fine, weather - 1),
            _ => weather,
        };
}

/// <summary>Where the blessing bar stopped, as the client sends it.</summary>
public enum BlessOutcome
{
    Best = 0,
    Invalid = 1,
    Better = 2,
}
