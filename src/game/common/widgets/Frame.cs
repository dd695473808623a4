namespace Encore.Game.Common.Widgets;

/// <summary>The picture of one reward, in a puzzle piece if it is a card's fragment. A tap tells what it is.</summary>
public class Frame : Component
{
    private const string Masks = "Prefabs/CommonPrefabs/";

    private RawImage? _icon;
    private RawImage? _puzzleIcon;
    private Image? _puzzleTra;

    protected override void Awake()
    {
        _icon = SceneObject.GetRawImage("Mask/Icon");
        _puzzleIcon = SceneObject.GetRawImage("Mask/Puzzle/Icon");
        _puzzleTra = SceneObject.GetImage("Mask/Puzzle");
    }

    /// <param name="module">The module with which the picture is unloaded.</param>
    public void SetData(RewardVo vo, string? module = null, bool unloadLater = false)
    {
        var icon = Masked(_icon!, "BigFrameMask");
        var puzzle = Masked(_puzzleTra!, "PuzzleBottomMask");
        var puzzleIcon = Masked(_puzzleIcon!, "PuzzleMask");

        var isPuzzle = vo.Resource == ResourcePB.Puzzle;
        if (isPuzzle)
        {
            icon.SceneObject.Hide();
            puzzle.SceneObject.Show();
        }
        else
        {
            icon.SceneObject.Show();
            puzzle.SceneObject.Hide();
        }
        (isPuzzle ? puzzleIcon : icon).Texture = ResourceManager.Load<Texture>(vo.IconPath, module, unloadLater);
        PointerClickListener.Get(SceneObject).onClick = _ => ShowDescription(vo);
    }

    private static void ShowDescription(RewardVo vo)
    {
        if (ClientData.GetItemDescById(vo.Id, vo.Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc);
    }

    private static T Masked<T>(T graphic, string material)
        where T : Graphic
    {
        graphic.Material = ResourceManager.Load<Material>(Masks + material);
        return graphic;
    }
}
