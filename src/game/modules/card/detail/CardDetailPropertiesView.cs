/*
 * Writes a card's name, hearts, six abilities and total, and plays an effect when the total of the
 * same card has risen. SetData notes whether the card has changed; ShowAbilities then picks the
 * gain to preview and compares the totals. ShowRise puts the effect in the total's place, and a
 * delayed call swaps them back. OnDisable cancels that call and does the swap itself, as otherwise
 * the total could stay hidden when the screen returns.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Detail;

/// <summary>A card's name, stars and abilities, with what its next step of growth would add.</summary>
public sealed class CardDetailPropertiesView : Component
{
    /// <summary>
    /// How long the effect stands in for the total before HideUpgradeEffect runs.
    /// </summary>
    private const float RiseSeconds = 1.667f;

    private Text _cardNameText = null!;
    private Text _singText = null!;
    private Text _danceText = null!;
    private Text _originalText = null!;
    private Text _popularityText = null!;
    private Text _glamourText = null!;
    private Text _willpowerText = null!;
    private Text _totalText = null!;
    private Image _cardCreditImage = null!;
    private SceneObject _heartContainer = null!;
    private SceneObject _upgradeLevelUpEffect = null!;
    /// <summary>
    /// Starts at -1, which makes the first card count as another card and show no rise.
    /// </summary>
    private int _cardId = -1;
    private bool _isOther;

    /// <summary>The total shown before the last rise, and the total now.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int oldNum;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int newNum;

    public void SetData(UserCardVo? card, AdditionType type)
    {
        // Without a card the previous content stays as it is.
        if (card is null)
            return;
        (_isOther, _cardId) = (card.CardId != _cardId, card.CardId);
        _cardNameText.Value = card.CardVo.CardName;
        _cardNameText.Box.Width = _cardNameText.PreferredWidth;
        _cardCreditImage.Sprite = HeroCardUtil.GetQualityImage(card.CardVo.Credit);
        ShowAbilities(card, type);
        CardFace.ShowHearts(_heartContainer.Children, "Light", card);
    }

    public void HideUpgradeEffect()
    {
        _totalText.SceneObject.Show();
        _upgradeLevelUpEffect.Hide();
    }

    protected override void Awake()
    {
        _cardCreditImage = Find<Image>("Title/CardCreditImage");
        _cardNameText = Find<Text>("Title/CardCreditImage/Text");
        _heartContainer = Find("Title/CardCreditImage/Text/HeartContainer");
        _totalText = Find<Text>("Title/CardCreditImage/Total/Value");
        _upgradeLevelUpEffect = Find("Title/CardCreditImage/Total/Effect");
        (_singText, _danceText, _originalText) = (Value("Sing"), Value("Dance"), Value("Original"));
        (_popularityText, _glamourText, _willpowerText) = (Value("Popularity"), Value("Glamour"), Value("Willpower"));
    }

    protected override void OnDisable()
    {
        CancelCalls();
        HideUpgradeEffect();
    }

    private Text Value(string ability) => Find<Text>($"Properties/{ability}/Value");

    private void ShowAbilities(UserCardVo card, AdditionType type)
    {
        // Any other kind has no preview: the abilities show as they are.
        (CardAdditionVo Now, CardAdditionVo Next)? preview = type switch
        {
            AdditionType.Level => (card.CurLevelInfo, card.NextLevelInfo),
            AdditionType.Star => (card.CurStarInfo, card.NextStarInfo),
            AdditionType.Evolution => (card.CurEvolutionInfo, card.EvoInfoAddition),
            _ => null,
        };
        // The gain is the next step's value less the present one: 55 after 40 gives 15. Without a
        // preview it is 0.
        int Gain(Func<CardAdditionVo, int> ability) => preview is var (now, next) ? ability(next) - ability(now) : 0;
        // The gain in singing decides for all six abilities whether gains are shown. A fully
        // evolved card shows none, whichever tab is chosen.
        var showsGain = Gain(add => add.SingingAdditon) >= 1 && !card.IsFullyEvolved;
        // An ability of 120 with a gain of 15 reads "120  +15" while gains are shown, and "120"
        // otherwise.
        void Show(Text text, int value, string plus, int gain) =>
            text.Value = showsGain ? $"{value}{plus}{gain}" : $"{value}";

        Show(_singText, card.Singing, "  +", Gain(add => add.SingingAdditon));
        Show(_danceText, card.Dancing, "  +", Gain(add => add.DancingAdditon));
        Show(_originalText, card.Original, "   +", Gain(add => add.OriginalAdditon));
        Show(_popularityText, card.Popularity, "   +", Gain(add => add.PopularityAdditon));
        Show(_glamourText, card.Glamour, "   +", Gain(add => add.GlamourAdditon));
        Show(_willpowerText, card.Willpower, "   +", Gain(add => add.WillpowerAdditon));

        // Another card starts from its own total, so that it shows no rise.
        var total = card.TotalAblity();
        // Setting both numbers to the new card's total makes the comparison below fail, so no
        // effect plays.
        if (_isOther)
        {
            oldNum = newNum = total;
            _totalText.Value = $"{total}";
        }
        newNum = total;
        _totalText.Value = $"{newNum}";
        // A card going from 300 to 340 plays the effect with these two numbers, and 340 becomes
        // the new start. A fall leaves oldNum alone, so climbing back to the same total plays
        // nothing.
        if (oldNum < newNum)
            ShowRise();
    }

    private void ShowRise()
    {
        // A second rise may come while the first still shows. Cancelling the earlier call keeps it
        // from ending the new effect too soon.
        CancelCalls();
        _upgradeLevelUpEffect.Show();
        CallAfter(RiseSeconds, HideUpgradeEffect);
        _totalText.SceneObject.Hide();
        Find<Text>("Title/CardCreditImage/Total/Effect/Text_01").Value = $"{oldNum}";
        Find<Text>("Title/CardCreditImage/Total/Effect/Text_02").Value = $"{newNum}";
        // Taken over only after the old number has been written into the effect.
        oldNum = newNum;
    }
}
