using System.Globalization;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>How a day's slot shows its awards.</summary>
internal readonly record struct DayLook(
    string IconPath,
    bool IsCardAward,
    bool IsGiftbag,
    bool IsPuzzle,
    string GiftbagName
);

/// <summary>What a day's slot shows of its day.</summary>
internal readonly record struct DayShown(
    int DayId,
    bool IsPuzzle,
    bool IsGiftbag,
    string GiftbagName,
    List<RewardVo> Rewards,
    bool IsShowGetMask,
    bool IsShowGetBtn
);

/// <summary>The nodes of a day's slot that show its day.</summary>
internal readonly record struct DaySlot(
    RawImage Icon,
    SceneObject Mask,
    Text DayText,
    Button GetBtn,
    Text Num,
    SceneObject Debris
);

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

    /// <summary>A material whose use is a lead's star rise: a bag of it is the star-up bag.</summary>
    public const int StarMaterialKind = 8;

    /// <summary>
    /// The days of the rules, each given by <paramref name="state"/> whether it is claimed (the mask) and whether it
    /// is claimable (the button), by the player's record.
    /// </summary>
    public static List<T> Days<T>(
        IReadOnlyList<ActivityOptionalAwardRulePB> rules,
        UserSevenDaySigninInfoPB? record,
        Func<ActivityOptionalAwardRulePB, T> day,
        Action<T, bool, bool> state
    )
    {
        List<T> days = [.. rules.Select(day)];
        var (signed, claimable) = States(record, [.. rules.Select(rule => rule.Id)]);
        foreach (var (index, each) in days.Index())
            state(each, index < signed, index == claimable);
        return days;
    }

    /// <summary>The awards the day gives: those to choose from, or the fixed ones.</summary>
    public static IList<AwardPB> AwardsOf(ActivityOptionalAwardRulePB rule) =>
        rule.IsSelect switch
        {
            1 => rule.OptionalAward,
            0 => rule.FixedAward,
            _ => [],
        };

    /// <summary>
    /// How a day's slot shows its awards: one award by its own picture, as a card or a piece of one; no award or
    /// several as a bag, whose picture and name <paramref name="bag"/> gives.
    /// </summary>
    public static DayLook LookOf(
        IList<AwardPB> awards,
        List<RewardVo> rewards,
        Func<IList<AwardPB>, (string Icon, string Name)> bag
    )
    {
        if (awards is [var only])
            return new(
                rewards[0].IconPath ?? "",
                only.Resource == ResourcePB.Card,
                false,
                only.Resource == ResourcePB.Puzzle,
                ""
            );
        var (icon, name) = bag(awards);
        return new(icon, false, true, false, name);
    }

    /// <summary>
    /// Shows a day in its slot: the award's picture <paramref name="iconPath"/> at its own size, whether it is a piece,
    /// its count or the bag's name, the claimed mark, the claim button and the day.
    /// </summary>
    public static void ShowDay(DaySlot slot, DayShown day, string iconPath)
    {
        slot.Icon.Texture = ResourceManager.Load<Texture>(iconPath, ModuleConfig.MODULE_ACTIVITY, unloadLater: true);
        slot.Icon.SetNativeSize();
        slot.Debris.SetActive(day.IsPuzzle);
        slot.Num.Value = day.IsGiftbag ? day.GiftbagName : day.Rewards[0].Num.ToString(CultureInfo.InvariantCulture);
        slot.Mask.SetActive(day.IsShowGetMask);
        slot.GetBtn.SceneObject.SetActive(day.IsShowGetBtn);
        slot.DayText.Value = I18NManager.Get("Activity_SevenActivityDay", day.DayId);
    }

    /// <summary>A tap on a day's award: a bag of awards opens its preview, a day's one award shows what it is.</summary>
    public static void ShowAward(object day, bool isGiftbag, List<RewardVo> rewards, string previewEvent)
    {
        if (isGiftbag)
            EventDispatcher.TriggerEvent(previewEvent, day);
        else if (ClientData.GetItemDescById(rewards[0].Id, rewards[0].Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc, 0.5f);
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
