namespace Encore.Game.Modules.Activity.TenDays;

/// <summary>The ten-day sign-in's controller, which hears nothing and asks nothing.</summary>
public sealed class ActivityTenDaysSigninController : Controller
{
    public ActivityTenDaysSigninView View { get; set; } = null!;
}
