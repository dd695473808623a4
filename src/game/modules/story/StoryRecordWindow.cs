namespace Encore.Game.Modules.Story;

/// <summary>Shows everything that has been said in the story so far.</summary>
public class StoryRecordWindow : Window
{
    internal const string Path = "Story/Prefabs/StoryRecordWindow";

    private Text _text = null!;

    public void SetData(string dialog) => _text.Value = Util.GetNoBreakingString(dialog);

    protected override void Awake()
    {
        base.Awake();
        _text = Find<Text>("Scroll View/Viewport/Text");
        Find<Button>("CloseBtn").Clicked += Close;
    }
}
