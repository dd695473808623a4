using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Guide;
using Encore.Server.Login;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Guide.Love;

/// <summary>Puts a new player where one of the love guides' stages begins, as the tutorial would have left him.</summary>
internal static class LoveGuideStages
{
    public static Player At(int step, int firstUnpassed, bool downloadTaken)
    {
        var player = Player.New();
        player.Server.Arrange(role =>
        {
            role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = step;
            role.State<Career>().PassUpTo(firstUnpassed);
            role.ExtraInfo().DownloadReceive = downloadTaken ? 1 : 0;
            role.State<WelfareRecord>().SignIns[Welfare.SevenDay] = new UserSevenDaySigninInfoPB
            {
                UserId = role.Id,
                ActivityId = Welfare.SevenDay,
                SignDay = 1,
                RefreshTime = Encore.Server.GameDay.NextReset(role.Now),
                StartSignInTime = role.Now,
            };
        });
        return player.Restart();
    }

    /// <summary>Taps a main-screen entrance, following the main-screen guide where it points at it.</summary>
    public static Player TapEntrance(this Player player, string entrance) =>
        player.WaitFor(entrance).Wait(0.5f).Sees($"MainPanelGuideView/{entrance}")
            ? player.FollowGuide(entrance)
            : player.Tap(entrance);

    public static GuideStage Stage(this Player player) => player.Read(() => GuideManager.CurStage());

    public static int ServerStep(this Player player, GuideTypePB type = GuideTypePB.MainGuide) =>
        player.Server.Read(role => role.State<GuideProgress>().Steps.GetValueOrDefault(type));

    /// <summary>Every replica of the shown guide view lies on the control that it stands for.</summary>
    public static void AssertCopiesLieOver(this Player player, params (string Copy, string Original)[] pairs) =>
        Cards.GuideCopies.AssertLiesOver(player, pairs);
}
