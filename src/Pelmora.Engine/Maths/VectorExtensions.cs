namespace Pelmora.Engine;

/// <summary>The small conversions that 2D code in a 3D scene keeps needing.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The transform as the main camera sees it, depth dropped.</summary>
    public static Matrix3x2 Flat(in this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Divides axis by axis; an axis whose divisor is zero stays as it is.</summary>
    public static Vector3 Over(this Vector3 vector, Vector3 divisor) =>
        new(Divide(vector.X, divisor.X), Divide(vector.Y, divisor.Y), Divide(vector.Z, divisor.Z));

    private static float Divide(float value, float divisor) => divisor == 0 ? value : value / divisor;
}
