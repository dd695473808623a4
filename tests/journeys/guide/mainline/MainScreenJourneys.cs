/*
 * Checks which entrance of the main screen the guide lights at a given point of the tutorial. The
 * theory gives a newcomer a saved step, next level, sign-in days and download mark, confirms the
 * stage that follows from them, compares the guide's copy with the button beneath it, and taps the
 * copy until the module is there. The fact covers the opposite case, where the guide leaves this
 * screen alone.
 */
namespace Encore.Tests.Journeys.Guide.Mainline;

public sealed class MainScreenJourneys
{
    private const string Guide = "MainPanelGuideView/";

    /// <summary>Each stage lights one entrance of the main screen, whose replica takes the player where its original would.</summary>
    [Theory]
    [InlineData(130, 90, 104, 0, 0, "ActivityBar", "ActivityBar", "Activity")]
    [InlineData(200, 90, 104, 1, 0, "Buttons/StartBtn", "Buttons/StartBtn", "GamePlay")]
    [InlineData(240, 200, 106, 1, 0, "StartPathBtnContainer/PhoneBtn", "StartPathBtnContainer/PhoneBtn", "Phone")]
    [InlineData(268, 220, 106, 1, 0, "Buttons/StartBtn", "Buttons/StartBtn", "GamePlay")]
    [InlineData(290, 268, 108, 1, 0, "Buttons/DrawCardBtn", "RightBtnContent/DrawCardBtn", "DrawCard")]
    [InlineData(
        330,
        290,
        108,
        1,
        0,
        "StartPathBtnContainer/AppointmentBtn",
        "StartPathBtnContainer/AppointmentBtn",
        "Love"
    )]
    [InlineData(350, 310, 108, 1, 0, "Buttons/CardBtn", "Buttons/CardBtn", "Card")]
    [InlineData(400, 310, 109, 1, 0, "Buttons/StartBtn", "Buttons/StartBtn", "GamePlay")]
    [InlineData(420, 400, 201, 1, 0, "Buttons/ChangeRoleBtn", "LeftBtnContent/ChangeRoleBtn", "FavorabilityMain")]
    [InlineData(
        600,
        670,
        301,
        1,
        1,
        "StartPathBtnContainer/AppointmentBtn",
        "StartPathBtnContainer/AppointmentBtn",
        "Love"
    )]
    public void Each_stage_lights_its_entrance_and_takes_it(
        int stage,
        int step,
        int nextLevel,
        int signedDays,
        int downloaded,
        string copy,
        string original,
        string module
    )
    {
        using var player = Player.Newcomer();
        player.Reach(step, nextLevel, signedDays, downloaded);
        // The stage is worked out from the saved values, so a wrong row fails before any tap. Step
        // 90 with level 104 gives 130 while no day is signed, and 200 once one is.
        Assert.Equal((GuideStage)stage, player.Stage);

        // A notice of the phone goes by itself, and the step shows over it: the picture waits until it has gone.
        player.WaitUntilGone("SmsTipsWindow", 60);
        player.AssertLiesOver(Guide + copy, "MainPanel/" + original).Shot($"guide/mainpanel/{stage}");
        player.Tap(Guide + copy).WaitUntil(() => ModuleManager.Instance.HasModule(module));
    }

    [Fact]
    public void Stages_that_guide_elsewhere_show_nothing_on_the_main_screen()
    {
        using var player = Player.Newcomer();
        player.Reach(420, 201).Wait(2);

        // Two stages fit, because the client asks for the download's award by itself and may or
        // may not have it after two seconds.
        Assert.Contains(player.Stage, new[] { GuideStage.ExtendDownloadStage, GuideStage.MainLine1_9Level_Over_Stage });
        Assert.False(player.Sees("MainPanelGuideView/Buttons/StartBtn"));
        Assert.False(player.Sees("MainPanelGuideView/Bg"));
    }
}
