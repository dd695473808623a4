namespace Encore.Sdk.Service;

/// <summary>
/// A sample of how a host starts the help centre, in the order it needs: settings, style, choice lists, the server,
/// the objects, then the reply poll. The game starts it through its own agent; nothing places this component.
/// </summary>
public sealed class VeskCSCMain : Component
{
    /// <summary>The settings of <see cref="VeskCSCManager.UpdateSetting"/>.</summary>
    public Dictionary<string, string?> Settings { get; } = new() { ["isLandscape"] = "false", ["isChinese"] = "true" };

    /// <summary>Empty lets the client choose the server of the edition.</summary>
    public string ServerUrl { get; set; } = "";

    public List<string> Errors { get; } = [];

    public List<string> Servers { get; } = [];

    public List<string> Activities { get; } = [];

    public List<string> Games { get; } = [];

    protected override void Start()
    {
        var facade = VeskCSCManager.Instance;
        facade.UpdateSetting(Settings);
        _ = VeskCSCBaseView.Instance;
        facade.LoadErrorInfo(Errors);
        facade.LoadServiceInfo(Servers);
        facade.LoadActiveInfo(Activities);
        facade.LoadGameInfo(Games);
        facade.SetCustomerServiceUrl(ServerUrl);
        facade.Init();
        facade.SetNewReplyCallback(hasReply => Log.Info($"new reply: {hasReply}"), VeskCSCManager.ReplyPollSeconds);
    }
}
