/*
 * Adds the picture of one body part under its scene object. FigureModel calls Dress once for each
 * bone; it picks the picture by the bone's index and takes the main sizes from the bone, so the
 * picture follows the solid. Hips, chest and head have their own cases, and arms and legs share
 * Limb.
 */
namespace Arcade.Game;

/// <summary>The visible parts of a figure: lit boxes, cylinders and spheres under each body part, in the look's colours.</summary>
internal static class FigureLooks
{
    static readonly Color Shoe = Utility.Color(40, 36, 38, 1f);
    static readonly Color Eye = Utility.Color(30, 30, 36, 1f);

    public static void Dress(SceneObject part, int index, in FigureBone bone, FigureLook look)
    {
        switch (index)
        {
            case FigureModel.Hips:
                ContentKit.Shape(part, "Pelvis", PrimitiveType.Cube, Vector3.Zero, bone.Size, look.Trousers);
                break;
            case FigureModel.Chest:
                ContentKit.Shape(part, "Torso", PrimitiveType.Cube, Vector3.Zero, bone.Size, look.Shirt);
                // The chest's centre is at 1.22, so this puts the neck at 1.45, where the head's
                // pivot and lowest point are.
                ContentKit.Shape(part, "Neck", PrimitiveType.Cylinder, new Vector3(0f, 0.23f, 0f), new Vector3(0.09f, 0.04f, 0.09f), look.Skin);
                break;
            case FigureModel.Head:
                Head(part, bone.Size.x, look);
                break;
            default:
                Limb(part, index, bone, look);
                break;
        }
    }

    static void Head(SceneObject part, float r, FigureLook look)
    {
        float d = r * 2f;
        ContentKit.Shape(part, "Face", PrimitiveType.Sphere, Vector3.Zero, new Vector3(d, d, d), look.Skin);
        // Shifted up and back: its front reaches 0.9 r against the face's r, so the face stays
        // visible towards +z.
        ContentKit.Shape(part, "Hair", PrimitiveType.Sphere, new Vector3(0f, r * 0.25f, -r * 0.12f), new Vector3(d * 1.04f, d * 0.86f, d * 1.02f), look.Hair);
        // Runs for -1 and 1 only, one eye on each side.
        for (int side = -1; side <= 1; side += 2)
            ContentKit.Shape(part, "Eye", PrimitiveType.Sphere, new Vector3(side * r * 0.38f, r * 0.05f, r * 0.88f), new Vector3(0.035f, 0.045f, 0.03f), Eye);
    }

    /// <summary>A limb looks like its capsule: a cylinder with a ball at each end; forearms end in a hand, shins in a shoe.</summary>
    static void Limb(SceneObject part, int index, in FigureBone bone, FigureLook look)
    {
        // Relies on the index order in FigureModel: Dress has already taken 0 to 2, so 3 to 6 are
        // arms and the rest legs.
        bool arm = index <= FigureModel.LowerArmR;
        bool lower = index == FigureModel.LowerArmL || index == FigureModel.LowerArmR || index == FigureModel.LowerLegL || index == FigureModel.LowerLegR;
        Color cloth = arm ? (lower ? look.Skin : look.Shirt) : look.Trousers;
        // The capsule's length includes its round ends: an upper arm of length 0.32 and radius
        // 0.055 gives half = 0.105, and the ball at each end brings it back to 0.16.
        float r = bone.Size.x, half = bone.Size.y * 0.5f - r, d = r * 2f;
        ContentKit.Shape(part, "Limb", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(d, half, d), cloth);
        ContentKit.Shape(part, "Top", PrimitiveType.Sphere, new Vector3(0f, half, 0f), new Vector3(d, d, d), cloth);
        ContentKit.Shape(part, "End", PrimitiveType.Sphere, new Vector3(0f, -half, 0f), new Vector3(d, d, d), cloth);
        if (!lower) return;
        if (arm) ContentKit.Shape(part, "Hand", PrimitiveType.Sphere, new Vector3(0f, -half - r * 0.6f, 0f), new Vector3(d * 1.15f, d * 1.2f, d * 1.15f), look.Skin);
        else ContentKit.Shape(part, "Shoe", PrimitiveType.Cube, new Vector3(0f, -half - r * 0.3f, r * 0.9f), new Vector3(d * 1.2f, r * 1.1f, d * 2.1f), Shoe);
    }
}
