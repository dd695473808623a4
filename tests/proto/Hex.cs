namespace Encore.Tests.Proto;

/// <summary>Lets a test write a body as spaced hexadecimal bytes.</summary>
internal static class Hex
{
    public static byte[] Bytes(string spaced) => Convert.FromHexString(spaced.Replace(" ", ""));
}
