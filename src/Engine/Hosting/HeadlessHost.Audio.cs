using TarnWick.Engine.Audio;

namespace TarnWick.Engine.Hosting;

public sealed partial class HeadlessHost
{
    private SoundRecording? _recording;

    /// <summary>Every sound started so far, muted ones too.</summary>
    public List<PlayedSound> PlayedSounds { get; } = ListenForSounds();

    /// <summary>Mixes the sounds that start from now on. Call it before <see cref="Start"/> to catch the music.</summary>
    public SoundRecording RecordSound()
    {
        _recording ??= new();
        SoundOutput.Mixer = _recording.Mixer;
        return _recording;
    }

    private static List<PlayedSound> ListenForSounds()
    {
        // Roomy, so that the record's growth is not taken for an allocation of the game's.
        List<PlayedSound> sounds = new(capacity: 1024);
        SoundOutput.Started += sounds.Add;
        return sounds;
    }
}
