namespace Encore.Game.Modules.Love.Sleep;

/// <summary>The lead choice; back leaves the module.</summary>
public sealed class SleepChoosePanel : ReturnablePanel
{
    private SleepController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            "Sleep/Prefabs/SleepChooseView",
            (SleepChooseView view) => new SleepController { View = view },
            () => RegisterModel<SleepModel>()
        );
    }

    public override void Hide() => _controller.View!.Hide();
}

/// <summary>The tracks; back leaves the module.</summary>
public sealed class SleepAudioListPanel : ReturnablePanel
{
    private SleepController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            "Sleep/Prefabs/SleepAudioListView",
            (SleepAudioListView view) => new SleepController { AudioListView = view },
            () => RegisterModel<SleepModel>()
        );
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public void IsShowBackBtnAndTopBar(bool isShow)
    {
        if (isShow)
        {
            ShowBackBtn();
            Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        }
        else
        {
            HideBackBtn();
            Main.ChangeMenu(MainMenuDisplayState.HideAll);
        }
    }

    public override void Hide()
    {
        _controller.AudioListView!.Hide();
        base.Hide();
    }
}

/// <summary>The playing screen, which nothing opens until the tracks have sounds.</summary>
public sealed class SleepAudioPlayPanel : ReturnablePanel { }

/// <summary>Holds the view of the panel that made it.</summary>
public sealed class SleepController : Controller
{
    public SleepChooseView? View;
    public SleepAudioListView? AudioListView;
}

/// <summary>Sleep keeps nothing yet.</summary>
public sealed class SleepModel : Model { }
