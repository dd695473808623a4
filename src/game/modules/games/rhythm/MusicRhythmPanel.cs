namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The play screen. The module drives it frame by frame while a run plays. Back pauses the run.</summary>
public sealed class MusicRhythmPanel : ReturnablePanel, IUpdatable
{
    private const string ViewPath = "MusicRhythm/Prefabs/MusicRhythmView";

    private MusicRhythmController _musicRhythmController = null!;

    // The pause window, from its opening until it has answered; the back button stays uncovered while it closes.
    private ConfirmWindow? _pauseWindow;

    public override void Init(IModule module)
    {
        base.Init(module);
        ((UpdatableModuleBase)module).RegisterUpdatablePanel(this);
        var view = InstantiateView<MusicRhythmView>(ViewPath);
        _musicRhythmController = new MusicRhythmController { View = view };
        RegisterController(_musicRhythmController);
        _musicRhythmController.Start();
    }

    public override void Show(float delay)
    {
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        base.Show(delay);
    }

    public void Start()
    {
        ShowBackBtn(0);
        _musicRhythmController.OnStart();
        Log.Info("Start");
    }

    public void Update(float delaytime) => _musicRhythmController.OnUpdate(delaytime);

    public void Pause() => AudioManager.Instance.PauseBackgroundMusic();

    public void Play() => AudioManager.Instance.PlayBackgroundMusic();

    public void Shutdown() => _musicRhythmController.OnShutdown();

    public override void OnBackClick()
    {
        if (_pauseWindow is not null)
            return;
        var model = GetData<MusicRhythmModel>();
        SendMessage(new Message(MessageConst.MODULE_MUSICRHYRHM_PAUSE_GAME));
        var run = model.runningInfo!;
        _pauseWindow = PopupManager.ShowConfirmWindow(
            run.musicName + "-" + run.diffName,
            null,
            I18NManager.Get("MusicRhythm_OverGame"),
            I18NManager.Get("MusicRhythm_ContinueGame")
        );
        // The guide's replicas lie above the window: one may take the player out of the song before it answers.
        _pauseWindow.WindowActionCallback = result =>
        {
            _pauseWindow = null;
            this.IfHere(() =>
                SendMessage(
                    new Message(
                        result == WindowEvent.Ok
                            ? MessageConst.MODULE_MUSICRHYRHM_SHOW_RESULT_PANEL
                            : MessageConst.MODULE_MUSICRHYRHM_CONTINUE_GAME
                    )
                )
            );
        };
    }

    public override void Destroy()
    {
        ((UpdatableModuleBase)Module).UnRegisterUpdatablePanel(this);
        base.Destroy();
    }
}
