namespace Encore.Game.Modules.Shop;

/// <summary>
/// Keeps impatient taps from starting a second payment: a good that was clicked before is refused while the last
/// real-money purchase click of any good is less than ten seconds old. A good never clicked is always let through.
/// The shop's controllers and the activity's paid pages each keep one for their life.
/// </summary>
internal sealed class RepeatPurchaseGuard
{
    private const double Seconds = 10;

    private readonly HashSet<int> _tempmallidlist = [];
    private double _lastClickTime = double.NegativeInfinity;

    /// <summary>Runs the purchase of the good unless the guard refuses it, which it says in a toast.</summary>
    public bool TryBuy(int mallId, Action pay)
    {
        if (Refuses(mallId))
            return false;
        _tempmallidlist.Add(mallId);
        pay();
        _lastClickTime = GameTime.Real;
        return true;
    }

    /// <summary>Whether a purchase of the good started too lately to start another, which it then says in a toast.</summary>
    public bool Refuses(int mallId)
    {
        if (GameTime.Real - _lastClickTime >= Seconds || !_tempmallidlist.Contains(mallId))
            return false;
        FlowText.ShowMessage(I18NManager.Get("Shop_DontRepeatBuy"));
        return true;
    }
}
