/*
 * Shows a loading overlay with an optional progress bar and info text. Callers feed UpdateProgress
 * and SetLoadingInfo between Show and Hide, and either does nothing when its widget is unset.
 */
using PlovexTools.Core.DesignPatterns;
using TarnWick.Engine.UI;

namespace PlovexFramework;

public sealed class SceneLoadingScreen : Singleton<SceneLoadingScreen>
{
    [Serialized] internal CanvasGroup _group = null!;
    [Serialized] internal Image? _progressBar;
    [Serialized] internal Label? _infoTxt;

    /// <summary>The bar starts empty, unless the screen is already showing.</summary>
    public void Show()
    {
        if (GameObject.ActiveSelf)
            return;

        UpdateProgress(0);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    public void UpdateProgress(float progress) => _progressBar?.FillAmount = progress;

    public void SetLoadingInfo(string info) => _infoTxt?.Text = info;

    protected override void OnWake()
    {
        base.OnWake();
        // Makes the group opaque, whatever alpha it was stored with.
        _group.Alpha = 1;
    }
}
