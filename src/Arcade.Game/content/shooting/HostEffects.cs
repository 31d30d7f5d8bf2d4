namespace Arcade.Game;

/// <summary>
/// What a host's death and a bounce off its shield show: "Effects/DeathAlert", a dark band under the top
/// of the play canvas with the host's flag and its name followed by a red "Death", gone after two seconds;
/// "Chicken", a puff of white feathers where the host was; "Effects/Shield", a short cyan flash.
/// </summary>
internal static class HostEffects
{
    const float AlertTime = 2f;
    static readonly Vector2 AlertSize = new(620f, 110f);
    static readonly Color Band = Utility.Color(20, 24, 50, 0.72f);
    static readonly Color Feather = Utility.Color(255, 252, 240, 1f);
    static readonly Color Shield = Utility.Color(90, 220, 255, 1f);

    public static void Register(ResourceRegistry resources)
    {
        resources.Template(HostBehaviour.DeathAlertPath, DeathAlert);
        resources.Template(HostBehaviour.DeathEffectPath, () => Burst("Chicken", Feather, 24, 1.2f), warm: true);
        resources.Template(HostBehaviour.ShieldEffectPath, () => Burst("Shield", Shield, 16, 0.5f), warm: true);
    }

    static SceneObject DeathAlert()
    {
        var root = new SceneObject("DeathAlert", true) { Layer = LayerBase.nUI };
        var rect = (RectTransform)root.Node;
        rect.AnchorMin = new Vector2(0.5f, 1f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -660f);
        rect.SizeDelta = AlertSize;
        // A raw band, so that the alert's first image is its flag.
        var band = root.AddComponent<RawImage>();
        band.Color = Band;
        band.RaycastTarget = false;
        var label = InterfaceKit.Centred(root, "Name", new Vector2(50f, 2f), new Vector2(470f, 90f));
        InterfaceKit.Text(label, "", 60f, Palette.White);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Flag", new Vector2(-245f, 0f), new Vector2(84f, 56f)), null, Palette.White);
        root.AddComponent<DestroyBehaviour>().delay = AlertTime;
        return root;
    }

    static SceneObject Burst(string name, Color color, int count, float seconds)
    {
        var root = new SceneObject(name);
        var particles = ContentKit.OneBurst(root, color, count, seconds, new ParticleRange(seconds * 0.5f, seconds));
        particles.Main.StartSpeed = new ParticleRange(1.5f, 3.5f);
        particles.Main.StartSize = new ParticleRange(0.12f, 0.24f);
        particles.Main.GravityModifier = 0.15f;
        particles.Shape.Radius = 0.4f;
        ContentKit.FadeOut(particles);
        root.AddComponent<DestroyBehaviour>().delay = seconds + 0.2f;
        return root;
    }
}
