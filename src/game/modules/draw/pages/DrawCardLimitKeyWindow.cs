namespace Encore.Game.Modules.Draw.Pages;

/// <summary>Picks a number of keys for the limited pool.</summary>
public sealed class DrawCardLimitKeyWindow : Window
{
    private const int MostKeys = 200;

    private NumBarWidget _numWidget = null!;

    protected override void Awake()
    {
        base.Awake();
        _numWidget = Find<NumBarWidget>("NumBarWidget");
    }

    protected override void Start() => _numWidget.Init(0, MostKeys, MostKeys / 2);
}
