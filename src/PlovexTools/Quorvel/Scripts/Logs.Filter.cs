using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

public sealed partial class Logs
{
    /// <summary>False when the type was shown already.</summary>
    public bool AddFilter(LogType type)
    {
        if (Types.Contains(type))
            return false;

        Types.Add(type);
        Refresh();
        return true;
    }

    /// <summary>False when the type was not shown.</summary>
    public bool RemoveFilter(LogType type)
    {
        if (!Types.Remove(type))
            return false;

        Refresh();
        return true;
    }

    /// <summary>True when the type is shown afterwards.</summary>
    public bool ToggleFilter(LogType type) => !RemoveFilter(type) && AddFilter(type);

    public void ToggleFilter(int index) => Filters.ElementAtOrDefault(index)?.Toggle();

    public bool TryGetFilter(LogType type, [NotNullWhen(true)] out Filter? filter) =>
        (filter = Filters.Find(candidate => candidate.Type == type)) is not null;

    public void ClearFiltersCount() => Filters.ForEach(filter => filter.Clear());

    /// <summary>The button that shows or hides one type of line, and counts them either way.</summary>
    public sealed class Filter
    {
        public LogType Type;
        public Label Text = null!;
        public Image Image = null!;
        public int count;
        public bool active = true;

        public event Action<bool>? Toggled;

        public void Add() => SetCount(count + 1);

        public void Clear() => SetCount(0);

        public void Toggle() => SetActive(!active);

        public void Activate() => SetActive(true);

        private void SetCount(int value) => (count, Text.Text) = (value, value.ToString(CultureInfo.InvariantCulture));

        private void SetActive(bool value)
        {
            active = value;
            Toggled?.Invoke(value);
        }
    }
}
