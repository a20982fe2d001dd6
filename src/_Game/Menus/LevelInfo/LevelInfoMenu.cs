/*
 * Shows the level's number and a gauge from 0 to 1 that follows the ProgressionUpdated event of
 * the session's level. Showing the screen subscribes to the current LevelInfo and hiding it
 * unsubscribes, both through Follow, which remembers the level it listens to.
 */
using Game;
using Game.Level;
using PlovexTools.Menus;
using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace Menus;

/// <summary>The level's number, and how near its boss is.</summary>
public sealed class LevelInfoMenu : Menu<LevelInfoMenu>
{
    [Serialized] internal GaugeUI _gauge = null!;
    [Serialized] internal Label _levelIndexText = null!;

    private LevelInfo? _level;

    public void ShowGauge(bool value) => _gauge.GameObject.SetActive(value);

    public void UpdateLevelProgression(float value) => _gauge.UpdateDisplay(value);

    protected override void OnShowStart()
    {
        base.OnShowStart();
        _gauge.Init(0, 1);
        ShowGauge(true);
        Follow(Game.Game.LevelController.Session.LevelInfo);
        _levelIndexText.Text = $"LEVEL {Progression.Level.Number}";
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Follow(null);
    }

    /// <summary>
    /// Leaves the old level before joining the new one, so following the same level twice still
    /// keeps a single handler. Null only unsubscribes.
    /// </summary>
    private void Follow(LevelInfo? level)
    {
        _level?.ProgressionUpdated -= UpdateLevelProgression;
        _level = level;
        _level?.ProgressionUpdated += UpdateLevelProgression;
    }
}
