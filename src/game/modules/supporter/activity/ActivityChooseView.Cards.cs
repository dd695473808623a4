/*
 * Draws one act slot onto its card and moves the card's two faces. SetActivityItemData is the way
 * in: it picks the animation, places the faces, and then fills the offered face, or the started
 * one either at once or halfway through a turn. The buttons wired here do no work themselves but
 * send the slot in a message. Two of them first keep their face in _curChooseTransform. The price
 * printed is lastcost, which refreshCostGoldNum in the other half of the class sets.
 */
using System.Globalization;

namespace Encore.Game.Modules.Supporter.Activity;

// Drawing one card: its two faces, the bus ride behind the started one, and the turns between them.
public sealed partial class ActivityChooseView
{
    private const string Picture = "SupportAct1";
    private const string SpineRoot = "SpineRoot";
    private const string Scene = "02_scene";
    private const string Figure = "02_scene/Bus/Riders/Seat/Figure";
    private const float FigureScale = 1.67f;
    /// <summary>
    /// The faces move out, wait and come back, so a whole turn lasts 0.5 + 0.3 + 0.5 = 1.3 seconds.
    /// </summary>
    private const float TurnSeconds = 0.5f;
    private const float TurnPause = 0.3f;
    /// <summary>
    /// Has to equal the resting x of the offered face behind a started card in FacePositions,
    /// because ChangeActTween ends by moving that face to this very value.
    /// </summary>
    private const float TurnShift = 388;
    private const float ChangeShift = 888;

    /// <summary>The animation of an act: 1 is a picture of its own, the others are a figure's.</summary>
    public static string GetAni(int movieId) =>
        movieId switch
        {
            1 => "",
            2 => "wei_bo",
            4 => "jsp",
            5 => "zhi_zuo",
            6 => "bh",
            _ => "xiu_xian",
        };

    /// <summary>Where the faces lie on a card: the one in front nearly in the middle, the other peeping out.</summary>
    private static (float NotSupport, float HasSupport) FacePositions(bool offered, bool second) =>
        (offered, second) switch
        {
            (true, true) => (-91, 256),
            (true, false) => (91, -388),
            (false, true) => (-388, -3),
            (false, false) => (388, 3),
        };

    /// <summary>
    /// Draws the whole card from the slot, so it serves the first drawing as well as each later
    /// change. The rule gives the texts and the animation, and the slot gives the state.
    /// </summary>
    private void SetActivityItemData(SceneObject card, UserEncourageActVo slot)
    {
        var rule = _supporterActivityModel.RuleOf(slot);
        _actAni = ShowAnimation(card, rule);
        card.SetActive(true);
        var (offeredFace, startedFace) = (card.Find("NotSupport"), card.Find("HasSupport"));
        // The card at index 1 is the mirror image of the others, so its positions and shifts have
        // the opposite sign.
        var second = card.SiblingIndex == 1;
        // An offered act on the first card puts its own face at 91 and the started face at -388;
        // once started, the two rest at 388 and 3.
        var (x0, x1) = FacePositions(slot.StartState == 0, second);
        offeredFace.LocalPosition = new(x0, 0);
        startedFace.LocalPosition = new(x1, 0);
        if (slot.StartState == 1)
        {
            // Kept as a function because a turn must delay it: the started face gets its content
            // and comes to the front only when both faces have moved apart.
            void TurnToStarted()
            {
                SetHasSupportData(startedFace, slot, rule);
                SetDefaultState(offeredFace, started: true);
                startedFace.MoveToFront();
            }
            if (slot.NeedToChangeAni)
            {
                // Cleared before the turn begins, so that the next drawing of this slot shows the
                // started face directly and doesn't turn again. The model must still hold the
                // slot's id.
                _supporterActivityModel.GetUserActVo(slot.Id)!.NeedToChangeAni = false;
                ChangeActTween(offeredFace, startedFace, second, TurnToStarted);
            }
            else
                TurnToStarted();
            return;
        }
        SetNotSupportData(offeredFace, rule, slot);
        SetDefaultState(startedFace, started: false);
        offeredFace.MoveToFront();
        // The animation lies on the started face, which still peeps out behind an offer, so it is
        // shown there but stands still until the act runs.
        PauseScene(_actAni);
        SetSkeleton(_actAni, rule, playing: false);
    }

    /// <summary>Shows the act's picture or its figure, and gives the one shown.</summary>
    private static SceneObject ShowAnimation(SceneObject card, EncourageActRuleVo rule)
    {
        // Both animation objects sit under the started face, and switching both each time clears
        // what the card's former act left on.
        var background = card.Find("HasSupport/HasActBG");
        var picture = rule.MovieId == 1;
        background.Find(Picture).SetActive(picture);
        background.Find(SpineRoot).SetActive(!picture);
        return background.Find(picture ? Picture : SpineRoot);
    }

    private void SetNotSupportData(SceneObject face, EncourageActRuleVo rule, UserEncourageActVo slot)
    {
        ShowText(face, "SupporterActivityName/Text", rule.Title);
        // Whole hours by integer division: 150 minutes give 2, and the remaining 30 are dropped.
        ShowText(face, "SandGlasss/TimeLabel", I18NManager.Get("SupporterActivity_Time", rule.NeedTime / 60));
        face.Find<Text>("Icon/Num").Value = lastcost.ToString(CultureInfo.InvariantCulture);
        face.Find<Button>("ChangeBtn")
            .SetListener(() =>
            {
                // Remembered before the message goes out, because RefreshOneActivity finds the
                // card to redraw through this face.
                _curChooseTransform = face;
                // Read at the tap and not at the drawing, so a slot that has been started in
                // between sends nothing.
                if (slot.StartState == 0)
                    SendMessage(
                        new Message(MessageConst.CMD_SUPPORTERACTIVITY_REFRESH, MessageReciverType.CONTROLLER, slot)
                    );
            });
        // A new list on purpose: adding the fans entry to rule.Awards itself would change the rule
        // that later drawings share. The fans come first, ahead of the awards.
        List<AwardPB> rewards = rule.RandomFansNum > 0 ? [ActRewards.RandomFans(rule.RandomFansNum)] : [];
        rewards.AddRange(rule.Awards);
        var list = face.Find("RewardList");
        // The entries are fixed objects of the card. With 2 rewards on 4 entries the first two are
        // filled and the others hidden; rewards beyond the last entry are not shown.
        for (var i = 0; i < list.ChildCount; i++)
        {
            var entry = list.GetChild(i);
            entry.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                ActRewards.Fill(entry, rewards[i], ModuleName, ("Item", "ItemName", "ItemNum"));
        }
    }

    /// <summary>
    /// Empties the face that lies behind. The flag tells the state of the card, not which face is
    /// passed: true comes with the offered face of a started act, false with the started face of an
    /// offer.
    /// </summary>
    private static void SetDefaultState(SceneObject face, bool started)
    {
        if (started)
        {
            foreach (var entry in face.Find("RewardList").Children)
                entry.SetActive(false);
            face.Find("SandGlasss/TimeLabel").SetActive(false);
            face.Find("SupporterActivityName/Text").SetActive(false);
            return;
        }
        face.Find("SupporterActivityName").SetActive(false);
        foreach (var state in face.Find("ActivityState").Children)
            state.SetActive(false);
    }

    private void SetHasSupportData(SceneObject face, UserEncourageActVo slot, EncourageActRuleVo rule)
    {
        // Looked up from this face again, since a turn calls this later, when drawing another card
        // may have put a different object in _actAni.
        var animation = _actAni = face.Find("HasActBG").Find(rule.MovieId == 1 ? Picture : SpineRoot);
        face.Find("SupporterActivityName").SetActive(true);
        ShowText(face, "SupporterActivityName/Text", rule.Title);
        var tips = face.Find("Rule");
        tips.SetActive(true);
        tips.GetOrAddComponent<Button>()
            .SetListener(() =>
                SendMessage(
                    new Message(MessageConst.CMD_SUPPORTERACTIVITY_REWARDTIPS, MessageReciverType.CONTROLLER, rule)
                )
            );
        var states = face.Find("ActivityState");
        var remaining = slot.FinishTime(rule) - ClientTimer.Instance.GetCurrentTimeStamp();
        // An act is over when its time has run out, when it was finished early, or when its reward
        // was collected; any one of these stops the animation. The children of ActivityState are 0
        // for running, 1 for ready to collect and 2 for collected.
        if (remaining <= 0 || slot.ImmediateFinishState == 1 || slot.AwardState == 1)
        {
            PauseScene(animation);
            SetSkeleton(animation, rule, playing: false);
            if (slot.AwardState == 1)
            {
                ShowOnly(states, 2);
                tips.SetActive(false);
            }
            else if (slot.AwardState == 0)
            {
                ShowOnly(states, 1);
                states
                    .GetChild(1)
                    .Find<Button>("FinishActivityBtn")
                    .SetListener(() =>
                        SendMessage(
                            new Message(
                                MessageConst.CMD_SUPPORTERACTIVITY_GETREWARD,
                                MessageReciverType.CONTROLLER,
                                slot
                            )
                        )
                    );
                // CanReceiveAward keeps UpdateLeftTime from asking for the act list again over an
                // act already known to be over. The match is by ActId, so each slot in the list
                // with the same act is marked.
                foreach (var same in _useencourageActVos.Where(other => other.ActId == slot.ActId))
                    same.CanReceiveAward = true;
            }
            return;
        }
        ShowOnly(states, 0);
        var doing = states.GetChild(0);
        doing.Find<Text>("TimeLabel").Value =
            I18NManager.Get("SupporterActivity_Left") + DateUtil.GetTimeFormat4(remaining);
        var speedUp = doing.Find("SpeedUpActivityBtn");
        // Worked out once per drawing. UpdateLeftTime rewrites the time label but not this price,
        // which stays until the card is drawn again.
        var gems = _supporterActivityModel.GetGemByTime(ClientTimer.Instance.GetCurHour(remaining));
        speedUp.Find<Text>("Icon/Num").Value = "X" + gems.ToString(CultureInfo.InvariantCulture);
        speedUp
            .GetComponent<Button>()
            .SetListener(() =>
            {
                // This keeps the started face, whereas the change button and GoToFansModule keep
                // the offered one, so the field can hold either.
                _curChooseTransform = face;
                SendMessage(
                    new Message(MessageConst.CMD_SUPPORTERACTIVITY_DONEIMMEDIATE, MessageReciverType.CONTROLLER, slot)
                );
            });
        PlayScene(animation);
        SetSkeleton(animation, rule, playing: true);
    }

    private static void ShowOnly(SceneObject states, int index)
    {
        for (var i = 0; i < states.ChildCount; i++)
            states.GetChild(i).SetActive(i == index);
    }

    private static void ShowText(SceneObject face, string path, string text)
    {
        var label = face.Find(path);
        label.SetActive(true);
        label.GetComponent<Text>().Value = text;
    }

    /// <summary>
    /// An animation object without the scene child, or a scene without a tween, is left as it is.
    /// </summary>
    private static void PauseScene(SceneObject animation) =>
        animation.TryFind(Scene)?.TryGetComponent<MovingTween>()?.PaseTween();

    private static void PlayScene(SceneObject animation) =>
        animation.TryFind(Scene)?.TryGetComponent<MovingTween>()?.PlayTween();

    /// <summary>The figure of an act does its work while the act runs; the data is built once for each look.</summary>
    private static void SetSkeleton(SceneObject animation, EncourageActRuleVo rule, bool playing)
    {
        // An act with a picture has no figure to set, and a card without the figure's object is
        // skipped as well.
        if (rule.MovieId == 1 || animation.TryFind(Figure)?.TryGetComponent<SkeletonGraphic>() is not { } graphic)
            return;
        var name = GetAni(rule.MovieId);
        // The name tells whether the figure on this card already fits the act. Acts 2 and 4 need
        // different data, while acts that share a name keep what was built.
        if (graphic.Data is null || graphic.Data.Name != name)
        {
            graphic.Data = SpineUtil.BuildSkeletonDataAsset(name, graphic);
            // New data has to be initialised before the animation is set on it below.
            graphic.Initialize();
        }
        graphic.SceneObject.LocalScale = new Vector2(FigureScale);
        graphic.AnimationState.SetAnimation(0, "doing", loop: true);
        // A time scale of 0 leaves the animation set but standing still, which is how offered and
        // finished acts show their figure.
        graphic.AnimationState.TimeScale = playing ? 1 : 0;
    }

    /// <summary>The offered face slides away one side and the started face the other, and they swap places.</summary>
    private static void ChangeActTween(SceneObject offered, SceneObject started, bool second, Action callback)
    {
        // On the first card the offered face goes from 388 to 776 and back to 388, the started one
        // from 3 to -385 and back to 3. The ends are the resting places that FacePositions gives
        // for a started act.
        var d = second ? -TurnShift : TurnShift;
        Tweens
            .Sequence(offered)
            .Append(offered.TweenLocalMoveX(offered.LocalPosition.X + d, TurnSeconds).SetEase(Ease.OutSine))
            .Join(started.TweenLocalMoveX(started.LocalPosition.X - d, TurnSeconds).SetEase(Ease.OutSine))
            .AppendInterval(TurnPause)
            .AppendCallback(callback)
            .Append(offered.TweenLocalMoveX(d, TurnSeconds).SetEase(Ease.OutSine))
            .Join(started.TweenLocalMoveX(second ? -3 : 3, TurnSeconds).SetEase(Ease.OutSine));
    }

    /// <summary>The card slides out of sight, takes its new act, and comes back; taps wait meanwhile.</summary>
    private static void RefreshActTween(SceneObject offered, SceneObject started, bool second, Action callback)
    {
        var e = second ? -ChangeShift : ChangeShift;
        // Read before anything moves, so that both faces return exactly to where they were. On the
        // first card an offer goes from 91 to 979 and its other face from -388 to -1276.
        var (x0, x1) = (offered.LocalPosition.X, started.LocalPosition.X);
        // The mask is taken off in OnComplete, so the sequence has to reach its end before taps
        // work again.
        LoadingOverlay.Instance.ShowMask(true);
        Tweens
            .Sequence(offered)
            .Append(offered.TweenLocalMoveX(x0 + e, TurnSeconds).SetEase(Ease.OutSine))
            .Join(started.TweenLocalMoveX(x1 - e, TurnSeconds).SetEase(Ease.OutSine))
            .AppendInterval(TurnPause)
            .AppendCallback(callback)
            .Append(offered.TweenLocalMoveX(x0, TurnSeconds).SetEase(Ease.OutSine))
            .Join(started.TweenLocalMoveX(x1, TurnSeconds).SetEase(Ease.OutSine))
            .OnComplete(() => LoadingOverlay.Instance.ShowMask(false));
    }
}
