namespace Encore.Server.Update;

/// <summary>What the version service announces besides addresses and rule versions. It can be changed while the server runs.</summary>
public sealed class Bulletin
{
    /// <summary>An announcement for a server that has no other news.</summary>
    public static Notice Welcome { get; } =
        new(
            "Opening night",
            "Four voices are waiting backstage for their new manager. Come in as a guest or make an account: your progress is saved as you play."
        );

    /// <summary>Clients below this version must update before they can log in.</summary>
    public int MinVersion { get; set; }

    /// <summary>Where a client that must update is sent; the download host when unset.</summary>
    public string? UpdateAddress { get; set; }

    /// <summary>Shown on the login screen.</summary>
    public Notice? Announcement { get; set; }

    /// <summary>Shown on the login screen in place of the announcement.</summary>
    public Notice? Maintenance { get; set; }
    public Notice? HotFixNotice { get; set; } =
        new("A small update", "A few fixes are ready. They take only a moment to fetch.");
    public Notice? ForceUpdateNotice { get; set; } =
        new("A new version", "This version of Encore has retired. Please install the new one to go on playing.");

    public bool Recharge { get; set; } = true;

    public bool CustomerService { get; set; } = true;
    public bool GiftCodes { get; set; } = true;
    public bool Sharing { get; set; } = true;
    public bool AntiAddiction { get; set; }
    public bool NeedRealName { get; set; }

    /// <summary>Offers the Facebook login on overseas builds, which answers that it is not available here.</summary>
    public bool FacebookLogin { get; set; } = true;

    public sealed record Notice(string Title, string Content);
}
