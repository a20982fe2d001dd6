namespace Shop;

/// <summary>What a shop shows below a page.</summary>
public enum SubPanelType
{
    None = 0,
    Money = 1,
    Social = 2,
}
