using Encore.Engine.Net;
using Encore.Sdk.Account;
using Encore.Sdk.Account.UI;
using Encore.Sdk.Framework.Language;
using Encore.Server;

namespace Encore.Tests.Sdk.Account;

/// <summary>Base of tests that run the account SDK without the game, against a local server.</summary>
public abstract class AccountTest : EngineTest
{
    private readonly TempFolder _folder = new();

    protected AccountTest()
    {
        Server = LocalServer.Start(new ServerOptions(_folder.File("server")));
        Folders.UseData(_folder.File("client"));
        new SceneObject("Bridge").AddComponent<VeskSDKBaseManager>();
        VeskSDKLanguageService.Instance.SetLanguageType(VeskSDKLanguageService.LanguageType.EN);
        Sdk.SetVeskLoginServiceUrl(Server.AccountAddress);
        Sdk.UpdateSetting(new() { ["isLandscape"] = "false", ["needWellCome"] = "false" });
        Sdk.SettingLoginSuccessCallBack(result => Reports.Add($"success {result[3]}"));
        Sdk.SettingLoginFailCallBack(() => Reports.Add("failure"));
        Sdk.Init();
    }

    protected static VeskAccountManager Sdk => VeskAccountManager.Instance;
    protected static DataManager Store => DataManager.Instance;
    protected static VeskPopupManager Popups => VeskPopupManager.Instance;

    protected LocalServer Server { get; }

    /// <summary>What the game has been told of logins.</summary>
    protected List<string> Reports { get; } = [];

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
        _folder.Dispose();
    }

    /// <summary>Runs frames until no request is queued or open. The network takes no game time.</summary>
    protected static void Settle()
    {
        const int framesLongerThanTheGap = 4;
        for (var quiet = 0; quiet < framesLongerThanTheGap; quiet = Http.Pending == 0 ? quiet + 1 : 0)
        {
            Assert.True(SpinWait.SpinUntil(() => Http.InFlight == 0, TimeSpan.FromMinutes(2)));
            Frames();
        }
    }
}
