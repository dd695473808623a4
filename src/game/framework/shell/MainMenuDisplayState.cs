namespace Encore.Game.Framework.Shell;

/// <summary>What the top bars of the main screen show.</summary>
public enum MainMenuDisplayState
{
    ShowAll,
    ShowUserInfo,
    ShowUserInfoAndTopBar,
    ShowTopBar,
    HideAll,
    ShowVisitTopBar,
    ShowRecollectionTopBar,
    ShowExchangeIntegralBar,
}
