namespace ObjectPooling;

/// <summary>What the pools of plain objects share, whatever their type.</summary>
public static class ObjectPoolGeneral
{
    internal static event Action? onCheckForLeaks;

    /// <summary>Makes pools without a cap report objects that were collected instead of given back.</summary>
    public static bool detectLeaks { get; set; }

    public static void CheckForLeaks() => onCheckForLeaks?.Invoke();
}
