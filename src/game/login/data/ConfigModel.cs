/*
 * Holds the numbers and the time values of one server response in two separate dictionaries, so a
 * key is found only through the getter of its own kind. InitBaseData fills both; until it has run,
 * a lookup logs an error and returns -1.
 */
namespace Encore.Game.Login.Data;

/// <summary>The game server's tunable numbers and dates, by <see cref="GameConfigKey"/>. A missing key reads -1.</summary>
public sealed class ConfigModel : Model
{
    private readonly Dictionary<string, int> _gameConfig = [];
    private readonly Dictionary<string, long> _gameTimeConfig = [];

    public void InitBaseData(GameConfigRes res)
    {
        // Emptying both first keeps a key that the new response lacks from showing its old value.
        _gameConfig.Clear();
        _gameTimeConfig.Clear();
        // Assigning by index lets a repeated key keep its last value, where Add would throw.
        foreach (var config in res.GameConfigs)
            _gameConfig[config.ConfigKey] = config.ConfigVal;
        foreach (var config in res.GameTimeConfigs)
            _gameTimeConfig[config.ConfigKey] = config.ConfigVal;
    }

    public int GetConfigByKey(string key)
    {
        if (_gameConfig.TryGetValue(key, out var value))
            return value;
        Log.Error("Don't have ConfigData for key :" + key);
        return -1;
    }

    public long GetGameTimeConfigByKey(string key)
    {
        if (_gameTimeConfig.TryGetValue(key, out var value))
            return value;
        Log.Error("Don't have GameTimeConfig for key :" + key);
        return -1;
    }
}
