/*
 * Checks two components that adjust an object to the screen's shape: ResolutionResolver, which
 * keeps its values in one record per class, and RectTransformByResolution, which keeps them in
 * separate fields. The same cases run against both where they share behaviour, chosen by the kind
 * argument "records" or "fields". DeviceManager.ScreenRatio is static and outlives a test, so each
 * test sets it before the object it concerns goes live. The results are then read from the
 * object's transform.
 */
namespace Arcade.Game.Tests.Framework.Layout;

/// <summary>Layout by screen shape: the class each ratio picks, values of zero that keep the scene's, margins, and a layout applied once.</summary>
public class ResolutionLayoutTests : IDisposable
{
    readonly FrameworkStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>Each class moves the element to its own height: standard 100, wide 200, tablet 300, near-square 400.</summary>
    SceneObject Adapting(string kind, float ratio, Action<SceneObject>? scene = null)
    {
        // The ratio has to be in place before the element is built, because the tests read the
        // result straight after without running any steps.
        DeviceManager.ScreenRatio = ratio;
        // The scene position (7, 9) differs from every class value, so a component that was kept
        // can be told from one that was applied.
        return stage.Element("Adapting", o =>
        {
            ((RectTransform)o.Node).AnchoredPosition = new Vector2(7f, 9f);
            if (scene != null) scene(o);
            if (kind == "records")
            {
                var resolver = o.AddComponent<ResolutionResolver>();
                resolver.standard.Pos = new Vector2(0f, 100f);
                resolver.galaxy.Pos = new Vector2(0f, 200f);
                resolver.galaxyTab.Pos = new Vector2(0f, 300f);
                resolver.ipad.Pos = new Vector2(0f, 400f);
                return;
            }
            var fields = o.AddComponent<RectTransformByResolution>();
            fields.posStandard = new Vector2(0f, 100f);
            fields.posGalaxy = new Vector2(0f, 200f);
            fields.posGalaxyTab = new Vector2(0f, 300f);
            fields.posIpad = new Vector2(0f, 400f);
        });
    }

    /// <summary>
    /// The four heights show which class was picked: 1.9 and above here give 200, 1.8 gives 100,
    /// 1.6 gives 300 and 1.333 gives 400. A ratio of 0 picks no class, so the scene's 9 stays.
    /// </summary>
    [Theory]
    [InlineData("records", 2.0f, 200f)]
    [InlineData("records", 1.9f, 200f)]
    [InlineData("records", 1.8f, 100f)]
    [InlineData("records", 1.6f, 300f)]
    [InlineData("records", 1.333f, 400f)]
    [InlineData("records", 0f, 9f)]
    [InlineData("fields", 2.0f, 200f)]
    [InlineData("fields", 1.9f, 200f)]
    [InlineData("fields", 1.8f, 100f)]
    [InlineData("fields", 1.6f, 300f)]
    [InlineData("fields", 1.333f, 400f)]
    [InlineData("fields", 0f, 9f)]
    public void Each_screen_ratio_applies_its_class_and_a_zero_component_keeps_the_scenes(string kind, float ratio, float y)
    {
        var o = Adapting(kind, ratio);

        // x stays 7 in every case because each class leaves its x at zero, which means keep the
        // scene's value.
        Assert.Equal(new Vector2(7f, y), ((RectTransform)o.Node).AnchoredPosition);
    }

    [Fact]
    public void A_class_of_zeros_changes_nothing_yet_is_the_record_applied_and_a_second_init_changes_nothing()
    {
        DeviceManager.ScreenRatio = 1.6f;
        ResolutionResolver resolver = null!;
        var o = stage.Element("Adapting", e =>
        {
            ((RectTransform)e.Node).AnchoredPosition = new Vector2(7f, 9f);
            resolver = e.AddComponent<ResolutionResolver>();
            // Only the standard record gets a position. At ratio 1.6 the tablet record is picked,
            // and it still holds nothing but its defaults.
            resolver.standard.Pos = new Vector2(50f, 50f);
        });
        var rect = (RectTransform)o.Node;
        Assert.Same(resolver.galaxyTab, resolver.CurResolutionInfo);
        Assert.Equal((new Vector2(7f, 9f), new Vector2(100f, 100f), Vector3.One), (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale));

        // At 1.8 a fresh pick would be the standard record and would move the element to (50, 50).
        // The unchanged position and record show that the second Init does nothing.
        DeviceManager.ScreenRatio = 1.8f;
        resolver.Init();

        Assert.Equal(new Vector2(7f, 9f), rect.AnchoredPosition);
        Assert.Same(resolver.galaxyTab, resolver.CurResolutionInfo);
    }

    [Theory]
    [InlineData("records")]
    [InlineData("fields")]
    public void Scale_size_and_margins_apply_where_given(string kind)
    {
        DeviceManager.ScreenRatio = 1.8f;
        var stretched = stage.Element("Stretched", o =>
        {
            var rect = (RectTransform)o.Node;
            // With anchors on the parent's corners and no size delta, both offsets start at zero,
            // so the margins checked below come from the component alone.
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SizeDelta = Vector2.Zero;
            if (kind == "records")
            {
                // Edits through this local reach the component because the record is a shared
                // object, not a copy.
                var info = o.AddComponent<ResolutionResolver>().standard;
                info.Scale = 1.5f;
                info.OffsetHorizontal = new Vector2(20f, 20f);
                info.OffsetVertical = new Vector2(20f, 20f);
                return;
            }
            var fields = o.AddComponent<RectTransformByResolution>();
            fields.scaleStandard = 1.5f;
            fields.offsetHorizontalStandard = new Vector2(20f, 20f);
            fields.offsetVerticalStandard = new Vector2(20f, 20f);
        });
        var sized = stage.Element("Sized", o =>
        {
            ((RectTransform)o.Node).SizeDelta = new Vector2(80f, 60f);
            // A zero width keeps the scene's 80 while the height becomes 120, so size follows the
            // same per-component rule as position.
            o.AddComponent<ResolutionResolver>().standard.Size = new Vector2(0f, 120f);
        });
        var r = (RectTransform)stretched.Node;

        // A margin of 20 moves every edge inwards: the lower-left offset becomes +20 and the
        // upper-right one -20 on both axes.
        Assert.Equal((new Vector2(20f, 20f), new Vector2(-20f, -20f)), (r.OffsetMin, r.OffsetMax));
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), r.LocalScale);
        Assert.Equal(new Vector2(80f, 120f), ((RectTransform)sized.Node).SizeDelta);
    }

    [Fact]
    public void An_object_without_a_rectangle_takes_the_position_as_its_local_one_and_the_scale()
    {
        DeviceManager.ScreenRatio = 2.2f;
        var o = new SceneObject("World");
        // The object stays inactive while its record is filled in, so the values are there when
        // activation lets the component run.
        o.SetActive(false);
        o.Node.LocalPosition = new Vector3(3f, 4f, 5f);
        var info = o.AddComponent<ResolutionResolver>().galaxy;
        info.Pos = new Vector2(0f, 10f);
        info.Scale = 2f;
        info.Size = new Vector2(5f, 5f);
        o.SetActive(true);

        // Ratio 2.2 picks the galaxy record. x keeps 3 because the record's x is zero, y becomes
        // 10, and z drops from 5 to 0 because the position is written as a flat one. The size
        // given above has no rectangle to act on and causes no failure.
        Assert.Equal((new Vector3(3f, 10f, 0f), new Vector3(2f, 2f, 2f)), (o.Node.LocalPosition, o.Node.LocalScale));
    }
}
