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

    public override void SetData(params object[] paramsObjects) { }

    public override void OnMessage(Message message) { }

    public override void OnShow(float delay) => base.OnShow(delay);

    public override void Remove(float delay) => base.Remove(delay);
}
