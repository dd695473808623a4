namespace Encore.Game.Common.Purchases;

/// <summary>Lets the player pick a channel for sharing or paying. Closing it afterwards is up to the opener.</summary>
public class IconSelectWindow : Window
{
    private SceneObject _content = null!;
    private Text _title = null!;

    public Action<IconType>? clickCallback;

    public void SetData(string title, params IEnumerable<IconType> channels)
    {
        _title.Value = title;
        if (title.Length == 0)
            CloseUpTitleBand();
        foreach (var channel in channels)
        {
            var item = InstantiatePrefab("Prefabs/ShareItem", _content);
            item.GetImage("Image").Sprite = AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Common_Share_{channel}");
            UIEventListener.Get(item).onClick = _ =>
            {
                Log.Info($"ClickCallback {channel}");
                clickCallback?.Invoke(channel);
            };
        }
    }

    // The pay chooser has no title: its window closes up over the band that a title would take, so that the channels
    // do not sit under an empty strip.
    private void CloseUpTitleBand()
    {
        var scroll = Find("Scroll View").Box;
        var band = -scroll.OffsetMax.Y - scroll.OffsetMin.Y;
        scroll.OffsetMax = new(scroll.OffsetMax.X, -scroll.OffsetMin.Y);
        Box.Height -= band;
    }

    protected override void Awake()
    {
        base.Awake();
        _content = Find<ScrollView>("Scroll View").Content;
        _title = Find<Text>("Text");
    }
}
