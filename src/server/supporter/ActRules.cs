using Encore.Server.Storage;

namespace Encore.Server.Supporter;

/// <summary>
/// The club's acts and their prices, its departments' experience, its groups of fans and its departments' gifts, written in the supporter feature's "rules.json" of the content and read once,
/// when the server first needs them.
/// </summary>
internal sealed record ActRules(
    ActRules.Act[] Acts,
    int ChangeStep,
    int ChangeMost,
    int LastPricedChange,
    ActRules.Hurry[] Hurries,
    ActRules.Purchase[] Purchases,
    Curve Experience,
    ActRules.FansGroup[] FansGroups,
    ActRules.Gift[] Gifts
)
{
    public static ActRules Current { get; } = RulesFile.Read<ActRules>("supporter");

    /// <summary>
    /// An act: the fans it sends out and the goods it uses, by the names of <see cref="FansIds"/> and of the world's
    /// items, and its awards as <see cref="AwardText"/> reads them.
    /// </summary>
    public sealed record Act(
        int Id,
        string Title,
        int Minutes,
        int Level,
        int Movie,
        Dictionary<string, int> Fans,
        Dictionary<string, int> Goods,
        int ExtraFans,
        string[] Awards
    )
    {
        public EncourageActRulePB ToRule() =>
            new()
            {
                Id = Id,
                ActType = 1,
                Title = Title,
                NeedTime = Minutes,
                DepartmentLevel = Level,
                MovieId = Movie,
                Fans = { Fans.ToDictionary(entry => FansGroup(entry.Key), entry => entry.Value) },
                Consume = { Goods.ToDictionary(entry => Item(entry.Key), entry => entry.Value) },
                RandomeFansNum = ExtraFans,
                Awards = { Awards.Select(award => AwardText.Parse(award)) },
                Order = Id,
            };

        private static int FansGroup(string name) =>
            RulesFile.ConstantOf(typeof(FansIds), name)
            ?? throw new InvalidDataException($"The act \"{name}\" sends out no known group of fans.");

        private static int Item(string name) =>
            AwardText.ItemNamed(name) ?? throw new InvalidDataException($"The act uses \"{name}\", which is no item.");
    }

    /// <summary>The gems that finish an act with at most this many minutes left.</summary>
    public sealed record Hurry(int Minutes, int Gems);

    /// <summary>The gems of the n-th start bought in a day.</summary>
    public sealed record Purchase(int Count, int Gems);

    /// <summary>A group of fans, by its name among <see cref="FansIds"/>, and the power each of its fans adds.</summary>
    public sealed record FansGroup(string Group, int Power, string Name, string Description)
    {
        public FansRulePB ToRule() =>
            new()
            {
                FansType = RulesFile.ConstantOf(typeof(FansIds), Group)
                    ?? throw new InvalidDataException($"\"{Group}\" is no known group of fans."),
                Power = Power,
                FansName = Name,
                FansDesc = Description,
            };
    }

    /// <summary>What a working department leaves once it has taken so many items in all.</summary>
    public sealed record Gift(int Items, string[] Awards);
}
