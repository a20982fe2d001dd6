/// <summary>A number that the designer either fixes or leaves to chance.</summary>
public abstract class ModularValue<T>(T value, T min, T max, bool isRandom)
    where T : struct
{
    [Serialized] internal T _value = value;
    [Serialized] internal T _minValue = min;
    [Serialized] internal T _maxValue = max;
    [Serialized] internal bool _isRandom = isRandom;

    public T GetValue() => _isRandom ? Draw() : _value;

    public T Min() => _minValue;

    public T Max() => _maxValue;

    protected abstract T Draw();
}
