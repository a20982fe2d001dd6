/*
 * Hands listeners the finger behind a down, held, up or tap event.
 */
namespace PlovexTools.TouchInput;

public delegate void TouchMoveAction(FingerTouch finger);
