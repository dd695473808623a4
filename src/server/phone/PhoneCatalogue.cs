using Encore.Server.Storage;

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

    /// <summary>The scenes in the order of the phone content's "rules.json", read once, when the server first needs them.</summary>
    public static IReadOnlyList<PhoneScene> All { get; } =
    [.. RulesFile.Read<PhoneRules>("phone").Scenes.Select(row => row.ToScene())];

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
}

/// <summary>
/// The phone's scenes as the rules file writes them: a scene with no card comes to everyone, a card alone brings it
/// with the card, and a card with a star and an affection level brings it when both are reached.
/// </summary>
internal sealed record PhoneRules(PhoneRules.Row[] Scenes)
{
    public sealed record Row(int Id, int Character, int? Card = null, int? Star = null, int? Affection = null)
    {
        public PhoneScene ToScene() =>
            new(
                Id,
                Character,
                (Card, Star, Affection) switch
                {
                    (null, null, null) => new SceneUnlock.Everyone(),
                    (int card, null, null) => new SceneUnlock.CardOwned(card),
                    (int card, int star, int affection) => new SceneUnlock.CardStar(card, star, affection),
                    _ => throw new InvalidDataException(
                        $"Phone scene {Id} names a star without its card and affection level, or the other way round."
                    ),
                }
            );
    }
}

/// <summary>One scene of the phone, and who sends or posts it.</summary>
public sealed record PhoneScene(int Id, int Character, SceneUnlock Unlock)
{
    public bool IsText => Id < PhoneCatalogue.FirstCall;
    public bool IsCall => Id is >= PhoneCatalogue.FirstCall and < PhoneCatalogue.FirstCirclePost;
    public bool IsCirclePost => Id is >= PhoneCatalogue.FirstCirclePost and < PhoneCatalogue.FirstBlogPost;
    public bool IsBlogPost => Id is >= PhoneCatalogue.FirstBlogPost and < PhoneCatalogue.EndOfScenes;
}
