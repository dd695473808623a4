namespace Encore.Game.Modules.Draw.Pages;

/// <summary>Picks a number of keys for the limited pool.</summary>
public sealed class DrawCardLimitKeyWindow : Window
{
    private const int MostKeys = 200;

    protected override void Start() => Find<NumBarWidget>("NumBarWidget").Init(0, MostKeys, MostKeys / 2);
}
