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
    public static string EncryptString(string input, string key)
    {
        using var des = Cipher(key);
        return BitConverter.ToString(des.EncryptCbc(Encoding.UTF8.GetBytes(input), des.Key));
    }

    /// <exception cref="FormatException">The text is not hexadecimal bytes.</exception>
    /// <exception cref="CryptographicException">The bytes were not enciphered with this key.</exception>
    public static string DecryptString(string input, string key)
    {
        using var des = Cipher(key);
        return Encoding.UTF8.GetString(des.DecryptCbc(Array.ConvertAll(input.Split('-'), ParseByte), des.Key));
    }

    static byte ParseByte(string piece) =>
        byte.TryParse(piece, NumberStyles.HexNumber, null, out var value)
            ? value
            : throw new FormatException("The level file is not hexadecimal bytes joined by '-'.");

    static DES Cipher(string key)
    {
        var bytes = Encoding.ASCII.GetBytes(key);
        if (bytes.Length != 8 || DES.IsWeakKey(bytes) || DES.IsSemiWeakKey(bytes))
            throw new CryptographicException("The level key must be 8 characters and not a weak DES key.");
        var des = DES.Create();
        des.Key = bytes;
        return des;
    }
}
