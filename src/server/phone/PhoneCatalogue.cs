namespace Encore.Server.Phone;

/// <summary>
/// Every phone scene: its kind (by id: texts below 10000, calls to 19999, friend-circle posts at 2xxxx and
/// micro-blog posts at 3xxxx), its character or poster (0 is the player's own post), and what brings it. The
/// cards' <c>gainSceneIds</c>, their star-up <c>sceneIds</c> and the affection rules' <c>scene_unlock_rules</c>
/// are read from here.
/// </summary>
public static class PhoneCatalogue
{
    public const int PlayerPoster = 0;
    public const int FirstCall = 10000;
    public const int FirstCirclePost = 20000;
    public const int FirstBlogPost = 30000;
    public const int EndOfScenes = 40000;

    private static readonly SceneUnlock Everyone = new SceneUnlock.Everyone();

    public static IReadOnlyList<PhoneScene> All { get; } =
    [
        // Each lead says hello to a new role; the starter SR brings a call and, as it grows, two more scenes.
        Scene(1001, 1, Everyone),
        Scene(2001, 2, Everyone),
        Scene(3001, 3, Everyone),
        Scene(4001, 4, Everyone),
        Scene(1003, 1, new SceneUnlock.CardStar(1101, Star: 1, Affection: 1)),
        Scene(11001, 1, Owned(1101)),
        Scene(11002, 1, new SceneUnlock.CardStar(1101, Star: 2, Affection: 2)),
        // Everything else comes with cards that a new role does not hold yet, and that veterans do.
        Scene(1002, 1, Owned(1102)),
        Scene(1004, 1, Owned(1102)),
        Scene(1005, 1, Owned(1201)),
        Scene(1006, 1, Owned(1202)),
        Scene(1007, 1, Owned(1203)),
        Scene(1008, 1, Owned(1201)),
        Scene(1009, 1, Owned(1102)),
        Scene(1010, 1, Owned(1201)),
        Scene(1011, 1, Owned(1202)),
        Scene(2010, 2, Owned(2001)),
        Scene(2011, 2, Owned(2101)),
        Scene(2012, 2, Owned(2202)),
        Scene(3010, 3, Owned(3101)),
        Scene(3011, 3, Owned(3102)),
        Scene(3012, 3, Owned(3202)),
        Scene(4010, 4, Owned(4101)),
        Scene(4011, 4, Owned(4102)),
        Scene(5201, 52, Owned(2203)),
        Scene(5202, 52, Owned(1203)),
        Scene(5301, 53, Owned(3203)),
        Scene(5302, 53, Owned(4202)),
        Scene(5401, 54, Owned(2001)),
        Scene(5501, 55, Owned(3101)),
        Scene(11003, 1, Owned(1202)),
        Scene(11004, 1, Owned(1102)),
        Scene(11005, 1, Owned(1201)),
        Scene(11006, 1, Owned(1202)),
        Scene(11007, 1, Owned(1203)),
        Scene(11008, 1, Owned(1203)),
        Scene(11009, 1, Owned(1102)),
        Scene(11010, 1, Owned(1203)),
        Scene(12001, 2, Owned(2101)),
        Scene(13001, 3, Owned(3102)),
        Scene(14001, 4, Owned(4102)),
        Scene(20001, 1, Owned(1102)),
        Scene(20002, 2, Owned(2001)),
        Scene(20003, 3, Owned(3101)),
        Scene(20004, 4, Owned(4101)),
        Scene(20005, 52, Owned(2203)),
        Scene(20006, 53, Owned(3203)),
        Scene(20007, 1, Owned(1201)),
        Scene(20008, 2, Owned(2202)),
        Scene(20009, 55, Owned(4202)),
        Scene(20010, 54, Owned(2101)),
        Scene(20011, PlayerPoster, Owned(3202)),
        Scene(20012, PlayerPoster, Owned(4102)),
        Scene(20013, 3, Owned(3102)),
        Scene(30001, 1, Owned(1202)),
        Scene(30002, 2, Owned(2203)),
        Scene(30003, 54, Owned(3203)),
        Scene(30004, 3, Owned(3202)),
        Scene(30005, PlayerPoster, Owned(4101)),
        Scene(30006, PlayerPoster, Owned(4202)),
        Scene(30007, 4, Owned(4102)),
    ];

    private static readonly Dictionary<int, PhoneScene> ById = All.ToDictionary(scene => scene.Id);

    public static PhoneScene? Find(int sceneId) => ById.GetValueOrDefault(sceneId);

    /// <summary>The scenes that owning a card brings.</summary>
    public static IEnumerable<int> GainedWith(int cardId) =>
        from scene in All
        where scene.Unlock is SceneUnlock.CardOwned owned && owned.CardId == cardId
        select scene.Id;

    /// <summary>The scenes that a card's star brings, with an affection level besides.</summary>
    public static IEnumerable<int> BroughtByStar(int cardId, int star) =>
        from scene in All
        where scene.Unlock is SceneUnlock.CardStar rule && rule.CardId == cardId && rule.Star == star
        select scene.Id;

    /// <summary>The affection that each star's scene needs.</summary>
    public static IEnumerable<SceneUnlockRulePB> UnlockRules =>
        from scene in All
        where scene.Unlock is SceneUnlock.CardStar
        let rule = (SceneUnlock.CardStar)scene.Unlock
        select new SceneUnlockRulePB
        {
            SceneId = scene.Id,
            FavorabilityLevel = rule.Affection,
            Player = rule.Lead,
        };

    private static PhoneScene Scene(int id, int character, SceneUnlock unlock) => new(id, character, unlock);

    private static SceneUnlock.CardOwned Owned(int cardId) => new(cardId);
}

/// <summary>One scene of the phone, and who sends or posts it.</summary>
public sealed record PhoneScene(int Id, int Character, SceneUnlock Unlock)
{
    public bool IsText => Id < PhoneCatalogue.FirstCall;
    public bool IsCall => Id is >= PhoneCatalogue.FirstCall and < PhoneCatalogue.FirstCirclePost;
    public bool IsCirclePost => Id is >= PhoneCatalogue.FirstCirclePost and < PhoneCatalogue.FirstBlogPost;
    public bool IsBlogPost => Id is >= PhoneCatalogue.FirstBlogPost and < PhoneCatalogue.EndOfScenes;
}
