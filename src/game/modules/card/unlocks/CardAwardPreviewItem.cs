/*
 * Shows one unlockable entry in its locked or unlocked look. Awake looks up the nodes and hides
 * the state-dependent ones, and SetData then stores the entry and turns on those that fit it.
 */
namespace Encore.Game.Modules.Card.Unlocks;

/// <summary>One thing that a card unlocks. While it is locked, a tap tells what it takes.</summary>
public sealed class CardAwardPreviewItem : Component
{
    private CardAwardPreInfo _info = null!;
    private Text _voiceName = null!;
    private SceneObject _onClick = null!;
    private SceneObject _mask = null!;
    private SceneObject _lock = null!;
    private SceneObject _icon = null!;
    private SceneObject _redPoint = null!;

    protected override void Awake()
    {
        base.Awake();
        _voiceName = Find<Text>("VoiceName");
        _onClick = Find("OnClick");
        _mask = Find("Mask");
        _lock = Find("Lock");
        _icon = Find("Icon");
        _redPoint = Find("RedPoint");
        foreach (var node in new[] { _onClick, _mask, _lock, _icon, _redPoint })
            node.SetActive(false);
        // Mask and lock share one handler, which reads the entry when tapped; both are active only
        // while the entry is locked.
        _mask.GetComponent<Button>().SetListener(ShowCondition);
        _lock.GetComponent<Button>().SetListener(ShowCondition);
    }

    public void SetData(CardAwardPreInfo info)
    {
        // Stored first, because SetIsUnlock and SetRedPoint read the state from this field and not
        // from a parameter.
        _info = info;
        _voiceName.Value = I18NManager.Get(
            info.isUnlock ? "Favorability_AlreadyUnlock" : "Favorability_NoUnlock",
            info.ShowContent
        );
        SetIsUnlock();
        SetRedPoint();
    }

    public void SetIsUnlock()
    {
        var unlocked = _info.isUnlock;
        _onClick.SetActive(unlocked);
        _icon.SetActive(unlocked);
        _mask.SetActive(!unlocked);
        _lock.SetActive(!unlocked);
    }

    /// <summary>
    /// Follows isNew alone, whatever the lock state, and can be called again after that flag
    /// changes.
    /// </summary>
    public void SetRedPoint() => _redPoint.SetActive(_info.isNew);

    private void ShowCondition() => FlowText.ShowMessage(_info.UnlockDescription);
}
