namespace Encore.Game.Modules.Draw.Contents;

/// <summary>Hands a pool's entries to the view that lists them.</summary>
public sealed class CardCollectionShowController(CardCollectionShowView view) : Controller
{
    public CardCollectionShowView View => view;

    public override void Start() => Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);

    public void SetData(DrawPoolTypePB poolType, DrawEventPB drawEvent) =>
        view.SetData(drawEvent, GetData<DrawData>().GetCardList(poolType));
}
