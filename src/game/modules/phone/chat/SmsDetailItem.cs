/*
 * Fills and sizes one bubble in three forms: a text line, a voice message whose words open on
 * request, and the typing bubble. SetData and SetMsg first make sure the parts are looked up, then
 * switch them on or off, and call AjustSize last because it measures the text. The chat view makes
 * a typing bubble with SetMsg and later turns the same bubble into the real line with SetData.
 * OnTransClick reads the talk that SetData stored, so it must come after it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Phone.Chat;

/// <summary>A character's bubble: a line, or a voice message with its length and its words under it; also the typing bubble.</summary>
public sealed class SmsDetailItem : Component
{
    /// <summary>
    /// This plus Sides equals WidestBubble, so the width grows without a jump up to the limit:
    /// words 500 wide give 560, 560 give 620, and anything wider stays at 620.
    /// </summary>
    private const float WidestText = 560;
    private const float WidestBubble = 620;
    private const float Sides = 60;
    private const float Ends = 70;
    private const float Gap = 30;
    private const float VoiceWidth = 220;
    private const float VoiceWidthPerSecond = 40;
    private const int LongestVoice = 10;

    [SuppressMessage("Style", "IDE0052", Justification = "The voice icon is looked up; nothing else uses it.")]
    private SceneObject _voice = null!;
    private Image _line = null!;
    private Text _msg = null!;
    private Button _transBtn = null!;
    private Button _playVoice = null!;
    private Text _voiceLenth = null!;
    private SmsTalkInfo? _data;
    private SceneObject _redPoint = null!;
    private bool _isVoice;
    private bool _isTransVoice;
    private bool _isMade;

    public void SetData(SmsTalkInfo data, bool isPlayed)
    {
        Make();
        var head = Find<RawImage>("LeftHeadIcon/Image");
        // A bubble that already has a head keeps it, so one that began as the typing bubble does
        // not load it again.
        head.Texture ??= PhoneArt.Head(data.NpcId);
        _data = data;
        // Both "0" and an empty id mean that the talk has no voice.
        _isVoice = data.MusicID is not ("0" or "");
        _playVoice.SceneObject.SetActive(_isVoice);
        _msg.SceneObject.SetActive(!_isVoice);
        _redPoint.SetActive(_isVoice && !isPlayed);
        _transBtn.SceneObject.SetActive(_isVoice);
        if (_isVoice)
            _voiceLenth.Value = data.MusicLen + "\"";
        else
            _msg.Value = data.TalkContent;
        AjustSize();
    }

    public void SetMsg(string msg, string headPath)
    {
        Make();
        Find<RawImage>("LeftHeadIcon/Image").Texture = PhoneArt.Load(headPath);
        _msg.Value = msg;
        _msg.SceneObject.SetActive(true);
        _playVoice.SceneObject.SetActive(false);
        _transBtn.SceneObject.SetActive(false);
        AjustSize();
    }

    public void SetRedPoint(bool b)
    {
        Make();
        _redPoint.SetActive(b);
    }

    /// <summary>The two empty lines leave room for the voice button at the top of the bubble.</summary>
    public void OnTransClick()
    {
        _msg.Value = "\n\n" + _data!.TalkContent;
        _msg.SceneObject.SetActive(true);
        _redPoint.SetActive(false);
        // Set before AjustSize, which shows the dividing line image according to this flag.
        _isTransVoice = true;
        _transBtn.SceneObject.SetActive(false);
        AjustSize();
    }

    public void AjustSize()
    {
        var (width, height) = (_msg.PreferredWidth, _msg.PreferredHeight);
        // A five-second voice with words 100 wide takes the larger of 160 and 420, so 420. Words
        // over 560 wide give 620 whatever the voice length.
        var bubble =
            width > WidestText ? WidestBubble
            : _isVoice ? Math.Max(width + Sides, VoiceWidthOf(_data!.MusicLen))
            : width + Sides;
        var msg = Find("Msg").Box;
        msg.Size = new Vector2(bubble, height + Ends);
        _line.SceneObject.SetActive(_isTransVoice);
        // The row is taller than its bubble by Gap, which leaves space before the next one: words
        // 40 high give a bubble of 110 and a row of 140.
        SceneObject.Box.Size = SceneObject.Box.Size with { Y = msg.Size.Y + Gap };
    }

    protected override void Awake() => Make();

    /// <summary>
    /// Creation. A bubble made in a hidden chat is woken only when the chat shows, so the first filling makes it
    /// instead.
    /// </summary>
    private void Make()
    {
        // Without this guard, an Awake that comes after the first filling would run the lines
        // below again and hide the words just set.
        if (_isMade)
            return;
        _isMade = true;
        _isTransVoice = false;
        _voice = Find("Msg/VoiceBtn/VoiceImage");
        _line = Find<Image>("Msg/LineImage");
        _msg = Find<Text>("Msg/MsgText");
        _transBtn = Find<Button>("Msg/TransButton");
        _playVoice = Find<Button>("Msg/VoiceBtn");
        _voiceLenth = Find<Text>("Msg/VoiceBtn/VoiceLenthTxt");
        _redPoint = Find("Msg/RedPoint");
        _playVoice.SceneObject.SetActive(false);
        _line.SceneObject.SetActive(false);
        _msg.SceneObject.SetActive(false);
    }

    private static float VoiceWidthOf(string musicLen)
    {
        // An empty or unreadable length counts as 0 seconds and gets the smallest width.
        var seconds = int.TryParse(musicLen is "" ? "0" : musicLen, CultureInfo.InvariantCulture, out var n) ? n : 0;
        // 5 seconds give 420 and 9 give 580. At 10 the formula would reach 620, the widest bubble,
        // and longer voices stay there.
        return seconds switch
        {
            <= 0 => VoiceWidth,
            < LongestVoice => VoiceWidth + VoiceWidthPerSecond * seconds,
            _ => WidestBubble,
        };
    }
}
