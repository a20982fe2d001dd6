namespace TarnWick.Engine;

/// <param name="Direction">Of length 1, or zero when it points nowhere.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
