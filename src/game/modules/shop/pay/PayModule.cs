namespace Encore.Game.Modules.Shop.Pay;

/// <summary>A plain screen with a button for every product, which no screen enters: a check of the purchase agent.</summary>
public sealed class PayModule : ModuleBase
{
    public override void Init()
    {
        var panel = new PayPanel();
        panel.Init(this);
        panel.Show(0);
    }
}
