/*
 * Lets the manager blend to and from a BestViewCamera.
 */
using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

public sealed class ManagedClearShotCamera : ManagedCamera<BestViewCamera>;
