using System.Diagnostics.CodeAnalysis;

namespace Encore.Server;

/// <summary>Ends a request with an error code and undoes everything that it changed.</summary>
public sealed class Refusal(Enum error) : Exception($"Refused: {error}")
{
    public int Code { get; } = Convert.ToInt32(error);

    public static void If([DoesNotReturnIf(true)] bool condition, Enum error)
    {
        if (condition)
            throw new Refusal(error);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, Enum error) => If(!condition, error);
}
