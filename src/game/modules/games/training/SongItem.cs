/*
 * Draws one practice song as a list item with three looks: finished, collapsed and open. Awake
 * finds the nodes and wires the buttons, so it must run before SetData, which picks the look from
 * the song and the kept IsUnfold flag. Opening the item resizes it and sends a message with its
 * activity id; SongChooseView closes the other items through SetShrinkState. The buttons for
 * cards, requirement and play only raise events that carry the song or its id.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>
/// One practice song: collapsed, its name, award and requirement; open, its difficulties, the chosen cards and play.
/// A finished song shows only that it is done.
/// </summary>
public sealed class SongItem : View
{
    public const float FinishHeight = 245;
    public const float ShrinkHeight = 328;
    public const float UnfoldHeight = 1308;

    private SceneObject _finish = null!;
    private SceneObject _shrink = null!;
    private SceneObject _unfold = null!;
    private SceneObject _noFinish = null!;
    private UserMusicGameVO _data = null!;

    /// <summary>
    /// Outlives a SetData call, so an open item that gets new data, as through
    /// SongChooseView.ChangeAbility, stays open.
    /// </summary>
    public bool IsUnfold { get; set; }

    /// <summary>Where the cards chosen for the song are shown.</summary>
    internal SceneObject CardContainer => _unfold.Find("CardContent/Cards");

    [MemberNotNull(nameof(_data))]
    public void SetData(UserMusicGameVO song)
    {
        _data = song;
        Find<Text>("ActivityName").Value = song.ActivityName;
        // A finished song shows none of the parts below, so the method returns before award,
        // requirement and difficulties are filled in.
        if (song.IsFinish)
        {
            Box.Height = FinishHeight;
            _finish.SetActive(true);
            _shrink.SetActive(false);
            _unfold.SetActive(false);
            _noFinish.SetActive(false);
            return;
        }
        _finish.SetActive(false);
        _noFinish.SetActive(true);
        _noFinish.Find<Text>("AwardIcon/Num").Value = song.AwardIntegral.ToString(CultureInfo.InvariantCulture);
        _noFinish.Find<Text>("DescText").Value = song.NeedAbilityDesc;
        // A VIP song is drawn collapsed for a player without VIP, whatever IsUnfold says.
        if (song.IsVipMusicGame && !song.IsVip)
        {
            Look(unfold: false);
            _noFinish.Find("Vip").SetActive(true);
        }
        else
            Look(IsUnfold);
        DifficultyLocks.Show(_unfold.Find("ToggleContent/Mask"));
    }

    /// <summary>Collapsed by the list when another item opens.</summary>
    public void SetShrinkState()
    {
        IsUnfold = false;
        // A finished item keeps its height of 245; Look would raise it to 328 and show the
        // collapsed part again.
        if (_data is { IsFinish: true })
            return;
        Look(unfold: false);
        HintFrame.Close(_noFinish.Find("HideFrame"));
    }

    protected override void Awake()
    {
        _finish = Find("Finish");
        _shrink = Find("Shrink");
        _unfold = Find("Unfold");
        _noFinish = Find("NoFinish");
        _shrink.Find<Button>("UnfoldBtn").Clicked += () =>
        {
            IsUnfold = true;
            // The new height is set before the message goes out, so that a list laid out in answer
            // measures 1308 and not 328.
            Look(unfold: true);
            SendMessage(new Message(MessageConst.CMD_TRAININGROOM_ONCLICK_UNFOLD_BTN, _data.ActivityId));
        };
        _unfold.Find<Button>("ShrinkBtn").Clicked += () =>
        {
            IsUnfold = false;
            Look(unfold: false);
        };
        _unfold.Find<Button>("HintBtn").Clicked += () => HintFrame.Open(_noFinish.Find("HideFrame"));
        _noFinish.Find<Button>("ChangeBtn").Clicked += () =>
            EventDispatcher.TriggerEvent(EventConst.ChangeAbility, _data.ActivityId);
        _noFinish.Find<Button>("Vip").Clicked += () =>
            FlowText.ShowMessage(I18NManager.Get("TrainingRoom_MonthCardOnly"), 0.5f);
        _unfold.Find<Button>("CardContent/ChooseCardBtn/OnClick").Clicked += () =>
            EventDispatcher.TriggerEvent(EventConst.GotoChooseCard, _data);
        // The difficulty is read at the click, not when the button is wired.
        _unfold.Find<Button>("PlayBtn/OnClick").Clicked += () =>
            EventDispatcher.TriggerEvent(
                EventConst.StartPlay,
                _data,
                DifficultyLocks.Chosen(_unfold.Find("ToggleContent/Mask"))
            );
        DifficultyLocks.Listen(_unfold.Find("ToggleContent/Mask"));
    }

    private void Look(bool unfold)
    {
        Box.Height = unfold ? UnfoldHeight : ShrinkHeight;
        _shrink.SetActive(!unfold);
        _unfold.SetActive(unfold);
    }
}
