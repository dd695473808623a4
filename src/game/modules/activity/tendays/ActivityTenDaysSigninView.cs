namespace Encore.Game.Modules.Activity.TenDays;

/// <summary>The ten-day sign-in's view, all of it in its template.</summary>
public sealed class ActivityTenDaysSigninView : View;
