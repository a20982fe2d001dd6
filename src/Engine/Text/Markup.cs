namespace TarnWick.Engine.Text;

public static class Markup
{
    /// <summary>The tag that stands for an opening angle bracket.</summary>
    internal const string BracketTag = "lt";

    /// <summary>Outside text in a form that shows as it is when put among tags.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{BracketTag}>", StringComparison.Ordinal);
}
