namespace Arcade.Game;

/// <summary>Blinks a graphic in step with the engine clock: one second shown, one second hidden.</summary>
public class Flicker : ScriptComponent
{
    protected Arcade.Engine.Graphic? m_graphic;

    protected override void Awake() => m_graphic = GetComponentInChildren<Arcade.Engine.Graphic>();

    protected override void Update()
    {
        if (m_graphic == null) return;
        m_graphic.Enabled = Time.ScaledTime % 2f < 1f;
    }
}
