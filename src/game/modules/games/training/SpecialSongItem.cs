/*
 * Draws the free practice item that ends the song list, either collapsed or open. SongChooseView
 * fills it through SetData once Awake has found the nodes, and collapses it through SetShrinkState
 * when another item opens. Opening it sends the same message as a song item does, with the number
 * that the list gave it.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>The last item of the list: a song to practise freely, without reward.</summary>
public sealed class SpecialSongItem : View
{
    public const float UnfoldHeight = 535;
    public const float ShrinkHeight = 245;
    private const float HintHeight = 200;

    private SceneObject _shrink = null!;
    private SceneObject _unfold = null!;
    private int _activityId;

    public bool IsUnfold { get; set; }

    /// <summary>
    /// The list passes the song count plus one, which is also the item's name and place: after 3
    /// songs it is 4, the fourth child.
    /// </summary>
    public void SetData(int activityId)
    {
        _activityId = activityId;
        Find<Text>("ActivityName").Value = I18NManager.Get("TrainingRoom_FreePractice");
        Find<Text>("AwardText").Value = I18NManager.Get("TrainingRoom_NoAward");
        DifficultyLocks.Show(_unfold.Find("ToggleContent/Mask"));
    }

    public void SetShrinkState()
    {
        IsUnfold = false;
        Look(unfold: false);
        // Takes the same height that HintBtn opens the hint with.
        HintFrame.Close(_unfold.Find("HideFrame"), HintHeight);
    }

    protected override void Awake()
    {
        _shrink = Find("Shrink");
        _unfold = Find("Unfold");
        _shrink.Find<Button>("UnfoldBtn").Clicked += () =>
        {
            IsUnfold = true;
            Look(unfold: true);
            SendMessage(new Message(MessageConst.CMD_TRAININGROOM_ONCLICK_UNFOLD_BTN, _activityId));
        };
        _unfold.Find<Button>("ShrinkBtn").Clicked += () =>
        {
            IsUnfold = false;
            Look(unfold: false);
        };
        _unfold.Find<Button>("HintBtn").Clicked += () => HintFrame.Open(_unfold.Find("HideFrame"), HintHeight);
        DifficultyLocks.Listen(_unfold.Find("ToggleContent/Mask"));
    }

    private void Look(bool unfold)
    {
        Box.Height = unfold ? UnfoldHeight : ShrinkHeight;
        _shrink.SetActive(!unfold);
        _unfold.SetActive(unfold);
    }
}
