using System.Buffers.Binary;
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

public static partial class PreferencesX
{
    /// <summary>Stands between a string array's block of lengths and its texts.</summary>
    private const char Separator = '|';

    /// <summary>The type and the count that precede a bool array's bits.</summary>
    private const int BoolHeader = 1 + sizeof(int);

    // The elements are runs of 32-bit components in the stored order, so their memory is the stored form on a little-
    // endian machine.
    private static bool Pack<T>(string key, ArrayType type, T[] array)
        where T : unmanaged => Store(key, Convert.ToBase64String([(byte)type, .. MemoryMarshal.AsBytes(array.AsSpan())]));

    private static T[] Unpack<T>(string key, ArrayType type)
        where T : unmanaged
    {
        if (!Preferences.HasKey(key))
            return [];

        byte[] block = Convert.FromBase64String(Preferences.GetString(key));
        if ((block.Length - 1) % Unsafe.SizeOf<T>() != 0)
            return Corrupt<T>(key);
        return block[0] == (byte)type
            ? MemoryMarshal.Cast<byte, T>(block.AsSpan(1)).ToArray()
            : Mistyped<T>(key, type.ToString());
    }

    private static bool PackBools(string key, bool[] bools)
    {
        var block = new byte[BoolHeader + (bools.Length + 7) / 8];
        block[0] = (byte)ArrayType.Bool;
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), bools.Length);
        new BitArray(bools).CopyTo(block, BoolHeader);
        return Store(key, Convert.ToBase64String(block));
    }

    private static bool[] UnpackBools(string key)
    {
        byte[] block = Convert.FromBase64String(Preferences.GetString(key));
        if (block.Length < BoolHeader)
            return Corrupt<bool>(key);
        if (block[0] != (byte)ArrayType.Bool)
            return Mistyped<bool>(key, "boolean");

        var bits = new BitArray(block[BoolHeader..]);
        int count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        return count >= 0 && count <= bits.Length ? [.. bits.Cast<bool>().Take(count)] : Corrupt<bool>(key);
    }

    private static bool PackStrings(string key, string?[] texts)
    {
        List<byte> block = [(byte)ArrayType.String];
        foreach (string? text in texts)
        {
            if (text is not { Length: <= byte.MaxValue })
            {
                Logger.Error(text is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }

            block.Add((byte)text.Length);
        }

        return Store(key, Convert.ToBase64String([.. block]) + Separator + string.Concat(texts));
    }

    private static string[] UnpackStrings(string key)
    {
        const int ShortestBase64 = 4;

        if (Preferences.GetString(key).Split(Separator, 2) is not [{ Length: >= ShortestBase64 } header, var joined])
            return Corrupt<string>(key);
        if (Convert.FromBase64String(header) is not [(byte)ArrayType.String, .. var lengths])
            return Mistyped<string>(key, "string");
        if (lengths.Sum(length => length) > joined.Length)
            return Corrupt<string>(key);

        var texts = new string[lengths.Length];
        for (int i = 0, start = 0; i < texts.Length; start += lengths[i++])
            texts[i] = joined.Substring(start, lengths[i]);
        return texts;
    }

    private static bool Store(string key, string text)
    {
        Preferences.SetString(key, text);
        return Preferences.TrySave();
    }

    private static T[] Corrupt<T>(string key)
    {
        Logger.Error($"Corrupt preference file for {key}");
        return [];
    }

    private static T[] Mistyped<T>(string key, string typeName)
    {
        Logger.Error($"{key} is not a {typeName} array");
        return [];
    }
}
