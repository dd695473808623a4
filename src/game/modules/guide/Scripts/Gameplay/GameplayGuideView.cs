using static Encore.Game.Modules.Guide.GuideStage;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>At the main line's stages points at the hub's story banner, at the others back to the main screen.</summary>
public sealed class GameplayGuideView : FeatureCopyView
{
    private SceneObject _viewport;
    private SceneObject _storyBanner;
    private SceneObject _clickArea;

    protected override void Awake()
    {
        base.Awake();
        _viewport = Find("Viewport");
        _storyBanner = _viewport.Find("Content/StroyBanner");
        _clickArea = Find("ClickArea");
        switch (GuideManager.CurStage())
        {
            case MainLine1_1Level_1_3Level_Stage
            or MainLine1_4Level_1_5Level_Stage
            or MainLine1_6Level_1_7Level_Stage
            or MainLine1_8Level_1_9Level_Stage:
                GuideArrow.DoAnimation(_storyBanner);
                PointerClickListener.Get(_storyBanner).onClick = _ =>
                    Transmit(MessageConst.MODULE_GAMEPLAY_GOTO_MAIN_LINE);
                ShowOver(
                    () => _viewport.Show(),
                    (_storyBanner, () =>
                        GuideFrame.Original("GamePlayView", "GameChooser/Viewport/Content/StoryBanner")
                    )
                );
                break;
            case SevenDaySigninActivityStage
            or PhoneSmsStage
            or DrawCardStage
            or FavorabilityShowRoleStage
            or LoveDiaryStage:
                GuideArrow.DoAnimation(_clickArea);
                PointerClickListener.Get(_clickArea).onClick = _ => LeaveHub();
                ShowOver(() => _clickArea.Show(), (_clickArea, SharedBackButton));
                break;
            case MainLine1_9Level_Over_Stage or Over:
                SceneObject.Hide();
                break;
        }
    }

    private void LeaveHub()
    {
        Wait();
        SceneObject.Hide();
        ModuleManager.Instance.GoBack();
    }
}
