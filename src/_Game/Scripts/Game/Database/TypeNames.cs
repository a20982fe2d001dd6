using System.Text;

namespace Game;

internal static class TypeNames
{
    /// <summary>"DesertEagle" gives "DESERT EAGLE". No word starts after a digit, or with the name's own first letter.</summary>
    public static string ToWords(Enum type)
    {
        string name = type.ToString();
        var words = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            if (!char.IsLower(name[i]) && name[i] != name[0] && !char.IsDigit(name[i - 1]))
                words.Append(' ');
            words.Append(char.ToUpperInvariant(name[i]));
        }

        return words.ToString();
    }
}
