using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Games;

/// <summary>The rhythm game's training room: its rules, the day's songs, the player's integral and chosen cards.</summary>
public sealed class TrainingRoomModel : Model
{
    /// <summary>The refresh type that prices a change of a practice song's requirement.</summary>
    private const int RequirementChange = 0;

    /// <summary>Raised when a practice song has been played and its score has come back.</summary>
    internal const string PlayEnded = "TrainingRoomPlayEnded";

    private Rules _rules = new();
    private long _integral;
    private int _curSongIndex;
    private int _refreshMusicNum;
    private int _musicDiffProgress;
    private List<RefreshDataPB> _musicGameRefreshRules = [];
    private List<UserMusicGameVO> _musicActivityDates = [];
    private List<TrainingRoomCardVo> _trainingRoomCards = [];

    /// <summary>The practice song whose cards are being chosen.</summary>
    public UserMusicGameVO? CurMusicGame { get; set; }
    public List<TrainingRoomCardVo> ChooseCards { get; private set; } = [];

    public void GetRules(Rules rules)
    {
        _rules = rules;
        InitMusicActivityRefreshRules(rules.RefreshData);
    }

    public void InitMusicActivityRefreshRules(IEnumerable<RefreshDataPB> rows) =>
        _musicGameRefreshRules = [.. rows.Where(row => row.RefreshType == RequirementChange)];

    public RepeatedField<MallInfoPB> GetExchangeShopRules() => _rules.MallInfo;

    public RepeatedField<RefreshDataPB> GetRefreshRules() => _rules.RefreshData;

    public RepeatedField<MusicGameScorePB> GetRatingRules() => _rules.MusicGameScore;

    public RepeatedField<MusicInfoPB> GetMusicInfo() => _rules.MusicInfo;

    public void InitOpenMusicGame(OpenMusicGame res)
    {
        _integral = res.Integral;
        _curSongIndex = res.Progress;
    }

    public MusicInfoPB? GetTodayMusicInfo() => GetMusicInfo().ElementAtOrDefault(_curSongIndex);

    public MusicInfoPB? GetTomorrowMusicInfo() =>
        GetMusicInfo().ElementAtOrDefault(_curSongIndex + 1) ?? GetMusicInfo().FirstOrDefault();

    public int GetCurSongIndex() => _curSongIndex;

    /// <summary>The currency of the exchange shop.</summary>
    public long GetCurIntegral() => _integral;

    public void UpdateCurIntegral(long integral)
    {
        _integral = integral;
        EventDispatcher.TriggerEvent(EventConst.UpdateExchangeIntegral);
    }

    public void InitUserMusicGameContent(Concert res)
    {
        _refreshMusicNum = res.RefreshMusicCount;
        _musicDiffProgress = res.MusicDiffProgress;
        InitMusicActivityDates(res.UserMusicGame);
    }

    public void InitMusicActivityDates(IEnumerable<UserMusicGamePB> songs) =>
        _musicActivityDates = [.. songs.Select(song => new UserMusicGameVO(song))];

    /// <summary>The price of the requirement change after those already made; past the table, its last price.</summary>
    public RefreshDataPB? GetCurMusicGameRefreshRules(int refreshNum) =>
        _musicGameRefreshRules.Find(row => row.RefreshTimes == refreshNum + 1)
        ?? _musicGameRefreshRules.LastOrDefault();

    /// <summary>Adds the chosen cards to the current song's, after any chosen before.</summary>
    public void UpdateMusicActivityDates()
    {
        var activityId = CurMusicGame!.ActivityId;
        _musicActivityDates.Find(song => song.ActivityId == activityId)!.UserCards.AddRange(ChooseCards);
    }

    public void UpdateMusicActivityDates(UserMusicGameVO vo)
    {
        var index = _musicActivityDates.FindIndex(song => song.ActivityId == vo.ActivityId);
        if (index >= 0)
            _musicActivityDates[index] = vo;
    }

    public List<UserMusicGameVO> GetMusicActivityDates() => _musicActivityDates;

    /// <summary>The slot of that number, wherever the server lists it.</summary>
    public UserMusicGameVO? GetMusicActivityDate(int activityId) =>
        _musicActivityDates.Find(song => song.ActivityId == activityId);

    public ChallengeMusicDataPB? GetMusicData(int activityId, int musicChapterId) =>
        _rules.ChallengeMusicData.FirstOrDefault(row =>
            row.ActivityType == activityId && row.MusicChapterId == musicChapterId
        );

    public int GetRefreshMusicNum() => _refreshMusicNum;

    public void UpdateRefreshMusicNum(int count) => _refreshMusicNum = count;

    /// <summary>How many difficulties are open.</summary>
    public int GetMusicDiffProgress() => _musicDiffProgress;

    public void UpdateMusicDiffProgress(int progress) => _musicDiffProgress = progress;

    public string GetAbility(int ability) => ViewUtil.AbilityToString((AbilityPB)ability);

    /// <summary>Offers the cards for <see cref="CurMusicGame"/>, which must be set first.</summary>
    public void InitTrainingRoomCardList(IEnumerable<UserCardVo> cards) =>
        _trainingRoomCards = [.. cards.Select(card => new TrainingRoomCardVo(card))];

    public List<TrainingRoomCardVo> GetTrainingRoomCards() => _trainingRoomCards;

    public void InitChooseCards() => ChooseCards = [];

    public void AddCard(TrainingRoomCardVo card) => ChooseCards.Add(card);

    public void CancelCard(TrainingRoomCardVo card)
    {
        if (ChooseCards.Find(chosen => chosen.UserCardVo.CardId == card.UserCardVo.CardId) is { } found)
            ChooseCards.Remove(found);
    }
}
