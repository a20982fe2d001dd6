/*
 * Gives a number option a lower limit, checked on the typed text, so an option left out is not
 * checked.
 */
using System.CommandLine;

namespace Playtest;

internal static class OptionLimits
{
    public static Option<T> AtLeast<T>(this Option<T> option, int least)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < least)
                result.AddError($"{option.Name} takes a number from {least} up.");
        });
        return option;
    }
}
