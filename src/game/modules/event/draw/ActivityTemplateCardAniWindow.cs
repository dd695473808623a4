namespace Encore.Game.Modules.Event.Draw;

/// <summary>
/// Reveals a draw's prizes one face-down card at a time: the n-th card tapped shows the n-th prize, whichever card it
/// is. Once all are turned it waits a second, reports them and closes.
/// </summary>
public sealed class ActivityTemplateCardAniWindow : Window
{
    internal const string Path = "ActivityTemplate/Prefabs/ActivityTemplateCardAniWindow";

    private const float CloseAfter = 1;
    private const int GlowingItemKind = 4;
    private const string LightMaterial = "ActivityTemplate/Animation/Card";

    private Text _titleTxt = null!;
    private SceneObject _parent = null!;
    private List<AwardPB> _awardPbs = [];
    private int _index;

    public void SetData(List<AwardPB> awardPbs)
    {
        (_awardPbs, _index) = (awardPbs, 0);
        MaskColor = new Color(0, 0, 0, 0.8f);
        var template = GetPrefab("ActivityTemplate/Prefabs/Cards");
        for (var i = 0; i < awardPbs.Count; i++)
        {
            var card = template.Clone(_parent);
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
        card.GetComponent<Animator>().Enabled = true;
        AudioManager.Instance.PlayEffect("fanpai", -1, false, 1);
        var award = _awardPbs[_index];
        card.AddComponent<CardAniItem>().ShowReward(award);
        _index++;
        if (award.Resource == ResourcePB.Item)
            SetMaterial(award.ResourceId, card);
        else if (award.Resource == ResourcePB.Puzzle)
            SetLightMat(award.ResourceId, card);
        card.GetComponent<Button>().ClearListeners();
        CloseWindow();
    }

    /// <summary>Once the last prize is shown, reports the prizes a second later and closes.</summary>
    public void CloseWindow()
    {
        if (_index < _awardPbs.Count)
            return;
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                EventDispatcher.TriggerEvent(EventConst.ActivityTemplateCardAniOver, _awardPbs);
                Close();
            },
            CloseAfter
        );
    }

    protected override void Awake()
    {
        base.Awake();
        _titleTxt = Find<Text>("TitleTxt");
        _parent = Find("List");
        _titleTxt.Value = I18NManager.Get("ActivityTemplate_ActivityTemplateGetCardTitle");
    }

    /// <summary>Before every card is turned, a tap outside does nothing.</summary>
    protected override void OnClickOutside(SceneObject go)
    {
        if (_index == _awardPbs.Count)
            base.OnClickOutside(go);
    }

    /// <summary>An item glows only when its rule's kind of use is 4.</summary>
    public static void SetMaterial(int id, SceneObject card)
    {
        if (GlobalData.PropModel.GetPropBase(id)!.ExpType == GlowingItemKind)
            SetLightMat(id, card);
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
