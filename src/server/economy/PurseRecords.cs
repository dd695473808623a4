/*
 * Turns a role's purse and energy meters into the records that replies carry, and gives the ledger
 * its way to the purse. Each record copies its numbers when it is built, so a handler must build
 * it after its payments and grants.
 */
namespace Encore.Server.Economy;

/// <summary>A role's purse and energies as replies carry them: totals, at the moment they are asked for.</summary>
public static class PurseRecords
{
    extension(Role role)
    {
        public Purse Purse => role.State<Purse>();

        public UserMoneyPB MoneyRecord() =>
            new()
            {
                UserId = role.Id,
                Gold = role.Purse.Gold,
                Gem = role.Purse.Gems,
            };

        public UserItemPB ItemRecord(int itemId) =>
            new()
            {
                UserId = role.Id,
                ItemId = itemId,
                Num = role.Purse.Items.GetValueOrDefault(itemId),
            };

        // An id given twice yields one record. The sequence is lazy, so counts are read when it is
        // enumerated, not when this is called.
        public IEnumerable<UserItemPB> ItemRecords(IEnumerable<int> itemIds) =>
            itemIds.Distinct().Select(role.ItemRecord);

        // Each meter is refilled up to now before it is read, so a value and its time belong
        // together.
        public UserPowerPB PowerRecord()
        {
            var energy = Energies.Meter(role, ResourcePB.Power);
            var encourage = Energies.Meter(role, ResourcePB.EncouragePower);
            var memories = Energies.Meter(role, ResourcePB.Memories);
            return new UserPowerPB
            {
                UserId = role.Id,
                Energy = energy.Value,
                EnergyTime = energy.Time,
                EncourageEnergy = encourage.Value,
                EncourageEnergyTime = encourage.Time,
                MemoriesEnergy = memories.Value,
                MemoriesEnergyTime = memories.Time,
            };
        }
    }
}
