namespace PlovexTools.Menus;

public sealed class MenuVisibility : Component
{
    /// <summary>Whether the manager's invisible mode applies to this screen.</summary>
    public bool InInvisibleList;

    public Menu Menu => field ??= Require<Menu>();
}
