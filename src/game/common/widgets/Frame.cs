namespace Encore.Game.Common.Widgets;

/// <summary>The picture of one reward, in a puzzle piece if it is a card's fragment. A tap tells what it is.</summary>
public class Frame : Component
{
    private const string Masks = "Prefabs/CommonPrefabs/";

    /// <param name="module">The module with which the picture is unloaded.</param>
    public void SetData(RewardVo vo, string? module = null, bool unloadLater = false)
    {
        var icon = Masked<RawImage>("Mask/Icon", "BigFrameMask");
        var puzzle = Masked<Image>("Mask/Puzzle", "PuzzleBottomMask");
        var puzzleIcon = Masked<RawImage>("Mask/Puzzle/Icon", "PuzzleMask");

        var isPuzzle = vo.Resource == ResourcePB.Puzzle;
        icon.SceneObject.SetActive(!isPuzzle);
        puzzle.SceneObject.SetActive(isPuzzle);
        (isPuzzle ? puzzleIcon : icon).Texture = ResourceManager.Load<Texture>(vo.IconPath, module, unloadLater);
        PointerClickListener.Get(SceneObject).onClick = _ => PropUtils.ShowPropDesc(vo);
    }

    private T Masked<T>(string path, string material)
        where T : Graphic
    {
        var graphic = Find<T>(path);
        graphic.Material = ResourceManager.Load<Material>(Masks + material);
        return graphic;
    }
}
