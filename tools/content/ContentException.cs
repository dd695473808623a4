namespace Encore.Content;

/// <summary>A mistake in a source, worded so that the build and editors list it as an error.</summary>
public sealed class ContentException(string place, string message) : Exception($"{place}: error CONTENT: {message}");
