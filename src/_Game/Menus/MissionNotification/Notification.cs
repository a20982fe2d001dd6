/*
 * Shows a character in the announced skin with an animation and a sound, then switches its object
 * off after _duration and calls back. The routine that does the ending is kept, so that Stop or
 * the object's destruction can cancel it before the callback runs.
 */
using PlovexTools.AudioManager;
using PlovexTools.Core.DesignPatterns;
using TarnWick.Engine.Animation;

namespace Game.UI;

/// <summary>The banner that announces one outfit.</summary>
public sealed class Notification : Component
{
    [Serialized] internal ClipPlayer _anim = null!;
    [Serialized] internal Clip _clip = null!;
    [Serialized] internal CharacterUI _character = null!;
    [Serialized] internal float _duration = 1;
    [Serialized] internal AudioData _notifSound = null!;

    private Routine? _ending;

    public void Play(NotificationInfo info, Action? callback)
    {
        GameObject.SetActive(true);
        _character.Create(info.Skin);
        _anim.Play(_clip);
        AudioManager.Play(_notifSound);
        _ending = CoroutineService.Delay(_duration, () =>
        {
            // The object goes off before the callback, so that a callback which calls Play again
            // is not undone.
            GameObject.SetActive(false);
            callback?.Invoke();
        });
    }

    /// <summary>Takes the banner down without calling back.</summary>
    public void Stop()
    {
        _ending?.Stop();
        GameObject.SetActive(false);
    }

    protected override void OnWake() => GameObject.SetActive(false);

    protected override void OnDestroy() => _ending?.Stop();
}
