/*
 * Flattens what the player owns into a dictionary from a readable name to a number, once from the
 * client's models and once from the server's role, so that the two can be compared entry by entry.
 * OfClient and OfServer fill theirs through the same Basics and Add helpers, which keeps the names
 * identical on both sides. Differences then takes both dictionaries and words each mismatch as a
 * line of text. A new kind of holding has to be added to both sides, or its non-zero entries show
 * up as differences.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Love;
using Encore.Server.Supporter;

namespace Encore.Tests.Driver;

/// <summary>Lists what the player holds, by name, as each side has it.</summary>
internal static class Holdings
{
    /// <summary>
    /// The energy names are constants because Leeway must recognise exactly the keys that
    /// AddEnergies writes.
    /// </summary>
    private const string Energy = "energy";
    private const string ClubEnergy = "club energy";
    private const string MemoriesEnergy = "memories energy";

    /// <summary>
    /// Reads the client's statics through GlobalData, so it has to run inside the client whose
    /// holdings are wanted. The result holds only strings and numbers, which both sides share.
    /// </summary>
    public static Dictionary<string, long> OfClient()
    {
        var player = GlobalData.PlayerModel.PlayerVo;
        var cards = GlobalData.CardModel;
        var held = Basics(player.Gold, player.Gem, player.Exp, player.Level);
        held.AddEnergies(player.Energy, player.EncourageEnergy, player.RecollectionEnergy);
        held.AddCounts("item", GlobalData.PropModel.UserProps.Select(item => (item.ItemId, item.Num)));
        held.AddCounts("fragments", cards.CardPuzzleList.Select(puzzle => (puzzle.CardId, puzzle.Num)));
        held.AddCounts("fans", GlobalData.DepartmentData.Fanss.Select(fans => (fans.FansId, fans.Num)));
        // The client is asked card by card, and a null signature means none; the server's list
        // already has only the signed cards as its keys.
        held.AddSignatures(cards.CardBaseDataDict.Keys.Where(id => cards.GetCardSignature(id) != null));
        foreach (var lead in GlobalData.FavorabilityMainModel.UserFavorabilityList)
            held.AddLead((int)lead.Player, lead.ShowExp, lead.Apparel);
        held.AddCounts(
            "element",
            GlobalData.DiaryElementModel.UserElements.Select(element => (element.ElementId, element.Num))
        );
        foreach (var date in GlobalData.AppointmentData.UserAppointments)
            held.AddDate(date.AppointmentId, date.ActiveState, date.ActiveGateInfos, date.FinishGateInfos);
        foreach (var card in cards.UserCardList)
            held.AddCard(
                card.CardId,
                card.Num,
                card.Level,
                card.CurrentLevelExp,
                card.Star,
                (int)card.Evolution,
                card.UseEvo
            );
        return held;
    }

    public static Dictionary<string, long> OfServer(Role role)
    {
        var power = role.PowerRecord();
        var held = Basics(role.Purse.Gold, role.Purse.Gems, role.Count(ResourcePB.Exp), role.Level);
        held.AddEnergies(power.Energy, power.EncourageEnergy, power.MemoriesEnergy);
        held.AddCounts("item", role.Purse.Items.Select(item => (item.Key, item.Value)));
        held.AddCounts("fragments", role.Collection.Fragments.Select(pile => (pile.Key, pile.Value)));
        held.AddCounts("fans", role.Club.Fans.Select(fans => (fans.Key, fans.Value)));
        held.AddSignatures(role.Collection.Signatures.Keys);
        // Goes through the full list of leads, so one that only the server has a record of shows
        // up as a difference if any of his numbers is not zero.
        foreach (var lead in Leads.All.Select(lead => Romance.Record(role, lead)))
            held.AddLead((int)lead.Player, lead.Exp, lead.Apparel);
        held.AddCounts("element", role.State<Romance>().DiaryElements.Select(pile => (pile.Key, pile.Value)));
        foreach (var (id, date) in role.State<Dates>().Records)
            held.AddDate(id, date.State, date.ActiveGates, date.FinishGates);
        foreach (var card in role.Collection.Cards.Values)
        {
            // The server keeps a card's experience as a running total, the client only the part
            // within the current level. With a level that starts at 300, a total of 340 becomes
            // 40.
            var expInLevel = card.Exp - card.Rarity.Experience.Start(card.Level);
            held.AddCard(card.Id, card.Copies, card.Level, expInLevel, card.Star, card.Evolution, card.Face);
        }
        return held;
    }

    /// <summary>
    /// An empty list means that both sides agree. A name missing on one side counts as 0 there, so
    /// an item with count 0 equals one not listed. Energy at 57 against 56 passes, whereas gold at
    /// 57 against 56 gives "gold: client 57, server 56".
    /// </summary>
    public static List<string> Differences(Dictionary<string, long> client, Dictionary<string, long> server) =>
        [
            .. from name in client.Keys.Union(server.Keys)
            let shown = client.GetValueOrDefault(name)
            let kept = server.GetValueOrDefault(name)
            where Math.Abs(shown - kept) > Leeway(name)
            select $"{name}: client {shown}, server {kept}",
        ];

    /// <summary>Each side refills the energies on its own timer, so one of them can be a point ahead.</summary>
    private static int Leeway(string name) => name is Energy or ClubEnergy or MemoriesEnergy ? 1 : 0;

    private static Dictionary<string, long> Basics(long gold, long gems, long exp, long level) =>
        new()
        {
            ["gold"] = gold,
            ["gems"] = gems,
            ["experience"] = exp,
            ["level"] = level,
        };

    /// <summary>
    /// These helpers write into the dictionary they are called on by index, so a name that comes
    /// twice keeps its last value; nothing is summed and nothing throws.
    /// </summary>
    extension(Dictionary<string, long> held)
    {
        private void AddEnergies(int play, int club, int memories) =>
            (held[Energy], held[ClubEnergy], held[MemoriesEnergy]) = (play, club, memories);

        // The kind goes in front of the id, as in "item 12", so that equal ids of different kinds
        // do not overwrite each other.
        private void AddCounts(string kind, IEnumerable<(int Id, int Count)> counts)
        {
            foreach (var (id, count) in counts)
                held[$"{kind} {id}"] = count;
        }

        private void AddSignatures(IEnumerable<int> cardIds) =>
            held.AddCounts("signature", cardIds.Select(id => (id, 1)));

        /// <summary>A lead's affection, and what he wears.</summary>
        private void AddLead(int lead, int affection, IDictionary<int, int> apparel)
        {
            held[$"lead {lead} affection"] = affection;
            // The value is the id of the worn item, not a count: another item in the same slot
            // shows as a difference.
            foreach (var (kind, item) in apparel)
                held[$"lead {lead} wears {kind}"] = item;
        }

        /// <summary>Whether a date is begun, which gates it has opened, and the order in which they were passed.</summary>
        private void AddDate(int id, int state, IEnumerable<int> opened, IEnumerable<int> passed)
        {
            held[$"date {id} state"] = state;
            // One bit for each gate, so order and repeats do not matter: gates 1 and 3 give 2 + 8
            // = 10 either way round. Gates must lie between 0 and 31 to have a bit of their own.
            held[$"date {id} opened"] = opened.Aggregate(0, (code, gate) => code | 1 << gate);
            // One decimal digit for each gate, so order does matter: 1 then 3 gives 13, and 3 then
            // 1 gives 31. The digits can be told apart for gates 1 to 9.
            held[$"date {id} passed"] = passed.Aggregate(0, (code, gate) => code * 10 + gate);
        }

        // Each property gets an entry of its own, so a mismatch names just what differs on the
        // card.
        private void AddCard(int id, int copies, int level, int expInLevel, int star, int evolution, EvolutionPB face)
        {
            held[$"card {id} copies"] = copies;
            held[$"card {id} level"] = level;
            held[$"card {id} experience"] = expInLevel;
            held[$"card {id} star"] = star;
            held[$"card {id} evolution"] = evolution;
            held[$"card {id} face"] = (int)face;
        }
    }
}
