namespace Encore.Game.Common.Purchases;

/// <summary>Lets the player pick a channel for sharing or paying. Closing it afterwards is up to the opener.</summary>
public class IconSelectWindow : Window
{
    /// <summary>The narrowest window, which still reads as one beside a few channels.</summary>
    private const float NarrowestWidth = 600;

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
        FitWidthToChannels();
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

    // A few channels get a window as wide as their row, not an island in the middle of the widest one.
    private void FitWidthToChannels()
    {
        var items = _content.Children;
        if (items.Count == 0)
            return;
        var scroll = Find("Scroll View").Box;
        var row =
            items.Sum(item => item.Box.Width)
            + (items.Count - 1) * _content.GetComponent<RowLayout>().Spacing
            + scroll.OffsetMin.X
            - scroll.OffsetMax.X;
        Box.Width = Math.Clamp(row, NarrowestWidth, Box.Width);
    }

    protected override void Awake()
    {
        base.Awake();
        _content = Find<ScrollView>("Scroll View").Content;
        _title = Find<Text>("Text");
    }
}
