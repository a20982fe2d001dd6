/*
 * Fills one cell with a boss's name, character and killed state, looked up by enemy type.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Game.UI;

/// <summary>One boss of the black list.</summary>
public sealed class BlackListItemUI : Component
{
    private static readonly Color KilledNameColor = Color.Hex(0x70818A);

    [Serialized] internal Label _textName = null!;
    [Serialized] internal Image _killedOverlay = null!;
    [Serialized] internal CharacterUI _characterUI = null!;
    [Serialized] internal Image _panel = null!;
    [Serialized] internal Sprite _defeatedSprite = null!;
    [Serialized] internal Sprite _notdefeatedSprite = null!;

    /// <summary>
    /// Sets each part for both outcomes, so a cell that is kept and set up again carries nothing
    /// over from the boss before.
    /// </summary>
    public void Setup(EnemyType enemyType, bool killed)
    {
        EnemyInfo boss = Game.Settings.BossDatabase.Get(enemyType);
        _textName.Text = boss.Name;
        _textName.Color = killed ? KilledNameColor : Color.White;
        _killedOverlay.GameObject.SetActive(killed);
        // The skin is taken from the prefab itself, and found even on an inactive child.
        _characterUI.Create(boss.Prefab.GetComponentInChildren<CharacterSkin>(includeInactive: true)!);
        _panel.Sprite = killed ? _defeatedSprite : _notdefeatedSprite;
    }
}
