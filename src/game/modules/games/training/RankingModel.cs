/*
 * Keeps the latest board reply for the view and passes on the song list from the training room's
 * model. Each reply replaces both the rows and the player's line.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>The last board received for a cheer song, and the player's line of it.</summary>
public sealed class RankingModel : Model
{
    private List<RankingVO> _rankings = [];
    /// <summary>
    /// Until a reply comes, -1 for place and score reads as unranked and not played.
    /// </summary>
    private MyRankingVO _myRankingVo = new(-1, 0, -1);

    public List<MusicInfoPB> GetMusicInfos() => [.. GlobalData.TrainingRoomModel.GetMusicInfo()];

    public int GetTodaySongIndex() => GlobalData.TrainingRoomModel.GetCurSongIndex();

    /// <summary>
    /// The last valid index: 5 songs give 4.
    /// </summary>
    public int GetSongIndexMax() => GlobalData.TrainingRoomModel.GetMusicInfo().Count - 1;

    public int GetCurMusicId(int index) => GlobalData.TrainingRoomModel.GetMusicInfo()[index].MusicId;

    public void InitOpenRanking(SendRankRes res)
    {
        _myRankingVo = new MyRankingVO(res.MyRank, res.MyRating, res.MyScore);
        _rankings = [.. res.Infos.Select(info => new RankingVO(info))];
    }

    public List<RankingVO> GetCurRankings() => _rankings;

    public MyRankingVO GetMyCurRanking() => _myRankingVo;
}
