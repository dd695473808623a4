using Encore.Server.Login;

namespace Encore.Server;

/// <summary>Lets tests and tools read and arrange a role's state; unless an id is given, that of the role that logged in last.</summary>
public static class Backstage
{
    public static T Read<T>(this LocalServer server, Func<Role, T> read, int? roleId = null) =>
        server.Transact(call => read(Find(call, roleId)));

    /// <summary>A running client learns of the change only when it next asks, for most things at its next login.</summary>
    public static void Arrange(this LocalServer server, Action<Role> change, int? roleId = null) =>
        server.Transact(call => change(Find(call, roleId)));

    private static Role Find(Call call, int? roleId) =>
        call.FindRole(roleId ?? call.Data.Shared<LatestLogin>().RoleId)
        ?? throw new InvalidOperationException(
            roleId is null ? "No role has logged in yet." : $"There is no role {roleId}."
        );
}
