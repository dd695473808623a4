using Encore.Server;
using Encore.Server.Login;

namespace Encore.Tests.Journeys.Guide.Love;

public sealed class AffectionGuideJourneys
{
    private const int ShownOnMain = 420;

    [Fact]
    public void A_newcomer_chooses_a_lead_puts_him_on_the_main_screen_and_the_stage_moves_on_to_the_download()
    {
        using var player = LoveGuideStages.At(step: 400, firstUnpassed: 201, downloadTaken: false);
        Assert.Equal(GuideStage.FavorabilityShowRoleStage, player.Stage());

        player
            .TapEntrance("ChangeRoleBtn")
            .WaitFor("FavorabilityChangeRole/Hint")
            .Wait(0.5f)
            .Shot("guide/affection-leads");
        player.AssertCopiesLieOver(
            ("FavorabilityChangeRole/BtnGroup/0", "FavorabilityChangeRoleView/BtnGroup/vardel"),
            ("FavorabilityChangeRole/BtnGroup/1", "FavorabilityChangeRoleView/BtnGroup/brisko"),
            ("FavorabilityChangeRole/BtnGroup/2", "FavorabilityChangeRoleView/BtnGroup/calvex"),
            ("FavorabilityChangeRole/BtnGroup/3", "FavorabilityChangeRoleView/BtnGroup/dromel"),
            ("FavorabilityChangeRole/ReturnBtn", "BackBtn")
        );
        player.Tap("FavorabilityChangeRole/ReturnBtn").WaitForText("Choose a lead first.");
        player.Tap("FavorabilityChangeRole/BG").WaitUntilGone("FavorabilityChangeRole/Hint");
        Assert.True(player.Sees("FavorabilityChangeRole/BtnGroup/2"));

        // Killed on the lead choice, it comes back there.
        player.Restart();
        Assert.Equal(GuideStage.FavorabilityShowRoleStage, player.Stage());
        player.TapEntrance("ChangeRoleBtn").WaitFor("FavorabilityChangeRole/Hint").Wait(0.5f);

        player.Tap("FavorabilityChangeRole/BtnGroup/2").WaitFor("Btn/Show").Wait(0.5f).Shot("guide/affection-show");
        Assert.Equal(PlayerPB.Calvex, player.Read(() => GlobalData.FavorabilityMainModel.CurrentRoleVo!.Player));
        player.AssertCopiesLieOver(
            ("FavorabilityMain/Btn/Show", "FavorabilityMainView/Btn/ShowInMain"),
            ("FavorabilityMain/ReturnBtn", "BackBtn")
        );
        player.Tap("FavorabilityMain/ReturnBtn");
        Assert.True(player.Sees("FavorabilityMainView"));

        player.Tap("Btn/Show").WaitForText("Come back here whenever").Shot("guide/affection-shown");
        Assert.Equal(GuideStage.ExtendDownloadStage, player.Stage());
        player.Wait(0.5f);
        Assert.Equal(ShownOnMain, player.ServerStep());
        Assert.Equal(ShownOnMain, player.ServerStep(GuideTypePB.MainGuideRecord));

        player.Tap("FavorabilityMain/Hide").WaitUntilGone("FavorabilityMain/Hint");
        player.Tap("BackBtn").WaitFor("FavorabilityChangeRoleView").Tap("BackBtn").WaitFor("ChangeRoleBtn");
        Assert.Equal(1, player.Server.Requests.Count("npcC/bgState"));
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
