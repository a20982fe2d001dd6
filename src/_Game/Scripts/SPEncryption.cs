/*
 * Turns text into enciphered capitals and back. EncryptString pads the text to whole blocks,
 * enciphers the bytes and spells them as letters; DecryptString takes the same steps in reverse
 * and drops the padding. Both use the shared key property, so it must be set before either call
 * and hold the same words for both.
 */
using System.Buffers.Binary;
using System.Text;

/// <summary>The older version's cipher: TEA on a text's first block, then two capitals a byte. Only for old saves.</summary>
public static class SPEncryption
{
    private const int BlockSize = 8;
    private const int Cycles = 32;
    private const uint Delta = 0x9E3779B9;
    private const char FirstHighLetter = 'K';
    private const char FirstLowLetter = 'A';

    /// <summary>Four words. Old saves can be read only with the key that they were written with.</summary>
    public static uint[] key { get; set; } = [0, 0, 0, 0];

    public static void TeaEncrypt(Span<uint> data, ReadOnlySpan<uint> key)
    {
        uint sum = 0;
        for (int i = 0; i < Cycles; i++)
        {
            sum += Delta;
            data[0] += Mix(data[1], sum, key[0], key[1]);
            data[1] += Mix(data[0], sum, key[2], key[3]);
        }
    }

    public static void TeaDecrypt(Span<uint> data, ReadOnlySpan<uint> key)
    {
        // The value that sum reaches after 32 additions in TeaEncrypt, cut to 32 bits: 0xC6EF3720.
        // The product overflows a uint, so this constant would not compile without unchecked.
        uint sum = unchecked(Delta * Cycles);
        for (int i = 0; i < Cycles; i++)
        {
            // Undoes a cycle backwards. Encryption changed data[1] last, using the new data[0], so
            // data[1] has to be restored while data[0] still holds that value.
            data[1] -= Mix(data[0], sum, key[2], key[3]);
            data[0] -= Mix(data[1], sum, key[0], key[1]);
            sum -= Delta;
        }
    }

    public static void Encrypt(Span<byte> data, ReadOnlySpan<uint> key) => ApplyToFirstBlock(TeaEncrypt, data, key);

    public static void Decrypt(Span<byte> data, ReadOnlySpan<uint> key) => ApplyToFirstBlock(TeaDecrypt, data, key);

    public static string EncryptString(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return "";

        // Rounds up to whole blocks: 9 characters give (9 + 7) / 8 = 2 blocks, hence 16 bytes and
        // 32 letters.
        int blocks = (message.Length + BlockSize - 1) / BlockSize;
        byte[] bytes = [.. message.PadRight(blocks * BlockSize, '\0').Select(character => (byte)character)];
        Encrypt(bytes, key);
        return string.Concat(bytes.Select(ToLetters));
    }

    /// <summary>A text too short to hold a block stands as it is. One that deciphers to anything but ASCII gives "".</summary>
    public static string DecryptString(string? message)
    {
        // A byte takes two letters, so a block of 8 bytes needs 16.
        if (message is not { Length: >= 2 * BlockSize })
            return message ?? "";

        var bytes = new byte[message.Length / 2];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)((message[2 * i] - FirstHighLetter) << 4 | (message[2 * i + 1] - FirstLowLetter));
        Decrypt(bytes, key);

        // Cuts the zeros that EncryptString padded with, so a text ends at its first zero byte.
        byte[] text = [.. bytes.TakeWhile(value => value != 0)];
        return Ascii.IsValid(text) ? Encoding.ASCII.GetString(text) : "";
    }

    /// <summary>
    /// The high four bits give K to Z and the low four A to P: 0x31 becomes "NB", and DecryptString
    /// gets 3 and 1 back by subtracting the same first letters.
    /// </summary>
    private static string ToLetters(byte value) =>
        $"{(char)(FirstHighLetter + (value >> 4))}{(char)(FirstLowLetter + (value & 15))}";

    /// <summary>
    /// Depends only on the other word, the sum and the key, never on the word being changed, which
    /// is why subtracting the same value reverses the addition.
    /// </summary>
    private static uint Mix(uint word, uint sum, uint highKey, uint lowKey) =>
        ((word << 4) + highKey) ^ (word + sum) ^ ((word >> 5) + lowKey);

    /// <summary>
    /// Needs at least 8 bytes, and leaves those after the eighth as they are. The fixed big-endian
    /// order keeps the result the same on every processor.
    /// </summary>
    private static void ApplyToFirstBlock(Action<Span<uint>, ReadOnlySpan<uint>> cipher, Span<byte> data, ReadOnlySpan<uint> key)
    {
        Span<uint> block = [BinaryPrimitives.ReadUInt32BigEndian(data), BinaryPrimitives.ReadUInt32BigEndian(data[4..])];
        cipher(block, key);
        BinaryPrimitives.WriteUInt32BigEndian(data, block[0]);
        BinaryPrimitives.WriteUInt32BigEndian(data[4..], block[1]);
    }
}
