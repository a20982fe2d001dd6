namespace Tests;

/// <summary>The rows of a table test that crosses two lists, such as names and what stands at them.</summary>
public static class Pairs
{
    /// <summary>Each first with each second that <paramref name="applies"/> to it, in order.</summary>
    public static TheoryData<string, string> Of(string[] firsts, string[] seconds, Func<string, string, bool> applies)
    {
        var rows = new TheoryData<string, string>();
        foreach (string first in firsts)
        {
            foreach (string second in seconds.Where(second => applies(first, second)))
                rows.Add(first, second);
        }

        return rows;
    }
}
