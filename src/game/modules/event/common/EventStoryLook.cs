namespace Encore.Game.Modules.Event.Common;

/// <summary>
/// The look that the capsule and music events' story items share: "剧情" and the place on an open story's picture, or
/// the date on which a locked one opens. Their rules of who may watch differ.
/// </summary>
public static class EventStoryLook
{
    private static readonly Color LockedTint = new(0.9f, 0.9f, 0.9f, 1);

    public static void Show(SceneObject item, int index, bool isOpen, long openTime)
    {
        item.Find<Text>("OpenObj/Content").Value = I18NManager.Get("ActivityTemplate_Story", index);
        item.Find<Button>("Bg").Interactable = isOpen;
        item.Find("OpenObj").SetActive(isOpen);
        item.Find("LockObj").SetActive(!isOpen);
        var picture = item.Find<RawImage>("Bg");
        picture.Texture = isOpen ? ResourceManager.Load<Texture>($"ActivityCapsuleTemplate/story_{index}") : null;
        picture.Color = isOpen ? Color.White : LockedTint;
        if (!isOpen)
            item.Find<Text>("LockObj/Des").Value = I18NManager.Get(
                "ActivityCapsuleTemplate_storyOpenTips",
                DateUtil.GetYMDD(openTime)
            );
    }
}
