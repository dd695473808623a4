/*
 * Shows a mission's description, progress and first award in a popup, or that award alone once it
 * is claimed. SetData fills the mission state and ShowReward the claimed one; both draw the award
 * through ShowFirst. They use the title and button that Awake looks up, so Awake has to run before
 * either. The isShowGetBtn flag carries the state to OnClickOutside, which decides whether a click
 * beside the window may close it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Memories;

/// <summary>A memories mission with its reward, or that reward once it is claimed.</summary>
public sealed class RecolletionMissionWindow : Window
{
    /// <summary>
    /// Both bounds are inclusive: a reward with id 11106 answers a tap on its frame with a hint,
    /// one with id 11107 gets no tap handler here.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const int itemIdMin = 11001;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const int itemIdMax = 11106;

    private static readonly Vector2 ClaimedRewardPosition = new(28, -223);

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button getBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isShowGetBtn;

    private Text _titleText = null!;

    public void SetData(CardMemoriesMissionPB mission, UserMemoriesMissionPB userMission)
    {
        _titleText.Value = I18NManager.Get("Recollection_AwardHint1");
        isShowGetBtn = false;
        Find<Text>("Bg/ContentText").Value = I18NManager.Get(
            "Recollection_RecolletionMissionWindowContentText",
            mission.MissionDesc,
            userMission.Progress,
            userMission.Finish
        );
        // A mission whose ItemRandom is 1 has its award left undrawn, so the award list is not
        // read at all in that case.
        if (mission.ItemRandom != 1)
            ShowFirst(mission.Award);
    }

    public void ShowReward(IReadOnlyList<AwardPB> awards)
    {
        _titleText.Value = I18NManager.Get("Recollection_GetAward");
        Find("Bg/ContentText").SetActive(false);
        Find("Bg/TipText").SetActive(false);
        Find("Bg/FrameImage").Box.AnchoredPosition = ClaimedRewardPosition;
        ShowFirst(awards);
        getBtn.SceneObject.SetActive(true);
        isShowGetBtn = true;
    }

    protected override void Awake()
    {
        _titleText = Find<Text>("Bg/TitelText");
        getBtn = Find<Button>("Bg/GetBtn");
        getBtn.SceneObject.Hide();
        getBtn.Clicked += () =>
        {
            Close();
            isShowGetBtn = false;
        };
    }

    protected override void OnClickOutside(SceneObject go)
    {
        // In the claimed state an outside click is swallowed, which leaves the button as the way
        // out; it calls Close directly and so does not pass this check.
        if (!isShowGetBtn)
            base.OnClickOutside(go);
    }

    /// <summary>
    /// Draws awards[0] and ignores further entries. The list must hold at least one award, since an
    /// empty one throws here.
    /// </summary>
    private void ShowFirst(IReadOnlyList<AwardPB> awards)
    {
        var reward = new RewardVo(awards[0]);
        var picture = Find<RawImage>("Bg/FrameImage/PropImage");
        picture.Texture = MemoriesArt.Texture(reward.IconPath);
        picture.Find<Text>("PropNumText").Value = $"{reward.Num}";
        picture.Find<Text>("PropNameText").Value = reward.Name;
        if (reward.Id is >= itemIdMin and <= itemIdMax)
            PointerClickListener.Get(Find("Bg/FrameImage")).onClick = _ =>
                FlowText.ShowMessage(I18NManager.Get("Recollection_Hint5"));
    }
}
