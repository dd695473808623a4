using System.Text.RegularExpressions;
using Encore.Server.Account;

namespace Encore.Tests.Journeys.Login;

internal static class SentCodes
{
    /// <summary>The latest code, as the server's outbox keeps it.</summary>
    public static string Latest(Player player) =>
        Regex
            .Match(File.ReadAllText(Path.Combine(player.Server.Options.DataFolder, Outbox.FileName)), @"\b\d{6}\b")
            .Value;
}
