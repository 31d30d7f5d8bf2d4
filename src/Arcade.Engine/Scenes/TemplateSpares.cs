namespace Arcade.Engine;

/// <summary>
/// One ready-made, inert copy of each warm template, so instantiating it costs no copying on the frame it opens.
/// Spares are made on the quiet frames after a scene load, never on the frame that took one; a second
/// instantiation in the same frame gets a fresh clone. They live on the runtime's registry, so a new host
/// starts without any.
/// </summary>
internal sealed class TemplateSpares
{
    readonly Dictionary<SceneObject, SceneObject> ready = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SceneObject, int> takenOn = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs for every spare once it is made, for first-draw work such as uploading its textures.</summary>
    public Action<SceneObject>? Made;

    public int Count => ready.Count;

    /// <summary>Makes the template's spare unless it has one or one was taken this frame; true when it made one.</summary>
    public bool Refill(SceneObject template)
    {
        if (ready.TryGetValue(template, out var spare) && EngineObject.IsAlive(spare)) return false;
        if (takenOn.TryGetValue(template, out int frame) && frame == Time.FrameCount) return false;
        spare = Cloning.MakeSpare(template);
        ready[template] = spare;
        Made?.Invoke(spare);
        return true;
    }

    /// <summary>The template's spare, handed out once; none when it has none ready.</summary>
    public SceneObject? Take(SceneObject template)
    {
        if (ready.Count == 0 || !ready.Remove(template, out var spare)) return null;
        takenOn[template] = Time.FrameCount;
        return EngineObject.IsAlive(spare) ? spare : null;
    }

    public bool Has(SceneObject template) => ready.TryGetValue(template, out var spare) && EngineObject.IsAlive(spare);
}
