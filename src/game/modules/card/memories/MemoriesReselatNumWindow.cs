/*
 * Asks whether to buy plays back for gems and reports Ok to whoever waits on the window, here
 * RecollectionController, which does the buying. Awake must run before SetData, since it finds the
 * texts and reads the day's limit into _max.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>Confirms buying a card's plays of the day back.</summary>
public sealed class MemoriesReselatNumWindow : Window
{
    private const int GuideStepAfterWindow = 1040;

    private Text _contentTxt = null!;
    private Text _mayBuyNumTxt = null!;
    private Button _cancelBtn = null!;
    private Button _okBtn = null!;
    private int _max;

    public void SetData(int mayBuyNum, int costGemNum, bool isInitiative)
    {
        var question = isInitiative ? "Recollection_InitiativeOnClick" : "Recollection_NoInitiativeOnClick";
        _contentTxt.Value = I18NManager.Get(question, costGemNum, _max, _max);
        _mayBuyNumTxt.Value = I18NManager.Get("Recollection_MayBuyNum", mayBuyNum);
    }

    public override void Close()
    {
        base.Close();
        // Tells listeners that the window has closed, but only while the guide step is below 1040;
        // from 1040 on no event is sent.
        if (GuideManager.GetRemoteGuideStep(GuideTypePB.CardMemoriesGuide) < GuideStepAfterWindow)
            EventDispatcher.TriggerEvent(EventConst.MemoriesReselatNumWindowClose);
    }

    protected override void Awake()
    {
        _contentTxt = Find<Text>("contentText");
        _mayBuyNumTxt = Find<Text>("MayBuyNumTxt");
        _cancelBtn = Find<Button>("cancelBtn");
        _okBtn = Find<Button>("okBtn");
        _max = PlayTerms.PerDay;
        _cancelBtn.Clicked += Close;
        _okBtn.Clicked += () => CloseWith(WindowEvent.Ok);
    }
}
