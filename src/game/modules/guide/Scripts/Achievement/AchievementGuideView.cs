using Encore.Game.Modules.Mission.Achievement;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Dims the choice of lead but for a copy of the first lead's button, which opens his road and closes the tour on this
/// device. The copy shows only while the choice does; a player who leaves first sees the tour again next time.
/// </summary>
public sealed class AchievementGuideView : View
{
    public const string CopyPath = "BtnGroup/Role0";
    public const string ChoicePath = "BtnGroup/Vardel";

    private const string Feature = "Achievement";
    private const float BobTime = 0.5f;

    // Up and to the right, from below the button's right corner: the first lead's button stands at the left, so the
    // hand keeps to the screen.
    private static readonly Vector2 BobBy = new(30, 30);

    private SceneObject _chooseAchievementtran = null!;
    private SceneObject _copy = null!;
    private SceneObject _dim = null!;
    private SceneObject? _choice;
    private bool _isDone;

    /// <summary>The first lead's button on the achievement screen, while it is there.</summary>
    public SceneObject? Original =>
        _choice.IsAlive()
            ? _choice
            : _choice = Scene
                .FindAll<AchievementChooseView>(includeInactive: true)
                .FirstOrDefault()
                ?.SceneObject.TryFind(ChoicePath);

    protected override void Awake()
    {
        _dim = Find("Bg");
        _copy = Find(CopyPath);
        Step1();
    }

    private void Step1()
    {
        _chooseAchievementtran = Find("BtnGroup");
        _chooseAchievementtran.SetActive(true);
        var arrow = _copy.Find("Icon/Arrow");
        arrow.TweenLocalMove(arrow.LocalPosition + BobBy, BobTime).SetLoops(Tween.Forever, LoopMode.Yoyo);
        _copy.Find<Button>("Icon/ClickArea").Clicked += EnterList;
        Follow();
    }

    private void EnterList()
    {
        if (_isDone)
            return;
        _isDone = true;
        SendMessage(new Message(MessageConst.TO_GUIDE_ACHIEVEMENT_ENTERLIST));
        SendMessage(new Message(MessageConst.CMD_CHOOSEROLE, MessageReciverType.UnvarnishedTransmission));
        Step2();
    }

    /// <summary>The tour has done its work: it hides and stays closed on this device.</summary>
    private void Step2() => SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, Feature));

    protected override void LateUpdate()
    {
        if (_choice != null && !_choice.IsAlive())
        {
            _choice = null;
            SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, Feature));
            return;
        }
        if (!GuideFrame.GiveWayToWindows(SceneObject))
            Follow();
    }

    /// <summary>Lays the copy over the first lead's button; until that shows, every touch goes through.</summary>
    private void Follow()
    {
        var original = Original;
        var isUp = original is { ActiveInHierarchy: true };
        _dim.SetActive(isUp);
        _chooseAchievementtran.SetActive(isUp);
        if (!isUp)
            return;
        if (_copy.TryFind("Look") == null)
            GuideFrame.TakeLook(_copy, original!);
        GuideFrame.LieOver(_copy, original!);
    }
}
