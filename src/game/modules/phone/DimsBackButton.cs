namespace Encore.Game.Modules.Phone;

/// <summary>On a sheet over a scrim: while the sheet shows, the back button is dimmed with the rest of the screen.</summary>
public sealed class DimsBackButton : Component
{
    protected override void OnEnable() => ReturnablePanel.DimBackBtn(true);

    protected override void OnDisable() => ReturnablePanel.DimBackBtn(false);

    // Leaving the phone with a sheet open must not leave the button dim for the next screen.
    protected override void OnDestroy() => ReturnablePanel.DimBackBtn(false);
}
