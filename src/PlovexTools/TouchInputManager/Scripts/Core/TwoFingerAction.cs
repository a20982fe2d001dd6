/*
 * Carries one frame's change in pinch distance or turn.
 */
namespace PlovexTools.TouchInput;

public delegate void TwoFingerAction(float delta);
