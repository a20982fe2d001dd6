using Game;
using Game.UI;
using PlovexTools.Menus;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>Announces the outfits that missions unlock, one after another.</summary>
public sealed class MissionNotificationMenu : Menu<MissionNotificationMenu>
{
    private const float Pause = 0.5f;

    [Serialized] internal Notification _notificationDisplay = null!;

    /// <summary>What carries the banner, moved down by <see cref="_belowBossHud"/> while the boss's gauge is up.</summary>
    [Serialized] internal RectTransform _lane = null!;

    [Serialized] internal float _belowBossHud;

    private readonly List<NotificationInfo> _notifications = [];
    private NotificationInfo? _onDisplay;
    private bool _isPlaying;
    private Vector2? _laneRest;

    /// <summary>Plays what a level load has held up, if anything.</summary>
    public static void Resume()
    {
        if (!Exists || Instance._isPlaying || Instance._notifications.Count == 0)
            return;

        Instance.Show();
        Instance.TryPlayNotifications();
    }

    /// <summary>Show the screen first.</summary>
    public void PushOutfitNotification(OutfitInfo[] outfitUnlocked)
    {
        foreach (OutfitInfo outfit in outfitUnlocked)
        {
            string id = outfit.Type.ToString();
            if (!_notifications.Exists(waiting => waiting.Id == id))
                _notifications.Add(new NotificationInfo(id, Sprite: null, outfit.Skin, outfit.Name));
        }

        if (!_isPlaying)
            TryPlayNotifications();
    }

    public void TryPlayNotifications()
    {
        _isPlaying = _notifications.Count > 0;
        if (!_isPlaying)
            return;

        NotificationInfo oldest = _notifications[0];
        _notifications.RemoveAt(0);
        PlayNotification(oldest, TryPlayNotifications);
    }

    public void PlayNotification(NotificationInfo notif, Action? callback)
    {
        _onDisplay = notif;
        bool isBossUp = BossHudMenu.Exists && BossHudMenu.Instance.IsShownOrAlmost;
        Vector2 rest = _laneRest ??= _lane.AnchoredPosition;
        _lane.AnchoredPosition = rest - new Vector2(0, isBossUp ? _belowBossHud : 0);
        _notificationDisplay.Play(notif, () =>
        {
            _onDisplay = null;
            this.Delay(Pause, callback);
        });
    }

    /// <summary>A level load hides every screen. A notification that it cuts short goes back into the queue.</summary>
    protected override void OnHideStart()
    {
        base.OnHideStart();
        StopAllRoutines();
        _notificationDisplay.Stop();
        if (_onDisplay is { } cutShort)
            _notifications.Insert(0, cutShort);

        (_onDisplay, _isPlaying) = (null, false);
    }
}
