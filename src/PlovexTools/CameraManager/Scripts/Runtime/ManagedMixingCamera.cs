/*
 * Lets the manager blend to and from an AveragingCamera.
 */
using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

public sealed class ManagedMixingCamera : ManagedCamera<AveragingCamera>;
