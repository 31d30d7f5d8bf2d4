namespace Arcade.Game;

/// <summary>What the content places for the sound, time, phase and effect services and the stage's sound controller.</summary>
public static class SoundKit
{
    /// <summary>The effects under a sound controller: child name and the clip it plays.</summary>
    public static readonly (string Name, string Clip)[] Effects =
    {
        ("Button", "Sounds/Button"),
        ("Coin", "Sounds/Coin"),
        ("Reload", "Sounds/Reload"),
        ("Shoot", "Sounds/Shoot"),
        ("Engine", "Sounds/Engine"),
    };

    /// <summary>The services, one per child of the application object; the sound service gets the audio source it plays on.</summary>
    public static void AddServices(SceneObject application)
    {
        var sound = Child(application, "Sound");
        var source = sound.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        sound.AddComponent<CSound>();
        Child(application, "Phase").AddComponent<CPhase>();
        Child(application, "Time").AddComponent<CTime>();
        Child(application, "Effect").AddComponent<CEffect>();
    }

    /// <summary>A "SoundController" child of the parent with one sound component per effect, its clip loaded now.</summary>
    public static SceneObject BuildSoundController(SceneObject parent)
    {
        var controller = Child(parent, "SoundController");
        controller.AddComponent<SoundController>();
        foreach (var (name, clip) in Effects)
            Child(controller, name).AddComponent<SoundComponent>().clip = Resources.Load<AudioClip>(clip);
        return controller;
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Node.SetParent(parent.Node, false);
        child.Layer = parent.Layer;
        return child;
    }
}
