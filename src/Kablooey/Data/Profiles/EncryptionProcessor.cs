/*
 * Encrypts or decrypts a stream with AES in CBC mode. Both directions build the cipher from the
 * same two phrases and the padding mode, so a profile can be read only with the values it was
 * written with.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Kablooey.Data;

/// <summary>An AES layer, keyed by two pass phrases that come from the settings unless given.</summary>
public sealed class EncryptionProcessor : DataProcessorBase
{
    /// <summary>
    /// The setting is read once, when the processor is made; a later change to it does not reach
    /// this instance.
    /// </summary>
    [AllowNull]
    public string PrimaryKey { get; set => field = value ?? ""; } = GameSettings.Current.PrimaryPassPhrase;

    [AllowNull]
    public string SecondaryKey { get; set => field = value ?? ""; } = GameSettings.Current.SecondaryPassPhrase;

    public PaddingMode PaddingMode { get; set; } = PaddingMode.PKCS7;

    public override Stream LoadData(Stream input)
    {
        // The cipher can be disposed on return, because the transform made from it works on its
        // own.
        using var cipher = CreateCipher();
        return new CryptoStream(input, cipher.CreateDecryptor(), CryptoStreamMode.Read, leaveOpen: true);
    }

    public override Stream SaveData(Stream output)
    {
        using var cipher = CreateCipher();
        return new CryptoStream(output, cipher.CreateEncryptor(), CryptoStreamMode.Write, leaveOpen: true);
    }

    public override void CloseStream(Stream stream)
    {
        if (stream is not CryptoStream cipherStream)
            throw new ArgumentException($"{nameof(EncryptionProcessor)} can close only its own cipher stream", nameof(stream));

        // On writing, this puts out the last padded block, without which the data could not be
        // decrypted in full. The check is needed because a second flush of the final block throws.
        if (!cipherStream.HasFlushedFinalBlock) cipherStream.FlushFinalBlock();
        cipherStream.Dispose();
    }

    // These digests are the file format: with any stronger derivation the profiles already written could not be read.
    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode;
        // The digest sizes fit AES whatever the length of the phrases: 32 bytes make a 256-bit
        // key, and the 16 bytes of the IV match the block size.
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(PrimaryKey));
        cipher.IV = MD5.HashData(Encoding.UTF8.GetBytes(SecondaryKey));
        return cipher;
    }
}
