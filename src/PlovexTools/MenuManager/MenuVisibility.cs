namespace PlovexTools.Menus;

public sealed class MenuVisibility : Component
{
    /// <summary>When set, the screen follows <see cref="MenuManager.InvisibleMode"/>.</summary>
    public bool InInvisibleList;

    public Menu Menu => field ??= Require<Menu>();
}
