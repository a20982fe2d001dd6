/*
 * Carries a voice's mix settings; Pitch is clip samples advanced per mixed sample.
 */
namespace TarnWick.Engine.Audio;

internal readonly record struct VoiceSettings(float Gain, float Pitch, bool Loop);
