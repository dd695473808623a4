using Encore.Content.Leads;

namespace Encore.Content.Stories;

/// <summary>The numbers by which scripts know a speaker.</summary>
internal static class Cast
{
    public const string Player = "You";
    public const string PlayerName = "{$player}";

    private const int NarratorStyle = 0;
    private const int SideCharacterStyle = 6;
    private const int PlayerStyle = 7;

    private static readonly string[] Contacts = ["", "brisko", "vardel", "dromel", "calvex", "stranger", "talvenne"];

    public static bool IsLead(string name) => Lead.Names.Contains(name.ToLowerInvariant());

    /// <summary>The role of a chat or call; -1 for someone who has no telephone.</summary>
    public static int ContactOf(string name) => Array.IndexOf(Contacts, name.ToLowerInvariant());

    /// <summary>Whether the speaker stands in the scene as a living model.</summary>
    public static bool HasModel(string name) => Lead.People.Contains(name.ToLowerInvariant());

    /// <summary>Only the leads have stage outfits.</summary>
    public static string ModelOf(string speaker, bool onStage) =>
        $"12{Array.IndexOf(Lead.People, speaker.ToLowerInvariant()) + 1}0{(onStage && IsLead(speaker) ? 2 : 1)}";

    public static int StyleOf(string speaker) =>
        speaker switch
        {
            "" => NarratorStyle,
            Player => PlayerStyle,
            _ => IsLead(speaker) ? ContactOf(speaker) + 1 : SideCharacterStyle,
        };

    /// <summary>A call's frame swaps the plates of these two.</summary>
    public static int CallStyleOf(string speaker) =>
        StyleOf(
            speaker switch
            {
                "Brisko" => "Vardel",
                "Vardel" => "Brisko",
                _ => speaker,
            }
        );
}
