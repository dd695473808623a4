using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Lights the hub's date entrance at the first date, and its diary entrance at the first diary page. A tap on the
/// light opens the feature; until it has opened, the view lets every touch through.
/// </summary>
public sealed class LoveGuideView : View
{
    private const string HubView = "LoveView";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject lovemain;

    /// <summary>A window that a feature raises beneath a step comes first.</summary>
    protected override void Update() => GuideFrame.GiveWayToWindows(SceneObject);

    protected override void Awake()
    {
        lovemain = Find("Bg");
        HandleStep();
    }

    public void HandleStep()
    {
        SceneObject.SetActive(true);
        lovemain.SetActive(true);
        var stage = GuideManager.CurStage();
        Log.Info($"Love guide at stage {stage}");
        switch (stage)
        {
            case GuideStage.LoveStoryStage:
                ShowStep("GuideStep1", "Bg/AppointmentBtn", MessageConst.GUIDE_LOVEAPPOINTMENT_ENTERLOVECHOOSE);
                break;
            case GuideStage.LoveDiaryStage:
                ShowStep("GuideStep2", "Bg/DiaryBtn", MessageConst.GUIDE_LOVEAPPOINTMENT_ENTERDAILY);
                break;
        }
    }

    private void ShowStep(string step, string entrance, string message)
    {
        GuideFrame.WhenShown(this, HubView, entrance, original => Light(Find($"Bg/{step}"), original, message));
    }

    private void Light(SceneObject target, SceneObject original, string message)
    {
        GuideFrame.Mirror(target, original);
        Find("Bg/Dim").SetActive(true);
        target.SetActive(true);
        GuideArrow.DoAnimation(target, 0.6f, 96);
        // The date's step stays until the dates register with the guide, which replaces this panel.
        PointerClickListener.Get(target.Find("ClickArea")).onClick = _ =>
        {
            SendMessage(new Message(message, MessageReciverType.DEFAULT));
            if (message == MessageConst.GUIDE_LOVEAPPOINTMENT_ENTERDAILY)
                Hide();
        };
    }
}
