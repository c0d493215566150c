using System.Text;

namespace Headway.Game;

/// <summary>The save file's scrambling: a repeating XOR, then Base64. It deters casual edits and no more.</summary>
public static class B64X
{
    public static string Encrypt(string text, string key)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Encode(bytes, Encoding.UTF8.GetBytes(key));
        return Convert.ToBase64String(bytes);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decrypt(string base64, string key)
    {
        var bytes = Convert.FromBase64String(base64);
        Encode(bytes, Encoding.UTF8.GetBytes(key));
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Works in place, and is its own inverse.</summary>
    public static void Encode(byte[] bytes, byte[] key)
    {
        for (var i = 0; i < bytes.Length; i++) bytes[i] ^= key[i % key.Length];
    }
}
