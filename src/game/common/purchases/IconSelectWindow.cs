namespace Encore.Game.Common.Purchases;

/// <summary>Lets the player pick a channel for sharing or paying. Closing it afterwards is up to the opener.</summary>
public class IconSelectWindow : Window
{
    public Action<IconType>? clickCallback;

    public void SetData(string title, params IEnumerable<IconType> channels)
    {
        Find<Text>("Text").Value = title;
        foreach (var channel in channels)
        {
            var item = InstantiatePrefab("Prefabs/ShareItem", Find<ScrollView>("Scroll View").Content);
            item.GetImage("Image").Sprite = AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Common_Share_{channel}");
            UIEventListener.Get(item).onClick = _ => Choose(channel);
        }
    }

    private void Choose(IconType channel)
    {
        Log.Info($"ClickCallback {channel}");
        clickCallback?.Invoke(channel);
    }
}
