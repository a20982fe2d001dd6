using TarnWick.Platform;

namespace Tests;

/// <summary>A browser and a picture viewer that only note what they were handed.</summary>
public sealed class FakeOpener : ISystemOpener
{
    private readonly List<Action<bool>> _held = [];

    /// <summary>False for a desktop without a browser or a viewer.</summary>
    public bool Opens { get; init; } = true;

    /// <summary>True for a browser that takes its time: nothing is done with a target until <see cref="EndHeld"/>.</summary>
    public bool Holds { get; init; }

    public List<Uri> Opened { get; } = [];

    public void Open(Uri target, Action<bool> ended)
    {
        Opened.Add(target);
        if (Holds)
            _held.Add(ended);
        else
            ended(Opens);
    }

    public void EndHeld()
    {
        foreach (Action<bool> ended in _held)
            ended(Opens);
        _held.Clear();
    }
}
