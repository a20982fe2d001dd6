/*
 * Lets other components read, drive and listen to a gauge, however it is drawn.
 */
namespace VozerezUvaza.UI;

public interface IGauge
{
    event Action? Updated;

    event Action? Completed;

    float CurrentValue { get; }

    float MaxValue { get; }

    float NormalizedValue { get; }

    void Init(float value, float max);

    void UpdateDisplay(float value, float delta);
}
