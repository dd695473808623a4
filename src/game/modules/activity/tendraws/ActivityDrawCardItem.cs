/*
 * Fills one mission row of the ten-draw page. SetData picks a look from the mission's status and
 * whether it has an award, applies it through Show, and decides what a tap on the frame does:
 * preview the awards while the mission is unfinished, raise the claim event once it can be
 * claimed, nothing otherwise. The same row can be filled again for another mission, so each call
 * has to overwrite what the last one left.
 */
namespace Encore.Game.Modules.Activity.TenDraws;

/// <summary>One mission: the draws it asks for, its award, and a claim when the server says it is reached.</summary>
public sealed class ActivityDrawCardItem : Component
{
    private SceneObject _finished = null!;
    private SceneObject _unfinished = null!;
    private Image _state = null!;
    private SceneObject _frameBg = null!;

    protected override void Awake() => Bind();

    /// <summary>A row of a list that is filled while it is still hidden is given its data before it wakes.</summary>
    private void Bind()
    {
        // _frameBg is assigned last, so once it is set the other three are too, and a second call
        // from Awake or SetData returns here.
        if (_frameBg is not null)
            return;
        _finished = Find("Finished");
        _unfinished = Find("Unfinished");
        _state = Find<Image>("State");
        _frameBg = Find("FrameBg");
    }

    public void SetData(ActivityDrawCardVo vo)
    {
        Bind();
        Find<Text>("Desc1").Value = vo.MissionName;
        Find<Text>("Desc2").Value = vo.MissionDesc;
        var click = PointerClickListener.Get(_frameBg);
        // Cases without an award, or with one already claimed, set no handler. Without this reset
        // a refilled row would still act on the previous mission's tap.
        click.onClick = null;
        var limit = vo.LimitValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var awards = vo.Awards;
        switch (vo.MissionStatusPB)
        {
            case MissionStatusPB.StatusUnfinished:
                Show(finished: false, state: null, frame: awards is not null, redDot: false);
                if (awards is not null)
                {
                    SetAward(awards);
                    click.onClick = _ => OnShowGiftDesc(awards);
                }
                SetFinshText(_unfinished, limit, vo.MissionName);
                break;
            // Stands before the unguarded case so that only a reached mission with an award gets
            // the red dot and the claim. It still uses the unfinished part until the award is
            // taken.
            case MissionStatusPB.StatusUnclaimed when awards is not null:
                Show(finished: false, state: null, frame: true, redDot: true);
                SetAward(awards);
                click.onClick = _ => OnGetGift(vo.ActivityId, vo.activity_mission_id);
                SetFinshText(_unfinished, limit, vo.MissionName);
                break;
            // With no award there is nothing to claim, so the mission looks finished as soon as it
            // is reached.
            case MissionStatusPB.StatusUnclaimed:
                Show(finished: true, state: "UIAtlas_Activity_DrawCard_finished", frame: false, redDot: false);
                SetFinshText(_finished, limit, vo.MissionName);
                break;
            case MissionStatusPB.StatusBeRewardedWith:
                var sprite = awards is null ? "UIAtlas_Activity_DrawCard_finished" : "UIAtlas_Activity_DrawCard_got";
                // The red dot can be left alone because its frame is hidden; the cases that show
                // the frame pass a value for it.
                Show(finished: true, state: sprite, frame: false, redDot: null);
                SetFinshText(_finished, limit, vo.MissionName);
                break;
        }
    }

    /// <summary>
    /// Needs at least one award, since the single case reads awards[0]; the Awards property gives
    /// null instead of an empty list.
    /// </summary>
    public void SetAward(List<AwardPB> awards)
    {
        var icon = _frameBg.Find<RawImage>("Icon");
        var puzzle = icon.SceneObject.Children[0];
        // Several awards appear as one gift pack: three awards show the shared picture and the
        // number 1, and a tap lists them.
        if (awards.Count > 1)
        {
            icon.Texture = ResourceManager.Load<Texture>("Prop/GiftPack/tongyong2");
            _frameBg.Find<Text>("IconNum").Value = "1";
            puzzle.Hide();
        }
        else
        {
            var reward = new RewardVo(awards[0]);
            icon.Texture = ResourceManager.Load<Texture>(reward.IconPath);
            puzzle.SetActive(reward.Resource == ResourcePB.Puzzle);
            _frameBg.Find<Text>("IconNum").Value = reward.Num.ToString(
                System.Globalization.CultureInfo.InvariantCulture
            );
        }
        icon.SceneObject.Show();
    }

    public void SetFinshText(SceneObject part, string text1, string text2)
    {
        part.Find<Text>("Text1").Value = text1;
        part.Find<Text>("Text2").Value = text2;
    }

    public void OnGetGift(int activity_id, int activity_mission_id)
    {
        // Only raises the event; the row keeps its look until SetData is called again with the new
        // status.
        EventDispatcher.TriggerEvent(EventConst.ActivityGetDrawCardAward, activity_id, activity_mission_id);
        Log.Info("OnGetGift.......");
    }

    public void OnShowGiftDesc(List<AwardPB> awards) =>
        PopupManager.ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path).SetData(awards, true);

    /// <summary>
    /// A null state hides the state image and leaves its sprite; a null redDot leaves the dot as it
    /// was.
    /// </summary>
    private void Show(bool finished, string? state, bool frame, bool? redDot)
    {
        _finished.SetActive(finished);
        _unfinished.SetActive(!finished);
        _state.SceneObject.SetActive(state is not null);
        if (state is not null)
            _state.Sprite = AssetManager.Instance.GetSpriteAtlas(state);
        _frameBg.SetActive(frame);
        if (redDot is { } shown)
            _frameBg.Find("RedDot").SetActive(shown);
    }
}
