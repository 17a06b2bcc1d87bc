namespace KvGame;

/// <summary>Which camera is in front.</summary>
public enum CameraMode
{
    Camera2d,
    Camera3d,
}
