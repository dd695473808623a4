namespace Encore.Tests.Driver;

/// <summary>The player could not do what the journey asked, or the game went wrong meanwhile.</summary>
public sealed class JourneyException(string message) : Exception(message);
