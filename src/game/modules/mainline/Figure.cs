namespace Encore.Game.Modules.Mainline;

/// <summary>A small animated figure that only decorates a screen. Its template says who it is and what it does.</summary>
public sealed class Figure : Component
{
    public string who = "";
    public string does = SpineMotions.Standing;

    // Once read, ahead or when the figure started, its files are not read again.
    private SkeletonData? _readAhead;
    private bool _isRead;

    /// <summary>
    /// Reads the figure's files and decodes its picture before it is first shown, so that a screen that brings on
    /// several figures at once does not read them all within one frame.
    /// </summary>
    public void ReadAhead()
    {
        if (_isRead)
            return;
        _readAhead = SpineUtil.BuildSkeletonDataAsset(who, GetComponent<SkeletonGraphic>());
        _isRead = true;
        _readAhead?.Texture.DecodeAhead();
        SpineUtil.UnloadLater(who);
    }

    protected override void Start()
    {
        var graphic = GetComponent<SkeletonGraphic>();
        graphic.Data = _isRead ? _readAhead : SpineUtil.BuildSkeletonDataAsset(who, graphic);
        (_readAhead, _isRead) = (null, true);
        graphic.Initialize();
        graphic.AnimationState.SetAnimation(0, does, loop: true);
        SpineUtil.UnloadLater(who);
    }
}
