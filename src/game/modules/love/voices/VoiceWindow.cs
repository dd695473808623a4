/*
 * Lists a lead's voices in a window, one VoiceItem per entry in the order given.
 */
namespace Encore.Game.Modules.Love.Voices;

/// <summary>A lead's voices to listen to again.</summary>
public sealed class VoiceWindow : Window
{
    internal const string Path = "FavorabilityMain/Prefabs/VoiceWindow";
    private const string ItemPath = "FavorabilityMain/Prefabs/VoiceItem";

    private Text _name = null!;
    private SceneObject _parent = null!;

    /// <summary>
    /// Awake must have run, as it finds the name and the parent. Rows are added without clearing
    /// earlier ones, so call this once per window.
    /// </summary>
    public void SetData(string name, List<CardAwardPreInfo> entries)
    {
        _name.Value = name;
        foreach (var entry in entries)
            InstantiatePrefab(ItemPath, _parent).GetOrAddComponent<VoiceItem>().SetData(entry);
    }

    public void OnClickClose() => Close();

    protected override void Awake()
    {
        base.Awake();
        _name = Find<Text>("Bg/Name");
        _parent = Find("Bg/ScrollRect/Content");
        Find<Button>("Bg/CloseBtn").Clicked += OnClickClose;
    }
}
