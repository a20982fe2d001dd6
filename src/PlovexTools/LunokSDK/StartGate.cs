namespace Plovex.LunokSDK;

/// <summary>Holds back the calls made to a module until it has started.</summary>
internal sealed class StartGate
{
    private Action? _waiting;

    public bool IsOpen { get; private set; }

    public void WhenOpen(Action call)
    {
        if (IsOpen)
            call();
        else
            _waiting += call;
    }

    public void Open()
    {
        IsOpen = true;
        _waiting?.Invoke();
        _waiting = null;
    }
}
