/*
 * Seals and opens short texts with AES-256-GCM in managed code. The constructor expands the key
 * into round keys and derives the hash key from them; later calls only read both, so one box can
 * serve many texts. Encrypt runs Count and then Tag over the sealed text, while Decrypt checks the
 * tag before it runs Count. Both directions need only the forward cipher, since Count XORs the
 * text with a key stream. The caller brings the nonce, which must not repeat under one key.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Encore.Sdk.Account;

/// <summary>AES-256 in Galois/counter mode with a 12-byte nonce and a 16-byte tag, for the few short tokens kept on disk.</summary>
/// <remarks>
/// The runtime's own loads the system's cryptography library, some five megabytes, at every start that finds a kept
/// login. Tokens are sealed once and opened once a start, so speed does not matter here.
/// </remarks>
internal sealed class AesGcmBox
{
    public const int KeySize = 32;
    public const int NonceSize = 12;
    public const int TagSize = 16;

    private const int Block = 16;
    /// <summary>
    /// AES uses 14 rounds for a 256-bit key. One more round key is added before the first round,
    /// hence the 15 keys of four words, 60 in all, in _keys.
    /// </summary>
    private const int Rounds = 14;

    private static readonly byte[] Substitutions = MakeSubstitutions();

    private readonly uint[] _keys = new uint[4 * (Rounds + 1)];
    private readonly (ulong High, ulong Low) _hashKey;

    public AesGcmBox(ReadOnlySpan<byte> key)
    {
        if (key.Length != KeySize)
            throw new ArgumentException($"The key must be {KeySize} bytes long.", nameof(key));
        // The round keys must exist before EncryptBlock runs. The zero block can be encrypted onto
        // itself because EncryptBlock works on a copy of its input.
        ExpandKey(key);
        Span<byte> zero = stackalloc byte[Block];
        zero.Clear();
        EncryptBlock(zero, zero);
        _hashKey = Read(zero);
    }

    public void Encrypt(ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> plain, Span<byte> sealedText, Span<byte> tag)
    {
        CheckSizes(nonce, plain.Length, sealedText.Length, tag.Length);
        Count(nonce, plain, sealedText);
        // The tag covers the sealed text, not the plain one, so Count has to fill it first.
        Tag(nonce, sealedText, tag);
    }

    /// <exception cref="CryptographicException">The tag does not match: wrong key, or changed text.</exception>
    public void Decrypt(
        ReadOnlySpan<byte> nonce,
        ReadOnlySpan<byte> sealedText,
        ReadOnlySpan<byte> tag,
        Span<byte> plain
    )
    {
        CheckSizes(nonce, plain.Length, sealedText.Length, tag.Length);
        Span<byte> expected = stackalloc byte[TagSize];
        Tag(nonce, sealedText, expected);
        // The comparison takes the same time wherever the bytes differ. On a mismatch the
        // exception leaves plain unwritten, because Count runs only afterwards.
        if (!CryptographicOperations.FixedTimeEquals(expected, tag))
            throw new CryptographicException("The sealed text does not match its tag.");
        Count(nonce, sealedText, plain);
    }

    private static void CheckSizes(ReadOnlySpan<byte> nonce, int plain, int sealedText, int tag)
    {
        // Counter mode adds no padding, so both texts have the same length. An empty text passes
        // and yields just a tag.
        if (nonce.Length != NonceSize || tag != TagSize || plain != sealedText)
            throw new ArgumentException("The nonce, the tag or the texts have the wrong size.");
    }

    // The counter starts at 2: block 1 of the nonce's counter encrypts the tag.
    private void Count(ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> from, Span<byte> to)
    {
        Span<byte> counter = stackalloc byte[Block];
        Span<byte> stream = stackalloc byte[Block];
        nonce.CopyTo(counter);
        // The nonce fills the first 12 bytes of the counter block and the number the last four. A
        // text of 20 bytes uses numbers 2 and 3, and only four bytes of the second stream block.
        for (var (offset, number) = (0, 2u); offset < from.Length; offset += Block, number++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(counter[NonceSize..], number);
            EncryptBlock(counter, stream);
            var length = Math.Min(Block, from.Length - offset);
            for (var i = 0; i < length; i++)
                to[offset + i] = (byte)(from[offset + i] ^ stream[i]);
        }
    }

    /// <summary>
    /// Folds the sealed text into a 128-bit sum, one XOR and one multiplication by the hash key per
    /// block, then masks the sum with the encrypted counter block 1.
    /// </summary>
    private void Tag(ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> sealedText, Span<byte> tag)
    {
        (ulong High, ulong Low) sum = (0, 0);
        Span<byte> block = stackalloc byte[Block];
        for (var offset = 0; offset < sealedText.Length; offset += Block)
        {
            // Clearing pads a short last block with zeros; otherwise bytes of the block before it
            // would enter the sum.
            block.Clear();
            sealedText.Slice(offset, Math.Min(Block, sealedText.Length - offset)).CopyTo(block);
            sum = Multiply(Xor(sum, Read(block)), _hashKey);
        }
        // No additional data, then the text's length in bits.
        sum = Multiply(Xor(sum, (0, (ulong)sealedText.Length * 8)), _hashKey);

        // The nonce and the number overwrite all 16 bytes, so nothing of the text remains in the
        // block.
        nonce.CopyTo(block);
        BinaryPrimitives.WriteUInt32BigEndian(block[NonceSize..], 1);
        EncryptBlock(block, block);
        var masked = Xor(sum, Read(block));
        BinaryPrimitives.WriteUInt64BigEndian(tag, masked.High);
        BinaryPrimitives.WriteUInt64BigEndian(tag[8..], masked.Low);
    }

    private static (ulong High, ulong Low) Read(ReadOnlySpan<byte> block) =>
        (BinaryPrimitives.ReadUInt64BigEndian(block), BinaryPrimitives.ReadUInt64BigEndian(block[8..]));

    private static (ulong High, ulong Low) Xor((ulong High, ulong Low) a, (ulong High, ulong Low) b) =>
        (a.High ^ b.High, a.Low ^ b.Low);

    // Multiplication in GF(2^128) with the bits in GCM's reflected order.
    private static (ulong High, ulong Low) Multiply((ulong High, ulong Low) x, (ulong High, ulong Low) y)
    {
        const ulong Reduction = 0xe1UL << 56;
        (ulong High, ulong Low) product = (0, 0);
        var v = y;
        for (var bit = 0; bit < 128; bit++)
        {
            // Bits are taken from the top of High down to the bottom of Low: bit 70 is in Low, at
            // shift 63 - 6 = 57.
            var word = bit < 64 ? x.High : x.Low;
            if (((word >> (63 - (bit & 63))) & 1) != 0)
                product = Xor(product, v);
            // In this bit order, multiplying by x is a shift to the right. The bit that falls off
            // must be read before the shift and is then folded back in with Reduction.
            var carry = (v.Low & 1) != 0;
            v = (v.High >> 1, (v.Low >> 1) | (v.High << 63));
            if (carry)
                v.High ^= Reduction;
        }
        return product;
    }

    private void ExpandKey(ReadOnlySpan<byte> key)
    {
        const int KeyWords = KeySize / 4;
        byte constant = 1;
        // The first eight words are the key itself; each later one is the word eight places back
        // XORed with its predecessor. That predecessor is first rotated, substituted and given the
        // constant at words 8, 16 and so on, but only substituted at words 12, 20 and so on.
        for (var i = 0; i < _keys.Length; i++)
        {
            if (i < KeyWords)
            {
                _keys[i] = BinaryPrimitives.ReadUInt32BigEndian(key[(4 * i)..]);
                continue;
            }
            var word = _keys[i - 1];
            if (i % KeyWords == 0)
            {
                word = Substitute((word << 8) | (word >> 24)) ^ ((uint)constant << 24);
                constant = Double(constant);
            }
            else if (i % KeyWords == 4)
                word = Substitute(word);
            _keys[i] = _keys[i - KeyWords] ^ word;
        }
    }

    private static uint Substitute(uint word) =>
        (uint)Substitutions[word >> 24] << 24
        | (uint)Substitutions[(word >> 16) & 0xff] << 16
        | (uint)Substitutions[(word >> 8) & 0xff] << 8
        | Substitutions[word & 0xff];

    private void EncryptBlock(ReadOnlySpan<byte> input, Span<byte> output)
    {
        Span<byte> state = stackalloc byte[Block];
        input.CopyTo(state);
        AddRoundKey(state, 0);
        for (var round = 1; round <= Rounds; round++)
        {
            for (var i = 0; i < Block; i++)
                state[i] = Substitutions[state[i]];
            ShiftRows(state);
            // AES leaves the column mixing out of the last round; with it the result would no
            // longer be AES.
            if (round < Rounds)
                MixColumns(state);
            AddRoundKey(state, round);
        }
        state.CopyTo(output);
    }

    // The state is column by column: byte 4c + r is row r of column c.
    private void AddRoundKey(Span<byte> state, int round)
    {
        for (var column = 0; column < 4; column++)
        {
            // The highest byte of a key word belongs to row 0, matching the big-endian reading in
            // ExpandKey.
            var key = _keys[4 * round + column];
            for (var row = 0; row < 4; row++)
                state[4 * column + row] ^= (byte)(key >> (24 - 8 * row));
        }
    }

    private static void ShiftRows(Span<byte> state)
    {
        Span<byte> before = stackalloc byte[Block];
        state.CopyTo(before);
        // Row r moves r columns to the left and row 0 stays. Byte 14 (column 3, row 2) comes from
        // byte 6, which is already overwritten by then, hence the copy.
        for (var column = 0; column < 4; column++)
        for (var row = 1; row < 4; row++)
            state[4 * column + row] = before[4 * ((column + row) % 4) + row];
    }

    private static void MixColumns(Span<byte> state)
    {
        for (var column = 0; column < 16; column += 4)
        {
            // The old bytes are kept because each result needs all four. The first becomes a ^ all
            // ^ 2(a ^ b), which is 2a ^ 3b ^ c ^ d in the cipher's field.
            var (a, b, c, d) = (state[column], state[column + 1], state[column + 2], state[column + 3]);
            var all = (byte)(a ^ b ^ c ^ d);
            state[column] ^= (byte)(all ^ Double((byte)(a ^ b)));
            state[column + 1] ^= (byte)(all ^ Double((byte)(b ^ c)));
            state[column + 2] ^= (byte)(all ^ Double((byte)(c ^ d)));
            state[column + 3] ^= (byte)(all ^ Double((byte)(d ^ a)));
        }
    }

    /// <summary>
    /// Doubles in GF(2^8): a top bit that is shifted out comes back as 0x1b, so 0x80 gives 0x1b.
    /// </summary>
    private static byte Double(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1b : 0));

    // Each byte's inverse in GF(2^8), turned by the cipher's affine map; walks 3^n and its inverse together.
    private static byte[] MakeSubstitutions()
    {
        var table = new byte[256];
        byte p = 1,
            q = 1;
        // The first pass makes p 3 and q its inverse 0xf6, and stores 0x7b at index 3. Powers of 3
        // reach all 255 nonzero bytes before p is 1 again, so only entry 0, which has no inverse,
        // is set by hand.
        do
        {
            p = (byte)(p ^ Double(p));
            q ^= (byte)(q << 1);
            q ^= (byte)(q << 2);
            q ^= (byte)(q << 4);
            if ((q & 0x80) != 0)
                q ^= 0x09;
            var turned = q ^ Turn(q, 1) ^ Turn(q, 2) ^ Turn(q, 3) ^ Turn(q, 4);
            table[p] = (byte)(turned ^ 0x63);
        } while (p != 1);
        table[0] = 0x63;
        return table;
    }

    /// <summary>
    /// Rotates within eight bits; the mask drops what the int shift pushes above them, so 0x81
    /// turned by 1 is 0x03.
    /// </summary>
    private static int Turn(byte value, int by) => ((value << by) | (value >> (8 - by))) & 0xff;
}
