using System.Globalization;

namespace Encore.Game.Modules.Event.Draw;

/// <summary>Offers one draw or a batch, with their prices and the tickets held.</summary>
public sealed class ActivityTemplateLotteryWindow : Window
{
    public const string Path = "ActivityTemplate/Prefabs/ActivityTemplateLotteryWindow";

    public void SetData(int id, int haveNum, int price, int playMoreNum)
    {
        Find<Text>("HaveNumTxt").Value = I18NManager.Get("ActivityTemplate_ActivityTemplatePlayShowNum", haveNum);
        Find<Text>("PlayOneBtn/Text").Value = I18NManager.Get("ActivityTemplate_ActivityTemplatePlayOne");
        Find<Text>("PlayMoreBtn/Text").Value = I18NManager.Get(
            "ActivityTemplate_ActivityTemplatePlayMore",
            playMoreNum
        );
        Find<Text>("Left/Price").Value = "x" + price.ToString(CultureInfo.InvariantCulture);
        Find<Text>("Right/Price").Value = "x" + (price * playMoreNum).ToString(CultureInfo.InvariantCulture);
        SetIcon(id);
        // Only strictly more tickets than a batch costs light it, unlike the screen's own dot.
        Find("PlayMoreBtn/RedDot").SetActive(price * playMoreNum < haveNum);
    }

    protected override void Awake()
    {
        base.Awake();
        Find<Button>("PlayOneBtn").Clicked += () => Play(1);
        Find<Button>("PlayMoreBtn").Clicked += () => Play(2);
    }

    private void SetIcon(int id)
    {
        var icon = PropUtils.GetPropIcon(id);
        foreach (var path in new[] { "Left/Icon", "Right/Icon", "HaveNumImg" })
            Find<RawImage>(path).Texture = icon;
    }

    private void Play(int kind)
    {
        EventDispatcher.TriggerEvent(EventConst.ActivityTemplateOnPlay, kind);
        Close();
    }
}
