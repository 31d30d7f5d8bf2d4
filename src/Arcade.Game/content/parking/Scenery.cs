/*
 * Lines both sides of the parking lot with trees built from three primitive shapes each. Trees
 * walks the fixed z positions in Rows and places one tree per side, varying offset and size by
 * index, so the layout is the same on each build.
 */
namespace Arcade.Game;

/// <summary>Rows of round trees and bushes on the grass either side of the lot.</summary>
internal static class Scenery
{
    static readonly Color Trunk = Utility.Color(150, 100, 70, 1f);
    static readonly Color Leaves = Utility.Color(70, 170, 90, 1f);
    static readonly Color LeavesLight = Utility.Color(110, 200, 100, 1f);
    static readonly float[] Rows = { -7.5f, -4.5f, -1.5f, 1.5f, 4.5f, 7.5f, 10.5f };

    public static void Trees(SceneObject ground)
    {
        for (int i = 0; i < Rows.Length; i++)
        {
            // Odd rows stand 0.5 further out. The lot ends at x = ±4.1, so trunks at 4.7 or beyond
            // stay on the grass.
            float shift = i % 2 == 0 ? 0f : 0.5f;
            // Left sizes cycle 0.9, 1.0, 1.1.
            Tree(ground, new Vector3(-4.7f - shift, 0f, Rows[i]), 0.9f + 0.1f * (i % 3));
            Tree(ground, new Vector3(4.7f + shift, 0f, Rows[i] + 0.8f), 1f - 0.1f * (i % 2));
        }
    }

    static void Tree(SceneObject ground, Vector3 position, float size)
    {
        var tree = ContentKit.Child(ground, "Tree");
        tree.Node.LocalPosition = position;
        tree.Node.LocalScale = new Vector3(size, size, size);
        ContentKit.Shape(tree, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(0.22f, 0.35f, 0.22f), Trunk);
        ContentKit.Shape(tree, "Crown", PrimitiveType.Sphere, new Vector3(0f, 1.05f, 0f), new Vector3(1.1f, 1f, 1.1f), Leaves);
        ContentKit.Shape(tree, "Top", PrimitiveType.Sphere, new Vector3(0.12f, 1.45f, -0.1f), new Vector3(0.7f, 0.65f, 0.7f), LeavesLight);
    }
}
