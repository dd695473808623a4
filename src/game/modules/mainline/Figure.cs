namespace Encore.Game.Modules.Mainline;

/// <summary>A small animated figure that only decorates a screen. Its template says who it is and what it does.</summary>
public sealed class Figure : Component
{
    public string who = "";
    public string does = SpineUtil.Standing;

    protected override void Start()
    {
        var graphic = GetComponent<SkeletonGraphic>();
        graphic.Data = SpineUtil.BuildSkeletonDataAsset(who, graphic);
        graphic.Initialize();
        graphic.AnimationState.SetAnimation(0, does, loop: true);
        SpineUtil.UnloadLater(who);
    }
}
