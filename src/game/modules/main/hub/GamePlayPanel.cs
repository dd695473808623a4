using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Hub;

/// <summary>The play hub's two pages: the banners, and the shopping street behind one of them.</summary>
public sealed class GamePlayPanel : ReturnablePanel
{
    internal const int BannerPage = 0;
    internal const int ShoppingPage = 1;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private GamePlayController control = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private GamePlayView viewScript = null!;

    /// <summary>The page that the hub opens at, and that the back button leaves from.</summary>
    public int TargetPanel { get; init; }

    public override void Init(IModule module)
    {
        base.Init(module);
        control = Open("GamePlay/Prefabs/GamePlayView", (GamePlayView view) =>
            new GamePlayController { view = viewScript = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(0);
        control.Show(TargetPanel);
        ShowBackBtn();
    }

    public override void OnBackClick()
    {
        if (TargetPanel == BannerPage && viewScript.IsShopping)
            viewScript.GoBack();
        else
            base.OnBackClick();
    }

    public void IsShowArrow(bool isShow) => viewScript.IsShowArrow(isShow);

    public void ShowShopping() => viewScript.ShowGoWindowShopping();
}
