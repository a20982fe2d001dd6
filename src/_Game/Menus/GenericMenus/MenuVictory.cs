namespace Menus;

public sealed class MenuVictory : OneButtonMenu<MenuVictory>
{
    protected override void OnShowStart()
    {
        base.OnShowStart();
        _button.IsInteractable = true;
    }
}
