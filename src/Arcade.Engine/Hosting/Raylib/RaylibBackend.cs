using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// The window, drawing and raw input under the window host. A frame is
/// <see cref="BeginFrame"/>, cameras (<see cref="BeginCamera"/> … <see cref="EndCamera"/>) and interface
/// drawing in frame pixels between them, <see cref="EndFrame"/>, screen reads, then <see cref="Present"/>.
/// World input is left-handed engine space; frame pixels have their origin bottom-left.
/// </summary>
internal sealed class RaylibBackend : IRenderBackend, IDisposable
{
    private readonly List<LoadedFont> fonts = new();
    private readonly InputPoller input = new();
    private readonly FramePacer pacer = new();
    private FrameTarget? frame;
    private SceneRenderer? scene;
    private Raylib_cs.Shader interfaceGrayscale;
    private InterfaceShading interfaceShading;
    private bool inFrame;

    /// <summary>Time spent compiling the shaders when the window opened.</summary>
    public double ShaderMilliseconds { get; private set; }

    /// <summary>Time spent loading fonts so far.</summary>
    public double FontMilliseconds { get; private set; }

    public bool IsOpen => frame != null;

    /// <summary>The window's close button was pressed (Escape never closes it).</summary>
    public bool CloseRequested => IsOpen && input.CloseRequested;

    public bool Focused => IsOpen && Rl.IsWindowFocused();
    public bool Minimized => IsOpen && Rl.IsWindowMinimized();

    /// <summary>The fixed size of the frame in pixels; the window shows it letterboxed.</summary>
    public int FrameWidth => Frame.Width;
    public int FrameHeight => Frame.Height;

    private FrameTarget Frame => frame ?? throw new InvalidOperationException("The window is not open.");
    private SceneRenderer Scene => scene ?? throw new InvalidOperationException("The window is not open.");

    /// <summary>Opens a resizable window of that size; the frame keeps that size and aspect.</summary>
    public void OpenWindow(int width, int height, string title)
    {
        if (IsOpen) throw new InvalidOperationException("The window is already open.");
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(width, height, title);
        if (!Rl.IsWindowReady()) throw new InvalidOperationException("Could not open a window (is there a display?).");
        Rl.SetExitKey(KeyboardKey.Null);
        // The pacer holds the frame rate, polling input while it waits.
        Rl.SetTargetFPS(0);
        Rl.SetWindowMinSize(Math.Max(1, width / 4), Math.Max(1, height / 4));
        frame = new FrameTarget(width, height);
        long shaders = System.Diagnostics.Stopwatch.GetTimestamp();
        scene = new SceneRenderer();
        interfaceGrayscale = Rl.LoadShaderFromMemory(MeshShaders.InterfaceVertex, MeshShaders.InterfaceGrayscale);
        if (!Rl.IsShaderValid(interfaceGrayscale)) throw new InvalidOperationException("The grey interface shader did not compile.");
        ShaderMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(shaders).TotalMilliseconds;
    }

    /// <summary>Negative: 60; zero: no cap.</summary>
    public void SetTargetFrameRate(int framesPerSecond) => pacer.SetFrameRate(framesPerSecond);

    /// <summary>The directional light (<paramref name="direction"/> is where it shines to) and the ambient term.</summary>
    public void SetLight(Vector3 direction, Color light, Color ambient) => Scene.SetLight(direction, light, ambient);

    public void BeginFrame()
    {
        if (inFrame) throw new InvalidOperationException("BeginFrame called twice without EndFrame.");
        Frame.Begin();
        Scene.BeginFrame();
        inFrame = true;
    }

    public void BeginCamera(in CameraView view)
    {
        RequireFrame();
        Scene.BeginCamera(view, FrameWidth, FrameHeight);
    }

    public void DrawMesh(PrimitiveMesh mesh, in Matrix4x4 world, Color color, TextureHandle texture = default, MeshShading shading = MeshShading.Lit)
        => Scene.DrawMesh(mesh, world, color, texture, shading);

    /// <summary>An outline <paramref name="width"/> world units wide around the mesh drawn with the same matrix.</summary>
    public void DrawMeshOutline(PrimitiveMesh mesh, in Matrix4x4 world, Color color, float width)
        => Scene.DrawMeshOutline(mesh, world, color, width);

    /// <summary>Soft round sprites facing the camera; nearer meshes hide them, they never hide each other.</summary>
    public void DrawBillboards(ReadOnlySpan<Billboard> billboards) => Scene.DrawBillboards(billboards);

    /// <summary>Inside a camera: what follows is drawn over everything drawn so far, colour kept.</summary>
    public void ClearDepth() => Scene.ClearDepth();

    public void EndCamera() => Scene.EndCamera(FrameWidth, FrameHeight);

    /// <summary>The shading of the interface quads and text drawn from now on, until changed or the frame ends.</summary>
    public void SetInterfaceShading(InterfaceShading shading)
    {
        RequireInterfacePass();
        if (shading == interfaceShading) return;
        interfaceShading = shading;
        if (shading == InterfaceShading.Grayscale) Rl.BeginShaderMode(interfaceGrayscale);
        else Rl.EndShaderMode();
    }

    /// <summary>A textured four-cornered shape with its own texture point per corner (see <see cref="TexturedQuad"/>).</summary>
    public void DrawQuad(in TexturedQuad quad, Color color, TextureHandle texture)
    {
        RequireInterfacePass();
        uint id = texture.IsValid ? texture.Id : Rlgl.GetTextureIdDefault();
        QuadWriter.Quad(id, quad, RaylibConvert.ToBytes(color));
    }

    /// <summary>A solid quad in frame pixels; corners bottom-left, top-left, top-right, bottom-right.</summary>
    public void DrawQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color)
        => DrawQuad(bl, tl, tr, br, color, default, new Rect(0f, 0f, 1f, 1f));

    /// <summary>A textured quad; <paramref name="uv"/> is the texture area, origin bottom-left.</summary>
    public void DrawQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color, TextureHandle texture, Rect uv)
    {
        RequireInterfacePass();
        uint id = texture.IsValid ? texture.Id : Rlgl.GetTextureIdDefault();
        QuadWriter.Quad(id, bl, tl, tr, br, RaylibConvert.ToBytes(color), uv.XMin, uv.YMin, uv.XMax, uv.YMax);
    }

    /// <summary>
    /// Text whose first line's top-left corner is <paramref name="topLeft"/> (frame pixels);
    /// <paramref name="size"/> is pixels per em.
    /// </summary>
    public void DrawText(FontHandle font, ReadOnlySpan<char> text, Vector2 topLeft, float size, Color color, bool italic = false)
    {
        RequireInterfacePass();
        TextDrawer.Draw(FontOf(font), text, topLeft, size, RaylibConvert.ToBytes(color), italic);
    }

    /// <summary>Width of the widest line and height of all lines, in pixels, at <paramref name="size"/> pixels per em.</summary>
    public Vector2 MeasureText(FontHandle font, ReadOnlySpan<char> text, float size) => TextDrawer.Measure(FontOf(font), text, size);

    public void LayGlyphs(FontHandle font, ReadOnlySpan<char> text, Vector2 topLeft, float size, bool italic, List<TexturedQuad> quads)
        => TextDrawer.Lay(FontOf(font), text, topLeft, size, italic, quads);

    public TextureHandle FontTexture(FontHandle font)
    {
        LoadedFont loaded = FontOf(font);
        return new TextureHandle(loaded.TextureId, loaded.TextureWidth, loaded.TextureHeight);
    }

    public bool TryGetGlyphUv(FontHandle font, int codepoint, out CharacterInfo info)
    {
        info = default;
        LoadedFont loaded = FontOf(font);
        if (!loaded.TryGetGlyph(codepoint, out Glyph glyph)) return false;
        info = TextDrawer.Uv(loaded, glyph);
        return true;
    }

    public FontMetrics GetFontMetrics(FontHandle font) => FontOf(font).Metrics;

    public void EndFrame()
    {
        RequireFrame();
        if (Scene.InCamera) throw new InvalidOperationException("EndFrame inside a camera.");
        SetInterfaceShading(InterfaceShading.Normal);
        Frame.End();
        inFrame = false;
    }

    /// <summary>Copies a block of the frame just finished: 8-bit RGBA, bottom row first, opaque.</summary>
    public void ReadFrame(RectInt pixels, Span<byte> rgbaBottomRowFirst)
    {
        RequireFinishedFrame();
        Frame.Read(pixels, rgbaBottomRowFirst);
    }

    /// <summary>Saves the frame just finished (not the window) as a PNG file.</summary>
    public bool SavePng(string path)
    {
        RequireFinishedFrame();
        return Frame.SavePng(path);
    }

    /// <summary>Shows the finished frame in the window, then waits out the rest of the frame time.</summary>
    public void Present()
    {
        RequireFinishedFrame();
        Frame.Present();
        input.Sample();
        pacer.Wait(input);
    }

    /// <summary>Input since the previous call, the mouse in frame pixels (origin bottom-left).</summary>
    public void PollInput(RawInput into)
    {
        Rl.PollInputEvents();
        input.Sample();
        Letterbox box = Letterbox.Fit(FrameWidth, FrameHeight, Rl.GetScreenWidth(), Rl.GetScreenHeight());
        input.Take(into, box, FrameHeight);
    }

    /// <summary>Waits a frame's time without drawing, still polling window events (for a window in the background).</summary>
    public void Idle() => pacer.Idle(input);

    public unsafe TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgbaBottomRowFirst)
    {
        RequireOpen();
        RequireSize(width, height, rgbaBottomRowFirst);
        fixed (byte* data = rgbaBottomRowFirst)
        {
            // Rows go up in the order given, so v = 0 is the first (bottom) row, as our uv expects.
            var image = new RlImage { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            RlTexture texture = Rl.LoadTextureFromImage(image);
            if (!Rl.IsTextureValid(texture)) throw new InvalidOperationException("Could not create a texture.");
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
            return new TextureHandle(texture.Id, width, height);
        }
    }

    public unsafe void UpdateTexture(TextureHandle texture, ReadOnlySpan<byte> rgbaBottomRowFirst)
    {
        RequireOpen();
        RequireSize(texture.Width, texture.Height, rgbaBottomRowFirst);
        fixed (byte* data = rgbaBottomRowFirst) Rl.UpdateTexture(RaylibConvert.ToRaylib(texture), data);
    }

    public void SetTextureSampling(TextureHandle texture, bool bilinear, bool repeat)
    {
        RequireOpen();
        RlTexture t = RaylibConvert.ToRaylib(texture);
        Rl.SetTextureFilter(t, bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
        Rl.SetTextureWrap(t, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public void DestroyTexture(TextureHandle texture)
    {
        if (!IsOpen || !texture.IsValid) return;
        Rl.UnloadTexture(RaylibConvert.ToRaylib(texture));
    }

    /// <summary>
    /// Loads a TrueType font by resource or file name (see <see cref="FontSource"/>), rasterised at
    /// <paramref name="baseSize"/> pixels; larger sizes are drawn scaled with bilinear filtering.
    /// </summary>
    public FontHandle LoadFont(string fileOrResourceName, int baseSize)
    {
        RequireOpen();
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        fonts.Add(LoadedFont.Load(FontSource.Read(fileOrResourceName), baseSize));
        FontMilliseconds += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return new FontHandle(fonts.Count);
    }

    public void Dispose()
    {
        if (!IsOpen) return;
        foreach (LoadedFont font in fonts) font.Dispose();
        fonts.Clear();
        Rl.UnloadShader(interfaceGrayscale);
        scene?.Dispose();
        frame?.Dispose();
        scene = null;
        frame = null;
        Rl.CloseWindow();
    }

    private LoadedFont FontOf(FontHandle font)
    {
        if (font.Slot < 1 || font.Slot > fonts.Count) throw new ArgumentException("Not a font of this backend.", nameof(font));
        return fonts[font.Slot - 1];
    }

    private static void RequireSize(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs at least one pixel.");
        if (rgba.Length < width * height * 4) throw new ArgumentException("Fewer bytes than width × height × 4.", nameof(rgba));
    }

    private void RequireOpen()
    {
        if (!IsOpen) throw new InvalidOperationException("The window is not open.");
    }

    private void RequireFrame()
    {
        if (!inFrame) throw new InvalidOperationException("Drawing happens between BeginFrame and EndFrame.");
    }

    private void RequireInterfacePass()
    {
        RequireFrame();
        if (Scene.InCamera) throw new InvalidOperationException("Interface drawing happens outside BeginCamera/EndCamera.");
    }

    private void RequireFinishedFrame()
    {
        RequireOpen();
        if (inFrame) throw new InvalidOperationException("The frame is still being drawn.");
    }
}
