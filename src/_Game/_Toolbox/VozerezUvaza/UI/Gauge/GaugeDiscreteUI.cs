/*
 * Shows a whole number by switching on that many copies of one unit image. Init builds the row and
 * switches updates on, and UpdateBar then sets how many units are active. The interface's float
 * versions of these calls throw, so callers need the concrete type.
 */
using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

/// <summary>A row of units, of which as many show as the value says. It takes whole numbers only, and raises no events.</summary>
public sealed class GaugeDiscreteUI : Component, IGaugeUI
{
    [Serialized] internal bool autoInit;
    [Serialized] internal Image baseHpUnit = null!;
    [Serialized] internal int maxValue;
    [Serialized] internal List<Image> units = [];

    private bool _updateBar;

    event Action? IGauge.Updated
    {
        add { }
        remove { }
    }

    event Action? IGauge.Completed
    {
        add { }
        remove { }
    }

    public float CurrentValue { get; private set; }

    public float MaxValue => maxValue;

    public float NormalizedValue => CurrentValue / maxValue;

    public void Init(int value, int max)
    {
        // Rejects a maximum below 1 before anything changes, which also keeps NormalizedValue from
        // dividing by zero.
        ArgumentOutOfRangeException.ThrowIfLessThan(max, 1);
        _updateBar = true;
        maxValue = max;

        // The first entry is taken to be baseHpUnit, which is the template for the new copies and
        // must survive.
        foreach (Image copy in units.Skip(1))
            copy.GameObject.Destroy();
        units = [baseHpUnit];
        while (units.Count < max)
            units.Add(baseHpUnit.Clone(baseHpUnit.Transform.Parent));
        UpdateBar(value);
    }

    public void UpdateBar(int value)
    {
        // A value that arrives while updates are off is dropped, not kept for later.
        if (!_updateBar)
            return;

        CurrentValue = Math.Clamp(value, 0, maxValue);
        // A value of 3 activates the units at indexes 0 to 2.
        for (int i = 0; i < units.Count; i++)
            units[i].GameObject.SetActive(i < CurrentValue);
    }

    public void EnableUpdate(bool on) => _updateBar = on;

    void IGauge.Init(float value, float max) => throw WholeNumbersOnly();

    void IGauge.UpdateDisplay(float value, float delta) => throw WholeNumbersOnly();

    protected override void OnWake()
    {
        if (autoInit)
            Init(0, maxValue);
    }

    private static NotImplementedException WholeNumbersOnly() =>
        new("A discrete gauge takes whole numbers: use Init and UpdateBar.");
}
