/*
 * Builds the preview list of what a card unlocks from four sources: scenes for owning it, scenes
 * for its stars, the gates of its date, and its diary voices. Of joins the four and sorts the
 * result. Each source works out for itself whether an entry is unlocked and which condition text
 * goes with it, and Entry puts these together. The state is read from the global models at the
 * time of the call, so a list built earlier does not follow later changes.
 */
namespace Encore.Game.Modules.Card.Unlocks;

/// <summary>Gathers the phone scenes, dates and diary voices that come with owning and growing a card.</summary>
public static class CardUnlocks
{
    /// <summary>
    /// The spread runs the lazy queries here, and Order sorts by the comparison that the entries
    /// themselves define.
    /// </summary>
    public static List<CardAwardPreInfo> Of(UserCardVo card) =>
        [.. ForOwning(card).Concat(ForStars(card)).Concat(DateGates(card)).Concat(DiaryVoices(card)).Order()];

    /// <summary>
    /// The arms are tried from the top, so each bound is the first id of the next kind:
    /// FirstCallSceneId itself is a Call. There is no upper limit, and ids past the last bound
    /// count as Weibo.
    /// </summary>
    public static CardAwardPreType GetCardAwardPreType(int sceneId) =>
        sceneId switch
        {
            < PhoneData.FirstCallSceneId => CardAwardPreType.Sms,
            < PhoneData.FirstCircleSceneId => CardAwardPreType.Call,
            < PhoneData.FirstBlogSceneId => CardAwardPreType.FriendCirlce,
            _ => CardAwardPreType.Weibo,
        };

    /// <summary>
    /// Picks the file format by id range; messages and calls share one, so FirstCallSceneId is no
    /// bound here. The name is empty when the read gives null or the id is EndOfSceneIds or higher.
    /// </summary>
    public static string GetSceneName(int sceneId)
    {
        var path = AssetLoader.GetPhoneDataPath($"{sceneId}");
        var name = sceneId switch
        {
            < PhoneData.FirstCircleSceneId => JsonFile.Read<SmsInfo>(path)?.smsSceneInfo.SceneName,
            < PhoneData.FirstBlogSceneId => JsonFile.Read<FriendCircleInfo>(path)?.friendCircleSceneInfo.SceneName,
            < PhoneData.EndOfSceneIds => JsonFile.Read<WeiboInfo>(path)?.weiboSceneInfo.SceneName,
            _ => null,
        };
        return name ?? "";
    }

    private static IEnumerable<CardAwardPreInfo> ForOwning(UserCardVo card)
    {
        // Ownership is looked up in the model by card id, since the card passed in need not be one
        // the player has.
        var isOwned = GlobalData.CardModel.GetUserCardById(card.CardId) != null;
        return from sceneId in GlobalData.CardModel.GetCardBase(card.CardId)?.GainSceneIds ?? []
            where sceneId != 0
            select Entry(GetSceneName(sceneId), GetCardAwardPreType(sceneId), isOwned, Plain());
    }

    private static IEnumerable<CardAwardPreInfo> ForStars(UserCardVo card)
    {
        var romance = GlobalData.FavorabilityMainModel;
        // A lead without a favorability record counts as level 0.
        var affection = romance.GetUserFavorabilityVo((int)card.CardVo.Player)?.Level ?? 0;
        // Stars run from 0 to MaxStars - 1, so 5 gives 0 to 4; Math.Max is there because Range
        // throws on a negative count. A scene is listed if it has both an unlock rule and a client
        // row, and it is unlocked when affection and the card's star both reach their thresholds.
        return from star in Enumerable.Range(0, Math.Max(0, card.MaxStars))
            let starUp = GlobalData.CardModel.GetCardStarUpRule(card.CardId, (StarPB)star)
            where starUp != null
            from sceneId in starUp.SceneIds
            where sceneId != 0
            let rule = romance.GetUnlockRulePb(sceneId)
            let row = rule is null ? null : ClientData.GetPhoneUnlockInfoById(sceneId)
            where row != null
            let isUnlocked = affection >= rule.FavorabilityLevel && card.Star >= (int)starUp.Star
            select Entry(
                GetSceneName(sceneId),
                GetCardAwardPreType(sceneId),
                isUnlocked,
                (row.StartTips, row.UnlcokDes)
            );
    }

    private static IEnumerable<CardAwardPreInfo> DateGates(UserCardVo card)
    {
        // A card lacking either the date's record or its rule adds no gates.
        if (card is not { CardAppointmentVo: { } record, CardAppointmentRuleVo: { } date })
            return [];
        // A gate is open if the record lists it as active, or if it asks for neither star nor
        // stage. The stage is tested first for the text: a gate with Evo 1 and Star 3 tells of
        // stage 1.
        return from gate in date.GateInfos
            let name = $"{date.Name} {I18NManager.Get($"Common_Number{gate.Gate}")}"
            let isUnlocked = record.ActiveGateInfos.Contains(gate.Gate) || gate is { Star: 0, Evo: 0 }
            select Entry(
                name,
                CardAwardPreType.LoveStory,
                isUnlocked,
                gate switch
                {
                    { Evo: > 0 } => AtStage(gate.Evo),
                    { Star: > 0 } => AtStar(gate.Star),
                    _ => Plain(),
                }
            );
    }

    /// <summary>
    /// The text names stage 1 for each voice, while the lock state comes from the diary model and
    /// is not derived from that stage.
    /// </summary>
    private static IEnumerable<CardAwardPreInfo> DiaryVoices(UserCardVo card) =>
        from voice in GlobalData.DiaryElementModel.GetDialogsByCardId(card.CardId)
        let isUnlocked = GlobalData.DiaryElementModel.IsCanUseElement(voice.Id)
        select Entry(voice.Name, CardAwardPreType.LoveDiaryLabelVoice, isUnlocked, AtStage(1));

    /// <summary>What a plain card has: a short tip, and nothing to tell on a tap.</summary>
    private static (string, string) Plain() => (I18NManager.Get("Card_PreviewStarTip", 1), "");

    /// <summary>The player sees stars as hearts, which count from one.</summary>
    private static (string, string) AtStar(int star) =>
        (I18NManager.Get("Card_PreviewStarTip", star + 1), I18NManager.Get("Card_PreviewStarUnlock", star + 1));

    /// <summary>
    /// The stage is shown as it is, unlike a star, which is raised by one for display.
    /// </summary>
    private static (string, string) AtStage(int stage) =>
        (I18NManager.Get("Card_PreviewEvoTip", stage), I18NManager.Get("Card_PreviewEvoUnlock", stage));

    /// <summary>An entry with only these four told, the rest empty.</summary>
    public static CardAwardPreInfo CreateCardAwardPreInfo(
        string content,
        bool isUnlock,
        CardAwardPreType cardAwardPreType,
        int priority
    ) =>
        new()
        {
            content = content,
            isUnlock = isUnlock,
            cardAwardPreType = cardAwardPreType,
            priority = priority,
        };

    private static CardAwardPreInfo Entry(
        string name,
        CardAwardPreType kind,
        bool isUnlocked,
        (string Short, string Full) condition
    )
    {
        // Priority is 0 for entries made here, so it does not set them apart when they are sorted.
        var entry = CreateCardAwardPreInfo(name, isUnlocked, kind, priority: 0);
        (entry.StartTips, entry.UnlockDescription) = condition;
        return entry;
    }
}
