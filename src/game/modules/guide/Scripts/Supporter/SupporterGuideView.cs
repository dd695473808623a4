using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// The fan club's tour: the club's name, the active department and its item, one marked place and one line each,
/// a tap apiece; then the tour closes on this device for good.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The fields keep the names they are known by.")]
public sealed class SupporterGuideView : View
{
    private SceneObject _guideView = null!;
    private Text _guideText = null!;
    private readonly GuideStepper _stepper = new(GuideFrame.TapPause) { Step = 2 };
    private Image _bg = null!;

    private SceneObject pos2 = null!;

    private SceneObject pos3 = null!;

    private SceneObject pos4 = null!;

    /// <summary>Runs the current step, unless the last tap was too recent.</summary>
    public void OnNextStep() => _stepper.Next(RunStep);

    protected override void Awake()
    {
        (_guideView, _guideText, _bg) = GuideFrame.Dialog(this);
        _guideText.Value = I18NManager.Get("Guide_SupporterGuideViewHint1");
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
                _bg.TweenColor(new Color(0, 0, 0, 0), GuideFrame.FadeSeconds);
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
