namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Rings the photo to find with a line about it; a tap anywhere ends the tour on this device and starts the game.</summary>
public sealed class TakePhotosGameGuideView : FeatureCopyView
{
    private SceneObject _target;

    protected override void Awake()
    {
        base.Awake();
        _target = Find("Target");
        PointerClickListener.Get(SceneObject).onClick = _ => StartGame();
    }

    protected override void Start()
    {
        GuideFrame.ShowHint(Find("GuideView"), "TakePhotosGame_GuideStep1");
        GuideArrow.DoAnimation(SceneObject);
        // The hand comes from below the ring, pointing up at it.
        ShowOver(
            () =>
            {
                // The copy holds the photo too, which the dimming would hide.
                var photo = GuideFrame.Original("TakePhotosGameCountDownView", "Target")?.GetComponent<RawImage>();
                _target.Find<RawImage>("Photo").Texture = photo?.Texture;
                PointAt(Find("Arrow"), _target, offset: new Vector2(0, -_target.Rect.Height / 2));
            },
            (_target, () => GuideFrame.Original("TakePhotosGameCountDownView", "Image"))
        );
    }

    private void StartGame()
    {
        if (!IsStepShown)
            return;
        // The start first, while this guide's controller still hears it; the end then removes the guide.
        Transmit(MessageConst.GUIDE_TO_TAKEPHOTOSGAME_STARTGAME);
        SendMessage(
            new Message(
                MessageConst.MOUDLE_GUIDE_END_LOCAL,
                ModuleConfig.MODULE_TAKEPHOTOSGAME,
                MessageReciverType.DEFAULT
            )
        );
    }
}
