/*
 * Copies a card's server record into read-only properties and derives its caps, its display name
 * and its picture paths. An owner creates it empty and must call InitData before reading it, as
 * CardPuzzleVo does in its constructor; until then the numbers and the card id are 0 and the names
 * empty.
 */
namespace Encore.Game.Modules.Card;

/// <summary>A card's definition as the screens read it.</summary>
public sealed class CardVo
{
    private int _cardId;

    public int Singing { get; private set; }
    public int Dancing { get; private set; }
    public int Original { get; private set; }
    public int Popularity { get; private set; }
    public int Glamour { get; private set; }
    public int Willpower { get; private set; }
    public CreditPB Credit { get; private set; }

    /// <summary>The lead's name and the card's title.</summary>
    public string CardName { get; private set; } = "";
    public string TitleName { get; private set; } = "";
    /// <summary>
    /// Also decides the number of evolutions: GetMaxEvoTimes turns 100 into 3, 80 into 2 and other
    /// values, such as the 0 before InitData, into 1. A cap changed in InitData must be changed
    /// there too, or its cards fall to one evolution.
    /// </summary>
    public int MaxLevel { get; private set; }
    public int MaxStar { get; private set; }
    public PlayerPB Player { get; private set; }

    /// <summary>The evolution stage that gives the card its second face.</summary>
    public EvolutionPB NewViewEvo { get; private set; }
    public int RecollectionDropItemId { get; private set; }
    public int GoldCost { get; private set; }
    public float GrowthRateS { get; private set; }
    public float GrowthRateD { get; private set; }
    public float GrowthRateC { get; private set; }
    public float GrowthRatePo { get; private set; }
    public float GrowthRateCh { get; private set; }
    public float GrowthRatePe { get; private set; }

    public static string SpliceCardName(string name, PlayerPB pb)
    {
        // The range compares enum values, so it relies on the named leads lying between Vardel and
        // Dromel; a value outside it, other than None, gives an empty lead.
        var lead = pb switch
        {
            PlayerPB.None => "None",
            >= PlayerPB.Vardel and <= PlayerPB.Dromel => Util.GetPlayerName(pb),
            _ => "",
        };
        return I18NManager.Get("Common_CardName", lead, name);
    }

    /// <summary>
    /// Overwrites each property, so the same object can be filled again from another record.
    /// </summary>
    public void InitData(CardPB pb)
    {
        _cardId = pb.CardId;
        Singing = pb.Singing;
        Dancing = pb.Dancing;
        // Composing, Charm and Perseverance in the record become Original, Glamour and Willpower
        // here, the same pairing that UserCardVo.GetAbility uses.
        Original = pb.Composing;
        Popularity = pb.Popularity;
        Glamour = pb.Charm;
        Willpower = pb.Perseverance;
        // Must be set before the switch below, which picks the caps by it.
        Credit = pb.Credit;
        (MaxLevel, MaxStar) = Credit switch
        {
            CreditPB.Ssr => (100, 5),
            CreditPB.Sr => (80, 4),
            _ => (60, 3),
        };
        Player = pb.Player;
        GoldCost = pb.Gold;
        TitleName = pb.CardName;
        CardName = SpliceCardName(pb.CardName, pb.Player);
        RecollectionDropItemId = pb.MemoriesItem;
        GrowthRateS = pb.GrowthRateS;
        GrowthRateD = pb.GrowthRateD;
        GrowthRateC = pb.GrowthRateC;
        GrowthRatePo = pb.GrowthRatePo;
        GrowthRateCh = pb.GrowthRateCh;
        GrowthRatePe = pb.GrowthRatePe;
        NewViewEvo = pb.NewViewEvo;
    }

    /// <summary>By the card's top level; a card without a definition evolves once.</summary>
    public int GetMaxEvoTimes() =>
        MaxLevel switch
        {
            100 => 3,
            80 => 2,
            _ => 1,
        };

    /// <summary>
    /// The caller decides on the evolved face; the path methods do not check it against NewViewEvo.
    /// </summary>
    public string BigCardPath(bool evo = false) => CardPictures.Big(_cardId, evo);

    public string MiddleCardPath(bool evo = false) => CardPictures.Middle(_cardId, evo);

    public string SmallCardPath(bool evo = false) =>
        evo ? $"Card/Image/SmallCard/EvolutionSmallCard/{_cardId}" : CardUtil.GetSmallCardPath(_cardId);

    public string SquareCardPath(bool evo = false) => CardPictures.Square(_cardId, evo);
}
