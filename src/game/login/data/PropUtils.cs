/*
 * Puts reward icons on images and looks up item icons, counts and descriptions. Both
 * SetPropItemIcon overloads first ask ShowAsFragment, which draws a fragment on a child object and
 * returns true; for other rewards it returns false and the overload sets the picture itself. The
 * module and unloadLater arguments are handed on unchanged to ResourceManager.
 */
namespace Encore.Game.Login.Data;

/// <summary>Icons, names and descriptions of items and rewards.</summary>
public static class PropUtils
{
    private const string PuzzleTemplate = "Module/Prefabs/CommonPrefabs/Puzzle";
    /// <summary>
    /// Serves both to name the clone and to find it again. If the two differed, old pieces would
    /// pile up in a reused cell.
    /// </summary>
    private const string PieceName = "Puzzle";
    private const string PuzzleMask = "Prefabs/CommonPrefabs/PuzzleMask";

    public static void SetPropItemIcon(RewardVo vo, Image iconImg, string? module = null, bool unloadLater = false)
    {
        if (ShowAsFragment(vo, iconImg, module, unloadLater))
            return;
        iconImg.Sprite = LoadIcon<Sprite>(vo, module, unloadLater);
        iconImg.SetNativeSize();
    }

    public static void SetPropItemIcon(
        RewardVo vo,
        RawImage iconImg,
        string? module = null,
        bool unloadLater = false,
        bool isSetNativeSize = false
    )
    {
        if (ShowAsFragment(vo, iconImg, module, unloadLater))
            return;
        iconImg.Texture = LoadIcon<Texture>(vo, module, unloadLater);
        // Without this flag the image keeps the size its layout gave it, unlike the Image
        // overload, which resizes each time it sets a sprite.
        if (isSetNativeSize)
            iconImg.SetNativeSize();
    }

    public static Texture? GetPropIcon(int resourceId) =>
        ResourceManager.Load<Texture>(ItemIds.ItemPath(resourceId), null, true);

    /// <summary>
    /// Asks first whether the item is held, because GetUserProp would otherwise build a throwaway
    /// UserPropVo and look up its rule just to report 0.
    /// </summary>
    public static int GetUserPropNum(int resourceId) =>
        GlobalData.PropModel.IsGetUserProp(resourceId) ? GlobalData.PropModel.GetUserProp(resourceId).Num : 0;

    public static void ShowPropDesc(RewardVo vo)
    {
        Log.Warning($"id:{vo.Id} res:{vo.Resource}");
        // A reward without a description shows no message.
        if (ClientData.GetItemDescById(vo.Id, vo.Resource) is { } desc)
            FlowText.ShowMessage(desc.ItemDesc);
    }

    /// <summary>Covers the icon with a jigsaw piece of the card's head when the reward is a fragment.</summary>
    private static bool ShowAsFragment(RewardVo vo, Graphic icon, string? module, bool unloadLater)
    {
        // List cells are reused, so the piece of an earlier reward may still be there.
        icon.SceneObject.TryFind(PieceName)?.DestroyNow();
        // Written for every reward, not just for fragments, so that a cell which last showed a
        // fragment gets its own image switched on again.
        icon.Enabled = vo.Resource != ResourcePB.Puzzle;
        if (icon.Enabled)
            return false;

        var piece = ResourceManager.Load<SceneObject>(PuzzleTemplate, module, unloadLater)!.Clone(icon.SceneObject);
        piece.Name = PieceName;
        var head = piece.Find<RawImage>("Icon");
        // For a fragment, RewardVo has set IconPath to the head of the card that the id names.
        head.Texture = LoadIcon<Texture>(vo, module, unloadLater);
        head.Material = ResourceManager.Load<Material>(PuzzleMask, module, unloadLater);
        return true;
    }

    /// <summary>
    /// A reward without an icon path yields null, which clears the picture instead of leaving the
    /// previous reward's in a reused cell.
    /// </summary>
    private static T? LoadIcon<T>(RewardVo vo, string? module, bool unloadLater)
        where T : class => vo.IconPath is null ? null : ResourceManager.Load<T>(vo.IconPath, module, unloadLater);
}
