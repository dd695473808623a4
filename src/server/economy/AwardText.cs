using System.Globalization;
using Encore.Server.Event;
using Encore.Server.Storage;
using static Encore.Server.Economy.WorldItems;

namespace Encore.Server.Economy;

/// <summary>
/// An award as the rules files write it: "gold N", "gems N", "exp N", "energy N", "memories N" (memories energy),
/// "card CARD", "item NAME [N]" (a name of <see cref="WorldItems"/> or <see cref="EventItems"/>), "crystal [N]" and
/// "charm [N]" (the lead's own crystal and charm), "fans GROUP N" (a name of <see cref="FansIds"/>) and
/// "fragments CARD N".
/// </summary>
public static class AwardText
{
    /// <exception cref="InvalidDataException">An award that is written wrong or names no item.</exception>
    public static AwardPB Parse(string text, PlayerPB lead = PlayerPB.None)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts switch
        {
            ["gold", var count] => Award.Gold(Number(count)),
            ["gems", var count] => Award.Gems(Number(count)),
            ["exp", var count] => Award.Exp(Number(count)),
            ["energy", var count] => Award.Energy(Number(count)),
            ["memories", var count] => Award.MemoriesEnergy(Number(count)),
            ["card", var card] => Award.Card(Number(card)),
            ["item", var name] => Award.Item(ItemId(name)),
            ["item", var name, var count] => Award.Item(ItemId(name), Number(count)),
            ["crystal"] when lead != PlayerPB.None => Award.Item(CrystalOf(lead)),
            ["crystal", var count] when lead != PlayerPB.None => Award.Item(CrystalOf(lead), Number(count)),
            ["charm"] when lead != PlayerPB.None => Award.Item(CharmOf(lead)),
            ["charm", var count] when lead != PlayerPB.None => Award.Item(CharmOf(lead), Number(count)),
            ["fans", var group, var count] => Award.Fans(Group(group), Number(count)),
            ["fragments", var card, var count] => Award.Fragments(Number(card), Number(count)),
            _ => throw new InvalidDataException($"The award \"{text}\" is not one of the known forms."),
        };

        int Number(string value) =>
            int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new InvalidDataException($"The award \"{text}\" holds no number where one belongs.");

        int Group(string name) =>
            RulesFile.ConstantOf(typeof(FansIds), name)
            ?? throw new InvalidDataException($"The award \"{text}\" names no group of fans.");

        int ItemId(string name) =>
            ItemNamed(name) ?? throw new InvalidDataException($"The award \"{text}\" names no item.");
    }

    /// <summary>
    /// The id of an item of <see cref="WorldItems"/> or of the events' <see cref="EventItems"/> by its name; null for
    /// any other name.
    /// </summary>
    public static int? ItemNamed(string name) =>
        RulesFile.ConstantOf(typeof(WorldItems), name) ?? RulesFile.ConstantOf(typeof(EventItems), name);
}
