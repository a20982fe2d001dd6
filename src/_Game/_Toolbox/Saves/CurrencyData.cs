/// <summary>A wallet. It never saves itself: whoever changes it saves the record that holds it.</summary>
public sealed class CurrencyData(int maxValue)
{
    /// <summary>The quiet spell, in scaled seconds, after which a change raises <see cref="ChangedOptimized"/>.</summary>
    public const float MIN_TIME = 0.3f;

    /// <summary>Any value below this one stands for a full wallet.</summary>
    private const int UnlimitedBelow = -100_000;

    /// <summary>0 or less for no cap.</summary>
    [Serialized] internal int maxValue = maxValue;
    [Serialized] internal int _value;
    [Serialized] internal int _totalCollected;

    private double _lastCollectTime;

    public CurrencyData()
        : this(-1)
    {
    }

    /// <summary>Brings <see cref="updateCurrencyDelay"/>.</summary>
    public event Action<float>? CurrencyUpdated;

    public event Action? Changed;

    /// <summary>Brings the signed amount, and where in the world it changed hands.</summary>
    public event Action<int, Vector3?>? ChangedWithParam;

    /// <summary>Raised for the first change of a burst only.</summary>
    public event Action? ChangedOptimized;

    public enum EconomyLocation
    {
        Undefined = 0,
        LevelCollectible = 1,
    }

    /// <summary>Seconds that a display may wait before it shows a change. A payment or a multiplication clears it.</summary>
    public float updateCurrencyDelay { get; set; }

    public int MaxValue => maxValue > 0 ? maxValue : int.MaxValue;

    public int Value
    {
        get => _value < UnlimitedBelow ? MaxValue : _value;
        set => Set(value);
    }

    public int TotalCollected => _totalCollected;

    public bool CanAffordCurrency(int amount) => Value >= amount;

    /// <summary>Raises no event.</summary>
    public void Set(int value) => Store(value < UnlimitedBelow ? MaxValue : value);

    public void GainCurrency(int amount, Vector3? position = null, EconomyLocation location = default)
    {
        if (Credit(amount))
            Announce(amount, position);
    }

    /// <summary>
    /// As <see cref="GainCurrency"/>, but nobody hears of it until <see cref="AnnounceGain"/>: for coins that must reach the
    /// disk before a show reveals them.
    /// </summary>
    public void GainUnannounced(int amount) => Credit(amount);

    /// <summary>Tells the displays and the missions of coins that <see cref="GainUnannounced"/> added.</summary>
    public void AnnounceGain(int amount) => Announce(amount, position: null);

    /// <summary>With <paramref name="force"/>, a wallet that holds too little is emptied.</summary>
    public bool PayCurrency(int amount, Vector3? position = null, EconomyLocation location = default, bool force = false)
    {
        if (amount < 0)
        {
            Logger.Error("you try to pay a negative amount");
            return false;
        }

        if (!force && !CanAffordCurrency(amount))
        {
            Logger.Info("Cant pay");
            return false;
        }

        Store((long)Value - amount);
        Announce(-amount, position);
        updateCurrencyDelay = 0;
        return true;
    }

    public void MultiplyCurrency(float multiplier, Vector3? position = null, EconomyLocation location = default)
    {
        if (multiplier is not > 1)
        {
            Logger.Error("you try to multiply to less than 100%");
            return;
        }

        int before = Value;
        Store((long)MathF.Round(before * multiplier));
        int change = Value - before;
        CountAsCollected(change);
        Announce(change, position);
        updateCurrencyDelay = 0;
    }

    internal void Repair(SaveRepair repair)
    {
        if (_value >= UnlimitedBelow)
            repair.Clamp(ref _value, 0, MaxValue, "coins");
        repair.Clamp(ref _totalCollected, 0, int.MaxValue, "coins collected");
    }

    private bool Credit(int amount)
    {
        if (amount < 0)
        {
            Logger.Error("you try to gain a negative amount");
            return false;
        }

        Store((long)Value + amount);
        CountAsCollected(amount);
        return true;
    }

    private void Store(long value) => _value = (int)Math.Clamp(value, 0, MaxValue);

    private void CountAsCollected(int amount) => _totalCollected = int.CreateSaturating((long)_totalCollected + amount);

    private void Announce(int change, Vector3? position)
    {
        CurrencyUpdated?.Invoke(updateCurrencyDelay);
        Changed?.Invoke();
        ChangedWithParam?.Invoke(change, position);
        if (Time.Now - _lastCollectTime > MIN_TIME)
            ChangedOptimized?.Invoke();
        _lastCollectTime = Time.Now;
    }
}
