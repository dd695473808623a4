using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide;

/// <summary>The tutorial's entry point: the guide layer, the modules that it follows, and the player's progress.</summary>
public static partial class GuideManager
{
    /// <summary>The step name that stands for a module's whole guide.</summary>
    private const string WholeGuide = "none";

    private const string FirstGate = "1-9";

    private static GuideModule? _guideModule;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly OrderedDictionary<string, IModule> _moduleDict = [];
    private static List<FunctionEntryPB> _funtionEntrys = [];
    private static Dictionary<ModulePB, List<FunctionEntryPB>> _openDict = [];
    private static Dictionary<GuideTypePB, int>? _remoteGuideDict;
    private static Dictionary<GuideTypePB, List<AwardPB>> _guideAwards = [];
    private static bool _isStepup;

    /// <summary>True while the main-line guide blocks touches outside its target; false while it only hints.</summary>
    public static bool GuideType { get; set; } = true;

    /// <summary>Another module has come in front of the module that <paramref name="script"/> leads: it steps aside.</summary>
    internal static void StepAside(string script) => _guideModule?.StepAside(script);

    /// <summary>The module that <paramref name="script"/> leads is in front again: it steps back as it was.</summary>
    internal static void StepBack(string script) => _guideModule?.StepBack(script);

    static GuideManager() =>
        Loop.Resetting += () =>
        {
            // The guide layer and the modules go with the scene.
            _guideModule = null;
            _moduleDict.Clear();
            Reset();
        };

    public static void Setup()
    {
        if (_isStepup)
            return;
        _isStepup = true;
        _guideModule = new GuideModule { ModuleName = "Guide", Parent = Main.GuideCanvas.SceneObject };
        _guideModule.LoadAssets();
        _guideModule.Init();
    }

    /// <summary>Forgets the player who leaves. The local step states belong to the device and stay.</summary>
    public static void Reset()
    {
        _remoteGuideDict = null;
        _isStepup = false;
        _guideModule?.Remove(0);
        _guideModule = null;
        _openDict = [];
    }

    public static void Show() => _guideModule?.OnShow(0);

    public static void Hide() => _guideModule?.OnHide();

    internal static bool IsRunning(string script) => _guideModule?.IsRunning(script) == true;

    /// <summary>Lets the guide layer hear the module's messages, and opens the module's guide.</summary>
    public static void RegisterModule(IModule module)
    {
        _moduleDict[module.ModuleName] = module;
        module.MessageHandler = message => _guideModule?.HandleModuleMessage(message);
        OpenGuide(module);
    }

    public static void UnregisterModule(IModule module)
    {
        if (_moduleDict.Remove(module.ModuleName))
            module.MessageHandler = null;
    }

    public static void OpenGuide(IModule module)
    {
        if (!IsClosed(module.ModuleName))
            _guideModule?.ShowGuideOf(module.ModuleName);
    }

    public static void OpenGuide(GuideEnumType guideType)
    {
        if (guideType == GuideEnumType.VISIT_BLESS && !IsClosed(guideType.ToString()) && IsClosed("Visit"))
            _guideModule?.ShowVisitBlessModule();
    }

    /// <summary>Hands a guide script's message to every registered module, the latest first.</summary>
    public static void UnvarnishedTransmissionMessage(Message message)
    {
        foreach (var module in _moduleDict.Values.Reverse().ToArray())
            module.SendMessage(message);
    }

    public static GuideStae GetStepState(string moduleName, string step = WholeGuide) =>
        Preferences.GetInt(StepKey(moduleName, step), -1) is var state and not -1 ? (GuideStae)state : GuideStae.None;

    public static void SetStepState(GuideStae state, string moduleName, string step = WholeGuide)
    {
        Preferences.SetInt(StepKey(moduleName, step), (int)state);
        Preferences.Save();
    }

    /// <summary>Takes the player's steps, once per login, and puts the entries of <see cref="SetData"/> in force.</summary>
    public static void InitData(IEnumerable<UserGuidePB> guidePb)
    {
        _remoteGuideDict ??= guidePb.ToDictionary(guide => guide.GuideType, guide => guide.GuideId);
        if (_remoteGuideDict.TryGetValue(GuideTypePB.MainGuide, out var mainStep))
            Log.Info($"Main guide step: {mainStep}");
        IndexFunctionEntries();
    }

    /// <summary>The step that the server keeps; -1 when there is none.</summary>
    public static int GetRemoteGuideStep(GuideTypePB type) => _remoteGuideDict?.GetValueOrDefault(type, -1) ?? -1;

    public static void SetRemoteGuideStep(GuideTypePB guideType, int step) =>
        _guideModule?.SetRemoteGuideStep(guideType, step);

    public static void SetStatisticsRemoteGuideStep(int step) => _guideModule?.SetStatisticsRemoteGuideStep(step);

    /// <summary>Takes a step from a reply. A step is never lowered.</summary>
    public static void UpdateRemoteGuide(UserGuidePB? userGuide)
    {
        if (userGuide is not null && _remoteGuideDict is not null)
            _remoteGuideDict[userGuide.GuideType] = Math.Max(
                userGuide.GuideId,
                GetRemoteGuideStep(userGuide.GuideType)
            );
    }

    public static void InitGuideRule(IEnumerable<GuideRulePB> guideRules) =>
        _guideAwards = guideRules
            .Where(rule =>
                rule.GuideType is GuideTypePB.MainGuide or GuideTypePB.CardMemoriesGuide && rule.Awards.Count > 0
            )
            .DistinctBy(rule => rule.GuideType)
            .ToDictionary(rule => rule.GuideType, rule => rule.Awards.ToList());

    public static List<AwardPB> GetGuideAwardsToRule(GuideTypePB type) => _guideAwards.GetValueOrDefault(type) ?? [];

    /// <summary>Where the main tutorial stands, judged from the saved step and what the player has done.</summary>
    public static GuideStage CurStage()
    {
        var step = GetRemoteGuideStep(GuideTypePB.MainGuide);
        if (step == GuideConst.MainStep_Over)
            return GuideStage.Over;
        if (step < GuideConst.MainLineStep_Stroy1_3_Over)
            return GuideStage.MainLine1_1Level_1_3Level_Stage;
        return SignInStage() ?? FirstChapterStage(step) ?? LaterStage(step);
    }

    /// <summary>The level of the player's first SR card; 0 without one.</summary>
    public static int CardLevel() =>
        GlobalData.CardModel.UserCardList.Find(card => card.CardVo.Credit == CreditPB.Sr)?.Level ?? 0;

    /// <summary>The gate after the first block of the tutorial.</summary>
    public static bool IsPass1_9() => IsPass(FirstGate);

    /// <summary>As <see cref="IsPass1_9"/>, and tells a player who is not yet through what it takes.</summary>
    internal static bool IsPass1_9OrToast()
    {
        if (!IsPass1_9())
            FlowText.ShowMessage(I18NManager.Get("Guide_Battle6", FirstGate));
        return IsPass1_9();
    }

    private static GuideStage? SignInStage()
    {
        var activities = GlobalData.ActivityModel;
        var signedDays = activities.GetUserSevenDaySigninInfo()?.SignDay;
        if (signedDays == 0)
            return GuideStage.SevenDaySigninActivityStage;
        var signInIsDone = signedDays == 1 || activities.GetActivityVo(ActivityType.ActivitySevenDaySignin) is null;
        return signInIsDone && !IsPass("1-5") ? GuideStage.MainLine1_4Level_1_5Level_Stage : null;
    }

    private static GuideStage? FirstChapterStage(int step)
    {
        if (!IsPass("1-7"))
        {
            var messageIsNew =
                step < GuideConst.MainLineStep_OnClick_Npc_Sms
                && GlobalData.PhoneData.GetSelectsLocal(PhoneData.GuideSceneId).Count == 0;
            return messageIsNew ? GuideStage.PhoneSmsStage : GuideStage.MainLine1_6Level_1_7Level_Stage;
        }
        if (step < GuideConst.MainLineStep_OnClick_GlodDrawCard)
            return GuideStage.DrawCardStage;
        if (step < GuideConst.MainLineStep_OnClick_LoveStroy_1)
            return GuideStage.LoveStoryStage;
        if (!IsPass("1-8") && CardLevel() == 0)
            return GuideStage.CardLevelUpStage;
        return IsPass1_9() ? null : GuideStage.MainLine1_8Level_1_9Level_Stage;
    }

    private static GuideStage LaterStage(int step)
    {
        if (GlobalData.PlayerModel.PlayerVo.ExtInfo?.DownloadReceive is null or 0)
        {
            return step < GuideConst.MainLineStep_OnClick_FavorabilityShowMainViewBtn
                ? GuideStage.FavorabilityShowRoleStage
                : GuideStage.ExtendDownloadStage;
        }
        if (!IsPass("2-12"))
            return GuideStage.MainLine1_9Level_Over_Stage;
        return step < GuideConst.MainStep_Over ? GuideStage.LoveDiaryStage : GuideStage.Over;
    }

    private static bool IsPass(string levelMark) => GlobalData.LevelModel.IsPass(levelMark);

    private static bool IsClosed(string moduleName) => GetStepState(moduleName) == GuideStae.Close;

    private static string StepKey(string moduleName, string step) => $"Guide_Step_{moduleName}___{step}";
}
