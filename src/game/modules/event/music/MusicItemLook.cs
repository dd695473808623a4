namespace Encore.Game.Modules.Event.Music;

/// <summary>The pictures of a level item of the music event, and which of its two buttons shows.</summary>
internal static class MusicItemLook
{
    public static void Show(SceneObject item, string enterPicture, string lockPicture, bool isOpen)
    {
        var module = ModuleConfig.MODULE_ACTIVITYMUSICTEMPLATE;
        item.Find<RawImage>("EnterBtn/Icon").Texture = ResourceManager.Load<Texture>(enterPicture, module, true);
        item.Find<RawImage>("LockBtn/Icon").Texture = ResourceManager.Load<Texture>(lockPicture, module, true);
        item.Find("EnterBtn").SetActive(isOpen);
        item.Find("LockBtn").SetActive(!isOpen);
    }
}
