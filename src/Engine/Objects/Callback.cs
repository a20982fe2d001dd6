/*
 * Names the moments that Component.Call turns into its On… methods.
 */
namespace TarnWick.Engine;

internal enum Callback
{
    Wake,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Focus,
    Pause,
    Quit,
}
