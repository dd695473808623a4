/*
 * Decides whether a guide script may open over a module and creates its panel. ShowGuideOf turns a
 * module's name into one of the Show methods; these weigh the tutorial's stage or the saved step
 * of a guide type, then go through ShowScript, or through ReplaceScript where the running script
 * must end first. PanelOf finds the panel's type by name, and CreatePanel ends the old panel,
 * opens the new one and keeps it in _currentPanel, which IsRunning compares against.
 */
using static Encore.Game.Modules.Guide.GuideStage;

namespace Encore.Game.Modules.Guide;

// Which guide script opens over which module, and when.
public sealed partial class GuideModule
{
    /// <summary>
    /// The comparison with it is strict: a saved step of 1019 still opens the guide, 1020 or more
    /// does not.
    /// </summary>
    private const int EncourageActGuideOver = 1020;
    private const int CardMemoriesGuideOver = 1;

    private static GuideStage Stage => GuideManager.CurStage();
    private static int MainStep => GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide);

    public void ShowMainPanelGuide() => ShowScript("MainPanel", MainStep < GuideConst.MainStep_Over);

    /// <summary>
    /// Stages are matched one by one, not as a range: at 268 the script opens, but at 240, between
    /// two of the listed stages, it does not.
    /// </summary>
    public void ShowMainLineGuide() =>
        ShowScript(
            "MainLine",
            Stage
                is MainLine1_1Level_1_3Level_Stage
                    or MainLine1_4Level_1_5Level_Stage
                    or MainLine1_6Level_1_7Level_Stage
                    or MainLine1_8Level_1_9Level_Stage
                    or MainLine1_9Level_Over_Stage
                    or LoveDiaryStage
        );

    public void ShowStoryGuide() => ShowScript("Story", Stage == MainLine1_1Level_1_3Level_Stage);

    /// <summary>
    /// Without the IsRunning test a second call would destroy the running panel and begin its steps
    /// anew.
    /// </summary>
    public void ShowBattleGuide() =>
        ShowScript(
            "Battle",
            !IsRunning("Battle") && Stage == MainLine1_4Level_1_5Level_Stage && !GlobalData.LevelModel.IsPass("1-4")
        );

    public void ShowActivityGuide() => ShowScript("Activity", Stage == SevenDaySigninActivityStage);

    public void ShowPhoneModule() => ShowScript("Phone", Stage == PhoneSmsStage);

    public void ShowDrawCardGuide() =>
        ReplaceScript("DrawCard", MainStep < GuideConst.MainLineStep_OnClick_GlodDrawCard);

    public void ShowLoveGuide() => ShowScript("Love", Stage is LoveStoryStage or LoveDiaryStage);

    public void ShowLoveAppointmentGuide() =>
        ReplaceScript("LoveAppointment", MainStep < GuideConst.MainLineStep_OnClick_LoveStroy_1);

    public void ShowCardGuide() => ReplaceScript("Card", Stage == CardLevelUpStage);

    public void ShowFavorabilityGuide() => ShowScript("Favorability", Stage == FavorabilityShowRoleStage);

    public void ShowLoveDiaryModule() => ShowScript("LoveDiary", Stage == LoveDiaryStage);

    public void ShowGameplayGuide() => ReplaceScript("GamePlay");

    public void ShowSupporterModule() => ShowScript("Supporter");

    public void ShowVisitModule() => ShowScript("Visit");

    // The blessing's panel goes by a name of its own, not by the script's.
    public void ShowVisitBlessModule() => CreatePanel(new Scripts.VisitGuideBlessPanel());

    public void ShowTakePhotosGameModule() => ShowScript("TakePhotosGame");

    public void ShowSupporterActModule() =>
        ShowScript(
            "SupporterAct",
            GuideManager.GetRemoteGuideStep(GuideTypePB.EncourageActGuide) < EncourageActGuideOver
        );

    public void ShowRecollectionModule() =>
        ShowScript(
            "Recollection",
            GuideManager.GetRemoteGuideStep(GuideTypePB.CardMemoriesGuide) < CardMemoriesGuideOver
        );

    /// <summary>The achievement screen opens no guide.</summary>
    public void ShowAchievementGuide() { }

    /// <summary>
    /// Module and script names differ in places: "GameMain" opens MainPanel and "SupporterActivity"
    /// opens SupporterAct. The match is case-sensitive, and a name without an entry opens nothing.
    /// </summary>
    internal void ShowGuideOf(string moduleName)
    {
        Action? show = moduleName switch
        {
            "GameMain" => ShowMainPanelGuide,
            "MainLine" => ShowMainLineGuide,
            "Story" => ShowStoryGuide,
            "Battle" => ShowBattleGuide,
            "Activity" => ShowActivityGuide,
            "Phone" => ShowPhoneModule,
            "DrawCard" => ShowDrawCardGuide,
            "Love" => ShowLoveGuide,
            "LoveAppointment" => ShowLoveAppointmentGuide,
            "Card" => ShowCardGuide,
            "FavorabilityMain" => ShowFavorabilityGuide,
            "LoveDiary" => ShowLoveDiaryModule,
            "GamePlay" => ShowGameplayGuide,
            "Supporter" => ShowSupporterModule,
            "Visit" => ShowVisitModule,
            "TakePhotosGame" => ShowTakePhotosGameModule,
            "SupporterActivity" => ShowSupporterActModule,
            "Recollection" => ShowRecollectionModule,
            "Achievement" => ShowAchievementGuide,
            _ => null,
        };
        show?.Invoke();
    }

    /// <summary>Ends the running script whether or not the new one is due.</summary>
    private void ReplaceScript(string script, bool isDue = true)
    {
        // CreatePanel ends the old panel too, but it is reached only when the new script is due;
        // here the old one must go in either case.
        DestroyCurrentPanel();
        ShowScript(script, isDue);
    }

    private void ShowScript(string script, bool isDue = true)
    {
        // Opens nothing if the name has no panel type. A panel needs a public constructor without
        // parameters, or CreateInstance throws.
        if (isDue && PanelOf(script) is { } panel)
            CreatePanel((Panel)Activator.CreateInstance(panel)!);
    }

    /// <summary>
    /// Compares exact types, and stays true after the panel is destroyed, since DestroyCurrentPanel
    /// leaves _currentPanel set.
    /// </summary>
    internal bool IsRunning(string script) => _currentPanel is not null && _currentPanel.GetType() == PanelOf(script);

    // A script is found by name: "Battle" is Scripts.BattleGuidePanel.
    private static Type? PanelOf(string script) =>
        Type.GetType($"{typeof(GuideModule).Namespace}.Scripts.{script}GuidePanel");
}
