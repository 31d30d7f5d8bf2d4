using System.Diagnostics;
using NMatrix = System.Numerics.Matrix4x4;
using NVector2 = System.Numerics.Vector2;
using NVector3 = System.Numerics.Vector3;
using Arcade.Engine;
using Arcade.Game;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;

namespace Arcade.Bench;

/// <summary>
/// The game's window frame with the frame cap off, on a parking and a block stage, beside a bare
/// Raylib loop at the same render size drawing about as much: lit cubes into a render texture, then
/// that texture to the screen. Each figure is the lowest median of several blocks of frames: other
/// work on the machine only ever adds time, so the quietest block is the fairest to compare.
/// </summary>
static class WindowFrameBench
{
    const int SettleFrames = 120;
    const int Blocks = 6;
    const int FramesPerBlock = 100;
    const int BareCubes = 60;

    const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string LitFragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), normalize(vec3(0.4, 0.8, 0.3))), 0.0);
            finalColor = vec4(colDiffuse.rgb * (0.45 + 0.65 * diffuse), colDiffuse.a);
        }
        """;

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window frame: skipped, no DISPLAY (run the bench under xvfb-run)");
            return 0;
        }
        var config = GameContent.CreateConfig();
        int width = config.ScreenWidth, height = config.ScreenHeight;
        double? parking = MeasureStage("Parking01");
        double? blocks = MeasureStage("Blocks03");
        if (parking == null || blocks == null) return 1;
        double bare = MeasureBareLoop(width, height);

        Report.Print("median window frame, uncapped (Parking01, " + width + "x" + height + ")", parking.Value, "ms");
        Report.Print("median window frame, uncapped (Blocks03, " + width + "x" + height + ")", blocks.Value, "ms");
        Report.Print("median bare Raylib frame, uncapped (" + BareCubes + " lit cubes through a render texture)", bare, "ms");
        Report.Ratio("window frame (Blocks03)", blocks.Value, bare);
        Report.Ratio("window frame", Math.Max(parking.Value, blocks.Value), bare);
        return 0;
    }

    /// <summary>Median frame of the game's window on the stage, or null when the stage never ran.</summary>
    static double? MeasureStage(string stage)
    {
        var config = GameContent.CreateConfig();
        int index = config.BuildList.FindIndex(s => s.Name == stage);
        if (index < 0)
        {
            Console.Error.WriteLine("no stage named " + stage);
            return null;
        }
        using var window = WindowHost.Create(config, "bench");
        if (!RunUntil(window, () => IsStage(Scenes.GetActive(), 3), 2000)) return Fail("the first stage never loaded");
        if (Scenes.GetActive().BuildIndex != index)
        {
            Scenes.LoadAsync(index, LoadMode.Single);
            if (!RunUntil(window, () => IsStage(Scenes.GetActive(), index), 600)) return Fail(stage + " never loaded");
        }
        for (int i = 0; i < SettleFrames; i++) Frame(window);
        return QuietestMedian(() => Frame(window));
    }

    static double? Fail(string why)
    {
        Console.Error.WriteLine(why);
        return null;
    }

    static bool IsStage(Scene scene, int atLeast) => scene.IsLoaded && scene.BuildIndex >= atLeast;

    static bool RunUntil(WindowHost window, Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Frame(window);
        return condition();
    }

    /// <summary>One window frame with the frame cap off (a target of 0 frames a second).</summary>
    static void Frame(WindowHost window)
    {
        Time.TargetFrameRate = 0;
        window.Run(1, null);
    }

    /// <summary>The bare library: lit cubes in a grid drawn into a render texture, then the texture to the screen.</summary>
    static unsafe double MeasureBareLoop(int width, int height)
    {
        Rl.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Rl.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow);
        Rl.InitWindow(width, height, "bare");
        Rl.SetTargetFPS(0);
        var target = Rl.LoadRenderTexture(width, height);
        var shader = Rl.LoadShaderFromMemory(LitVertex, LitFragment);
        var material = Rl.LoadMaterialDefault();
        material.Shader = shader;
        var cube = Rl.GenMeshCube(1f, 1f, 1f);
        var camera = new Raylib_cs.Camera3D(new NVector3(0f, 14f, -16f), new NVector3(0f, 0f, 2f), NVector3.UnitY, 45f, Raylib_cs.CameraProjection.Perspective);
        void BareFrame()
        {
            Rl.BeginTextureMode(target);
            Rl.ClearBackground(new RlColor(40, 44, 52, 255));
            Rl.BeginMode3D(camera);
            for (int c = 0; c < BareCubes; c++)
            {
                material.Maps[0].Color = new RlColor(80 + c * 2, 200 - c * 2, 120, 255);
                var at = NMatrix.CreateTranslation((c % 6 - 2.5f) * 1.8f, 0f, (c / 6 - 4.5f) * 1.8f);
                Rl.DrawMesh(cube, material, NMatrix.Transpose(at));
            }
            Rl.EndMode3D();
            Rl.EndTextureMode();
            Rl.BeginDrawing();
            Rl.ClearBackground(RlColor.Black);
            Rl.DrawTexturePro(target.Texture, new RlRectangle(0, 0, width, -height), new RlRectangle(0, 0, width, height), NVector2.Zero, 0f, RlColor.White);
            Rl.EndDrawing();
        }
        for (int i = 0; i < SettleFrames; i++) BareFrame();
        double median = QuietestMedian(BareFrame);
        Rl.UnloadMesh(cube);
        Rl.UnloadShader(shader);
        Rl.UnloadRenderTexture(target);
        Rl.CloseWindow();
        return median;
    }

    /// <summary>The lowest of the block medians of the frame's time, in milliseconds.</summary>
    static double QuietestMedian(Action frame)
    {
        var frameMs = new double[FramesPerBlock];
        var sw = new Stopwatch();
        double best = double.MaxValue;
        for (int block = 0; block < Blocks; block++)
        {
            for (int i = 0; i < FramesPerBlock; i++)
            {
                sw.Restart();
                frame();
                frameMs[i] = sw.Elapsed.TotalMilliseconds;
            }
            Array.Sort(frameMs);
            best = Math.Min(best, frameMs[FramesPerBlock / 2]);
        }
        return best;
    }
}
