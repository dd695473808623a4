/*
 * Counts 3, 2, 1, 0 on screen and then asks for the panel to be closed. The panel opens the view
 * with its controller but leaves it idle until StartCountDown, which needs Init to have run. The
 * controller then calls its own SetShow through a one-second timer, handing the view a number each
 * time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The three seconds before a run: 3, 2, 1 and 0, when the song starts.</summary>
public sealed class MusicRhythmCountDownPanel : Panel
{
    private const string ViewPath = "MusicRhythm/Prefabs/MusicRhythmCountDownView";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private MusicRhythmCountDownController _MusicRhythmCountDownController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        // Not started here, so the count begins with StartCountDown and not when the panel is
        // created.
        _MusicRhythmCountDownController = Open(
            ViewPath,
            (MusicRhythmCountDownView view) => new MusicRhythmCountDownController { view = view },
            start: false
        );
    }

    public void StartCountDown() => _MusicRhythmCountDownController.Start();

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        base.Show(delay);
    }
}

/// <summary>Counts down a step a second and closes the count-down when 0 shows.</summary>
public sealed class MusicRhythmCountDownController : Controller
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int _CountDown = 3;

    public required MusicRhythmCountDownView view { get; init; }

    public override void Start()
    {
        // Lets the same controller count again from 3 after an earlier count ended at 0.
        _CountDown = 3;
        SetShow();
    }

    private void SetShow()
    {
        view.SetData(_CountDown);
        // 0 is shown first and then closes the panel without another timer: 3 shows at once, 0
        // three seconds later.
        if (_CountDown < 1)
        {
            SendMessage(new Message(MessageConst.MODULE_MUSICRHYRHM_ClOSE_COUNTDOWN_PANEL));
            return;
        }
        _CountDown--;
        ClientTimer.Instance.DelayCall(this, SetShow, 1);
    }
}

/// <summary>The count-down's step, as a picture.</summary>
public sealed class MusicRhythmCountDownView : View
{
    private Image _image = null!;

    public void SetData(int countDown)
    {
        _image.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_AirborneGame_CountDown" + countDown);
        _image.SetNativeSize();
    }

    protected override void Awake() => _image = Find<Image>("Image");
}
