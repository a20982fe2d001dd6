/*
 * Starts sounds on a pool of AudioObjects and mutes them by channel. Initialize fills the pool and
 * builds the channels from the library, so it comes before any muting or lookup by name or tag.
 * The Play variants all end in Start, which takes an idle object or adds one, sets it up and plays
 * it. Add and Remove file an object under the channel that its current data refers to. Pool,
 * channels and the overall mute are static, and so shared by all callers.
 */
using System.Diagnostics.CodeAnalysis;
using PlovexTools.AudioManager.AudioEnums;
using TarnWick.Engine.Audio;

namespace PlovexTools.AudioManager;

/// <summary>Plays sounds on pooled objects, filed under channels that can be muted by tag.</summary>
public static class AudioManager
{
    private static readonly List<AudioChannel> Channels = [];
    private static readonly List<AudioObject> Pool = [];
    /// <summary>
    /// Parent of the pooled objects, made along with the first of them and kept across scenes, as
    /// the static pool is.
    /// </summary>
    private static GameObject? _container;

    public static bool IsMuted { get; private set; }

    public static void Initialize()
    {
        // Both lists are emptied first, so that a repeated call does not list channels twice.
        Channels.Clear();
        Pool.Clear();
        for (int i = 0; i < AudioSettings.InForce.PoolCount; i++)
            AddToPool($"{i:00}");
        foreach (AudioLibrary.ChannelItem item in AudioLibrary.LoadLibrary()?.ChannelItems ?? [])
            Channels.Add(new(item.Id, item.Tag, item.StartVolume));
    }

    public static AudioObject Play(AudioData data) => PlayAtPosition(data, Vector3.Zero);

    public static AudioObject PlayWithCustomVolume(AudioData data, float volume) =>
        PlayAtPositionWithCustomVolume(data, volume, Vector3.Zero);

    public static AudioObject PlayWithCustomPitch(AudioData data, float pitch) =>
        PlayAtPositionWithCustomPitch(data, pitch, Vector3.Zero);

    /// <summary>
    /// A null volume or pitch tells Start to take the sound's own.
    /// </summary>
    public static AudioObject PlayAtPosition(AudioData data, Vector3 position) => Start(data, null, null, position);

    public static AudioObject PlayAtPositionWithCustomVolume(AudioData data, float volume, Vector3 position) =>
        Start(data, volume, null, position);

    public static AudioObject PlayAtPositionWithCustomPitch(AudioData data, float pitch, Vector3 position) =>
        Start(data, null, pitch, position);

    public static AudioObject PlayAtPosition(AudioData data, float volume, float pitch, Vector3 position) =>
        Play(data, volume, pitch, position);

    public static AudioObject Play(AudioData data, float volume, float pitch, Vector3 position) =>
        Start(data, volume, pitch, position);

    public static void Stop(AudioData data)
    {
        // One sound can be playing on several objects, so the search goes on after a match.
        foreach (AudioObject pooled in Pool)
        {
            if (pooled.Data == data)
                pooled.Stop();
        }
    }

    /// <summary>Ignored while everything is muted.</summary>
    public static void MuteChannelsByTag(bool muted, AudioChannelTags tag)
    {
        // Unmuting one tag here would otherwise break the silence that MuteAll set.
        if (IsMuted)
            return;

        foreach (AudioChannel channel in GetChannelsByTag(tag))
            channel.Mute(muted);
    }

    /// <summary>
    /// Overrules the mutes by tag: after MuteAll(true) and MuteAll(false), a channel muted by its
    /// tag before is audible again.
    /// </summary>
    public static void MuteAll(bool muted)
    {
        IsMuted = muted;
        foreach (AudioChannel channel in Channels)
            channel.Mute(muted);
    }

    public static void ToggleMuteAll() => MuteAll(!IsMuted);

    public static bool TryGetChannelFromName(string name, [NotNullWhen(true)] out AudioChannel? channel)
    {
        // If two channels share a name, the first in the library's order is found.
        foreach (AudioChannel candidate in Channels)
        {
            if (candidate.Name == name)
            {
                channel = candidate;
                return true;
            }
        }

        channel = null;
        return false;
    }

    public static List<AudioChannel> GetChannelsByTag(AudioChannelTags tag) => Channels.FindAll(channel => channel.Tag == tag);

    public static void Add(AudioObject audioObject) => ChannelOf(audioObject)?.Add(audioObject);

    public static void Remove(AudioObject audioObject) => ChannelOf(audioObject)?.Remove(audioObject);

    /// <summary>A missing sound is logged, and must not replay what the object played last.</summary>
    private static AudioObject Start(AudioData? data, float? volume, float? pitch, Vector3 position)
    {
        // When every object is busy the pool grows by one, which stays for later sounds, so none
        // is cut off or dropped.
        AudioObject free = Pool.Find(static pooled => !pooled.IsPlaying()) ?? AddToPool("added");
        // Comes before the null check, so that a missing sound also replaces the old data. The
        // caller then gets an object that was not started, never null.
        free.Setup(data);
        if (data is null)
            return free;

        free.Transform.Position = position;
        // Pooled objects are created inactive, so this one is switched on before it plays.
        free.GameObject.SetActive(true);
        free.Play(volume ?? data.Volume, pitch ?? data.GetPitch());
        return free;
    }

    private static AudioObject AddToPool(string suffix)
    {
        if (_container is null)
        {
            _container = new GameObject("AudioPool");
            _container.KeepAcrossScenes();
        }

        GameObject holder = _container.AddChild("AudioObjectPool_" + suffix);
        // Switched off before the components are added, so that they join an inactive object.
        holder.SetActive(false);
        holder.Add<SoundSource>();
        Pool.Add(holder.Add<AudioObject>());
        return Pool[^1];
    }

    /// <summary>
    /// Null without a message when the data names no channel, and with a logged error when the
    /// named one is not found; Add and Remove then do nothing.
    /// </summary>
    private static AudioChannel? ChannelOf(AudioObject audioObject)
    {
        if (audioObject.Data?.Channel is not { } reference)
            return null;

        AudioChannel? channel = reference.GetChannel();
        if (channel is null)
            Logger.Error($"[AudioManager] Cant find channel name {reference.Id}");
        return channel;
    }
}
