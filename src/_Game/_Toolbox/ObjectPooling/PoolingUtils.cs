namespace ObjectPooling;

/// <summary>Only a marker: it does nothing.</summary>
public sealed class PoolingUtils : Component;
