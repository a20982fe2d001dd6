namespace Utility;

/// <summary>A marker without behaviour.</summary>
public sealed class UIUtils : Component;
