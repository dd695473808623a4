/*
 * Moves the game from screen to screen in answer to messages from the panels' controllers and
 * views. The start message replaces the introduction with the field, the time display and the
 * count-down; closing the count-down or the pause screen goes through Resume, and the end of the
 * game leads over the game-over picture to the awards. One timer, owned by the play panel, is
 * shared by the time display and by the pausing and resuming here. Panels are built when first
 * needed, and a destroyed one has its field cleared so that it is not used again.
 */
namespace Encore.Game.Modules.Games.Airborne;

/// <summary>
/// The falling-items game as the player meets it: the introduction, a count-down over the field, play with a pause
/// screen behind the back button, the game-over picture and the awards. One visit plays one game.
/// </summary>
public sealed class AirborneGameModule : ModuleBase
{
    private AirborneGameIntroductionPanel? _introductionPanel;
    private AirborneGamePanel? _airborneGamePanel;
    private AirborneGameTimer? _gameTimer;
    private AirborneGameTimePanel? _gameTimePanel;
    private AirborneGameCountDownPanel? _airborneGameCountDownPanel;
    private AirborneGamePausePanel? _gamePausePanel;
    private AirborneGameOverPanel? _gameOverPanel;
    private AirborneGameAwardPanel? _gameAwardPanel;

    public override void Init()
    {
        Log.Error("Init");
        RegisterModel<AirborneGameModel>();
        _introductionPanel = new AirborneGameIntroductionPanel();
        _introductionPanel.Init(this);
        _introductionPanel.Show(0);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_AIRBORNEGAME_SHOW_COUNTDOWN_PANEL:
                OpenPlay();
                break;
            case MessageConst.MODULE_AIRBORNEGAME_ClOSE_COUNTDOWN_PANEL:
                // The count-down must be open when this arrives. Only now does the timer run and
                // the back button appear.
                _airborneGameCountDownPanel!.Destroy();
                _airborneGameCountDownPanel = null;
                Resume();
                break;
            case MessageConst.MODULE_AIRBORNEGAME_CLOSE_PAUSE_PANEL:
                _gamePausePanel!.Destroy();
                // Clearing the field makes the next pause build a new panel instead of showing a
                // destroyed one.
                _gamePausePanel = null;
                Resume();
                break;
            case MessageConst.MODULE_AIRBORNEGAME_SHOW_PAUSE_PANEL:
                if (_gamePausePanel is null)
                {
                    _gamePausePanel = new AirborneGamePausePanel();
                    _gamePausePanel.Init(this);
                }
                _gamePausePanel.Show(0);
                _gameTimer!.Pause();
                break;
            case MessageConst.MODULE_AIRBORNEGAME_OVER_GAME:
                // Time stops before the picture goes up, so the timer doesn't run on behind it.
                _gameTimer!.Pause();
                if (_gameOverPanel is null)
                {
                    _gameOverPanel = new AirborneGameOverPanel();
                    _gameOverPanel.Init(this);
                }
                _gameOverPanel.Show(0);
                // The sender must put an AirborneGameOverType first in Params, or the cast throws.
                // Init has to come first too, as it creates the controller that takes the type.
                _gameOverPanel.SetData((AirborneGameOverType)message.Params![0]!);
                break;
            case MessageConst.MODULE_AIRBORNEGAME_SHOW_AWARD_PANEL:
                if (_gameAwardPanel is null)
                {
                    _gameAwardPanel = new AirborneGameAwardPanel();
                    _gameAwardPanel.Init(this);
                }
                _gameAwardPanel.Show(0);
                // The picture goes only once the awards are showing.
                _gameOverPanel?.Destroy();
                _gameOverPanel = null;
                break;
        }
    }

    private void OpenPlay()
    {
        // Needs the introduction still open, so the start message can be handled once per visit.
        _introductionPanel!.Destroy();
        _introductionPanel = null;
        if (_airborneGamePanel is null)
        {
            _airborneGamePanel = new AirborneGamePanel();
            _airborneGamePanel.Init(this);
            // The timer is available only from an initialised play panel, and the time display
            // below needs it.
            _gameTimer = _airborneGamePanel.GetAirborneGameTimer();
        }
        _airborneGamePanel.Show(0);
        // Stays hidden through the count-down, until Resume shows it.
        _airborneGamePanel.HideBackBtn();
        if (_gameTimePanel is null)
        {
            _gameTimePanel = new AirborneGameTimePanel();
            _gameTimePanel.Init(this);
            _gameTimePanel.SetTimer(_gameTimer!);
        }
        _gameTimePanel.Show(0);
        if (_airborneGameCountDownPanel is null)
        {
            _airborneGameCountDownPanel = new AirborneGameCountDownPanel();
            _airborneGameCountDownPanel.Init(this);
        }
        _airborneGameCountDownPanel.Show(0);
    }

    private void Resume()
    {
        _airborneGamePanel!.ShowBackBtn();
        _gameTimer!.Play();
    }
}
