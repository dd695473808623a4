using Encore.Server.Storage;

namespace Encore.Server.Login;

/// <summary>Creates roles and guards their names.</summary>
public static class Roles
{
    public const int MinNameLength = 1;
    public const int MaxNameLength = 14;
    private const int FirstId = 10_000;

    /// <summary>Stores a role with every feature's starting state. One without an account is a sample player.</summary>
    public static Role Create(Call call, string name, string accountId = "", RoleStart start = RoleStart.Tutorial)
    {
        var id = FirstId + call.Data.NextNumber<Profile>();
        var profile = new Profile
        {
            Id = id,
            AccountId = accountId,
            Name = CheckName(call, name),
            CreateTime = call.Now,
            LastLoginTime = call.Now,
        };
        var role = new Role(call, call.Data.Put(id, profile));
        Seeds.Plant(Seed.NewRole, role);
        if (start >= RoleStart.PastTutorial)
            Seeds.Plant(Seed.PastTutorial, role);
        if (start == RoleStart.Veteran)
            Seeds.Plant(Seed.Veteran, role);
        return role;
    }

    /// <summary>How far the server's options have new roles start.</summary>
    public static RoleStart StartOf(ServerOptions options) =>
        options switch
        {
            { Veteran: true } => RoleStart.Veteran,
            { PastTutorial: true } => RoleStart.PastTutorial,
            _ => RoleStart.Tutorial,
        };

    public static Role? OfAccount(Call call, string accountId) =>
        call.Data.With<Profile>(nameof(Profile.AccountId), accountId) is [var profile, ..]
            ? new Role(call, profile)
            : null;

    /// <summary>The name as it will be stored, or a refusal.</summary>
    public static string CheckName(Call call, string typed)
    {
        var name = typed.Trim();
        Refusal.Unless(name.Length is >= MinNameLength and <= MaxNameLength, GameError.NameLength);
        Refusal.If(name.Any(IsUnfit), GameError.NameInvalid);
        Refusal.If(IsTaken(call, name), GameError.NameTaken);
        return name;
    }

    /// <summary>The name itself, or with the lowest number that makes it free.</summary>
    public static string FreeName(Call call, string name) =>
        Enumerable
            .InfiniteSequence(2, 1)
            .Select(number => name + number)
            .Prepend(name)
            .First(candidate => !IsTaken(call, candidate));

    /// <summary>Whether a role has the name in any case, as the index finds it: the name of each is looked at again.</summary>
    private static bool IsTaken(Call call, string name)
    {
        call.Data.IndexOlder<Profile, NamesIndexed>();
        return call
            .Data.With<Profile>(nameof(Profile.NameKey), Profile.KeyOf(name))
            .Any(profile => profile.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Roles stored before their names were indexed have been stored again with the key.</summary>
    private sealed class NamesIndexed : Reindexed;

    /// <summary>Names end up in other players' rich text and format strings.</summary>
    private static bool IsUnfit(char character) =>
        char.IsControl(character) || char.IsSurrogate(character) || "<>{}".Contains(character);
}
