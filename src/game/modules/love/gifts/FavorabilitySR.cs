namespace Encore.Game.Modules.Love.Gifts;

/// <summary>The gift list, which puts the description away when it is dragged.</summary>
public sealed class FavorabilitySR : ScrollView
{
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        SceneObject.GetComponentInParent<FavorabilityGiftView>()?.HideHint();
    }
}
