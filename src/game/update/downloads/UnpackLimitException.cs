namespace Encore.Game.Update.Downloads;

/// <summary>An archive would have written more than its limits allow; what it wrote is then thrown away.</summary>
public sealed class UnpackLimitException(string message) : IOException(message);
