namespace Arcade.Game;

/// <summary>A short clip and its volume, fired as a one-shot through the game's sound service whenever asked.</summary>
public class SoundComponent : ScriptComponent
{
    public AudioClip? clip;
    public float volume = 1f;
    public bool PlayOnAwake;

    protected override void Start()
    {
        if (!PlayOnAwake || clip == null) return;
        Sounds.Play(clip, volume, 0f);
    }

    public void ON(float delay) => Sounds.Play(clip, volume, delay);
}
