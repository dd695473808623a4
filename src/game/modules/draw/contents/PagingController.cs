namespace Encore.Game.Modules.Draw.Contents;

/// <summary>Holds the paging frame.</summary>
public sealed class PagingController(PagingView view) : Controller
{
    public PagingView View => view;
}
