using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// The fan club's tour: the club's name, the active department and its item, one marked place and one line each,
/// a tap apiece; then the tour closes on this device for good.
/// </summary>
public sealed class SupporterGuideView : View
{
    private const float FadeSeconds = 0.3f;
    private const double TapPause = 1.0;

    private SceneObject _guideView = null!;
    private Text _guideText = null!;
    private readonly GuideStepper _stepper = new(TapPause) { Step = 2 };
    private Image _bg = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject pos2 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject pos3 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject pos4 = null!;

    /// <summary>Runs the current step, unless the last tap was too recent.</summary>
    public void OnNextStep() => _stepper.Next(RunStep);

    /// <summary>Finds the dialog box, its line and the ground, and writes the first line.</summary>
    private void FindFrame(string firstHintKey)
    {
        _guideView = Find("GuideView");
        _guideText = Find<Text>("GuideView/" + GuideFrame.DialogText);
        _bg = GetComponent<Image>();
        _guideText.Value = I18NManager.Get(firstHintKey);
    }

    protected override void Awake()
    {
        FindFrame("Guide_SupporterGuideViewHint1");
        pos2 = Find("List/TopLayout/Title/Step2");
        pos3 = Find("List/TopLayout/Active/Step3");
        pos4 = Find("List/TopLayout/Active/Step4");
        foreach (var marker in new[] { pos2, pos3, pos4 })
            marker.SetActive(false);
        SceneObject.GetOrAddComponent<Button>().SetListener(OnNextStep);
    }

    private void RunStep(int step)
    {
        switch (step)
        {
            case 2:
                _bg.TweenColor(new Color(0, 0, 0, 0), FadeSeconds);
                Mark(pos2, "GuideView2", "Guide_SupporterGuideViewHint2");
                break;
            case 3:
                pos2.SetActive(false);
                Mark(pos3, "GuideView2", "Guide_SupporterGuideViewHint3");
                break;
            case 4:
                pos3.SetActive(false);
                Mark(pos4, "GuideView3", "Guide_SupporterGuideViewHint4");
                break;
            default:
                SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, ModuleConfig.MODULE_SUPPORTER));
                break;
        }
    }

    /// <summary>Shows the marker over its place on the club screen, points at it and moves the line to its placeholder.</summary>
    private void Mark(SceneObject marker, string placeholder, string hintKey)
    {
        marker.SetActive(true);
        GuideArrow.DoAnimation(marker);
        GuideFrame.TakePlaceholder(_guideView, Find(placeholder), hintKey);
    }
}
