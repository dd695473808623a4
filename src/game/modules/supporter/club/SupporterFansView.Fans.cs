/*
 * SpawnFansAnimation dresses each slot with a random look and makes it tappable; SetFansAnimation
 * then picks what the fans do from the department's state. No flag records that state: the name of
 * the animation on track 0 tells whether a fan idles (1), walks (2) or waves (3), and Talk and
 * SetFansAnimation both check it. A walk ends in a callback that puts the fan back to idling or
 * waving. Spawning must come first, since the other steps need an initialized skeleton.
 */
using System.Globalization;

namespace Encore.Game.Modules.Supporter.Club;

// The little fans of each department's board: they idle, talk when tapped, wave at a waiting gift, and march across
// the board and back at a level-up.
public sealed partial class SupporterFansView
{
    private const string Graphic = "Figure";
    private const float WalkSeconds = 3;
    private const float TalkSeconds = 2;
    private const float FarSide = 390;
    private const float WalkSpeed = 2;

    private static readonly string[] Looks = ["nian_nian", "mm", "nan_nan", "shui_shou_fu", "mei_zhuang"];

    public void SpawnFansAnimation(SceneObject fansroot)
    {
        foreach (var slot in fansroot.Children)
        {
            slot.Find("Dialog").SetActive(false);
            var skeleton = Skeleton(slot);
            var look = Looks[RandomAni()];
            skeleton.Data = SpineUtil.BuildSkeletonDataAsset(look, skeleton);
            // The skeleton is initialized after its data is set and before anything plays, because
            // that step creates the animation state used below.
            skeleton.Initialize();
            Play(skeleton, Animation(1));
            skeleton.SceneObject.LocalScale = new Vector2(0.5f);
            slot.LocalPosition = slot.LocalPosition with { X = RandomX() };
            skeleton.SceneObject.RotationY = RandomForward();
            // Slightly different speeds keep the fans from moving in step.
            skeleton.AnimationState.TimeScale = RandomRate();
            slot.GetOrAddComponent<Button>().SetListener(() => Talk(slot));
        }
        fansroot.SetActive(true);
    }

    public void SetFansAnimation(SceneObject fansroot, SupporterVo vo, SceneObject gift)
    {
        // At a level-up the gift is left to Settle, which shows it when a fan is back, so the
        // method returns before the idle or wave choice below.
        if (vo.AniState == 1)
        {
            foreach (var slot in fansroot.Children)
                Walk(slot, () => Settle(slot, vo, gift));
            return;
        }
        foreach (var slot in fansroot.Children)
        {
            // The fans of a board set off together, so one still walking is enough to leave the
            // whole board alone; Settle chooses each fan's animation when its walk ends.
            if (IsWalking(slot))
                return;
            Play(Skeleton(slot), Animation(vo.AwardPbs.Count > 0 ? 3 : 1));
        }
    }

    /// <summary>A rehearsal of the level-up walk on the resource board; nothing asks for it yet.</summary>
    public void SetTestAnimation(SceneObject fansroot)
    {
        SetItemData(_data.Resource, _boards[DepartmentTypePB.Resource], true);
        foreach (var slot in fansroot.Children)
            Walk(slot, () =>
            {
                slot.Find("Dialog").SetActive(false);
                Play(Skeleton(slot), Animation(1));
                Skeleton(slot).AnimationState.TimeScale = RandomRate();
            });
    }

    /// <summary>
    /// The result indexes Looks, so the range must leave out its upper end.
    /// </summary>
    public static int RandomAni() => Rng.Range(0, Looks.Length);

    public static int RandomX() => Rng.Range(-380, 260);

    public static int RandomForward() => Rng.Range(0, 2) == 0 ? 180 : 0;

    public static float RandomRate() => Rng.Range(0.8f, 1.2f);

    public static string RandomDia() =>
        I18NManager.Get(string.Format(CultureInfo.InvariantCulture, "Supporter_Dia{0}", Rng.Range(1, 10)));

    /// <summary>
    /// 180 turns a fan toward smaller x and 0 toward larger: from -100 to 390 gives 0, from 50 to
    /// -390 gives 180.
    /// </summary>
    public static int SetForward(float posx, float targetX) => posx >= targetX ? 180 : 0;

    /// <summary>
    /// To the far side and back to where the fan stands. A walk begun while another runs goes on beside it, from
    /// where the fan then is.
    /// </summary>
    private static void Walk(SceneObject slot, Action settle)
    {
        // The start is read before the tween moves the slot, since the second leg returns to it. A
        // fan at -100 goes to 390 and back, one at 50 to -390 and back, so each takes the longer
        // way across; at 3 seconds a leg that makes 6.
        var home = slot.LocalPosition.X;
        var target = home <= 0 ? FarSide : -FarSide;
        var facing = SetForward(home, target);
        var skeleton = Skeleton(slot);
        skeleton.SceneObject.RotationY = facing;
        // This also marks the fan as walking for IsWalking, so taps are ignored until Settle plays
        // something else.
        Play(skeleton, Animation(2));
        skeleton.AnimationState.TimeScale = WalkSpeed;
        slot.Find<Text>("Dialog/Text").Value = I18NManager.Get("Supporter_Hint7");
        slot.Find("Dialog").SetActive(true);
        Tweens
            .Sequence(slot)
            .Append(slot.TweenLocalMoveX(target, WalkSeconds).SetEase(Ease.Linear))
            .AppendCallback(() => skeleton.SceneObject.RotationY = facing > 0 ? 0 : 180)
            .Append(slot.TweenLocalMoveX(home, WalkSeconds).SetEase(Ease.Linear))
            .OnComplete(settle);
    }

    private static void Settle(SceneObject slot, SupporterVo vo, SceneObject gift)
    {
        slot.Find("Dialog").SetActive(false);
        // The awards are counted at the end of the walk, not at its start, so a gift collected
        // meanwhile brings the fan back to idling.
        var waiting = vo.AwardPbs.Count > 0;
        Play(Skeleton(slot), Animation(waiting ? 3 : 1));
        if (waiting)
            gift.SetActive(true);
        // This replaces the doubled speed of the walk, which would otherwise carry over to the
        // next animation.
        Skeleton(slot).AnimationState.TimeScale = RandomRate();
    }

    private static void Talk(SceneObject slot)
    {
        var dialog = slot.Find("Dialog");
        // An open dialog blocks further taps, so a fan's talks don't overlap; a walking fan's
        // dialog already holds the walk's own line.
        if (IsWalking(slot) || dialog.ActiveSelf)
            return;
        var waving = Playing(slot) == Animation(3);
        slot.Find<Text>("Dialog/Text").Value = waving ? I18NManager.Get("Supporter_Hint6") : RandomDia();
        Tweens
            .Sequence(slot)
            .AppendCallback(() => dialog.SetActive(true))
            .AppendInterval(TalkSeconds)
            .AppendCallback(() =>
            {
                dialog.SetActive(false);
                // Two seconds have passed since the tap, and the fan may have begun to walk or
                // wave, so only one doing neither is put back to idling.
                if (!IsWalking(slot) && Playing(slot) != Animation(3))
                    Play(Skeleton(slot), Animation(1));
            });
    }

    private static bool IsWalking(SceneObject slot) => Playing(slot) == Animation(2);

    /// <summary>
    /// With nothing on the track this is null, which matches no animation name, so the fan counts
    /// as neither walking nor waving.
    /// </summary>
    private static string? Playing(SceneObject slot) => Skeleton(slot).AnimationState.GetCurrent(0)?.Name;

    private static string Animation(int state) => GlobalData.NpcModel.GetAnimationState(state);

    private static SkeletonGraphic Skeleton(SceneObject slot) => slot.Find<SkeletonGraphic>(Graphic);

    /// <summary>
    /// Track 0 is the one that Playing reads, and the loop keeps the animation there until another
    /// replaces it.
    /// </summary>
    private static void Play(SkeletonGraphic skeleton, string animation) =>
        skeleton.AnimationState.SetAnimation(0, animation, loop: true);
}
