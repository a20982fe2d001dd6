/*
 * Sets the alpha of several canvas groups from one of two arrays. Both arrays match the groups by
 * index and must be at least as long. Two helpers refill them, one from the current alphas and one
 * with 0.6 throughout.
 */
using TarnWick.Engine.UI;

namespace Metas.Core;

/// <summary>Two alphas for each canvas group.</summary>
public sealed class AlphaAvailability
{
    private const float DefaultNotAvailableAlpha = 0.6f;

    [Serialized] internal CanvasGroup[] _canvasGroups = [];
    [Serialized] internal float[] _availableAlpha = [];
    [Serialized] internal float[] _notAvailableAlpha = [];

    public void SetAvailable(bool value)
    {
        float[] alphas = value ? _availableAlpha : _notAvailableAlpha;
        for (int i = 0; i < _canvasGroups.Length; i++)
            _canvasGroups[i].Alpha = alphas[i];
    }

    /// <summary>
    /// Call it while the groups have their usable look, because it stores whatever they show now.
    /// </summary>
    public void CopyCurrentToAvailable() => _availableAlpha = Array.ConvertAll(_canvasGroups, group => group.Alpha);

    public void SetNotAvailableToDefault() => _notAvailableAlpha = Array.ConvertAll(_canvasGroups, _ => DefaultNotAvailableAlpha);
}
