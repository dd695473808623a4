namespace Encore.Game.Modules.Visit;

/// <summary>A lead's weather, by the server's weather ids. Fine is the best, and needs no blessing.</summary>
public enum VISIT_WEATHER
{
    None,
    Fine,
    Wind,
    Cloud,
    Cloudy,
    Heat,
    Rain,
    Thunder,
    Snow,
}
