namespace Menus;

public sealed class MenuStart : OneButtonMenu<MenuStart>
{
    protected override void OnShowStart()
    {
        base.OnShowStart();
        _button.IsInteractable = true;
    }
}
