/*
 * Pairs one lead's counts for today with the rules of his current weather, and asks the shared
 * VisitModel for prices and rates. The constructor fills it through UpdateUserWeatherData; later
 * calls replace the weather, the visit count or both in place. Costs and rates are worked out at
 * each read, so they follow the latest counts.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Visit;

/// <summary>One lead's weather today, with the visits and blessings made.</summary>
public sealed class VisitVo
{
    private readonly VisitModel _visitModel;

    public VisitVo(UserWeatherPB pb, WeatherPB weather, VisitModel visitModel)
    {
        _visitModel = visitModel;
        NpcId = pb.Player;
        UpdateUserWeatherData(pb, weather);
    }

    /// <summary>The plays a day that one level allows before it must be reset.</summary>
    public static int MaxSingleVisitTime =>
        GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.VISITING_LEVEL_MAX_TIMES);

    public PlayerPB NpcId { get; }
    public string NpcName => Util.GetPlayerName(NpcId);

    /// <summary>Weather id to the blessings made today in that weather.</summary>
    public Dictionary<int, int> BlessNumDir { get; } = [];
    public WeatherPB CurWeatherPB { get; private set; }
    public VISIT_WEATHER CurWeather => (VISIT_WEATHER)CurWeatherPB.WeatherId;
    public string CurWeatherName => CurWeatherPB.Name;
    public int CurVisitTime { get; private set; }
    public int MaxVisitTime => CurWeatherPB.VisitingNum;

    /// <summary>The price of the next blessing.</summary>
    public int BlessCost => _visitModel.GetBlessCost(BlessNumDir.Values.Sum() + 1);

    /// <summary>
    /// Looks up the next blessing in the current weather alone: after 2 blessings here and 1
    /// elsewhere it asks for number 3, while BlessCost asks for number 4.
    /// </summary>
    public int CurSuccessRate =>
        _visitModel.GetSuccessRate(CurWeatherPB.WeatherId, BlessNumDir.GetValueOrDefault(CurWeatherPB.WeatherId) + 1);

    /// <summary>
    /// Blessings are written over weather by weather, so a weather absent from the map keeps its
    /// count. The attribute lets the constructor leave setting CurWeatherPB to this call.
    /// </summary>
    [MemberNotNull(nameof(CurWeatherPB))]
    public void UpdateUserWeatherData(UserWeatherPB pb, WeatherPB weather)
    {
        UpdateWeatherData(weather);
        UpdateVisitedData(pb.ChallengeCount);
        foreach (var (weatherId, blessings) in pb.BlessNumMap)
            BlessNumDir[weatherId] = blessings;
    }

    [MemberNotNull(nameof(CurWeatherPB))]
    public void UpdateWeatherData(WeatherPB weather) => CurWeatherPB = weather;

    public void UpdateVisitedData(int count) => CurVisitTime = count;

    /// <summary>
    /// A weather without a rule in the model allows 0 visits.
    /// </summary>
    public int GetMaxVisitTimeByWeather(VISIT_WEATHER weather) =>
        _visitModel.GetWeatherRulesById((int)weather)?.VisitingNum ?? 0;

    public int GetResetCost(int resetNum) => _visitModel.GetResetCost(resetNum);
}
