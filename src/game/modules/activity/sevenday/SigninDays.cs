namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>What the seven-day sign-ins share: the day states of the player's record, and where that record is kept.</summary>
internal static class SigninDays
{
    /// <summary>
    /// How many days from the first are claimed, and the position of the claimable one (-1 for none). Without a record
    /// the first day is claimable; a record's next day waits for its refresh time, except the very first.
    /// </summary>
    public static (int Claimed, int Claimable) States(UserSevenDaySigninInfoPB? record, IReadOnlyList<int> dayIds)
    {
        if (record is null)
            return (0, dayIds.ToList().IndexOf(1));
        var signed = record.SignDay;
        if (signed >= dayIds.Count)
            return (dayIds.Count, -1);
        if (signed == 0)
            return (0, 0);
        return ClientTimer.Instance.GetCurrentTimeStamp() < record.RefreshTime ? (signed, -1) : (signed, signed);
    }

    /// <summary>The days of the rules, each showing whether it is claimed or claimable by the player's record.</summary>
    public static List<T> Days<T>(
        IEnumerable<ActivityOptionalAwardRulePB> rules,
        UserSevenDaySigninInfoPB? record,
        Func<ActivityOptionalAwardRulePB, T> day
    )
        where T : DayAwardVo
    {
        List<T> days = [.. rules.Select(day)];
        var (signed, claimable) = States(record, [.. days.Select(each => each.DayId)]);
        foreach (var (index, each) in days.Index())
        {
            each.IsShowGetMask = index < signed;
            each.IsShowGetBtn = index == claimable;
        }
        return days;
    }

    /// <summary>Shows the day as claimed.</summary>
    public static void MarkClaimed(IEnumerable<DayAwardVo> days, int dayId)
    {
        foreach (var day in days.Where(day => day.DayId == dayId))
            (day.IsShowGetBtn, day.IsShowGetMask) = (false, true);
    }

    /// <summary>Keeps the record for the red dots and the next build: in place of its activity's, or added.</summary>
    public static void Keep(UserSevenDaySigninInfoPB info)
    {
        var infos = GlobalData.ActivityModel.UserSevenDaySigninInfos;
        if (!infos.Exists(known => known.ActivityId == info.ActivityId))
            infos.Add(info);
        for (var i = 0; i < infos.Count; i++)
            if (infos[i].ActivityId == info.ActivityId)
                infos[i] = info;
    }
}
