using System.Security.Cryptography;
using System.Text;

namespace Pelomar.Engine;

/// <summary>Authenticated AES for save files: mark, salt, nonce, tag, then the encrypted content.</summary>
internal static class SaveCipher
{
    private const int SaltStart = 4;
    private const int NonceStart = SaltStart + 16;
    private const int TagStart = NonceStart + 12;
    private const int TagSize = 16;
    private const int HeaderSize = TagStart + TagSize;
    private const int KeySize = 32;

    private static ReadOnlySpan<byte> FormatMark => "PLM1"u8;

    public static byte[] Encrypt(ReadOnlySpan<byte> content, string password)
    {
        var bytes = new byte[HeaderSize + content.Length];
        var file = bytes.AsSpan();
        FormatMark.CopyTo(file);
        RandomNumberGenerator.Fill(file[SaltStart..TagStart]);
        using var aes = CipherFor(password, file);
        aes.Encrypt(file[NonceStart..TagStart], content, file[HeaderSize..], file[TagStart..HeaderSize]);
        return bytes;
    }

    /// <summary>The content, or null when the file is cut short, changed or written under another password.</summary>
    public static byte[]? Decrypt(ReadOnlySpan<byte> file, string password)
    {
        if (file.Length < HeaderSize || !file.StartsWith(FormatMark))
        {
            return null;
        }

        var content = new byte[file.Length - HeaderSize];
        using var aes = CipherFor(password, file);
        try
        {
            aes.Decrypt(file[NonceStart..TagStart], file[HeaderSize..], file[TagStart..HeaderSize], content);
            return content;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the file bears the mark of a later format than this one, by the number that ends it. One whose rest
    /// opens as this format's is this format's own with a damaged mark, as one flipped bit makes it, and no later one.
    /// </summary>
    public static bool IsLaterFormat(ReadOnlySpan<byte> file, string password)
    {
        if (file.Length < FormatMark.Length || !file.StartsWith(FormatMark[..^1])
            || !char.IsAsciiDigit((char)file[FormatMark.Length - 1]) || file[FormatMark.Length - 1] <= FormatMark[^1])
        {
            return false;
        }

        var asThisFormat = file.ToArray();
        FormatMark.CopyTo(asThisFormat);
        return Decrypt(asThisFormat, password) is null;
    }

    // The password ships with the game, so a slow key derivation would cost time and protect nothing.
    private static AesGcm CipherFor(string password, ReadOnlySpan<byte> file)
    {
        Span<byte> key = stackalloc byte[KeySize];
        var secret = Encoding.UTF8.GetBytes(password);
        HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, key, file[SaltStart..NonceStart], FormatMark);
        return new AesGcm(key, TagSize);
    }
}
