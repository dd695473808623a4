namespace Encore.Game.Modules.Card.Memories;

/// <summary>Confirms buying a card's plays of the day back.</summary>
public sealed class MemoriesReselatNumWindow : Window
{
    private const int GuideStepAfterWindow = 1040;

    public void SetData(int mayBuyNum, int costGemNum, bool isInitiative)
    {
        var question = isInitiative ? "Recollection_InitiativeOnClick" : "Recollection_NoInitiativeOnClick";
        Find<Text>("contentText").Value = I18NManager.Get(question, costGemNum, PlayTerms.PerDay, PlayTerms.PerDay);
        Find<Text>("MayBuyNumTxt").Value = I18NManager.Get("Recollection_MayBuyNum", mayBuyNum);
    }

    public override void Close()
    {
        base.Close();
        if (GuideManager.GetRemoteGuideStep(GuideTypePB.CardMemoriesGuide) < GuideStepAfterWindow)
            EventDispatcher.TriggerEvent(EventConst.MemoriesReselatNumWindowClose);
    }

    protected override void Awake()
    {
        Find<Button>("cancelBtn").Clicked += Close;
        Find<Button>("okBtn").Clicked += () => CloseWith(WindowEvent.Ok);
    }
}
