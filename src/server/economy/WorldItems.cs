namespace Encore.Server.Economy;

/// <summary>The items of the sample world. The client has most of these numbers, or their ranges, built in.</summary>
public static class WorldItems
{
    public const int RallyBanner = 100;
    public const int ClubLedger = 101;
    public const int SupplyCrate = 102;
    public const int Megaphone = 103;
    public const int MoonTicket = 400;
    public const int StarTicket = 401;
    public const int PatronsPass = 402;
    public const int SmallExp = 1001;
    public const int BigExp = 1002;
    public const int LargeExp = 1003;
    public const int GlowStick = 1100;
    public const int PaperFan = 1101;
    public const int LightBoard = 1102;
    public const int Bouquet = 1103;
    public const int SheetMusic = 1201;
    public const int DanceShoes = 1202;
    public const int StageMirror = 1203;
    public const int GoldenMicrophone = 1251;
    public const int FirstCharm = 1301;
    public const int FirstCrystal = 10001;

    public static int[] CardExp => [SmallExp, BigExp, LargeExp];
    public static int[] Goods => [GlowStick, PaperFan, LightBoard, Bouquet];
    public static int[] StarMaterials =>
        [SheetMusic, DanceShoes, StageMirror, GoldenMicrophone, .. Leads.All.Select(CharmOf)];

    /// <summary>The star-up material that a lead's memories drop.</summary>
    public static int CharmOf(PlayerPB lead) => FirstCharm + (lead - PlayerPB.Vardel);

    /// <summary>A lead's evolution material.</summary>
    public static int CrystalOf(PlayerPB lead) => FirstCrystal + (lead - PlayerPB.Vardel);
}
