/*
 * Chooses one target in Awake from the current guide stage and wires its tap; nothing looks at the
 * stage again, so a later stage needs a new view. The banner's tap only sends a message, while the
 * back area's tap leaves the module itself. A stage that no case lists shows neither target and
 * leaves the view active.
 */
using static Encore.Game.Modules.Guide.GuideStage;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>At the main line's stages points at the hub's story banner, at the others back to the main screen.</summary>
public sealed class GameplayGuideView : View
{
    protected override void Awake()
    {
        var viewport = Find("Viewport");
        var storyBanner = viewport.Find("Content/StroyBanner");
        var clickArea = Find("ClickArea");
        GuideFrame.AtBackButton(clickArea);
        switch (GuideManager.CurStage())
        {
            case MainLine1_1Level_1_3Level_Stage
            or MainLine1_4Level_1_5Level_Stage
            or MainLine1_6Level_1_7Level_Stage
            or MainLine1_8Level_1_9Level_Stage:
                viewport.Show();
                GuideArrow.DoAnimation(storyBanner);
                PointerClickListener.Get(storyBanner).onClick = _ =>
                    SendMessage(
                        new Message(
                            MessageConst.MODULE_GAMEPLAY_GOTO_MAIN_LINE,
                            MessageReciverType.UnvarnishedTransmission
                        )
                    );
                break;
            // At DrawCardStage, for example, only the back area is shown and the viewport keeps
            // its prefab state.
            case SevenDaySigninActivityStage
            or PhoneSmsStage
            or DrawCardStage
            or FavorabilityShowRoleStage
            or LoveDiaryStage:
                clickArea.Show();
                GuideArrow.DoAnimation(clickArea);
                PointerClickListener.Get(clickArea).onClick = _ =>
                {
                    SceneObject.Hide();
                    ModuleManager.Instance.GoBack();
                };
                break;
            // With nothing left to point at, the whole view is hidden.
            case MainLine1_9Level_Over_Stage or Over:
                SceneObject.Hide();
                break;
        }
    }
}
