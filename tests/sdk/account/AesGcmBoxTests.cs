/*
 * Holds AesGcmBox to standard AES-GCM with a 32-byte key, a 12-byte nonce and a 16-byte tag. One
 * test compares it with the runtime's AesGcm over several lengths, the other changes one input at
 * a time and expects a refusal. The caller supplies the output arrays, and the sealed text is as
 * long as the plain one.
 */
using System.Security.Cryptography;
using Encore.Sdk.Account;

namespace Encore.Tests.Sdk.Account;

public sealed class AesGcmBoxTests
{
    /// <summary>Empty, shorter than a block, whole blocks and a partial last one; each way against the runtime's cipher.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(100)]
    [InlineData(4099)]
    public void Sealed_texts_are_the_standard_ones(int length)
    {
        // Seeding with the length makes each case repeatable. The longest, 4099 bytes, needs 257
        // blocks, so the block counter has to carry past its lowest byte.
        var random = new Random(length);
        var (key, nonce, plain) = (new byte[32], new byte[12], new byte[length]);
        random.NextBytes(key);
        random.NextBytes(nonce);
        random.NextBytes(plain);
        using var standard = new AesGcm(key, 16);
        var box = new AesGcmBox(key);

        var (sealedText, tag) = (new byte[length], new byte[16]);
        box.Encrypt(nonce, plain, sealedText, tag);
        var (expected, expectedTag) = (new byte[length], new byte[16]);
        standard.Encrypt(nonce, plain, expected, expectedTag);
        Assert.Equal(expected, sealedText);
        Assert.Equal(expectedTag, tag);

        var opened = new byte[length];
        // Opens the runtime's output rather than the box's own, so matching mistakes in Encrypt
        // and Decrypt could not cancel out.
        box.Decrypt(nonce, expected, expectedTag, opened);
        Assert.Equal(plain, opened);
    }

    [Fact]
    public void A_changed_text_tag_or_key_is_refused()
    {
        var (key, nonce, plain) = (new byte[32], new byte[12], "token-1"u8.ToArray());
        var (sealedText, tag) = (new byte[plain.Length], new byte[16]);
        new AesGcmBox(key).Encrypt(nonce, plain, sealedText, tag);

        // Changes are made to copies, so each refusal below has one cause.
        var changedText = sealedText.ToArray();
        changedText[^1] ^= 1;
        var changedTag = tag.ToArray();
        changedTag[0] ^= 0x80;
        var otherKey = new byte[32];
        otherKey[31] = 1;
        var opened = new byte[plain.Length];
        Assert.Throws<CryptographicException>(() => new AesGcmBox(key).Decrypt(nonce, changedText, tag, opened));
        Assert.Throws<CryptographicException>(() => new AesGcmBox(key).Decrypt(nonce, sealedText, changedTag, opened));
        Assert.Throws<CryptographicException>(() => new AesGcmBox(otherKey).Decrypt(nonce, sealedText, tag, opened));
        // The output must still be untouched: no text may be handed out before the tag has been
        // checked.
        Assert.Equal(new byte[plain.Length], opened);
    }
}
