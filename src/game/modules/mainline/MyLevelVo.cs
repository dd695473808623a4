/*
 * Keeps the values of a UserLevelPB as plain properties, filled by SetData both on construction
 * and on a later refresh.
 */
namespace Encore.Game.Modules.Mainline;

/// <summary>The player's record of one main-line level.</summary>
public sealed class MyLevelVo
{
    public MyLevelVo(UserLevelPB pb) => SetData(pb);

    public int UserId { get; private set; }
    public int LevelId { get; private set; }
    public int Star { get; private set; }

    /// <summary>Plays used.</summary>
    public int Count { get; private set; }
    public long ResetTime { get; private set; }
    public int Score { get; private set; }
    public int BuyCount { get; private set; }

    /// <summary>
    /// Values pair up by position, and six of the seven are ints, so a swapped pair would still
    /// compile; Score comes from MaxFraction.
    /// </summary>
    public void SetData(UserLevelPB pb) =>
        (UserId, LevelId, Star, Count, ResetTime, Score, BuyCount) = (
            pb.UserId,
            pb.LevelId,
            pb.Star,
            pb.Count,
            pb.ResetTime,
            pb.MaxFraction,
            pb.BuyCount
        );
}
