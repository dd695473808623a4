/*
 * Checks that a login leaves the client's global models filled, and that a guide step outlives a
 * restart. The first test evaluates a table of named conditions inside the client and reports the
 * names that fail. For data that the sample world lacks it falls back on the server's request
 * counts, which show at least that the client asked.
 */
namespace Encore.Tests.Journeys.Login;

public sealed class ModelJourneys
{
    [Fact]
    public void The_login_fills_every_global_model()
    {
        using var player = Player.Veteran();

        // Keeps the names of the unfilled models, so that a failure says which they are.
        Assert.Empty(player.Read(() => Models().Where(model => !model.Value).Select(model => model.Key).ToArray()));

        // The sample world has no rows for these.
        Assert.All(
            [CMD.MISSION_MYMISSION, CMD.DIARYC_ELEMENTS_USER, CMD.RECHARGEC_RECHARGERULE, CMD.MALLC_TRIGGERGIFT],
            path => Assert.NotEqual(0, player.Server.Requests.Count(path))
        );
    }

    [Fact]
    public void A_guide_step_is_saved_once_and_comes_back_with_the_next_login()
    {
        const GuideTypePB Guide = GuideTypePB.EncourageActGuide;
        using var player = Player.New();
        // Ten beyond the stored step, so that the first call has something new to save.
        var step = player.Read(() => GuideManager.GetRemoteGuideStep(Guide)) + 10;
        // Reaching this point may already have saved guide steps, so only the increase is
        // compared.
        var requests = player.Server.Requests.Count(CMD.USERC_GUIDE);

        player.Do(() => GuideManager.SetRemoteGuideStep(Guide, step)).Settle();
        // Repeats the same step, which must send nothing: the count rises by 1 over both calls,
        // not by 2.
        player.Do(() => GuideManager.SetRemoteGuideStep(Guide, step)).Settle();

        Assert.Equal(requests + 1, player.Server.Requests.Count(CMD.USERC_GUIDE));
        Assert.Equal(step, player.Restart().Read(() => GuideManager.GetRemoteGuideStep(Guide)));
    }

    /// <summary>
    /// Has to run inside player.Read, as it looks at the client's own state. The property patterns
    /// give false on null, so a missing model is reported by name, while the entries that reach
    /// through members directly would throw. A table version of "0" counts as not loaded, except
    /// for the one table left out.
    /// </summary>
    private static Dictionary<string, bool> Models() =>
        new()
        {
            ["versions"] = GlobalData
                .VersionData.VersionDic.Where(table => table.Key != CMD.LITTLEGAMEC_GAMEJUMPINFOS)
                .All(table => table.Value != "0"),
            ["config"] = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.DRAW_GEM) > 0,
            ["departments"] = GlobalData.DepartmentData is { MyDepartments.Count: 5, Fanss.Count: > 0 },
            ["player"] =
                GlobalData.PlayerModel
                    is { PlayerVo: { UserName: "Robin", MaxEnergy: > 0, NpcId: > 0 }, BuyGemRules.Count: > 0 },
            ["cards"] =
                GlobalData.CardModel
                    is { TotalCards: > 0, UserCardList: [{ MaxStars: > 0 }, ..], CardPuzzleList.Count: > 0 },
            ["items"] = GlobalData.PropModel.UserProps.Any(item => item.Name != ""),
            ["characters"] = GlobalData.NpcModel is { NpcList.Count: > 0, UserNpcPbList.Count: 4 },
            ["phone"] = GlobalData.PhoneData is { npcInfos.Count: > 0, NpcSmsDic.Count: > 0 },
            ["affection"] =
                GlobalData.FavorabilityMainModel
                    is {
                        // The counts of 4 and 5 in this table describe the sample role, so they
                        // have to change along with it.
                        FavorabilityLevelRuleLists.Count: > 0,
                        UserFavorabilityList.Count: 4,
                        UserFavorabilityInfoPb: not null
                    },
            ["activities"] =
                GlobalData.ActivityModel
                    is { AllActivityInfo: not null, BaseTemplateActivityRule.ActivityLevelRules.Count: > 0 },
            ["levels"] = GlobalData.LevelModel is { ChapterList.Count: > 0, PassLevelCount: > 0 },
            ["dates"] = GlobalData.AppointmentData.GetTargetData(PropConst.CardEvolutionPropPask) != null,
            ["guide"] = GuideManager.CurStage() == GuideStage.Over,
            ["unlocks"] = GuideManager.GetOpenUserLevel(ModulePB.Visiting, FunctionIDPB.VisitingEntry) > 0,
            ["expressions"] = ClientData.ExpressionInfoDict.Count == 4,
        };
}
