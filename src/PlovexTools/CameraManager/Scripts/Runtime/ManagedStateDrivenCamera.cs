/*
 * Lets the manager blend to and from a NamedShotCamera.
 */
using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

public sealed class ManagedStateDrivenCamera : ManagedCamera<NamedShotCamera>;
