namespace Encore.Game.Modules.Love.Gifts;

/// <summary>The gift list, which puts the description away when it is dragged.</summary>
public sealed class FavorabilitySR : ScrollView
{
    private FavorabilityGiftView _view = null!;

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        _view.HideHint();
    }

    protected override void Start() => _view = SceneObject.Parent!.Parent!.GetComponent<FavorabilityGiftView>()!;
}
