using Encore.Game.Modules.Mission.Achievement;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Points at the first lead's button of the achievement screen's choice; its tap opens his road and ends the tour, which
/// keeps no step. A player who leaves first takes the tour with the screen.
/// </summary>
public sealed class AchievementGuideView : View
{
    internal const string CopyPath = "BtnGroup/Role0";
    internal const string ChoicePath = "BtnGroup/Vardel";

    private const string Feature = "Achievement";
    private const float BobTime = 0.5f;

    private static readonly Vector2 BobBy = new(30, 30);

    private SceneObject _chooseAchievementtran = null!;
    private SceneObject? _choice;

    /// <summary>The first lead's button on the achievement screen, while it is there.</summary>
    private SceneObject? Original =>
        _choice.IsAlive()
            ? _choice
            : _choice = Scene
                .FindAll<AchievementChooseView>(includeInactive: true)
                .FirstOrDefault()
                ?.SceneObject.TryFind(ChoicePath);

    protected override void Awake() => Step1();

    private void Step1()
    {
        _chooseAchievementtran = Find("BtnGroup");
        _chooseAchievementtran.SetActive(true);
        var arrow = Find($"{CopyPath}/Icon/Arrow");
        arrow.TweenLocalMove(arrow.LocalPosition + BobBy, BobTime).SetLoops(Tween.Forever, LoopMode.Yoyo);
        Find<Button>($"{CopyPath}/Icon/ClickArea").Clicked += EnterList;
    }

    private void EnterList()
    {
        SendMessage(new Message(MessageConst.TO_GUIDE_ACHIEVEMENT_ENTERLIST));
        SendMessage(new Message(MessageConst.CMD_CHOOSEROLE, MessageReciverType.UnvarnishedTransmission));
        Step2();
    }

    /// <summary>The tour has done its work: it hides and ends, keeping nothing of it.</summary>
    private void Step2()
    {
        SceneObject.SetActive(false);
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, Feature));
    }

    // Should the screen go without the tour's tap, the tour would stay over every screen that follows: it ends with
    // the choice, to show again on the next visit.
    protected override void LateUpdate()
    {
        var hadChoice = _choice is not null;
        if (Original is null && hadChoice)
        {
            _choice = null;
            SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, Feature));
        }
    }
}
