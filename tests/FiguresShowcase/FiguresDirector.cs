namespace Arcade.Game.Showcase;

/// <summary>Walks the second figure back and forth; at the death frame every figure turns dynamic, as a dying character does.</summary>
internal sealed class FiguresDirector : ScriptComponent
{
    public HumanoidBehaviour[] figures = Array.Empty<HumanoidBehaviour>();
    public int deathFrame = int.MaxValue;
    int frame;

    protected override void Update()
    {
        frame++;
        if (frame < deathFrame && figures.Length > 1)
        {
            var walker = figures[1].Node;
            walker.Position = new Vector3(-0.35f + MathF.Sin(frame * 0.015f) * 0.6f, 0f, 1.2f);
            walker.Rotation = Quaternion.Euler(0f, MathF.Cos(frame * 0.015f) >= 0f ? 90f : 270f, 0f);
        }
        if (frame != deathFrame) return;
        foreach (var figure in figures)
            foreach (var body in figure.GetRigidbodies()) body.IsKinematic = false;
        figures[0].GetRigidbodies()[FigureModel.Chest].AddForce(new Vector3(0f, 0f, 3f), ForceMode.VelocityChange);
    }
}
