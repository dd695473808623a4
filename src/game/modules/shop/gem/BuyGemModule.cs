namespace Encore.Game.Modules.Shop.Gem;

/// <summary>The gem page, a screen of its own for gem packs, entered by name from a jump.</summary>
public sealed class BuyGemModule : ModuleBase
{
    private BuyGemPanel? _buyGemPanel;

    public override void Init()
    {
        if (_buyGemPanel == null)
        {
            RegisterModel<BuyGemModel>();
            _buyGemPanel = new BuyGemPanel();
            _buyGemPanel.Init(this);
        }
        _buyGemPanel.Show(0);
    }
}
