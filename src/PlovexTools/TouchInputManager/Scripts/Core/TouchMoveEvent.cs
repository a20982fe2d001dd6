/*
 * Tells OnMove listeners the direction found, which is never None.
 */
namespace PlovexTools.TouchInput;

public delegate void TouchMoveEvent(TouchManager.TouchMoveType moveType);
