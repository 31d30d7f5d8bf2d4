namespace Arcade.Game;

/// <summary>
/// A car terminal: a small garage at the start of a road, with a count of the cars still inside shown on a
/// tag over its roof (on the stage's canvas, pinned to the garage).
/// </summary>
internal static class TerminalModel
{
    static readonly Color Walls = Utility.Color(255, 236, 200, 1f);
    static readonly Color Roof = Utility.Color(70, 150, 230, 1f);
    static readonly Color Door = Utility.Color(60, 64, 80, 1f);
    static readonly Color Stripe = Utility.Color(255, 214, 70, 1f);
    static readonly Vector3 TagOffset = new(0f, 1.5f, 0.9f);
    static readonly Vector2 TagSize = new(130f, 84f);

    /// <summary>The garage at the position, its door facing down the field (−z) towards its road.</summary>
    public static TernalBehaviour Build(SceneObject parent, SceneObject canvas, string name, Vector3 position)
    {
        var terminal = ContentKit.Child(parent, name);
        terminal.Node.LocalPosition = position;
        var model = ContentKit.Child(terminal, "Garage");
        model.Node.LocalPosition = new Vector3(0f, 0f, 0.55f);
        ContentKit.Shape(model, "Walls", PrimitiveType.Cube, new Vector3(0f, 0.4f, 0f), new Vector3(1.3f, 0.8f, 0.9f), Walls);
        ContentKit.Shape(model, "Roof", PrimitiveType.Cube, new Vector3(0f, 0.86f, 0f), new Vector3(1.44f, 0.14f, 1.04f), Roof);
        ContentKit.Shape(model, "Door", PrimitiveType.Cube, new Vector3(0f, 0.3f, -0.44f), new Vector3(0.76f, 0.58f, 0.04f), Door);
        ContentKit.Shape(model, "Sign", PrimitiveType.Cube, new Vector3(0f, 0.7f, -0.46f), new Vector3(0.9f, 0.12f, 0.03f), Stripe);
        var behaviour = terminal.AddComponent<TernalBehaviour>();
        behaviour.m_count = CountTag(canvas, terminal, name);
        return behaviour;
    }

    static TextBehaviour CountTag(SceneObject canvas, SceneObject terminal, string name)
    {
        var tag = InterfaceKit.Centred(canvas, name + " Count", Vector2.Zero, TagSize);
        var pin = tag.AddComponent<WorldPinBehaviour>();
        pin.m_target = terminal.Node;
        pin.vOffset = TagOffset;
        InterfaceKit.Plate(tag, "Plate", InterfaceKit.TagSprite, Vector2.Zero, TagSize, Palette.White, Palette.PanelShadow, 6f);
        var label = InterfaceKit.Centred(tag, "Label", new Vector2(0f, 2f), TagSize - new Vector2(30f, 16f));
        InterfaceKit.Text(label, "0", 58f, Palette.Ink);
        return label.AddComponent<TextBehaviour>();
    }
}
