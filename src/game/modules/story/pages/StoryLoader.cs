using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Pages;

/// <summary>Gets the pictures of a script's pages ready, and frees the script's bundles at the end.</summary>
public sealed class StoryLoader(List<DialogVo> dialogList, Action<int>? onAssetLoaded = null) : IDisposable
{
    private readonly List<DialogVo> _dialogList = dialogList;
    private readonly Dictionary<string, Texture?> _bgImageCache = [];
    private readonly Dictionary<string, Texture?> _roleImageCache = [];
    private readonly Dictionary<string, Texture?> _headImageCache = [];
    private Action<int>? _onAssetLoaded = onAssetLoaded;
    private int _currentIndex;

    /// <summary>Loads of the current page still under way; every load is synchronous, so none is ever left.</summary>
    private int _loadCount;

    public Dictionary<string, Texture?> BgImageCache => _bgImageCache;
    public Dictionary<string, Texture?> RoleImageCache => _roleImageCache;
    public Dictionary<string, Texture?> HeadImageCache => _headImageCache;

    /// <summary>From the start of a page's preparation until its callback has returned.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>Calls back before it returns, unless there is no such page.</summary>
    public void PreLoadAsset(int index, Action<int> onAssetLoaded)
    {
        if (index >= _dialogList.Count)
            return;

        (_currentIndex, _onAssetLoaded, _loadCount, IsLoading) = (index, onAssetLoaded, 0, true);
        var page = _dialogList[index];
        if (!_bgImageCache.ContainsKey(page.BgImageId))
            _bgImageCache[page.BgImageId] = Load(AssetLoader.GetStoryBgImage(page.BgImageId));
        foreach (var entity in page.EntityList)
        {
            if (entity is { type: EntityType.Role, id: { } role })
                _roleImageCache[role] = Load(AssetLoader.GetStoryRoleImageById(role));
            else if (entity is { type: EntityType.DialogFrame, headId: { Length: > 0 } head })
                _headImageCache[head] = Load(AssetLoader.GetHeadImageById(head));
        }
        LoadComplete();
    }

    public void LoadComplete()
    {
        if (--_loadCount > 0)
            return;
        _onAssetLoaded?.Invoke(_currentIndex);
        (IsLoading, _onAssetLoaded) = (false, null);
    }

    /// <summary>The backgrounds and character pictures go with the module.</summary>
    public void Dispose()
    {
        BgImageCache.Clear();
        RoleImageCache.Clear();
        UnloadBundles();
    }

    public void UnloadBundles()
    {
        foreach (var page in _dialogList)
        {
            if (!string.IsNullOrEmpty(page.DubbingId))
                AssetLoader.UnloadBundle(AssetLoader.GetDubbingById(page.DubbingId));
            if (!string.IsNullOrEmpty(page.BgMusicId))
                AssetLoader.UnloadBundle(AssetLoader.GetBackgrounMusicById(page.BgMusicId));
        }
        string[] pictures =
        [
            .. BgImageCache.Keys.Select(AssetLoader.GetStoryBgImage),
            .. HeadImageCache.Keys.Select(AssetLoader.GetHeadImageById),
            .. RoleImageCache.Keys.Select(AssetLoader.GetStoryRoleImageById),
        ];
        foreach (var picture in pictures)
            AssetManager.Instance.UnloadBundle(picture);
    }

    private static Texture? Load(string asset) => ResourceManager.Load<Texture>(asset, ModuleConfig.MODULE_STORY);
}
