namespace TarnWick.Engine.Audio;

/// <summary>Where sounds go.</summary>
public static class SoundOutput
{
    internal static event Action<PlayedSound>? Started;

    /// <summary>Supplied by a host that listens, which then draws samples from it. Null plays on in silence.</summary>
    public static Mixer? Mixer { get; set; }

    internal static void Announce(PlayedSound sound) => Started?.Invoke(sound);
}
