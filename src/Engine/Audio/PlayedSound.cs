namespace TarnWick.Engine.Audio;

/// <summary>The start of a clip, at a time of the real clock.</summary>
public readonly record struct PlayedSound(string Name, float Time, float Volume, float Pitch, bool IsMuted);
