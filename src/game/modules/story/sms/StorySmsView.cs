/*
 * Steps through one SmsVo at a time, adding a bubble under the scroll content for each message and
 * running the script's event after the last. Taps and the auto-play tick both go through NextStep,
 * which moves on only when the newest bubble has ended. IsWait blocks both from Awake or ResetView
 * until SetData brings a script.
 */
using Encore.Game.Modules.Story.Scripts;
using game.main;

namespace Encore.Game.Modules.Story.Sms;

/// <summary>Plays a conversation by text message, bubble by bubble.</summary>
public class StorySmsView : StoryViewBase
{
    private const double AutoPlayInterval = 0.1;

    private RawImage _bgImage = null!;
    private Text _nameText = null!;
    private SceneObject _content = null!;
    private SmsVo _smsVo = null!;
    private SmsItem _currentSmsItem = null!;
    private double _lastTime;

    public void SetData(SmsVo? vo, bool showAnimation)
    {
        if (vo is null)
        {
            Abandon();
            return;
        }

        OpenAnimation(showAnimation);
        _smsVo = vo;
        ShowBlurred(_bgImage, vo.bgImageId);
        _nameText.Value = vo.GetRoleName();
        (IsWait, _currentIndex) = (false, 0);
        // The first message is taken without a count check, so dialogList must not be empty.
        AddMessage();
        OnAutoPlay(_continueAutoPlay);
        NextStep();
    }

    /// <summary>
    /// Bubbles on screen stay, as only ResetView destroys them, while the index restarts at 0 for
    /// the new script.
    /// </summary>
    public void Append(SmsVo? vo)
    {
        HideSelection();
        SetData(vo, showAnimation: false);
    }

    public void ResetView()
    {
        HideSelection();
        IsWait = true;
        _content.DestroyChildrenNow();
    }

    public void NextStep(SceneObject? go = null)
    {
        // IsWait is tested first because _currentSmsItem is null until the first message is added.
        if (IsWait || _hasSelection || !_currentSmsItem.IsEnd)
            return;
        if (_currentIndex < _smsVo.dialogList.Count)
            AddMessage();
        else
            FinishScript(_smsVo.Event);
    }

    protected override void Awake()
    {
        base.Awake();
        _bgImage = Find<RawImage>("BgImage");
        _nameText = Find<Text>("TopImage/Text");
        _content = Find("Scroll View/Viewport/Content");
        IsWait = true;
        PointerClickListener.Get(SceneObject).onClick = NextStep;
    }

    protected override void Update()
    {
        // Auto-play tries a step at most once per interval of real time; NextStep still refuses it
        // until the bubble has ended.
        if (IsWait || !_isAutoPlay || GameTime.Real - _lastTime <= AutoPlayInterval)
            return;
        _lastTime = GameTime.Real;
        NextStep();
    }

    private void AddMessage()
    {
        var message = _smsVo.dialogList[_currentIndex++];
        _currentSmsItem = message.IsLeft
            ? InstantiatePrefab("Story/Prefabs/SmsItemLeft", _content).AddComponent<SmsItemLeft>()
            : InstantiatePrefab("Story/Prefabs/SmsItemRight", _content).AddComponent<SmsItemRight>();
        if (message.IsLeft)
            _currentSmsItem.SetHead(_smsVo.Role);
        _currentSmsItem.SetData(message);
        Record(message, message.IsLeft ? _smsVo.GetRoleName() : GlobalData.PlayerModel.PlayerVo.UserName);
    }
}
