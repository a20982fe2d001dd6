namespace Menus;

/// <summary>Unlike the start and victory screens, it leaves a button that was switched off as it is.</summary>
public sealed class MenuDefeat : OneButtonMenu<MenuDefeat>
{
    private protected override bool RearmsButton => false;
}
