namespace Arcade.Engine;

/// <summary>When enabled, multiplies each particle's start colour from <see cref="StartColor"/> at birth to <see cref="EndColor"/> at death.</summary>
[Serializable]
public sealed class ParticleColorOverLifetime
{
    public bool Enabled;
    public Color StartColor = Color.White;
    public Color EndColor = new(1f, 1f, 1f, 0f);
}
