using System.Security.Cryptography;
using System.Text;

namespace LadleLane.Engine.Storage;

/// <summary>Seals an entry as nonce, tag and text with AES-GCM. Its name is sealed in, so entries cannot be swapped.</summary>
public sealed class EntryCipher(string password) : IDisposable
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    // The password is long and random, so it needs no slow stretching.
    private readonly AesGcm aes = new(HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeySize), TagSize);

    public byte[] Seal(string name, byte[] text)
    {
        var box = new byte[HeaderSize + text.Length];
        var nonce = box.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        aes.Encrypt(nonce, text, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), Encoding.UTF8.GetBytes(name));
        return box;
    }

    public byte[] Open(string name, byte[] box)
    {
        if (box.Length < HeaderSize)
            throw new InvalidDataException($"The entry \"{name}\" is cut short.");
        var text = new byte[box.Length - HeaderSize];
        try
        {
            aes.Decrypt(box.AsSpan(0, NonceSize), box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), text, Encoding.UTF8.GetBytes(name));
            return text;
        }
        catch (CryptographicException failure)
        {
            throw new InvalidDataException($"The entry \"{name}\" is damaged or was written with another password.", failure);
        }
    }

    public void Dispose() => aes.Dispose();
}
