namespace Encore.Server.Login;

/// <summary>The role that logged in last.</summary>
internal sealed class LatestLogin
{
    public int RoleId { get; set; }
}
