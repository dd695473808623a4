/*
 * Switches between the game's four panels in answer to messages. Init registers the model and
 * shows the introduction; a start leads to the count-down, then to the photo screen, and back to
 * the count-down for each further photo. The result leads back to the introduction. The panels
 * share one running game through the model and are kept for reuse once built.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>
/// The photo game: the introduction with the plays left, a count-down before each photo, the photo screen and the
/// result, which sends the score.
/// </summary>
public sealed class TakePhotosGameModule : ModuleBase
{
    /// <summary>
    /// Each panel field stays null until its panel is first needed.
    /// </summary>
    private TakePhotosGameIntroductionPanel? _introductionPanel;
    private TakePhotosGameCountDownPanel? _countDownPanel;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private TakePhotosGamePanel? _TakePhotosGamePanel;
    private TakePhotosGameResultPanel? _resultPanel;

    public override void Init()
    {
        // Registered before the introduction is shown, because that showing loads the plays into
        // the model.
        RegisterModel<TakePhotosGameModel>();
        _introductionPanel = new TakePhotosGameIntroductionPanel();
        _introductionPanel.Init(this);
        _introductionPanel.Show(0);
        GuideManager.RegisterModule(this);
        GuideManager.Hide();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_START_PANEL:
                _introductionPanel?.Hide();
                Open(ref _TakePhotosGamePanel).Show(0);
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_COUNTDOWN_PANEL:
                _introductionPanel?.Hide();
                Open(ref _countDownPanel).Show(0);
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_RESULT_PANEL:
                Open(ref _resultPanel).Show(0);
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_INTRODUCTION_PANEL:
                // The introduction is shown before the result is hidden, and its Show loads the
                // plays again.
                Open(ref _introductionPanel).Show(0);
                _resultPanel?.Hide();
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_HIDE_BACKBTN:
                // Does nothing if the photo screen has not been opened yet.
                _TakePhotosGamePanel?.HideBackBtn();
                break;
            case MessageConst.MODULE_TAKEPHOTOSGAME_SHOW_BACKBTN:
                _TakePhotosGamePanel?.ShowBackBtn();
                break;
        }
    }

    /// <summary>
    /// Builds and initialises a panel on first use and writes it back through the reference, so
    /// Init runs once per panel and later calls return the same one.
    /// </summary>
    private T Open<T>(ref T? panel)
        where T : Panel, new()
    {
        if (panel is null)
        {
            panel = new T();
            panel.Init(this);
        }
        return panel;
    }
}
