namespace Arcade.Game;

/// <summary>
/// The effect templates: "Effects/Goal", a burst of sparks where the goal is reached, and "Effects/Victory",
/// confetti shot up from both lower corners of the main camera's view (it is created under that camera).
/// </summary>
internal static class EffectTemplates
{
    static readonly Color[] Confetti =
    {
        Utility.Color(255, 70, 90, 1f),
        Utility.Color(255, 200, 40, 1f),
        Utility.Color(60, 150, 255, 1f),
        Utility.Color(80, 220, 110, 1f),
        Utility.Color(230, 90, 230, 1f),
    };

    public static void Register(ResourceRegistry resources)
    {
        resources.Template("Effects/Goal", Goal, warm: true);
        resources.Template("Effects/Victory", Victory, warm: true);
    }

    static SceneObject Goal()
    {
        var root = new SceneObject("Goal");
        Fountain(root, "Sparks", Palette.Gold, 40);
        Fountain(root, "Leaves", Palette.Green, 20);
        Fountain(root, "Glints", Palette.White, 20);
        return root;
    }

    /// <summary>A spray up out of the goal pad that falls back down.</summary>
    static void Fountain(SceneObject root, string name, Color color, int count)
    {
        var spray = Burst(root, name, Vector3.Zero, color, count);
        spray.Node.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        spray.Shape.Angle = 35f;
        spray.Shape.Radius = 0.5f;
        spray.Main.StartSpeed = new ParticleRange(4f, 7f);
        spray.Main.StartSize = new ParticleRange(0.3f, 0.55f);
        spray.Main.StartLifetime = new ParticleRange(0.8f, 1.4f);
        spray.Main.GravityModifier = 0.6f;
    }

    /// <summary>Seven units in front of the camera; its view there is about 3.3 units high either side of the centre.</summary>
    static SceneObject Victory()
    {
        var root = new SceneObject("Victory");
        root.Node.LocalPosition = new Vector3(0f, 0f, 7f);
        for (int i = 0; i < Confetti.Length; i++)
        {
            Cannon(root, "Left " + i, new Vector3(-1.7f, -3.2f, 0f), -18f, Confetti[i]);
            Cannon(root, "Right " + i, new Vector3(1.7f, -3.2f, 0f), 18f, Confetti[i]);
        }
        return root;
    }

    /// <summary>Pointing up, leaning towards the middle by the lean in degrees.</summary>
    static void Cannon(SceneObject root, string name, Vector3 position, float lean, Color color)
    {
        var cannon = Burst(root, name, position, color, 24);
        cannon.Node.LocalRotation = Quaternion.Euler(0f, 0f, lean) * Quaternion.Euler(-90f, 0f, 0f);
        cannon.Shape.Angle = 22f;
        cannon.Shape.Radius = 0.15f;
        cannon.Main.StartSpeed = new ParticleRange(6f, 9.5f);
        cannon.Main.StartLifetime = new ParticleRange(2.2f, 3.2f);
        cannon.Main.StartSize = new ParticleRange(0.18f, 0.32f);
        cannon.Main.GravityModifier = 0.55f;
        cannon.ColorOverLifetime.Enabled = false;
        cannon.SizeOverLifetime.Enabled = true;
        cannon.SizeOverLifetime.StartScale = 1f;
        cannon.SizeOverLifetime.EndScale = 0.3f;
    }

    /// <summary>One burst of particles of one colour that fade out at the end of their lives.</summary>
    static ParticleSystem Burst(SceneObject root, string name, Vector3 position, Color color, int count)
    {
        var child = ContentKit.Child(root, name);
        child.Node.LocalPosition = position;
        var particles = ContentKit.OneBurst(child, color, count, 0.5f, new ParticleRange(0.7f, 1.2f));
        particles.Main.StartSize = new ParticleRange(0.15f, 0.3f);
        ContentKit.FadeOut(particles);
        return particles;
    }
}
