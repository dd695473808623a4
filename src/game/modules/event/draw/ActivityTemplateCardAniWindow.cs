namespace Encore.Game.Modules.Event.Draw;

/// <summary>
/// Reveals a draw's prizes one face-down card at a time: the n-th card tapped shows the n-th prize, whichever card it
/// is. Once all are turned it waits a second, reports them and closes.
/// </summary>
public sealed class ActivityTemplateCardAniWindow : Window
{
    public const string Path = "ActivityTemplate/Prefabs/ActivityTemplateCardAniWindow";

    private const float FlipSeconds = 0.15f;
    private const float CloseAfter = 1;
    private const int GlowingItemKind = 4;
    private const string LightMaterial = "ActivityTemplate/Animation/Card";

    private List<AwardPB> _awardPbs = [];
    private int _index;

    public void SetData(List<AwardPB> awardPbs)
    {
        (_awardPbs, _index) = (awardPbs, 0);
        MaskColor = new Color(0, 0, 0, 0.8f);
        var template = GetPrefab("ActivityTemplate/Prefabs/Cards");
        var list = Find("List");
        for (var i = 0; i < awardPbs.Count; i++)
        {
            var card = template.Clone(list);
            card.Name = $"Card{i}";
            card.Find<Image>("Cards/logo").Sprite = AssetManager.Instance.GetSpriteAtlas(
                $"UIAtlas_ActivityTemplate_logo{Rng.Range(0, 3)}"
            );
            card.GetComponent<Button>().SetListener(() => ShowReward(card));
        }
    }

    public void ShowReward(SceneObject card)
    {
        if (_index >= _awardPbs.Count)
            return;
        var award = _awardPbs[_index++];
        card.GetComponent<Button>().ClearListeners();
        AudioManager.Instance.PlayEffect("fanpai", -1, false, 1);
        card.AddComponent<CardAniItem>().ShowReward(award);
        SetMaterial(award, card);
        card.TweenScale(new Vector2(0, 1), FlipSeconds)
            .OnComplete(() =>
            {
                card.Find("Cards/logo").SetActive(false);
                card.Find("Cards/Prop").SetActive(true);
                card.TweenScale(Vector2.One, FlipSeconds);
            });
        if (_index == _awardPbs.Count)
            CloseWindow();
    }

    public void CloseWindow() =>
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                EventDispatcher.TriggerEvent(EventConst.ActivityTemplateCardAniOver, _awardPbs);
                Close();
            },
            CloseAfter
        );

    protected override void Awake()
    {
        base.Awake();
        Find<Text>("TitleTxt").Value = I18NManager.Get("ActivityTemplate_ActivityTemplateGetCardTitle");
    }

    /// <summary>Before every card is turned, a tap outside does nothing.</summary>
    protected override void OnClickOutside(SceneObject go)
    {
        if (_index == _awardPbs.Count)
            base.OnClickOutside(go);
    }

    public static void SetMaterial(AwardPB award, SceneObject card)
    {
        var glows = award.Resource switch
        {
            ResourcePB.Item => GlobalData.PropModel.GetPropBase(award.ResourceId)?.ExpType == GlowingItemKind,
            ResourcePB.Puzzle => true,
            _ => false,
        };
        if (glows)
            SetLightMat(award.ResourceId, card);
    }

    public static void SetLightMat(int id, SceneObject card)
    {
        card.Name = $"{id}";
        var light = card.Find<Image>("Cards/light");
        light.Material = ResourceManager.Load<Material>(LightMaterial);
        light.Box.SizeDelta = new Vector2(417.3f, 521.5f);
        light.Box.AnchoredPosition = new Vector2(2.8f, -1.7f);
        light.SceneObject.SetActive(true);
    }
}
