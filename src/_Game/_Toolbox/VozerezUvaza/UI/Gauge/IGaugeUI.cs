namespace VozerezUvaza.UI;

public interface IGaugeUI : IGauge
{
    /// <summary>While off, the gauge keeps showing what it shows.</summary>
    void EnableUpdate(bool on);
}
