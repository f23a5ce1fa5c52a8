/*
 * Holds DesCipher against the platform's own DES, which decides what the cipher text must be and
 * which keys count as weak. Where a test enciphers, it passes key bytes as the initialisation
 * vector too. A wrong key, a cut cipher text and a key that differs in parity alone show how
 * deciphering fails or still works.
 */
using System.Security.Cryptography;

namespace Brindlemoor.Game.Tests.State;

public sealed class DesCipherTests
{
    /// <summary>
    /// The lengths stand around the block of 8 bytes: 0 and 8 need a whole block of padding, 7
    /// needs one byte and 61 needs three.
    /// </summary>
    [Theory]
    [InlineData("abcd1234", 0)]
    [InlineData("abcd1234", 7)]
    [InlineData("Z9#kq!2x", 8)]
    [InlineData("\u007f\u0080\u00ff 01x~", 61)]
    public void It_agrees_with_the_standard_library_both_ways(string key, int length)
    {
        var keyBytes = key.Select(letter => (byte)letter).ToArray();
        var plain = new byte[length];
        new Random(length).NextBytes(plain);
        using var standard = DES.Create();
        standard.Key = keyBytes;
        var ours = new DesCipher(keyBytes);

        var cipher = ours.EncryptCbc(plain, keyBytes);

        Assert.Equal(standard.EncryptCbc(plain, keyBytes), cipher);
        Assert.Equal(plain, ours.DecryptCbc(cipher, keyBytes));
    }

    [Fact]
    public void It_knows_the_weak_keys_whatever_their_parity()
    {
        var rounds = new Random(1);
        // Flipping the lowest bit of all eight bytes, or of the first, third and last, changes
        // parity alone, so the verdict must stay the same.
        var keys = WeakKeys.SelectMany(key => new[] { key, key ^ 0x0101010101010101, key ^ 0x0100010000000001 });
        var others = Enumerable.Range(0, 200).Select(_ => (ulong)rounds.NextInt64());
        foreach (var key in keys.Concat(others).Select(Bytes))
            Assert.Equal(DES.IsWeakKey(key) || DES.IsSemiWeakKey(key), DesCipher.IsWeak(key));
        Assert.Throws<CryptographicException>(() => new DesCipher(Bytes(WeakKeys[5])));
    }

    [Fact]
    public void A_wrong_key_fails_on_the_padding_and_a_broken_block_on_its_length()
    {
        var (key, other) = ("abcd1234"u8.ToArray(), "abcd1235"u8.ToArray());
        var cipher = new DesCipher(key).EncryptCbc("<Level/>"u8, key);

        Assert.Throws<CryptographicException>(() => new DesCipher("zyxw9876"u8).DecryptCbc(cipher, key));
        // Eight bytes of text make 16 with padding, and dropping one leaves 15, which is no whole
        // number of blocks.
        Assert.Throws<CryptographicException>(() => new DesCipher(key).DecryptCbc(cipher.AsSpan(1), key));
        // The last bit of each byte is parity, so a key that differs only there deciphers as well.
        Assert.Equal("<Level/>"u8.ToArray(), new DesCipher(other).DecryptCbc(cipher, key));
    }

    static readonly ulong[] WeakKeys =
    [
        0x0101010101010101,
        0xE0E0E0E0F1F1F1F1,
        0x01FE01FE01FE01FE,
        0x1FE01FE00EF10EF1,
        0xE001E001F101F101,
        0xFE1FFE1FFE0EFE0E,
        0xFEE0FEE0FEF1FEF1,
    ];

    static byte[] Bytes(ulong key)
    {
        // On a little-endian machine the lowest byte comes first, so the reversal gives the order
        // in which the keys are written above.
        var bytes = BitConverter.GetBytes(key);
        Array.Reverse(bytes);
        return bytes;
    }
}
