/*
 * Lets the manager blend to and from an OrbitCamera.
 */
using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

public sealed class ManagedFreeLookCamera : ManagedCamera<OrbitCamera>;
