namespace Encore.Game.Modules.Card.Memories;

/// <summary>What a play of a card's memories costs, and how many a card has in a day.</summary>
internal static class PlayTerms
{
    public static int Energy => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MEMORIES_CHALLENGE_CONSUME_POEWR);
    public static int Gold => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MEMORIES_CHALLENGE_CONSUME_GOLD);
    public static int PerDay => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MEMORIES_CHALLENGE_NUM_MAX);
}
