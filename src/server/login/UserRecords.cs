using Encore.Server.Love;

namespace Encore.Server.Login;

/// <summary>The records that describe a role itself to the client.</summary>
public static class UserRecords
{
    public static UserPB UserRecord(this Role role) =>
        new()
        {
            UserId = role.Id,
            AccountId = role.Profile.AccountId,
            UserName = role.Profile.Name,
            CreateTime = role.Profile.CreateTime,
            CardGatherNum = role.Collection.Cards.Count,
            Apparel = { role.State<Romance>().OnDisplay.ToApparel() },
            Birthday = { Birthday(role.Profile) },
        };

    /// <summary>The role's one-off flags and counters; changes to the record are saved.</summary>
    public static UserExtraInfoPB ExtraInfo(this Role role) =>
        role.State<Extras>().Info ??= new UserExtraInfoPB { UserId = role.Id };

    private static Dictionary<string, int> Birthday(Profile profile) =>
        profile.BirthMonth == 0 ? [] : new() { ["month"] = profile.BirthMonth, ["day"] = profile.BirthDay };

    private sealed class Extras
    {
        public UserExtraInfoPB? Info { get; set; }
    }
}
