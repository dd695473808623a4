/*
 * Shows the tickets held beside the prices of a single draw and a batch, and reports which of the
 * two the player picks. Awake finds the widgets and wires both buttons, so it must have run before
 * SetData fills them in. A press goes through Play, which raises the ActivityTemplateOnPlay event
 * and then closes the window. No draw is made and no ticket count is checked here: the event
 * carries just the kind of draw.
 */
using System.Globalization;

namespace Encore.Game.Modules.Event.Draw;

/// <summary>Offers one draw or a batch, with their prices and the tickets held.</summary>
public sealed class ActivityTemplateLotteryWindow : Window
{
    internal const string Path = "ActivityTemplate/Prefabs/ActivityTemplateLotteryWindow";

    private Button _playOneBtn = null!;
    private Button _playMoreBtn = null!;
    private Text _haveNumTxt = null!;
    private Text _onePriceTxt = null!;
    private Text _morePriceTxt = null!;
    private RawImage _oneImg = null!;
    private RawImage _moreImg = null!;
    private RawImage _haveNumImg = null!;
    private SceneObject _redDot = null!;

    public void SetData(int id, int haveNum, int price, int playMoreNum)
    {
        _haveNumTxt.Value = I18NManager.Get("ActivityTemplate_ActivityTemplatePlayShowNum", haveNum);
        _playOneBtn.SceneObject.Find<Text>("Text").Value = I18NManager.Get("ActivityTemplate_ActivityTemplatePlayOne");
        _playMoreBtn.SceneObject.Find<Text>("Text").Value = I18NManager.Get(
            "ActivityTemplate_ActivityTemplatePlayMore",
            playMoreNum
        );
        _onePriceTxt.Value = "x" + price.ToString(CultureInfo.InvariantCulture);
        // The batch gets no discount: with a price of 10 and a batch of 10 it shows x100.
        _morePriceTxt.Value = "x" + (price * playMoreNum).ToString(CultureInfo.InvariantCulture);
        SetIcon(id);
        // Only strictly more tickets than a batch costs light it, unlike the screen's own dot.
        _redDot.SetActive(price * playMoreNum < haveNum);
    }

    protected override void Awake()
    {
        base.Awake();
        _playOneBtn = Find<Button>("PlayOneBtn");
        _playMoreBtn = Find<Button>("PlayMoreBtn");
        _haveNumTxt = Find<Text>("HaveNumTxt");
        _onePriceTxt = Find<Text>("Left/Price");
        _morePriceTxt = Find<Text>("Right/Price");
        _oneImg = Find<RawImage>("Left/Icon");
        _moreImg = Find<RawImage>("Right/Icon");
        _haveNumImg = Find<RawImage>("HaveNumImg");
        _redDot = Find("PlayMoreBtn/RedDot");
        _playOneBtn.Clicked += PlayOneBtn;
        _playMoreBtn.Clicked += PlayMoreBtn;
    }

    /// <summary>
    /// The kinds 1 and 2 match the ActivityDrawType values that ActivityTemplateModel reads for the
    /// single draw's price and the batch's.
    /// </summary>
    private void PlayOneBtn() => Play(1);

    private void PlayMoreBtn() => Play(2);

    private void SetIcon(int id)
    {
        var icon = PropUtils.GetPropIcon(id);
        _oneImg.Texture = icon;
        _moreImg.Texture = icon;
        _haveNumImg.Texture = icon;
    }

    private void Play(int kind)
    {
        EventDispatcher.TriggerEvent(EventConst.ActivityTemplateOnPlay, kind);
        CloseAnimation();
    }
}
