namespace Encore.Game.Common.Widgets;

/// <summary>The picture of one reward, in a puzzle piece if it is a card's fragment. A tap tells what it is.</summary>
public class Frame : Component
{
    private const string Masks = "Prefabs/CommonPrefabs/";

    private RawImage? _icon;
    private RawImage? _puzzleIcon;
    private Image? _puzzleTra;

    /// <param name="module">The module with which the picture is unloaded.</param>
    public void SetData(RewardVo vo, string? module = null, bool unloadLater = false)
    {
        // A row may be filled before it first shows (a shop reply that comes while the rows lie hidden under the
        // shop), when it has not woken yet: the frame finds its parts on first use.
        var icon = Masked(_icon ??= SceneObject.GetRawImage("Mask/Icon"), "BigFrameMask");
        var puzzle = Masked(_puzzleTra ??= SceneObject.GetImage("Mask/Puzzle"), "PuzzleBottomMask");
        var puzzleIcon = Masked(_puzzleIcon ??= SceneObject.GetRawImage("Mask/Puzzle/Icon"), "PuzzleMask");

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
