namespace Encore.Server.Guide;

/// <summary>The step that a role has reached in each tutorial.</summary>
public sealed class GuideProgress
{
    private const int MainGuideOver = 1000;

    public Dictionary<GuideTypePB, int> Steps { get; init; } = [];

    public static IEnumerable<UserGuidePB> Records(Role role) =>
        role.State<GuideProgress>().Steps.Keys.Select(type => Record(role, type));

    // TODO(guide): start new roles at the beginning of the tutorial.
    [Seeds(Seed.NewRole)]
    private static void SkipTutorial(Role role) =>
        role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = MainGuideOver;

    [Handles("userC/guide")]
    private static GuideRes Reach(Role role, GuideReq request)
    {
        Refusal.Unless(Enum.IsDefined(request.GuideType) && request.GuideId > 0, GameError.BadRequest);
        var steps = role.State<GuideProgress>().Steps;
        steps[request.GuideType] = Math.Max(steps.GetValueOrDefault(request.GuideType), request.GuideId);
        return new GuideRes { UserGuide = Record(role, request.GuideType) };
    }

    private static UserGuidePB Record(Role role, GuideTypePB type) =>
        new()
        {
            UserId = role.Id,
            GuideType = type,
            GuideId = role.State<GuideProgress>().Steps[type],
        };
}
