/*
 * Shows one card's picture and its name after that of its lead, and closes with an Ok event when
 * the button is pressed.
 */
namespace Encore.Game.Common.Awards;

/// <summary>Presents the player's first card.</summary>
public class GetFristCardAwardWindow : Window
{
    private Button _okBtn = null!;
    private RawImage _icon = null!;
    private Text _name = null!;

    public void SetData(RewardVo card)
    {
        _icon.Texture = ResourceManager.Load<Texture>(card.IconPath);
        // A card id of 2015 gives the key Common_Role2 by integer division. A card that the model
        // does not know leaves nothing after the dot.
        _name.Value = $"{RoleName(card.Id)} • {GlobalData.CardModel.GetCardBase(card.Id)?.CardName}";
    }

    /// <summary>The name of the card's lead, whom the thousands of its id name.</summary>
    public static string RoleName(int cardId) => I18NManager.Get($"Common_Role{cardId / 1000}");

    protected override void Awake()
    {
        (_okBtn, _icon, _name) = (
            Find<Button>("okBtn"),
            Find<RawImage>("Item/CenterLayout/PropImage"),
            Find<Text>("Item/PropNameTxt")
        );
        _okBtn.Clicked += () => CloseWith(WindowEvent.Ok);
    }

    protected override void OnClickOutside(SceneObject go) { }
}
