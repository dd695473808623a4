namespace Encore.Game.Modules.Shop.Front;

/// <summary>The shop, entered with the page to open: 0 gift packs, 4 resources, 5 gem packs.</summary>
public sealed class ShopModule : ModuleBase
{
    private ShopMainPanel? _shopMainPanel;
    private int _jumpTarget;

    public override void Init()
    {
        if (_shopMainPanel == null)
        {
            RegisterModel<ShopModel>();
            _shopMainPanel = new ShopMainPanel { JumpTarget = _jumpTarget };
            _shopMainPanel.Init(this);
        }
        _shopMainPanel.Show(0);
    }

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects.Length > 0 && (int)paramsObjects[0] >= 0)
            _jumpTarget = (int)paramsObjects[0];
    }

    /// <summary>A page given on entering the shop again while it is loaded leaves the page shown as it is.</summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _shopMainPanel!.Show(0);
    }

    public override void OnHide()
    {
        base.OnHide();
        _shopMainPanel!.Hide();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_MALL_ENTERTOBUYGEM:
                _shopMainPanel!.Hide();
                break;
            case MessageConst.CMD_MALL_BACKTOMAIN:
                _shopMainPanel!.GoBack();
                break;
        }
    }
}
