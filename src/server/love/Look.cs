namespace Encore.Server.Love;

/// <summary>A lead's outfit and the backdrop behind him, as item ids.</summary>
public sealed record Look(int Outfit, int Backdrop)
{
    public PlayerPB Lead => (PlayerPB)(Outfit / Wardrobe.LeadStep % 10);

    public static Look Everyday(PlayerPB lead) => new(Wardrobe.EverydayOutfit(lead), Wardrobe.Terrace);

    public Dictionary<int, int> ToApparel() =>
        new() { [(int)DressUpTypePB.TypeClothes] = Outfit, [(int)DressUpTypePB.TypeBackground] = Backdrop };
}
