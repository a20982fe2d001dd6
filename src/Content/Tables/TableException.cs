/*
 * Carries a complaint about table data, with its cause if one was caught.
 */
namespace TarnWick.Content.Tables;

/// <summary>A fault in the designer's data.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// The complaint is built before the call, even when the check holds.
    /// </summary>
    public static void ThrowUnless(bool holds, string complaint)
    {
        if (!holds)
            throw new TableException(complaint);
    }
}
