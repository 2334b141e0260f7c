namespace Warden;

/// <summary>A place that the base's camera flies to.</summary>
public readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView);
