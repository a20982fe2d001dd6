using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Game;

public static partial class SaveUtils
{
    /// <summary>The older version's preference file. It is only ever read.</summary>
    public static class PlayerPrefs
    {
        /// <summary>A real file holds a few dozen values, two elements deep, in a few kilobytes.</summary>
        private const int MaxBytes = (int)Storage.SmallFileBytes, MaxDepth = 16;

        private static readonly XmlReaderSettings NoDtd = new()
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxBytes,
        };

        private static readonly List<PlayerPrefInfo> _androidPlayerPrefsInfo = [];

        internal static bool HasBeenRead { get; private set; }

        public static bool TryGetPlayerPrefsFile(out string filePath)
        {
            filePath = Path.Combine(LegacyFolder, "shared_prefs", "Cocos2dxPrefsFile.xml");
            return IsThere(filePath, noFolder: "cant find  shared pref path at ", noFile: "No player prefs file at ");
        }

        public static void GetAndroidPlayerPrefs(string xmlUrl)
        {
            if (!File.Exists(xmlUrl))
            {
                Logger.Error("Cant get player prefs xml");
                return;
            }

            if (Storage.LoadOutside(xmlUrl, MaxBytes, Parse, $"Cant read the player prefs file at {xmlUrl}") is { } entries)
            {
                _androidPlayerPrefsInfo.AddRange(entries);
                HasBeenRead = true;
            }
        }

        public static void LogAndroidPlayerPrefs()
        {
            foreach (PlayerPrefInfo entry in _androidPlayerPrefsInfo)
                Logger.Info($"{entry.Key} => {entry.Value}");
        }

        /// <summary>Rounds down. A missing or unreadable value is logged, and gives 0.</summary>
        public static int GetPlayerPrefsInt(string key)
        {
            string? value = Find(key, PlayerPrefInfo.Type.TString);
            if (TryReadNumber(value, out double number))
                return (int)Math.Floor(number);

            Logger.Error(value is null ? $"cant find player prefs {key}" : $"Cant parse {value}");
            return 0;
        }

        /// <summary>
        /// The old version wrote its numbers in one form, with a point and a plain minus, whatever the phone's language.
        /// That form takes no separators of thousands, or "1,5" would read as 15 before a German reading could give 1.5:
        /// the current culture comes second, for a value written some other way.
        /// </summary>
        private static bool TryReadNumber(string? value, out double number) =>
            double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            || double.TryParse(value, CultureInfo.CurrentCulture, out number);

        public static bool GetPlayerPrefsBool(string key) => Find(key, PlayerPrefInfo.Type.TBool) == "true";

        /// <summary>Does nothing: the old file is left as it was found.</summary>
        public static void SetIntPlayerPrefs(string key, int value)
        {
        }

        /// <inheritdoc cref="SetIntPlayerPrefs"/>
        public static void SetBoolPlayerPrefs(string key, bool value)
        {
        }

        private static List<PlayerPrefInfo> Parse(byte[] bytes)
        {
            CheckDepth(bytes);
            using var reader = XmlReader.Create(new MemoryStream(bytes), NoDtd);
            return [.. XElement.Load(reader).Elements().Select(ReadEntry)];
        }

        /// <summary>Before the tree is built, since building one for a file nested thousands deep takes minutes.</summary>
        private static void CheckDepth(byte[] bytes)
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), NoDtd);
            while (reader.Read())
            {
                if (reader.Depth > MaxDepth)
                    throw new XmlException($"Its elements nest more than {MaxDepth} deep.");
            }
        }

        private static string? Find(string key, PlayerPrefInfo.Type type) =>
            _androidPlayerPrefsInfo.Find(entry => entry.Key == key && entry.PrefType == type).Value;

        private static PlayerPrefInfo ReadEntry(XElement element)
        {
            string key = Plain(element.FirstAttribute?.Value);
            return element.Name.LocalName == "boolean"
                ? new(PlayerPrefInfo.Type.TBool, key, Plain(element.FirstAttribute?.NextAttribute?.Value))
                : new(PlayerPrefInfo.Type.TString, key, Plain(element.Value));
        }

        /// <summary>The file does not mark what is enciphered: any text without small letters is taken to be.</summary>
        private static string Plain(string? text)
        {
            if (text is null || text.Any(char.IsLower))
                return text ?? "";

            string plain = SPEncryption.DecryptString(text);
            Logger.Info($"key is encrypted {text}, decrypt to {plain}");
            return plain;
        }

        public readonly record struct PlayerPrefInfo(PlayerPrefInfo.Type PrefType, string Key, string Value)
        {
            public enum Type
            {
                TString = 0,
                TBool = 1,
            }
        }
    }
}
