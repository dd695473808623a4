namespace Encore.Game.Modules.Love.Profile;

/// <summary>Shows the current lead's profile once, when the panel starts.</summary>
public sealed class FavorabilityNpcInfoController : Controller
{
    public FavorabilityNpcInfoView View = null!;

    public override void Start()
    {
        var affection = GlobalData.FavorabilityMainModel;
        if (affection.CurrentRoleVo is { } lead && affection.GetNpcInfo(lead.Player) is { } profile)
            View.SetData(profile);
    }
}
