using PlovexTools.Core.DesignPatterns;

namespace PlovexTools.AudioManager;

[SingletonScriptableObject("AudioSettings")]
public sealed class AudioSettings : SingletonScriptableObject<AudioSettings>
{
    /// <summary>From 0 to 1.</summary>
    public float GlobalVolume = 1;

    /// <summary>The sound objects made at start-up. The pool grows past them on demand.</summary>
    public int PoolCount = 10;

    /// <summary>The defaults stand in for a missing asset.</summary>
    internal static AudioSettings InForce => Instance ?? (field ??= new());
}
