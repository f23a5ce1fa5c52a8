/*
 * Enciphers and deciphers byte arrays with one 8-byte key, which EncryptData also passes as the
 * chaining vector. The constructor refuses unfit keys and spreads the rest into sixteen round
 * keys, which later calls only read, so one instance can serve many texts. EncryptCbc pads and
 * DecryptCbc checks and strips the padding; both link the blocks and hand each one to Crypt. Crypt
 * runs the rounds through Scramble, and the reordering of bits at every stage goes through Choose
 * and the tables.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Brindlemoor.Game.State;

/// <summary>
/// DES in CBC mode with PKCS #7 padding, as the level files need it. The standard library's DES goes through the
/// system's OpenSSL, and loading that costs the running game more memory than all of its sounds.
/// </summary>
/// <remarks>Bits are numbered from 1 at the top, as the standard's tables number them.</remarks>
sealed class DesCipher
{
    const int BlockBytes = 8;
    const int Rounds = 16;

    // csharpier-ignore
    static readonly byte[] InitialOrder =
    [
        58, 50, 42, 34, 26, 18, 10, 2,
        60, 52, 44, 36, 28, 20, 12, 4,
        62, 54, 46, 38, 30, 22, 14, 6,
        64, 56, 48, 40, 32, 24, 16, 8,
        57, 49, 41, 33, 25, 17, 9, 1,
        59, 51, 43, 35, 27, 19, 11, 3,
        61, 53, 45, 37, 29, 21, 13, 5,
        63, 55, 47, 39, 31, 23, 15, 7,
    ];

    /// <summary>Undoes the initial order.</summary>
    static readonly byte[] FinalOrder = Inverse(InitialOrder);

    // csharpier-ignore
    static readonly byte[] Expansion =
    [
        32, 1, 2, 3, 4, 5,
        4, 5, 6, 7, 8, 9,
        8, 9, 10, 11, 12, 13,
        12, 13, 14, 15, 16, 17,
        16, 17, 18, 19, 20, 21,
        20, 21, 22, 23, 24, 25,
        24, 25, 26, 27, 28, 29,
        28, 29, 30, 31, 32, 1,
    ];

    // csharpier-ignore
    static readonly byte[] RoundOrder =
    [
        16, 7, 20, 21, 29, 12, 28, 17,
        1, 15, 23, 26, 5, 18, 31, 10,
        2, 8, 24, 14, 32, 27, 3, 9,
        19, 13, 30, 6, 22, 11, 4, 25,
    ];

    // csharpier-ignore
    static readonly byte[] KeyChoice =
    [
        57, 49, 41, 33, 25, 17, 9,
        1, 58, 50, 42, 34, 26, 18,
        10, 2, 59, 51, 43, 35, 27,
        19, 11, 3, 60, 52, 44, 36,
        63, 55, 47, 39, 31, 23, 15,
        7, 62, 54, 46, 38, 30, 22,
        14, 6, 61, 53, 45, 37, 29,
        21, 13, 5, 28, 20, 12, 4,
    ];

    // csharpier-ignore
    static readonly byte[] RoundKeyChoice =
    [
        14, 17, 11, 24, 1, 5,
        3, 28, 15, 6, 21, 10,
        23, 19, 12, 4, 26, 8,
        16, 7, 27, 20, 13, 2,
        41, 52, 31, 37, 47, 55,
        30, 40, 51, 45, 33, 48,
        44, 49, 39, 56, 34, 53,
        46, 42, 50, 36, 29, 32,
    ];

    /// <summary>
    /// How far both key halves turn before each round's key is picked. The sixteen turns add up to
    /// 28, the width of a half, so the halves end where they began.
    /// </summary>
    static readonly byte[] KeyTurns = [1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 1];

    /// <summary>Eight boxes of four rows of sixteen.</summary>
    // csharpier-ignore
    static readonly byte[] Boxes =
    [
        14, 4, 13, 1, 2, 15, 11, 8, 3, 10, 6, 12, 5, 9, 0, 7,
        0, 15, 7, 4, 14, 2, 13, 1, 10, 6, 12, 11, 9, 5, 3, 8,
        4, 1, 14, 8, 13, 6, 2, 11, 15, 12, 9, 7, 3, 10, 5, 0,
        15, 12, 8, 2, 4, 9, 1, 7, 5, 11, 3, 14, 10, 0, 6, 13,
        15, 1, 8, 14, 6, 11, 3, 4, 9, 7, 2, 13, 12, 0, 5, 10,
        3, 13, 4, 7, 15, 2, 8, 14, 12, 0, 1, 10, 6, 9, 11, 5,
        0, 14, 7, 11, 10, 4, 13, 1, 5, 8, 12, 6, 9, 3, 2, 15,
        13, 8, 10, 1, 3, 15, 4, 2, 11, 6, 7, 12, 0, 5, 14, 9,
        10, 0, 9, 14, 6, 3, 15, 5, 1, 13, 12, 7, 11, 4, 2, 8,
        13, 7, 0, 9, 3, 4, 6, 10, 2, 8, 5, 14, 12, 11, 15, 1,
        13, 6, 4, 9, 8, 15, 3, 0, 11, 1, 2, 12, 5, 10, 14, 7,
        1, 10, 13, 0, 6, 9, 8, 7, 4, 15, 14, 3, 11, 5, 2, 12,
        7, 13, 14, 3, 0, 6, 9, 10, 1, 2, 8, 5, 11, 12, 4, 15,
        13, 8, 11, 5, 6, 15, 0, 3, 4, 7, 2, 12, 1, 10, 14, 9,
        10, 6, 9, 0, 12, 11, 7, 13, 15, 1, 3, 14, 5, 2, 8, 4,
        3, 15, 0, 6, 10, 1, 13, 8, 9, 4, 5, 11, 12, 7, 2, 14,
        2, 12, 4, 1, 7, 10, 11, 6, 8, 5, 3, 15, 13, 0, 14, 9,
        14, 11, 2, 12, 4, 7, 13, 1, 5, 0, 15, 10, 3, 9, 8, 6,
        4, 2, 1, 11, 10, 13, 7, 8, 15, 9, 12, 5, 6, 3, 0, 14,
        11, 8, 12, 7, 1, 14, 2, 13, 6, 15, 0, 9, 10, 4, 5, 3,
        12, 1, 10, 15, 9, 2, 6, 8, 0, 13, 3, 4, 14, 7, 5, 11,
        10, 15, 4, 2, 7, 12, 9, 5, 6, 1, 13, 14, 0, 11, 3, 8,
        9, 14, 15, 5, 2, 8, 12, 3, 7, 0, 4, 10, 1, 13, 11, 6,
        4, 3, 2, 12, 9, 5, 15, 10, 11, 14, 1, 7, 6, 0, 8, 13,
        4, 11, 2, 14, 15, 0, 8, 13, 3, 12, 9, 7, 5, 10, 6, 1,
        13, 0, 11, 7, 4, 9, 1, 10, 14, 3, 5, 12, 2, 15, 8, 6,
        1, 4, 11, 13, 12, 3, 7, 14, 10, 15, 6, 8, 0, 5, 9, 2,
        6, 11, 13, 8, 1, 4, 10, 7, 9, 5, 0, 15, 14, 2, 3, 12,
        13, 2, 8, 4, 6, 15, 11, 1, 10, 9, 3, 14, 5, 0, 12, 7,
        1, 15, 13, 8, 10, 3, 7, 4, 12, 5, 6, 11, 0, 14, 9, 2,
        7, 11, 4, 1, 9, 12, 14, 2, 0, 6, 10, 13, 15, 3, 5, 8,
        2, 1, 14, 7, 4, 10, 8, 13, 15, 12, 9, 0, 3, 5, 6, 11,
    ];

    /// <summary>The four weak keys and twelve semi-weak ones, with the parity bits cleared.</summary>
    static readonly ulong[] WeakKeys =
    [
        0x0000000000000000,
        0xFEFEFEFEFEFEFEFE,
        0xE0E0E0E0F0F0F0F0,
        0x1E1E1E1E0E0E0E0E,
        0x00FE00FE00FE00FE,
        0xFE00FE00FE00FE00,
        0x1EE01EE00EF00EF0,
        0xE01EE01EF00EF00E,
        0x00E000E000F000F0,
        0xE000E000F000F000,
        0x1EFE1EFE0EFE0EFE,
        0xFE1EFE1EFE0EFE0E,
        0x001E001E000E000E,
        0x1E001E000E000E00,
        0xE0FEE0FEF0FEF0FE,
        0xFEE0FEE0FEF0FEF0,
    ];

    /// <summary>
    /// One 48-bit key per round, in the low bits of each number, in enciphering order. Deciphering
    /// reads the same array backwards.
    /// </summary>
    readonly ulong[] roundKeys = new ulong[Rounds];

    /// <exception cref="CryptographicException">The key is not eight bytes, or is weak.</exception>
    public DesCipher(ReadOnlySpan<byte> key)
    {
        // The length needs its own test because IsWeak answers false for a key of any other
        // length.
        if (key.Length != BlockBytes || IsWeak(key))
            throw new CryptographicException("A DES key must be 8 bytes and not a weak one.");
        // KeyChoice names 56 of the 64 bits and leaves out every eighth, the parity bits, so keys
        // that differ only there give the same round keys.
        var chosen = Choose(BinaryPrimitives.ReadUInt64BigEndian(key), 64, KeyChoice);
        var (left, right) = ((uint)(chosen >> 28), (uint)chosen & 0xFFFFFFF);
        for (var round = 0; round < Rounds; round++)
        {
            (left, right) = (Turn(left, KeyTurns[round]), Turn(right, KeyTurns[round]));
            // The turns accumulate from round to round, so the round keys must be made in this
            // order.
            roundKeys[round] = Choose((ulong)left << 28 | right, 56, RoundKeyChoice);
        }

        // Rotates within 28 bits of a 32-bit number. The mask drops what was pushed past the top,
        // which the right shift has already brought back at the bottom: 0x8000001 turned by 1
        // gives 0x0000003.
        static uint Turn(uint half, int bits) => (half << bits | half >> (28 - bits)) & 0xFFFFFFF;
    }

    /// <summary>Whether the key is one of those that undo themselves or one another. Parity bits do not count.</summary>
    public static bool IsWeak(ReadOnlySpan<byte> key) =>
        key.Length == BlockBytes && WeakKeys.Contains(BinaryPrimitives.ReadUInt64BigEndian(key) & 0xFEFEFEFEFEFEFEFE);

    /// <summary>
    /// The result is always longer than the input, by 1 to 8 bytes. The vector must hold at least
    /// eight bytes, and only the first eight are read.
    /// </summary>
    public byte[] EncryptCbc(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> vector)
    {
        // Whole blocks still gain a full block of padding, so that the last byte always tells how
        // much to strip: 13 bytes get 3 more, 16 get 8.
        var padding = BlockBytes - plain.Length % BlockBytes;
        var output = new byte[plain.Length + padding];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)padding);
        var chain = BinaryPrimitives.ReadUInt64BigEndian(vector);
        for (var at = 0; at < output.Length; at += BlockBytes)
        {
            var block = output.AsSpan(at, BlockBytes);
            // Each block is mixed with the enciphered one before it, the first with the vector, so
            // equal blocks of text don't come out equal merely for being equal.
            chain = Crypt(BinaryPrimitives.ReadUInt64BigEndian(block) ^ chain, decrypt: false);
            BinaryPrimitives.WriteUInt64BigEndian(block, chain);
        }
        return output;
    }

    /// <exception cref="CryptographicException">The bytes are not whole blocks, or their padding is wrong.</exception>
    public byte[] DecryptCbc(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> vector)
    {
        // Empty input is refused too, since even an empty text enciphers to one block, and the
        // padding is read from the last byte.
        if (cipher.Length == 0 || cipher.Length % BlockBytes != 0)
            throw new CryptographicException("DES text comes in whole blocks of 8 bytes.");
        var output = new byte[cipher.Length];
        var chain = BinaryPrimitives.ReadUInt64BigEndian(vector);
        for (var at = 0; at < cipher.Length; at += BlockBytes)
        {
            var block = BinaryPrimitives.ReadUInt64BigEndian(cipher.Slice(at, BlockBytes));
            BinaryPrimitives.WriteUInt64BigEndian(output.AsSpan(at), Crypt(block, decrypt: true) ^ chain);
            // The next block needs this one as it was enciphered, not its plain form.
            chain = block;
        }
        var padding = output[^1];
        // The range is tested first, which keeps the slice inside the output, at least eight bytes
        // long here. An ending of 3, 3, 3 passes and loses three bytes; 2, 3, 3 throws.
        if (padding is 0 or > BlockBytes || output.AsSpan(output.Length - padding).ContainsAnyExcept(padding))
            throw new CryptographicException("The padding is wrong, so the key is not the one the text was made with.");
        return output[..^padding];
    }

    /// <summary>
    /// Each round only XORs Scramble's result into one half, so the same steps with the round keys
    /// reversed cancel it. Scramble itself need not be reversible.
    /// </summary>
    ulong Crypt(ulong block, bool decrypt)
    {
        var mixed = Choose(block, 64, InitialOrder);
        var (left, right) = ((uint)(mixed >> 32), (uint)mixed);
        for (var round = 0; round < Rounds; round++)
            (left, right) = (right, left ^ Scramble(right, roundKeys[decrypt ? Rounds - 1 - round : round]));
        // The halves are joined in swapped order, undoing the last round's exchange; without that,
        // the same loop could not decipher.
        return Choose((ulong)right << 32 | left, 64, FinalOrder);
    }

    static uint Scramble(uint half, ulong roundKey)
    {
        // Expansion widens 32 bits to the round key's 48 by using the bits at the edges of each
        // group of four twice.
        var spread = Choose(half, 32, Expansion) ^ roundKey;
        uint boxed = 0;
        for (var box = 0; box < 8; box++)
        {
            var six = (int)(spread >> (42 - 6 * box)) & 0x3F;
            // The outer two bits pick the row and the middle four the column. In the first box, 27
            // (011011) gives row 1, column 13, and so the value 5.
            var row = (six >> 4 & 2) | (six & 1);
            boxed = boxed << 4 | Boxes[box * 64 + row * 16 + (six >> 1 & 0xF)];
        }
        return (uint)Choose(boxed, 32, RoundOrder);
    }

    /// <summary>
    /// Expects each number from 1 to the length once: 58 in first place puts 1 in place 58. Static
    /// fields are set in the order they are written, so InitialOrder must stay above FinalOrder.
    /// </summary>
    static byte[] Inverse(byte[] order)
    {
        var inverse = new byte[order.Length];
        for (var i = 0; i < order.Length; i++)
            inverse[order[i] - 1] = (byte)(i + 1);
        return inverse;
    }

    /// <summary>Picks bits of a number that is so many bits wide, in the order that the table names them.</summary>
    static ulong Choose(ulong input, int inputBits, byte[] order)
    {
        ulong output = 0;
        // The table's length sets the width of the result, and a bit may be repeated or left out.
        // From the four bits 1000, the order 4, 1 gives 01.
        foreach (var bit in order)
            output = output << 1 | (input >> (inputBits - bit) & 1);
        return output;
    }
}
