namespace Encore.Game.Modules.Games.Training;

/// <summary>A row of a cheer song's board, placed from 1.</summary>
public sealed class RankingVO(RankInfoPB pb)
{
    public int UserId { get; } = pb.UserId;
    public string UserIcon { get; } = pb.UseIcon;
    public string UserName { get; } = pb.UseName;
    public int Rating { get; } = pb.Rating;
    public long Score { get; } = pb.Score;
    public int Ranking { get; } = pb.Ranking + 1;
}

/// <summary>The player's own line of a board: a place and a score, either of which may be missing.</summary>
public sealed class MyRankingVO(int myRank, int myRating, long score)
{
    public int MyRank { get; } = myRank;
    public int MyRating { get; } = myRating;
    public long Score { get; } = score;
    public bool IsRank => MyRank != -1;
    public bool IsPlay => Score != -1;
    public string Name { get; } = GlobalData.PlayerModel.PlayerVo.UserName;
    public string Icon { get; } = "";
}
