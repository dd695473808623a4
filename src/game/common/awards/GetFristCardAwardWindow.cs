namespace Encore.Game.Common.Awards;

/// <summary>Presents the player's first card.</summary>
public class GetFristCardAwardWindow : Window
{
    public void SetData(RewardVo card)
    {
        Find<RawImage>("Item/CenterLayout/PropImage").Texture = ResourceManager.Load<Texture>(card.IconPath);
        Find<Text>("Item/PropNameTxt").Value =
            $"{RoleName(card.Id)} • {GlobalData.CardModel.GetCardBase(card.Id)?.CardName}";
    }

    /// <summary>The name of the card's lead, whom the thousands of its id name.</summary>
    public static string RoleName(int cardId) => I18NManager.Get($"Common_Role{cardId / 1000}");

    protected override void Awake() => Find<Button>("okBtn").Clicked += () => CloseWith(WindowEvent.Ok);

    protected override void OnClickOutside(SceneObject go) { }
}
