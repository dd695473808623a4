/*
 * SetData reads a lead's visit and chapters from the model and hands the first chapter to the
 * view. Taps on the map come back as events: ChooseLevel checks the gates, then enters a story or
 * opens the introduction, whose answer arrives in StartLevel or ResetLevel. Replies from the
 * server update the shared model and level records before any window or view is redrawn from them.
 * Work that needs the map is wrapped in IfHere, while what the player gained is credited outside
 * it.
 */
using Encore.Game.Modules.Love.Favorability;
using Encore.Game.Modules.Mainline.Sweep;
using Encore.Game.Modules.Visit.Windows;

namespace Encore.Game.Modules.Visit.Map;

/// <summary>
/// Shows a lead's first chapter and starts its levels: a story in the story player, a battle through its introduction,
/// which hands back a battle, a sweep or a reset. Also claims first-pass awards.
/// </summary>
public sealed class VisitLevelController : Controller
{
    private const float PopupMaskAlpha = 0.5f;

    public required VisitLevelView VisitLevelView { get; init; }

    private PlayerPB _lead;
    /// <summary>
    /// Null until SetData finds a visit for the lead; ChooseLevel does nothing while it is null.
    /// </summary>
    private VisitVo? _visitVo;
    private List<VisitChapterVo> _chapters = [];
    private VisitFirstPassAwardWindow? _firstPassWindow;
    /// <summary>
    /// Kept after opening so that ResetLevel can refresh the window if it is still open.
    /// </summary>
    private VisitBattleIntroductionPopup? _introduction;

    private VisitModel Model => GetData<VisitModel>();

    /// <summary>
    /// Null when the lead has no chapters, so callers test it before use.
    /// </summary>
    private VisitChapterVo? Chapter => _chapters.FirstOrDefault();

    public override void Init()
    {
        Own<int, int>(EventConst.EnterVisitBattle, StartLevel);
        Own<int>(EventConst.VisitLevelItemClick, ChooseLevel);
        // Claimed without a handler; OnSwept attaches ChooseLevel to it when a sweep's reply
        // arrives.
        Own(EventConst.ShowLastVisitBattleWindow);
        Own<VisitLevelVo>(EventConst.VisitLevelItemExtraClick, ShowFirstPassAward);
        Own(EventConst.VisitLevelItemGotoWeather, GoToWeather);
        Own<int>(EventConst.VisitLevelResetLevelTime, ResetLevel);
        Own(EventConst.VisitFirsetLevelItem, SelectFirstLevelItem);
        // The map was shown again before the reply to a visit left during its call.
        Own(EventConst.VisitBattleEndedUnseen, Refresh);
    }

    public void SetData(PlayerPB lead)
    {
        // Set before the early return, so Refresh can ask again for the same lead even when the
        // model had nothing to show.
        _lead = lead;
        _visitVo = Model.GetVisitVo(lead);
        _chapters = Model.GetVisitChapterVo(lead);
        if (_visitVo == null || Chapter is not { } chapter)
            return;

        var backdrop = chapter.LevelList.FirstOrDefault()?.ChapterBackdrop ?? "";
        // A null result becomes an empty list, so the view is handed a list either way.
        var positions = JsonFile.Read<List<MapPos>>(AssetLoader.GetVisitLevelMapDataPath(backdrop)) ?? [];
        VisitLevelView.SetData(_visitVo, chapter, positions);
        // The pattern needs a first level that is already passed; an empty list does not match.
        if (chapter.LevelList is [{ IsPass: true }, ..])
            GuideManager.OpenGuide(GuideEnumType.VISIT_BLESS);
    }

    /// <summary>After a story or a battle the records are fetched again.</summary>
    // The visits' records belong to the map, which asks for them again when it opens.
    public void Refresh() => Requests.Send<MyVisitingRes>(this, CMD.VISITINGC_MYVISITINGS, null, null, show: reply =>
        {
            // The model takes the reply first, because SetData reads the lead's visit and chapters
            // back out of it.
            Model.InitMyData(reply);
            SetData(_lead);
        });

    public override void OnMessage(Message message)
    {
        // The first parameter must be a boxed int, the level id; another type would throw on the
        // cast.
        if (message.Name == MessageConst.CMD_VISIT_LEVEL_FIRSTAWARDGET_CLICK)
            ClaimFirstPass((int)message.Params![0]!);
    }

    /// <summary>
    /// Looks only in the chapter on show, and gives null when there is none or the id is not in it.
    /// </summary>
    private VisitLevelVo? LevelOf(int levelId) => Chapter?.GetVisitLevelVoById(levelId);

    /// <summary>The first gate that stops a level decides what the player sees.</summary>
    private void ChooseLevel(int levelId)
    {
        if (LevelOf(levelId) is not { } level || _visitVo is not { } visit)
            return;
        var extra = level.LevelExtra;
        // A CardId of 0 means the level asks for no card, so this gate is skipped.
        if (extra.CardId != 0 && GlobalData.CardModel.GetUserCardById(extra.CardId) == null)
        {
            ShowWindow<VisitLevelPreUnlockCardWindow>(VisitLevelPreUnlockCardWindow.Path).Init(level);
            return;
        }
        // A requirement of 0 turns the gate off. With 3 required, a lead at level 2 is stopped
        // here and one at level 3 goes on.
        if (
            extra.Favorability != 0
            && GlobalData.FavorabilityMainModel.GetUserFavorabilityVo((int)level.NpcId) is { } affection
            && affection.Level < extra.Favorability
        )
        {
            AskForAffection(level);
            return;
        }
        if (level.LevelType == LevelTypePB.Story)
        {
            var lead = (int)level.NpcId;
            // Both callbacks enter the story, so it opens whichever of the two is called.
            if (CacheManager.IsVisitStoryItemLoaddown(lead))
                CacheManager.ClickVisitStoryItem(lead, () => EnterStory(level), () => EnterStory(level));
            else
                EnterStory(level);
            return;
        }
        // Stories have returned by now, so only battles need a card of the lead.
        if (!GlobalData.CardModel.ContainsCardByNpcId(level.NpcId))
        {
            PopupManager.ShowAlertWindow(
                I18NManager.Get("Visit_LevelNoConditionCard", Util.GetPlayerName(level.NpcId))
            );
            return;
        }
        _introduction = PopupManager.ShowWindow<VisitBattleIntroductionPopup>(VisitBattleIntroductionPopup.Path);
        _introduction.Init(level, visit);
        _introduction.MaskColor = new Color(0, 0, 0, PopupMaskAlpha);
    }

    private static void AskForAffection(VisitLevelVo level) =>
        PopupManager
            .ShowConfirmWindow(
                I18NManager.Get("Visit_Favorability_NoEnough_Tips", level.LevelExtra.Favorability),
                okText: I18NManager.Get("Common_Goto")
            )
            .WhenConfirmed(() =>
                ModuleManager.Instance.EnterModule(
                    ModuleConfig.MODULE_FAVORABILITYMAIN,
                    false,
                    false,
                    FavorabilityMainModule.SendGift,
                    level.NpcId
                )
            );

    private static void EnterStory(VisitLevelVo level) =>
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, level);

    /// <summary>The introduction has checked the visits and plays left.</summary>
    private void StartLevel(int count, int levelId)
    {
        // A count of 0 plays the battle by hand, and any other count is sent as the number of
        // sweeps: 3 asks for three at once. For a story the count is ignored.
        if (LevelOf(levelId) is not { } level)
            return;
        if (level.LevelType == LevelTypePB.Story)
            EnterStory(level);
        else if (count != 0)
            Requests.SendBlocking<VisitingSweepRes>(
                this,
                CMD.VISITINGC_SWEEPRES,
                new VisitingSweepReq { LevelId = levelId, Num = count },
                reply => OnSwept(levelId, reply),
                null
            );
        else
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_VISITBATTLE,
                false,
                true,
                level,
                Model.CommentRule,
                Model.ChallengeCardNumRule
            );
    }

    // The player's experience, energy and awards land whatever became of the map; its records and window only while it
    // is here. The window credits the awards as it lists them; without it they are credited here.
    private void OnSwept(int levelId, VisitingSweepRes reply)
    {
        if (IsGone)
            SweptPlay.Credit(reply.GameResult, HolidayModulePB.ActivityVisiting, lastRead: true);
        this.IfHere(() =>
        {
            // Clearing the event before adding the listener keeps just one: after two sweeps it
            // still calls ChooseLevel once, not twice.
            EventDispatcher.RemoveEvent(EventConst.ShowLastVisitBattleWindow);
            EventDispatcher.AddEventListener<int>(EventConst.ShowLastVisitBattleWindow, ChooseLevel);
            if (reply.UserLevel is { } record)
                Model.UpdateMyLevel(record);
            // Read after UpdateMyLevel, so a record that came with this reply counts. It names the
            // level's own lead; the lead on show is used only when there is no record.
            var owner = Model.GetMyLevelByLevelId(levelId)?.NpcId ?? _lead;
            // The count check also guards the read of the first result below.
            if (Model.GetVisitLevelVoById(levelId, owner) is { } level && reply.GameResult.Count > 0)
            {
                var window = PopupManager.ShowWindow<VisitBattleSweepWindow>(VisitBattleSweepWindow.Path);
                window.SetData(reply.GameResult, level, reply.GameResult[0].Exp);
                window.MaskColor = new Color(0, 0, 0, PopupMaskAlpha);
            }
        });
        // Each sweep brings its own experience, so results of 20, 20 and 20 add 60. This runs
        // whether or not the map is here.
        foreach (var result in reply.GameResult)
            GlobalData.PlayerModel.AddExp(result.Exp);
        if (reply.UserWeather is { } weather)
            this.IfHere(() => Model.UpdateMyWeather(weather));
        if (reply.UserPower is { } power)
            GlobalData.PlayerModel.UpdateUserPower(power);
        this.IfHere(VisitLevelView.SetLeftTime);
    }

    private void ResetLevel(int levelId) =>
        Requests.Send<VisitingBuyCountRes>(
            this,
            CMD.VISITINGC_RESETLEVEL,
            new VisitingBuyCountReq { LevelId = levelId },
            apply: reply =>
            {
                if (reply.UserMoney is { } money)
                    GlobalData.PlayerModel.UpdateUserMoney(money);
                // The level's record is changed in place, ahead of the introduction's refresh.
                if (reply.UserLevel is { } record && LevelOf(record.LevelId)?.MyVisitLevel is { } mine)
                    mine.UpdateVisitLevelVo(record);
                // The reset may be answered after the introduction has closed, so it is refreshed
                // only while open.
                if (_introduction.IsOpen())
                    _introduction!.Refresh();
            },
            show: null
        );

    private void ShowFirstPassAward(VisitLevelVo level)
    {
        // Held so that ClaimFirstPass can close it once the award is granted.
        _firstPassWindow = ShowWindow<VisitFirstPassAwardWindow>(VisitFirstPassAwardWindow.Path);
        _firstPassWindow.Init(level);
    }

    private void ClaimFirstPass(int levelId) =>
        Requests.Send<GetVisitingFirstPassAwardsRes>(
            this,
            CMD.VISITINGC_GETFIRSTPASSAWARDS,
            new GetVisitingFirstPassAwardsReq { LevelId = levelId },
            reply =>
            {
                if (_firstPassWindow.IsOpen())
                    _firstPassWindow!.Close();
                _firstPassWindow = null;
                // The record is updated before the map's items are redrawn.
                if (reply.UserLevel is { } record && LevelOf(record.LevelId)?.MyVisitLevel is { } mine)
                    mine.UpdateVisitLevelVo(record);
                // The map's items are redrawn only while the map is here.
                this.IfHere(VisitLevelView.UpdateFirstPassAward);
                // Outside IfHere, so the awards are credited even when the map has gone.
                RewardUtil.AddReward(reply.Awards);
            },
            null
        );

    private void GoToWeather() =>
        SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_WEATHER_PANEL, MessageReciverType.DEFAULT, _lead));

    private void SelectFirstLevelItem()
    {
        // Raises the same event as a tap on the item, so the level goes through the gates of
        // ChooseLevel. Nothing happens without a chapter, without levels, or when the first
        // level's IsCanPass is false.
        if (Chapter?.LevelList is [{ IsCanPass: true } first, ..])
            EventDispatcher.TriggerEvent(EventConst.VisitLevelItemClick, first.LevelId);
    }

    /// <summary>
    /// Opens the window in this controller's Container; the introduction and the sweep window are
    /// opened without one.
    /// </summary>
    private T ShowWindow<T>(string path)
        where T : Window, new() => PopupManager.ShowWindow<T>(path, Container);
}
