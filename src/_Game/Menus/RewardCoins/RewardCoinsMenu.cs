/*
 * Displays an amount of coins with an animation and a sound, then hides itself. It only announces:
 * the amount comes from the caller through SetValue, and no balance changes here.
 */
using PlovexTools.AudioManager;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.Animation;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>Announces coins that are already in the wallet, and leaves by itself.</summary>
public sealed class RewardCoinsMenu : Menu<RewardCoinsMenu>
{
    [Serialized] internal Label _coinValue = null!;
    [Serialized] internal float _duration = 1.5f;
    [Serialized] internal ClipPlayer _anim = null!;
    [Serialized] internal Clip _clip = null!;
    [Serialized] internal AudioData _coinSound = null!;

    /// <summary>Show the screen first.</summary>
    public void SetValue(int value)
    {
        _coinValue.Text = $"+{value}  {RichText.GetTmpIcon(0)}";
        _anim.Play(_clip);
        AudioManager.Play(_coinSound);
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();
        // The wait starts when the screen has fully appeared, so the time it takes to appear does
        // not shorten the reading time.
        this.Delay(_duration, Hide);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        _anim.Stop();
    }
}
