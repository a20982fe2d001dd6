namespace PlovexTools.Monetization;

/// <summary>A full-screen panel to show while an advert loads.</summary>
public sealed class LoadingAdsBackground : Component
{
    private Action? _callback;

    /// <param name="callback">Runs if the player closes the panel.</param>
    public void Activate(Action? callback)
    {
        GameObject.SetActive(true);
        _callback = callback;
    }

    public void Deactivate()
    {
        GameObject.SetActive(false);
        _callback = null;
    }

    public void ButtonClose()
    {
        _callback?.Invoke();
        Deactivate();
    }
}
