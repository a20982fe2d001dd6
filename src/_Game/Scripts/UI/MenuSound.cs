using PlovexTools.AudioManager;
using PlovexTools.Menus;

/// <summary>Plays sounds as the screen on its object shows and hides.</summary>
public sealed class MenuSound : Component
{
    [Serialized] internal SoundEvent[] _soundEvent = [];

    public enum MenuEventType { None, ShowStart, ShowEnd, HideStart, HideEnd }

    protected override void OnEnable()
    {
        Menu menu = Require<Menu>();
        foreach (SoundEvent sound in _soundEvent)
            sound.Register(menu);
    }

    protected override void OnDisable()
    {
        // A screen switches its object off before it announces the end of a hide, and that sound must still play.
        bool isHiding = Enabled && !GameObject.IsActive;
        Menu menu = Require<Menu>();
        foreach (SoundEvent sound in _soundEvent)
        {
            if (!isHiding || sound.EventType != MenuEventType.HideEnd)
                sound.Unregister(menu);
        }
    }

    public sealed class SoundEvent
    {
        public AudioData Sound = null!;
        public MenuEventType EventType;

        /// <summary>Registering twice still plays once.</summary>
        public void Register(Menu menu)
        {
            Unregister(menu);
            SignalOf(menu)?.Raised += PlaySound;
        }

        public void Unregister(Menu menu) => SignalOf(menu)?.Raised -= PlaySound;

        public void PlaySound() => AudioManager.Play(Sound);

        private Signal? SignalOf(Menu menu) => EventType switch
        {
            MenuEventType.ShowStart => menu.events.OnShowStart,
            MenuEventType.ShowEnd => menu.events.OnShowEnd,
            MenuEventType.HideStart => menu.events.OnHideStart,
            MenuEventType.HideEnd => menu.events.OnHideEnd,
            _ => null,
        };
    }
}
