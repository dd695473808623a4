using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.TenDays;

/// <summary>The ten-day sign-in's controller, which hears nothing and asks nothing.</summary>
public sealed class ActivityTenDaysSigninController : ActivityPageController<ActivityTenDaysSigninView>;
