/*
 * Draws the world part of a frame in a fixed order: the light is set once, then each camera draws
 * its meshes followed by its own canvases, and the overlays come last, on top of everything.
 * Engine state is translated here into the backend's CameraView, PrimitiveMesh and matrices. Mesh
 * drawing sits between BeginCamera and EndCamera, while canvases are drawn after the camera has
 * ended.
 */
using Arcade.Engine.Hosting.Raylib;

namespace Arcade.Engine;

/// <summary>Draws each camera's view: its clear, the lit meshes on its layers, then the canvases it owns.</summary>
internal sealed class WorldDrawer
{
    readonly RaylibBackend backend;
    readonly InterfaceDrawer interfaceDrawer;
    readonly List<Camera> cameras = new();

    public WorldDrawer(RaylibBackend backend, InterfaceDrawer interfaceDrawer)
    {
        this.backend = backend;
        this.interfaceDrawer = interfaceDrawer;
    }

    public void Draw()
    {
        SetLight();
        Camera.GetAllCameras(cameras);
        // With no camera nothing else here would clear the frame, and the overlays would land on
        // whatever it already held.
        if (cameras.Count == 0) ClearFrame();
        for (int i = 0; i < cameras.Count; i++)
        {
            DrawCamera(cameras[i]);
            interfaceDrawer.DrawCanvasesOf(cameras[i]);
        }
        interfaceDrawer.DrawOverlays();
    }

    void SetLight()
    {
        var sun = Light.Sun;
        // A scene without a sun still gets a grey light, pitched 50 degrees and turned -30, so its
        // meshes keep their shading.
        Vector3 direction = sun is null ? Quaternion.Euler(50f, -30f, 0f) * Vector3.Forward : sun.Node.Forward;
        Color light = sun is null ? new Color(0.65f, 0.65f, 0.65f) : sun.Color * sun.Intensity;
        backend.SetLight(direction, light, RenderSettings.AmbientLight);
    }

    void ClearFrame()
    {
        // Beginning and ending a view with nothing between them leaves just its black clear over
        // the full viewport.
        var view = new CameraView { Rotation = Quaternion.Identity, FieldOfView = 60f, NearClip = 0.3f, FarClip = 10f, Clear = CameraClear.SolidColor, Background = Color.Black, Viewport = new Rect(0f, 0f, 1f, 1f) };
        backend.BeginCamera(view);
        backend.EndCamera();
    }

    void DrawCamera(Camera camera)
    {
        Transform t = camera.Node;
        // Clear flags other than DepthOnly and Nothing end up as a solid colour clear.
        var view = new CameraView
        {
            Position = t.Position,
            Rotation = t.Rotation,
            Orthographic = camera.Orthographic,
            FieldOfView = camera.FieldOfView,
            OrthographicSize = camera.OrthographicSize,
            NearClip = camera.NearClipPlane,
            FarClip = camera.FarClipPlane,
            Clear = camera.ClearFlags switch
            {
                CameraClearFlags.DepthOnly => CameraClear.DepthOnly,
                CameraClearFlags.Nothing => CameraClear.Nothing,
                _ => CameraClear.SolidColor,
            },
            Background = camera.BackgroundColor,
            Viewport = camera.Rect,
        };
        backend.BeginCamera(view);
        DrawRenderers(camera.CullingMask);
        backend.EndCamera();
    }

    void DrawRenderers(int cullingMask)
    {
        var renderers = Renderer.AllEnabled;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer r || !r.IsActiveAndEnabled) continue;
            // The mesh is drawn only if its layer's bit is in the camera's mask; a mask of zero
            // draws no meshes.
            if ((cullingMask & Layers.Mask(r.Owner.Layer)) == 0) continue;
            var mesh = r.Mesh;
            if (mesh is null) continue;
            var material = r.SharedMaterial;
            // A mesh without a material is still drawn, in white.
            Color color = material is null ? Color.White : material.Color;
            backend.DrawMesh(ToPrimitive(mesh.Primitive), r.Node.LocalToWorldMatrix, color);
        }
    }

    /// <summary>
    /// Capsules are drawn as cylinders, and a type not listed falls back to the cube.
    /// </summary>
    static PrimitiveMesh ToPrimitive(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => PrimitiveMesh.Sphere,
        PrimitiveType.Cylinder or PrimitiveType.Capsule => PrimitiveMesh.Cylinder,
        PrimitiveType.Plane => PrimitiveMesh.Plane,
        PrimitiveType.Quad => PrimitiveMesh.Quad,
        _ => PrimitiveMesh.Cube,
    };
}
