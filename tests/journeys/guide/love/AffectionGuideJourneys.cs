/*
 * Follows a newcomer from choosing a lead to showing him on the main screen, where the stage moves
 * on to the download. Along the way it tries to leave too early and restarts before a choice is
 * made, and neither may skip a step. The client's stage and the server's steps are compared
 * separately, since both have to move.
 */
using Encore.Server;
using Encore.Server.Login;

namespace Encore.Tests.Journeys.Guide.Love;

public sealed class AffectionGuideJourneys
{
    private const int ShownOnMain = 420;
    private const string ShowInMain = "FavorabilityMainView/Btn/ShowInMain";

    [Fact]
    public void A_newcomer_chooses_a_lead_puts_him_on_the_main_screen_and_the_stage_moves_on_to_the_download()
    {
        // The download is set as not yet taken, so the award found after the last restart must
        // have been taken in this journey.
        using var player = LoveGuideStages.At(step: 400, firstUnpassed: 201, downloadTaken: false);
        Assert.Equal(GuideStage.FavorabilityShowRoleStage, player.Stage());

        player.TapEntrance("ChangeRoleBtn").WaitFor("FavorabilityChangeRole/Hint").Wait(0.5f);
        player.Shot("guide/affection-leads");
        // Back is refused while no lead is chosen, and the hint stays until the tap that follows
        // clears it.
        player.TapOver("BackLayer/BackBtn").WaitForText("Choose a lead first.");
        player.TapAt(new(540, 120)).WaitUntilGone("FavorabilityChangeRole/Hint");

        // Killed on the lead choice, it comes back there.
        player.Restart();
        Assert.Equal(GuideStage.FavorabilityShowRoleStage, player.Stage());
        player.TapEntrance("ChangeRoleBtn").WaitFor("FavorabilityChangeRole/Hint").Wait(0.5f);

        // The lead choice has no hand: any lead will do.
        player.FollowGuide("FavorabilityChangeRoleView/BtnGroup/calvex", hand: false);
        Assert.Equal(PlayerPB.Calvex, player.Read(() => GlobalData.FavorabilityMainModel.CurrentRoleVo!.Player));
        // Back does nothing before the lead is shown.
        player.WaitFor("FavorabilityMain/Btn/Show").TapOver("BackLayer/BackBtn");
        Assert.True(player.Sees("FavorabilityMainView"));

        player
            .FollowGuide(ShowInMain, "guide/affection-show")
            .WaitForText("Come back here whenever")
            .Shot("guide/affection-shown");
        Assert.Equal(GuideStage.ExtendDownloadStage, player.Stage());
        // The client's stage has already moved; this gives the server time to record the step
        // before it is read.
        player.Wait(0.5f);
        Assert.Equal(ShownOnMain, player.ServerStep());
        // The guide's step and its record are kept under separate types, and both must reach the
        // same number.
        Assert.Equal(ShownOnMain, player.ServerStep(GuideTypePB.MainGuideRecord));

        player.TapOver("FavorabilityMain/Hint/DialogFrame").WaitUntilGone("FavorabilityMain/Hint");
        player.Tap("BackBtn").WaitFor("FavorabilityChangeRoleView").Tap("BackBtn").WaitFor("ChangeRoleBtn");
        // Leaving through the lead choice must not send the choice again, so one request is all
        // there is.
        Assert.Equal(1, player.Server.Requests.Count("npcC/bgState"));
        // The main screen must wear the apparel of the chosen lead, not merely have been told of
        // him.
        Assert.Equal(
            player.Read(() => GlobalData.FavorabilityMainModel.GetUserFavorabilityVo((int)PlayerPB.Calvex)!.Apparel),
            player.Read(() => GlobalData.PlayerModel.PlayerVo.Apparel)
        );

        // Back on the main screen the download's award is taken, and chapter two's stage, read from the server, follows.
        player.Restart();
        Assert.Equal(1, player.Server.Read(role => role.ExtraInfo().DownloadReceive));
        Assert.Equal(GuideStage.MainLine1_9Level_Over_Stage, player.Stage());
        player.AssertHoldingsMatchServer();
    }
}
