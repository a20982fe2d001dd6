/*
 * Closes by its one button, which is re-armed on each show.
 */
namespace Menus;

public sealed class MenuStart : OneButtonMenu<MenuStart>;
