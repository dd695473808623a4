/*
 * Lists templates as items in a scroll view and reports a tap on a usable one by its id. Awake
 * finds the scroll view, so it must run before SetData.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>The templates, the usable ones first and the locked ones after with a lock.</summary>
public sealed class TemplateView : View
{
    private const string ItemPath = "LoveDiary/Prefabs/TemplateItem";

    private ScrollView _scroll = null!;

    /// <summary>
    /// Items are added and none removed, so a second call on the same view would list the templates
    /// twice.
    /// </summary>
    public void SetData(List<ElementPB> unlocks, List<ElementPB> locks)
    {
        var content = _scroll.Content!;
        foreach (
            var (template, locked) in unlocks.Select(rule => (rule, false)).Concat(locks.Select(rule => (rule, true)))
        )
        {
            var item = InstantiatePrefab(ItemPath, content);
            item.Name = $"Template{template.Id}";
            item.Find("Lock").SetActive(locked);
            item.Find<Image>("Bg").Sprite = AssetManager.Instance.GetSpriteAtlas(
                $"UIAtlas_LoveDiary_Element_{template.Id}"
            );
            item.Find<Text>("Text").Value = template.Name;
            // Only usable templates get a click handler, so a tap on a locked one sends nothing.
            // The loop variable is new for each item, so each handler sends its own template's id.
            if (!locked)
                PointerClickListener.Get(item).onClick = _ =>
                    SendMessage(
                        new Message(
                            MessageConst.CMD_LOVEDIARY_TEMPLATE_SELECT,
                            MessageReciverType.CONTROLLER,
                            template.Id
                        )
                    );
        }
    }

    protected override void Awake() => _scroll = Find<ScrollView>("Scroll View");
}
