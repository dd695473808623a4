/*
 * Computes SHA-256 on top of BlockDigest, and HMAC from two such digests. The base class cuts the
 * input into 64-byte blocks and pads the end; Mix stretches each block to 64 words and folds them
 * into the eight words of _state, which WriteState writes out big-endian. Nothing resets _state,
 * so an instance serves for one digest, and the static methods make their own.
 */
using System.Numerics;

namespace Encore.Proto;

/// <summary>The SHA-256 digest, and the keyed digest (HMAC) made of it.</summary>
public sealed class Sha256 : BlockDigest
{
    public const int Size = 32;

    // The first 32 bits of the fractional parts of the cube roots of the first 64 primes.
    // csharpier-ignore
    private static readonly uint[] Rounds =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    // The first 32 bits of the fractional parts of the square roots of the first 8 primes.
    private readonly uint[] _state =
    [
        0x6a09e667,
        0xbb67ae85,
        0x3c6ef372,
        0xa54ff53a,
        0x510e527f,
        0x9b05688c,
        0x1f83d9ab,
        0x5be0cd19,
    ];

    private protected override bool BigEndian => true;

    private protected override int DigestSize => Size;

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        var digest = new Sha256();
        digest.Append(data);
        return digest.Finish();
    }

    /// <summary>The keyed digest of the data: HMAC with SHA-256.</summary>
    public static byte[] Hmac(ReadOnlySpan<byte> key, ReadOnlySpan<byte> data)
    {
        const byte Inner = 0x36;
        const byte Outer = 0x5c;
        // The key must fill exactly one block. A key over 64 bytes is replaced by its 32-byte
        // digest, and a shorter one keeps the zeros of Clear behind it: 20 bytes of key are
        // followed by 44 zeros.
        Span<byte> pad = stackalloc byte[BlockSize];
        pad.Clear();
        if (key.Length > BlockSize)
            HashData(key).CopyTo(pad);
        else
            key.CopyTo(pad);

        var inner = new Sha256();
        Xor(pad, Inner);
        inner.Append(pad);
        inner.Append(data);

        var outer = new Sha256();
        // The pad still holds the key XORed with Inner. XORing it with Inner ^ Outer (0x6a)
        // cancels Inner and leaves the key XORed with Outer, so no second copy of the key is
        // needed. This must come after inner has taken in the pad.
        Xor(pad, Inner ^ Outer);
        outer.Append(pad);
        outer.Append(inner.Finish());
        return outer.Finish();
    }

    private static void Xor(Span<byte> bytes, int with)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= (byte)with;
    }

    private protected override void WriteState(Span<byte> digest) => WriteWords(_state, digest);

    private protected override void Mix(ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[64];
        ReadWords(block, words);
        // Each further word is built from those 16, 15, 7 and 2 places before it, so the loop must
        // run upwards: word 16 needs words 0, 1, 9 and 14.
        for (var i = 16; i < 64; i++)
        {
            var early = words[i - 15];
            var late = words[i - 2];
            var low = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
            var high = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
            words[i] = unchecked(words[i - 16] + low + words[i - 7] + high);
        }

        uint a = _state[0],
            b = _state[1],
            c = _state[2],
            d = _state[3],
            e = _state[4],
            f = _state[5],
            g = _state[6],
            h = _state[7];
        for (var i = 0; i < 64; i++)
        {
            unchecked
            {
                // Each bit of e chooses between the bits of f and g; each bit of major is the
                // value that at least two of a, b and c share.
                var chosen = (e & f) ^ (~e & g);
                var major = (a & b) ^ (a & c) ^ (b & c);
                var turnedE =
                    BitOperations.RotateRight(e, 6)
                    ^ BitOperations.RotateRight(e, 11)
                    ^ BitOperations.RotateRight(e, 25);
                var turnedA =
                    BitOperations.RotateRight(a, 2)
                    ^ BitOperations.RotateRight(a, 13)
                    ^ BitOperations.RotateRight(a, 22);
                // The sum enters both the new e and the new a. The tuple below reads all its
                // right-hand values before it assigns, so no variable is overwritten too early.
                var first = h + turnedE + chosen + Rounds[i] + words[i];
                var second = turnedA + major;
                (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + second);
            }
        }
        unchecked
        {
            // Adding to the state from before the block, rather than replacing it, chains the
            // blocks together; the sums wrap at 32 bits.
            _state[0] += a;
            _state[1] += b;
            _state[2] += c;
            _state[3] += d;
            _state[4] += e;
            _state[5] += f;
            _state[6] += g;
            _state[7] += h;
        }
    }
}
