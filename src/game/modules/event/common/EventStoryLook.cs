namespace Encore.Game.Modules.Event.Common;

/// <summary>
/// The look that the capsule and music events' story items share: "剧情" and the place on an open story's picture, or
/// the date on which a locked one opens. Their rules of who may watch differ.
/// </summary>
public static class EventStoryLook
{
    private static readonly Color LockedTint = new(0.9f, 0.9f, 0.9f, 1);

    public static void Show(SceneObject item, int index, bool isOpen, long openTime) =>
        Show(
            item.Find<Text>("OpenObj/Content"),
            item.Find<Button>("Bg"),
            item.Find("OpenObj"),
            item.Find("LockObj"),
            item.Find<RawImage>("Bg"),
            item.Find<Text>("LockObj/Des"),
            index,
            isOpen,
            openTime
        );

    public static void Show(
        Text content,
        Button button,
        SceneObject openObj,
        SceneObject lockObj,
        RawImage picture,
        Text lockText,
        int index,
        bool isOpen,
        long openTime
    )
    {
        content.Value = I18NManager.Get("ActivityTemplate_Story", index);
        button.Interactable = isOpen;
        openObj.SetActive(isOpen);
        lockObj.SetActive(!isOpen);
        if (isOpen)
        {
            picture.Texture = ResourceManager.Load<Texture>($"ActivityCapsuleTemplate/story_{index}");
            return;
        }
        picture.Texture = null;
        picture.Color = LockedTint;
        lockText.Value = I18NManager.Get("ActivityCapsuleTemplate_storyOpenTips", DateUtil.GetYMDD(openTime));
    }
}
