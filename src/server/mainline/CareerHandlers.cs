namespace Encore.Server.Mainline;

/// <summary>Playing the main line.</summary>
internal static class CareerHandlers
{
    private const int StoryStars = 1;

    /// <summary>In chain order, since the client opens the map at the last record.</summary>
    [Handles("careerC/myLevels")]
    private static MyLevelRes MyLevels(Role role) =>
        new()
        {
            UserLevels =
            {
                LevelChain
                    .All.Select(level => level.LevelId)
                    .Where(role.State<Career>().HasPassed)
                    .Select(id => Career.Record(role, id)),
            },
        };

    [Handles("careerC/challenge")]
    private static ChallengeRes Challenge(Role role, ChallengeReq request)
    {
        var level = LevelChain.Get(request.LevelId);
        Refusal.Unless(role.State<Career>().HasPassed(level.BeforeLevelId), GameError.Locked);
        // TODO(mainline): play the concert of a battle level.
        Refusal.Unless(level.Type == LevelTypePB.Story, GameError.BadRequest);
        return EndStory(role, level);
    }

    private static ChallengeRes EndStory(Role role, LevelPB level)
    {
        role.State<Career>().Pass(level.LevelId, StoryStars);
        return new ChallengeRes
        {
            GameResult = new GameResultPB
            {
                UserId = role.Id,
                Star = StoryStars,
                CreateTime = role.Now,
            },
            UserPower = role.PowerRecord(),
        };
    }
}
