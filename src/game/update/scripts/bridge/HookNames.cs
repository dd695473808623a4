namespace Encore.Game.Update.Scripts.Bridge;

/// <summary>The names of what the weaver adds to the game. The weaver compiles this file too.</summary>
internal static class HookNames
{
    /// <summary>The class, one in each namespace, whose static fields are the slots.</summary>
    public const string SlotHolder = "<PatchSlots>";

    /// <param name="overload">How many methods of that name the class declares before this one.</param>
    public static string Slot(string nestedClassName, string method, int overload) =>
        $"{nestedClassName}.{method}#{overload}";

    public static string BaseCall(string method) => $"<base>{method}";
}
