/*
 * Turns a tap on a card into an event that tells whether the card was chosen or released. SetData
 * must come before the first tap, as OnClick reads the card and the song stored there; the song is
 * the model's CurMusicGame at that moment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Training;

/// <summary>A card in the choice list, chosen or released by a tap while the song still needs cards.</summary>
public sealed class TrainingRoomCardItem : Component, IClickHandler
{
    private const float ChosenAlpha = 0.6f;

    private TrainingRoomCardVo _data = null!;
    private UserMusicGameVO _song = null!;
    private CardCell? _cell;
    private Group _group = null!;

    [MemberNotNull(nameof(_data))]
    public void SetData(TrainingRoomCardVo vo)
    {
        _data = vo;
        _song = GlobalData.TrainingRoomModel.CurMusicGame!;
        FindParts();
        _cell!.Show(vo);
        _group.Alpha = vo.IsChoose ? ChosenAlpha : 1;
    }

    public void OnClick(PointerEvent pointer)
    {
        // This check comes first and holds for releasing too: with NeedStarNum 3 and three cards
        // chosen, a tap on a chosen card only shows the message.
        if (GlobalData.TrainingRoomModel.ChooseCards.Count >= _song.NeedStarNum)
        {
            FlowText.ShowMessage(I18NManager.Get("TrainingRoom_RequirementMet"), 0.5f);
            return;
        }
        // An ability equal to the requirement is enough.
        if (_data.AbilityNum < _song.NeedAbilityNum)
        {
            FlowText.ShowMessage(I18NManager.Get("TrainingRoom_CardTooWeak"), 0.5f);
            return;
        }
        // The flag turns first because it decides the look and the event below; ChooseCards is not
        // changed here.
        _data.IsChoose = !_data.IsChoose;
        _group.Alpha = _data.IsChoose ? ChosenAlpha : 1;
        Log.Info(_data.IsChoose ? "选中" : "取消选中");
        EventDispatcher.TriggerEvent(_data.IsChoose ? EventConst.OkChooseCard : EventConst.CancelChooseCard, _data);
    }

    protected override void Awake() => FindParts();

    /// <summary>A row may be filled before it wakes.</summary>
    private void FindParts()
    {
        if (_cell != null)
            return;
        _cell = new CardCell(SceneObject);
        _group = SceneObject.GetOrAddComponent<Group>();
    }
}
