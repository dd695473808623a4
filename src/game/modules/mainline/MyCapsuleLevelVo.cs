/*
 * Keeps the values of a UserActivityLevelInfoPB as plain properties; the constructor fills them
 * through SetData, which can be called again to refresh the same object.
 */
namespace Encore.Game.Modules.Mainline;

/// <summary>The player's record of one activity level.</summary>
public sealed class MyCapsuleLevelVo
{
    public MyCapsuleLevelVo(UserActivityLevelInfoPB pb) => SetData(pb);

    public int ActivityId { get; private set; }
    public int LevelId { get; private set; }
    public int Star { get; private set; }
    public int BuyCount { get; private set; }

    /// <summary>Plays used today.</summary>
    public int Count { get; private set; }
    public int Score { get; private set; }
    public long ResetTime { get; private set; }

    /// <summary>
    /// The right side is read in full before a property is set, so a null message throws and leaves
    /// the earlier values whole.
    /// </summary>
    public void SetData(UserActivityLevelInfoPB pb) =>
        (ActivityId, LevelId, Star, BuyCount, Count, Score, ResetTime) = (
            pb.ActivityId,
            pb.LevelId,
            pb.Star,
            pb.BuyCount,
            pb.Count,
            pb.MaxScore,
            pb.ResetTime
        );
}
