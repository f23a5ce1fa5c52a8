using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brindlemoor.Game.State;

/// <summary>
/// The form in which level files are shipped and served: DES in CBC mode with the key as its own vector, written
/// as hexadecimal bytes joined by '-'. It keeps levels from being read at a glance and guards no secret.
/// </summary>
public static class EncryptData
{
    public static string EncryptString(string input, string key) =>
        BitConverter.ToString(Cipher(key, out var vector).EncryptCbc(Encoding.UTF8.GetBytes(input), vector));

    /// <exception cref="FormatException">The text is not hexadecimal bytes.</exception>
    /// <exception cref="CryptographicException">The bytes were not enciphered with this key.</exception>
    public static string DecryptString(string input, string key)
    {
        var cipher = Cipher(key, out var vector);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Array.ConvertAll(input.Split('-'), ParseByte), vector));
    }

    static byte ParseByte(string piece) =>
        byte.TryParse(piece, NumberStyles.HexNumber, null, out var value)
            ? value
            : throw new FormatException("The level file is not hexadecimal bytes joined by '-'.");

    /// <exception cref="CryptographicException">The key is not 8 characters, or is a weak DES key.</exception>
    static DesCipher Cipher(string key, out byte[] vector) => new(vector = Encoding.ASCII.GetBytes(key));
}
