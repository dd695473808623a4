namespace Encore.Game.Modules.Card.Unlocks;

/// <summary>One thing that a card unlocks. While it is locked, a tap tells what it takes.</summary>
public sealed class CardAwardPreviewItem : Component
{
    public void SetData(CardAwardPreInfo info)
    {
        Find<Text>("VoiceName").Value = info.isUnlock
            ? I18NManager.Get("Favorability_AlreadyUnlock", info.ShowContent)
            : I18NManager.Get("Favorability_NoUnlock", info.ShowContent);
        Find("OnClick").SetActive(info.isUnlock);
        Find("Icon").SetActive(info.isUnlock);
        Find("Mask").SetActive(!info.isUnlock);
        Find("Lock").SetActive(!info.isUnlock);
        Find("RedPoint").SetActive(info.isNew);
        Find<Button>("Mask").SetListener(() => FlowText.ShowMessage(info.UnlockDescription));
    }
}
