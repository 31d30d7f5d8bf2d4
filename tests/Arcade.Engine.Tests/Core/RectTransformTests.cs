/*
 * Checks how a RectTransform turns anchors, pivot, size and offsets into a place inside its
 * parent, and back again. Most tests put a child in a 200 × 100 parent centred on the origin, so
 * the parent's edges lie at ±100 and ±50, and compare the child's world corners with sums done by
 * hand. The pivot sits at the anchor reference point plus the anchored position, and on a
 * stretched axis the size is added to the parent's.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Core;

public sealed class RectTransformTests
{
    /// <summary>An interface root 200 × 100 around its centre, at the origin.</summary>
    static RectTransform Parent()
    {
        // The second argument gives the object a RectTransform as its Node; the cast depends on
        // it.
        var parent = (RectTransform)new SceneObject("Parent", true).Node;
        parent.SizeDelta = new Vector2(200f, 100f);
        return parent;
    }

    static RectTransform ChildOf(RectTransform parent)
    {
        var child = (RectTransform)new SceneObject("Child", true).Node;
        child.SetParent(parent, false);
        return child;
    }

    /// <summary>Bottom-left and top-right corners in world space.</summary>
    static (Vector2 min, Vector2 max) Edges(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // Opposite corners describe the whole rectangle only while it isn't rotated. The
        // conversion to Vector2 drops z.
        return (corners[0], corners[2]);
    }

    // One axis of a preset: its anchors, then the edges of a child sized 20 (x) or 10 (y) with anchored
    // position 6 (x) or 4 (y) inside the 200 × 100 parent, with a centred pivot and with a moved pivot
    // (x pivot 0, y pivot 1).
    static readonly (string name, float aMin, float aMax, float lo, float hi, float movedLo, float movedHi)[] AcrossX =
    {
        ("Left", 0f, 0f, -104f, -84f, -94f, -74f),
        ("Middle", 0.5f, 0.5f, -4f, 16f, 6f, 26f),
        ("Right", 1f, 1f, 96f, 116f, 106f, 126f),
        ("Stretch", 0f, 1f, -104f, 116f, -94f, 126f),
    };

    /// <summary>
    /// Bottom: the parent's edge -50 plus 4 puts the pivot at -46, so a height of 10 spans -51 to
    /// -41 when centred and -56 to -46 with the pivot at the top. Stretch: the height is 100 + 10 =
    /// 110; the centred pivot is at 0 + 4, giving -51 to 59, and the top pivot at 50 + 4, giving
    /// -56 to 54.
    /// </summary>
    static readonly (string name, float aMin, float aMax, float lo, float hi, float movedLo, float movedHi)[] AcrossY =
    {
        ("Bottom", 0f, 0f, -51f, -41f, -56f, -46f),
        ("Middle", 0.5f, 0.5f, -1f, 9f, -6f, 4f),
        ("Top", 1f, 1f, 49f, 59f, 44f, 54f),
        ("Stretch", 0f, 1f, -51f, 59f, -56f, 54f),
    };

    /// <summary>
    /// Pairs each x row with each y row, with and without the moved pivot: 4 × 4 × 2 = 32 cases.
    /// </summary>
    public static TheoryData<string, string, bool> Presets()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var x in AcrossX)
            foreach (var y in AcrossY)
            {
                data.Add(x.name, y.name, false);
                data.Add(x.name, y.name, true);
            }
        return data;
    }

    [Theory, MemberData(nameof(Presets))]
    public void Every_anchor_preset_places_the_rect_inside_its_parent(string across, string up, bool movedPivot)
    {
        using var fx = new EngineFixture();
        var x = AcrossX.Single(a => a.name == across);
        var y = AcrossY.Single(a => a.name == up);
        var child = ChildOf(Parent());
        child.AnchorMin = new Vector2(x.aMin, y.aMin);
        child.AnchorMax = new Vector2(x.aMax, y.aMax);
        child.Pivot = movedPivot ? new Vector2(0f, 1f) : new Vector2(0.5f, 0.5f);
        child.SizeDelta = new Vector2(20f, 10f);
        child.AnchoredPosition = new Vector2(6f, 4f);

        var (min, max) = Edges(child);

        Near.Equal(movedPivot ? new Vector2(x.movedLo, y.movedLo) : new Vector2(x.lo, y.lo), min);
        Near.Equal(movedPivot ? new Vector2(x.movedHi, y.movedHi) : new Vector2(x.hi, y.hi), max);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Offsets_inset_a_stretched_child_from_both_sides_about_an_unchanged_centre(float pivot)
    {
        using var fx = new EngineFixture();
        var child = ChildOf(Parent());
        child.Stretch();
        child.Pivot = new Vector2(pivot, 0.5f);

        // The y part is written back unchanged, so only x moves. Setting one side must leave the
        // other where it was, whatever the pivot; both are read back below.
        child.OffsetMax = new Vector2(-10f, child.OffsetMax.y);
        child.OffsetMin = new Vector2(10f, child.OffsetMin.y);

        Near.Equal(new Vector2(10f, 0f), child.OffsetMin);
        Near.Equal(new Vector2(-10f, 0f), child.OffsetMax);
        var (min, max) = Edges(child);
        // Insets of 10 on each side leave a width of 180, from -90 to 90.
        Near.Equal(new Vector2(-90f, -50f), min);
        Near.Equal(new Vector2(90f, 50f), max);
    }

    [Fact]
    public void Local_and_world_positions_convert_to_anchored_positions_and_back()
    {
        using var fx = new EngineFixture();
        var parent = Parent();
        // The parent is moved, turned and scaled so that a world position has to pass through its
        // full transform, while the anchored results stay in the parent's own units.
        parent.LocalPosition = new Vector3(50f, 60f, 0f);
        parent.LocalRotation = Quaternion.Euler(0f, 0f, 30f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        var child = ChildOf(parent);
        child.AnchorMin = new Vector2(0.2f, 0.3f);
        child.AnchorMax = new Vector2(0.6f, 0.9f);
        child.Pivot = new Vector2(0.25f, 0.75f);

        child.LocalPosition = new Vector3(10f, 20f, 5f);
        // The pivot's fraction between the anchors gives the reference point. In x it is 0.2 + 0.4
        // × 0.25 = 0.3 of the width, or -40, and 10 - (-40) = 50. In y it is 0.3 + 0.6 × 0.75 =
        // 0.75 of the height, or 25, and 20 - 25 = -5.
        Near.Equal(new Vector2(50f, -5f), child.AnchoredPosition);
        Near.Equal(new Vector3(10f, 20f, 5f), child.LocalPosition);

        var world = parent.TransformPoint(new Vector3(-30f, 12f, 5f));
        child.Position = world;
        // The same reference point (-40, 25) applies: -30 + 40 = 10 and 12 - 25 = -13. The
        // tolerance is wider because rotation and scale add rounding.
        Near.Equal(new Vector2(10f, -13f), child.AnchoredPosition, 1e-3f);
        Near.Equal(world, child.Position, 1e-3f);
    }

    [Fact]
    public void A_stretched_child_keeps_its_margins_when_the_parent_is_resized()
    {
        using var fx = new EngineFixture();
        var parent = Parent();
        var child = ChildOf(parent);
        child.Stretch();
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        // The offsets are set before the resize, so they must be kept as distances from the
        // anchors, not as a fixed size.
        parent.SizeDelta = new Vector2(400f, 300f);

        var (min, max) = Edges(child);
        // The parent now reaches ±200 and ±150: -200 + 10 and -150 + 20 here, 200 - 30 and 150 -
        // 40 for the other corner.
        Near.Equal(new Vector2(-190f, -130f), min);
        Near.Equal(new Vector2(170f, 110f), max);
    }
}
