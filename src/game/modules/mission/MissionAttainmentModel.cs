namespace Encore.Game.Modules.Mission;

/// <summary>
/// Tells the player at once when something done outside the star event finishes one of its missions, before the
/// server's next mission list says so. A mission's rule names the report that advances it (its pop-up kind); card
/// growth and love stories report the value reached, card memories the challenges made. Each mission is announced
/// once on this device, as its mark records; the server keeps the real count.
/// </summary>
public sealed class MissionAttainmentModel : Model
{
    /// <summary>The slide of a first notice; those that queue behind it slide faster.</summary>
    private const float NoticeSlideSeconds = 0.5f;

    private int _starRecallNum;
    private int _loveDrama;

    // The missions of the days so far that are unfinished and not yet announced, by the report that advances them.
    private Dictionary<StarActivityPopUpsType, List<MissionRulePB>> _missionRulesRequestDic = [];

    private readonly MissionModel _missions;
    private readonly Dictionary<int, long> _finish = [];

    public MissionAttainmentModel(MissionModel missions)
    {
        _missions = missions;
        InitRequestDic();
        InitStarRecallNum();
    }

    public void InitRequestDic()
    {
        _missionRulesRequestDic = [];
        foreach (var (rule, mission) in OpenStarActivityMissions())
        {
            var kind = (StarActivityPopUpsType)rule.PopUps;
            if (kind == StarActivityPopUpsType.Default || !Enum.IsDefined(kind))
                continue;
            SetKey(rule.MissionId);
            if (mission.Status != MissionStatusPB.StatusUnfinished || GetValue(rule.MissionId) != 0)
                continue;
            if (!_missionRulesRequestDic.TryGetValue(kind, out var rules))
                _missionRulesRequestDic[kind] = rules = [];
            rules.Add(rule);
            _finish[rule.MissionId] = mission.Finish;
        }
    }

    /// <summary>The counts go on from what the server has counted so far.</summary>
    public void InitStarRecallNum()
    {
        _starRecallNum = ProgressOf(StarActivityPopUpsType.StarRecall);
        _loveDrama = ProgressOf(StarActivityPopUpsType.LoveDrama);
    }

    /// <summary>A card's new level, star or evolution stage.</summary>
    public void TriggerPopWindow(StarActivityPopUpsType type, int cardData) => TriggerPopWindow(cardData, type);

    /// <summary>The levels of the cards after a concert.</summary>
    public void BattleTriggerPopWindow(List<int> cardLevels)
    {
        if (cardLevels.Count > 0)
            TriggerPopWindow(StarActivityPopUpsType.CardLevelUp, cardLevels.Max());
    }

    /// <summary>The gates now open in a love story.</summary>
    public void AddLoveDramaNum(int num)
    {
        _loveDrama = Math.Max(_loveDrama, num);
        TriggerPopWindow(_loveDrama, StarActivityPopUpsType.LoveDrama);
    }

    /// <summary>Challenges of the card memories just made.</summary>
    public void AddStarRecallNum(int num)
    {
        _starRecallNum += num;
        TriggerPopWindow(_starRecallNum, StarActivityPopUpsType.StarRecall);
    }

    /// <summary>Announces every waiting mission of the kind that <paramref name="num"/> finishes.</summary>
    public void TriggerPopWindow(int num, StarActivityPopUpsType type)
    {
        if (!_missionRulesRequestDic.TryGetValue(type, out var rules))
            return;
        foreach (var rule in rules.Where(rule => num >= _finish[rule.MissionId]).ToList())
        {
            rules.Remove(rule);
            UpdateKey(rule.MissionId);
            AttainmentTips.ShowWindow(rule, NoticeSlideSeconds);
        }
    }

    /// <summary>Gives a mission the mark 0 on this device, unless it has a mark.</summary>
    public void SetKey(int missionId)
    {
        if (!Preferences.Has(Key(missionId)))
            Preferences.SetInt(Key(missionId), 0);
    }

    public void UpdateKey(int missionId) => Preferences.SetInt(Key(missionId), 1);

    public int GetValue(int missionId) => Preferences.GetInt(Key(missionId), 0);

    private int ProgressOf(StarActivityPopUpsType kind) =>
        (int)
            OpenStarActivityMissions()
                .Where(entry => entry.Rule.PopUps == (int)kind)
                .Select(entry => entry.Mission.Progress)
                .DefaultIfEmpty()
                .Max();

    /// <summary>The star event's missions of the days so far, which the server counts for, with their rules.</summary>
    private IEnumerable<(MissionRulePB Rule, UserMissionVo Mission)> OpenStarActivityMissions()
    {
        var today = _missions.GetOpenDay();
        var type = _missions.IsNewStarActivity() ? MissionTypePB.NewStarryCovenant : MissionTypePB.StarryCovenant;
        foreach (var mission in _missions.GetMissionListByType(type))
            if (
                _missions.GetMissionById(mission.MissionId) is { } rule
                && (rule.Extra?.Days ?? 0) is var day
                && day >= 1
                && day <= today
            )
                yield return (rule, mission);
    }

    private static string Key(int missionId) =>
        $"{AppConfig.Instance.version}{GlobalData.PlayerModel.PlayerVo.UserId}{missionId}";
}
