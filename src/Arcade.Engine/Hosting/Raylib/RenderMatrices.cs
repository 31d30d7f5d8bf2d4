using NMatrix = System.Numerics.Matrix4x4;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// View and projection matrices in raylib's layout (see <see cref="RaylibConvert"/>).
/// Our world and view space are left-handed with +Z ahead, and so is OpenGL's clip space (+Z into the
/// screen); the projections below map view space straight to clip space, which is the right-handed
/// projection composed with a z mirror. Meshes keep their triangles, so front faces arrive clockwise
/// on screen and the renderer culls OpenGL's front faces.
/// </summary>
internal static class RenderMatrices
{
    public static NMatrix View(Vector3 position, Quaternion rotation)
    {
        Vector3 right = rotation * Vector3.Right;
        Vector3 up = rotation * Vector3.Up;
        Vector3 forward = rotation * Vector3.Forward;
        return new NMatrix(
            right.x, right.y, right.z, -Vector3.Dot(right, position),
            up.x, up.y, up.z, -Vector3.Dot(up, position),
            forward.x, forward.y, forward.z, -Vector3.Dot(forward, position),
            0f, 0f, 0f, 1f);
    }

    public static NMatrix Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * (MathF.PI / 360f));
        float depth = far - near;
        return new NMatrix(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / depth, -2f * far * near / depth,
            0f, 0f, 1f, 0f);
    }

    public static NMatrix Orthographic(float halfHeight, float aspect, float near, float far)
    {
        float depth = far - near;
        return new NMatrix(
            1f / (halfHeight * aspect), 0f, 0f, 0f,
            0f, 1f / halfHeight, 0f, 0f,
            0f, 0f, 2f / depth, -(far + near) / depth,
            0f, 0f, 0f, 1f);
    }

    /// <summary>Frame pixels with the origin bottom-left, everything on the z = 0 plane.</summary>
    public static NMatrix FramePixels(int width, int height) => new(
        2f / width, 0f, 0f, -1f,
        0f, 2f / height, 0f, -1f,
        0f, 0f, 0f, 0f,
        0f, 0f, 0f, 1f);
}
