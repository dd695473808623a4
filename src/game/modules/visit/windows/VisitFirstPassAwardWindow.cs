/*
 * Shows the first award of a level's first pass, either as a card puzzle or as an item, and asks
 * the controller for it on a click. Awake must run before Init, since it finds the two panels and
 * wires the button. Init then picks the panel by the award's resource and keeps the level, whose
 * id the click sends.
 */
namespace Encore.Game.Modules.Visit.Windows;

/// <summary>The award that a level gives once, for its first pass; it can be claimed once the level is passed.</summary>
public sealed class VisitFirstPassAwardWindow : Window
{
    public const string Path = "Visit/Prefabs/VisitFirstPassAwardWindow";

    private SceneObject _puzzle = null!;
    private SceneObject _props = null!;
    private VisitLevelVo? _level;

    public void Init(VisitLevelVo level)
    {
        // With no first-pass data or an empty award list nothing changes: the panels stay as they
        // are, and the button sends nothing while no level has been kept.
        if (level.levelFirstPassPB?.Awards.FirstOrDefault() is not { } award)
            return;
        _level = level;
        Find("GetBtn").SetActive(level.IsPass);
        // An award of another resource leaves both panels as they were.
        switch (award.Resource)
        {
            case ResourcePB.Puzzle:
                _puzzle.SetActive(true);
                _props.SetActive(false);
                SetShowPuzzle(award);
                break;
            case ResourcePB.Item:
                _puzzle.SetActive(false);
                _props.SetActive(true);
                SetShowProps(award);
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _puzzle = Find("Puzzle");
        _props = Find("Props");
        Find<Button>("GetBtn").Clicked += () =>
        {
            if (_level != null)
                SendMessage(
                    new Message(
                        MessageConst.CMD_VISIT_LEVEL_FIRSTAWARDGET_CLICK,
                        MessageReciverType.CONTROLLER,
                        _level.LevelId
                    )
                );
        };
    }

    private void SetShowPuzzle(AwardPB award)
    {
        var card = GlobalData.CardModel.GetCardBase(award.ResourceId);
        Find<Text>("Puzzle/NameText").Value = $"{card?.CardName}{I18NManager.Get("Visit_Hint5")}{award.Num}";
        Find("Puzzle/PuzzleRawImage").SetActive(true);
        Find("Puzzle/RawImage").SetActive(true);
        // When the card is not found, the quality image stays as it is and the name text starts at
        // the hint; the picture is still looked up by the award's id.
        if (card != null)
            Find<Image>("Puzzle/CardQualityImage").Sprite = AssetManager.Instance.GetSpriteAtlas(
                CardUtil.GetNewCreditSpritePath(card.Credit)
            );
        Find<RawImage>("Puzzle/Mask/CardImage").Texture = VisitArt.SmallCard(award.ResourceId);
        Find<Text>("Puzzle/PuzzleRawImage/Text").Value = $"{award.Num}";
    }

    private void SetShowProps(AwardPB award)
    {
        Find<RawImage>("Props/PropImage").Texture = ResourceManager.Load<Texture>(ItemIds.ItemPath(award.ResourceId));
        Find<Text>("Props/PropNameTxt").Value = GlobalData.PropModel.GetPropBase(award.ResourceId)?.Name ?? "";
        Find<Text>("Props/ObtainText").Value = I18NManager.Get("GameMain_ActivityAwardItemObtainText", award.Num);
    }
}
