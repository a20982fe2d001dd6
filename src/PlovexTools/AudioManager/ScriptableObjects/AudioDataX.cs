namespace PlovexTools.AudioManager;

public static class AudioDataX
{
    /// <summary>For a sound that the designer may leave out.</summary>
    public static void PlayIfSet(this AudioData? sound)
    {
        if (sound is not null)
            AudioManager.Play(sound);
    }
}
