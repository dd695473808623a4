/*
 * Shows one voice entry and answers clicks by its lock state. Awake finds the parts, hides them
 * and wires the clicks; SetData then shows either the playing parts or the locking parts, so a
 * click reaches only the handler that fits. Play passes the entry on by event and starts no sound
 * itself.
 */
namespace Encore.Game.Modules.Love.Voices;

/// <summary>One voice in the collection: played when unlocked, its condition told when locked.</summary>
public sealed class VoiceItem : Component
{
    private const float ToastSeconds = 0.5f;

    private Text _voiceName = null!;
    private SceneObject _onClick = null!;
    private SceneObject _mask = null!;
    private SceneObject _lock = null!;
    private SceneObject _icon = null!;
    private SceneObject _redPoint = null!;
    private CardAwardPreInfo _info = null!;

    public void SetData(CardAwardPreInfo entry)
    {
        _info = entry;
        var key = entry.isUnlock ? "Favorability_AlreadyUnlock" : "Favorability_NoUnlock";
        _voiceName.Value = I18NManager.Get(key, entry.content);
        foreach (var shown in new[] { _onClick, _icon })
            shown.SetActive(entry.isUnlock);
        foreach (var shown in new[] { _mask, _lock })
            shown.SetActive(!entry.isUnlock);
        _redPoint.SetActive(entry.isNew);
    }

    protected override void Awake()
    {
        _voiceName = Find<Text>("VoiceName");
        (_onClick, _mask, _lock, _icon, _redPoint) = (
            Find("OnClick"),
            Find("Mask"),
            Find("Lock"),
            Find("Icon"),
            Find("RedPoint")
        );
        // Nothing clickable shows until SetData has run, since both handlers read _info, which is
        // null before that.
        foreach (var hidden in new[] { _onClick, _mask, _lock, _icon, _redPoint })
            hidden.SetActive(false);
        PointerClickListener.Get(_onClick).onClick = _ => Play();
        PointerClickListener.Get(_icon).onClick = _ => Play();
        PointerClickListener.Get(_mask).onClick = _ => TellCondition();
        PointerClickListener.Get(_lock).onClick = _ => TellCondition();
    }

    private void Play()
    {
        // The key matters only for a new entry; ExpressoinUtil sets one for diary notes alone.
        if (_info.isNew)
            Util.DeleteRedPoint(_info.key);
        EventDispatcher.TriggerEvent(EventConst.OnClickVoiceItem, _info);
    }

    private void TellCondition() => FlowText.ShowMessage(_info.UnlockDescription, ToastSeconds);
}
